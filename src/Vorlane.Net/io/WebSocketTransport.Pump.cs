// Socket side of the WebSocket transport (thread-pool tasks): handshake, receive pump that
// assembles whole messages, the single sender that keeps sends in order, and the one final event.
using System.Buffers;
using System.Net.WebSockets;
using System.Text;

namespace IO;

public sealed partial class WebSocketTransport
{
    /// <summary>
    /// The WebSocket protocol reserves 1006 for a connection that ended without a close frame. It
    /// is reported locally when a requested close ends by cancellation or error.
    /// </summary>
    private const int AbnormalClosure = 1006;

    private async Task RunAsync()
    {
        if (!await ConnectAsync())
        {
            _socket.Dispose();
            return;
        }
        var sending = SendLoopAsync();
        await ReceiveLoopAsync();
        // Completion lets the sender drain what is queued and then end, so the await below can
        // return. Finish may have completed the writer already; TryComplete then only returns
        // false.
        _outgoing.Writer.TryComplete();
        await sending;
        // Disposal waits for both loops, since either may still be using the socket.
        _socket.Dispose();
    }

    private async Task<bool> ConnectAsync()
    {
        // Linked, so that both Close and the timeout end the handshake, while the timeout leaves
        // _abort itself uncancelled.
        using var handshake = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        handshake.CancelAfter(IoSettings.WebSocketConnectTimeout);
        try
        {
            await _socket.ConnectAsync(Uri, handshake.Token);
        }
        catch (Exception e)
        {
            // Close moves the phase to Closing before it cancels, so Closing here means a
            // requested close; a cancellation in any other phase is the timeout.
            if (Phase == TransportPhase.Closing)
            {
                FinishClosed(AbnormalClosure, "");
            }
            else
            {
                FinishFailed(e is OperationCanceledException ? new TimeoutException($"no WebSocket handshake from {Uri}") : e);
            }
            return false;
        }
        // Close competes for the same step out of Opening, and the compare-exchange lets only one
        // of them win. Failure here means that Close came first.
        if (!MovePhase(TransportPhase.Opening, TransportPhase.Open))
        {
            // Closed while the handshake was finishing: close at once, without an open event.
            _outgoing.Writer.TryWrite(Outgoing.CloseFrame);
            _abort.CancelAfter(IoSettings.WebSocketCloseTimeout);
            // True even without an open event: RunAsync must still run the loops, because the
            // final event comes from them.
            return true;
        }
        WebSocketEvents.Post(() =>
        {
            // Set inside the posted action, so IsOpen changes together with the event, later than
            // Phase.
            IsOpen = true;
            Raise(Opened, h => h(this));
        });
        return true;
    }

    private async Task ReceiveLoopAsync()
    {
        var buffer = new byte[IoSettings.WebSocketReceiveBufferBytes];
        var message = new ArrayBufferWriter<byte>(IoSettings.WebSocketReceiveBufferBytes);
        try
        {
            while (true)
            {
                var result = await _socket.ReceiveAsync(buffer.AsMemory(), _abort.Token);
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    // Answered before FinishClosed, which would set the phase to Closed and let
                    // RunAsync go on to dispose the socket.
                    await AnswerCloseAsync();
                    FinishClosed((int)(_socket.CloseStatus ?? WebSocketCloseStatus.Empty), _socket.CloseStatusDescription ?? "");
                    return;
                }
                // Checked before the write and summed over fragments. With a limit of 100, 80
                // bytes held plus 30 arriving is refused, while exactly 100 passes.
                if (message.WrittenCount + result.Count > IoSettings.MaxWebSocketMessageBytes)
                {
                    _socket.Abort();
                    FinishFailed(new WebSocketException(WebSocketError.Faulted,
                        $"incoming message over {IoSettings.MaxWebSocketMessageBytes} bytes"));
                    return;
                }
                message.Write(buffer.AsSpan(0, result.Count));
                if (result.EndOfMessage)
                {
                    // The copy is needed because the writer's memory is reused for the next
                    // message while the posted handler may not have run yet.
                    PostMessage(message.WrittenSpan.ToArray(), result.MessageType);
                    message.ResetWrittenCount();
                }
            }
        }
        catch (Exception e)
        {
            // If the sender failed first, it has already claimed the final event and cancelled
            // this receive; the FinishFailed below then does nothing.
            if (Phase == TransportPhase.Closing)
            {
                FinishClosed(AbnormalClosure, "");
            }
            else
            {
                FinishFailed(e);
            }
        }
    }

    private async Task AnswerCloseAsync()
    {
        // Any other state, such as Closed after our own close frame went out first, leaves nothing
        // to answer.
        if (_socket.State != WebSocketState.CloseReceived)
        {
            return;
        }
        // The peer started the close: echo its status, as the handshake asks.
        MovePhase(TransportPhase.Open, TransportPhase.Closing);
        try
        {
            // A deadline of its own, because _abort has none when the peer starts the close.
            using var answer = new CancellationTokenSource(IoSettings.WebSocketCloseTimeout);
            await _socket.CloseOutputAsync(_socket.CloseStatus ?? WebSocketCloseStatus.Empty, _socket.CloseStatusDescription, answer.Token);
        }
        catch (Exception)
        {
            // The peer is gone already; the close stands.
        }
    }

    private async Task SendLoopAsync()
    {
        await foreach (var item in _outgoing.Reader.ReadAllAsync())
        {
            try
            {
                if (item.Type == WebSocketMessageType.Close)
                {
                    // Once the peer's close frame has arrived the state is no longer Open, and
                    // AnswerCloseAsync sends the reply instead.
                    if (_socket.State == WebSocketState.Open)
                    {
                        await _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", _abort.Token);
                    }
                    return;
                }
                // Data is null only in CloseFrame, handled above. The true marks each item as a
                // complete message.
                await _socket.SendAsync(item.Data!, item.Type, true, _abort.Token);
            }
            catch (Exception e)
            {
                if (Phase != TransportPhase.Closing)
                {
                    // Must precede the cancel: otherwise the receive loop could wake first and
                    // report its cancellation instead of the real error.
                    FinishFailed(e);
                }
                // Wakes the receive loop, which RunAsync awaits before the sender.
                _abort.Cancel();
                return;
            }
        }
    }

    private void PostMessage(byte[] data, WebSocketMessageType type)
    {
        if (type == WebSocketMessageType.Text)
        {
            var text = Encoding.UTF8.GetString(data);
            WebSocketEvents.Post(() => Raise(TextReceived, h => h(this, text)));
        }
        else
        {
            WebSocketEvents.Post(() => Raise(BinaryReceived, h => h(this, data)));
        }
    }

    private void FinishClosed(int code, string text)
    {
        if (!Finish())
        {
            return;
        }
        WebSocketEvents.Post(() =>
        {
            IsOpen = false;
            Raise(Closed, h => h(this, code, text));
        });
    }

    private void FinishFailed(Exception error)
    {
        if (!Finish())
        {
            return;
        }
        var text = ErrorText(error);
        WebSocketEvents.Post(() =>
        {
            IsOpen = false;
            Raise(Failed, h => h(this, error));
            Raise(ErrorDescribed, h => h(this, text));
        });
    }

    private bool Finish()
    {
        // The exchange returns the old value, so the first caller sees 0 and goes on, and later
        // ones see 1 and post nothing. This keeps the final event single when both loops fail
        // together.
        if (Interlocked.Exchange(ref _finished, 1) == 1)
        {
            return false;
        }
        Volatile.Write(ref _phase, (int)TransportPhase.Closed);
        _outgoing.Writer.TryComplete();
        return true;
    }
}
