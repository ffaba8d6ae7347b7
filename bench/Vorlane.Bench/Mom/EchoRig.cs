// Both sides of a benchmark: the raw echo server with its plain socket client, and the framed echo server with
// the message library's client, set up with one payload of random bytes.
namespace Vorlane.Bench.Mom;

public sealed class EchoRig : IDisposable
{
    private readonly RawEchoServer _rawServer = new();
    private readonly FramedEchoServer _framedServer = new();

    public EchoRig(int payloadSize)
    {
        Payload = new byte[payloadSize];
        new Random(payloadSize).NextBytes(Payload);
        Raw = new RawEchoClient(_rawServer.Port);
        Message = new MomEchoClient(_framedServer.Port);
    }

    public byte[] Payload { get; }

    public RawEchoClient Raw { get; }

    public MomEchoClient Message { get; }

    public void Dispose()
    {
        Message.Dispose();
        Raw.Dispose();
        _framedServer.Dispose();
        _rawServer.Dispose();
    }
}
