// The script-facing web request against a loopback peer: error text per outcome, progress, bodies, forms, abort, time-outs.
using System.Text;
using Vorlane.Engine.Web;
using Vorlane.Net.Http;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.Http;

/// <summary>
/// Sends HevroWWW requests to a loopback HttpPeer and checks what a script would read from them
/// afterwards. Most tests go through Run, which sends the request and waits for its completion
/// whatever the outcome; the test then compares the transfer state, the error text and the body.
/// The peer's /echo and /form pages write the posted data back as text, so uploads are checked
/// through the answer. HttpSettings.RunOnMainThread is shared by the process, and the one test that
/// replaces it puts it back.
/// </summary>
public sealed class HevroWWWTests : IAsyncLifetime
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);
    private HttpPeer _peer = null!;

    public async Task InitializeAsync() => _peer = await HttpPeer.StartAsync(fileBytes: 300_000);

    public async Task DisposeAsync() => await _peer.DisposeAsync();

    /// <summary>
    /// Send returns null only for a disposed request in these tests, hence the "!". The wait bounds
    /// a hanging transfer at 15 seconds, well above the time-outs under test.
    /// </summary>
    private static async Task<HevroWWW> Run(HevroWWW www)
    {
        var request = www.Send()!;
        await request.Completion.WaitAsync(Patience);
        return www;
    }

    /// <summary>
    /// A 404 still counts as Finished here, because an answer arrived; only the error text tells it
    /// from a success. The download tests expect Error for the same page.
    /// </summary>
    [Theory]
    // success status: no error
    [InlineData("/ok", HttpTransferState.Finished, null)]
    // error status: the reason text of the status line
    [InlineData("/missing", HttpTransferState.Finished, "No Such Page")]
    public async Task Finished_requests_report_the_status(string path, HttpTransferState state, string? error)
    {
        var www = await Run(new HevroWWW(_peer.Url(path)));
        Assert.Equal(state, www.m_httpRequest.State);
        Assert.True(www.isDone);
        Assert.False(www.MoveNext());
        Assert.Equal(error, www.error);
    }

    [Fact]
    public async Task A_transport_failure_ends_in_the_error_state()
    {
        var www = await Run(new HevroWWW($"http://127.0.0.1:{LoopbackPorts.Closed()}/"));
        Assert.Equal(HttpTransferState.Error, www.m_httpRequest.State);
        // The trailing space belongs to the expected message.
        Assert.Equal("Request Finished with Error! ", www.error);
        // Without an answer there is no body, and both properties give null instead of an empty
        // value.
        Assert.Null(www.bytes);
        Assert.Null(www.text);
    }

    [Fact]
    public async Task A_slow_answer_past_the_time_out_ends_timed_out()
    {
        // The limit is in seconds and the peer's delay in milliseconds: 0.3 s runs out long before
        // the 5 s answer.
        var www = new HevroWWW(_peer.Url("/slow?ms=5000")) { timeout = 0.3 };
        await Run(www);
        Assert.Equal(HttpTransferState.TimedOut, www.m_httpRequest.State);
        Assert.Equal("Processing the request Timed Out!", www.error);
    }

    [Fact]
    public async Task A_connect_that_never_completes_ends_connection_timed_out()
    {
        using var hanging = await LoopbackPorts.HangingAsync();
        // ConnectTimeout covers the phase before a connection exists and ends in its own state,
        // distinct from the one for a slow answer.
        var www = new HevroWWW($"http://127.0.0.1:{hanging.Port}/") { ConnectTimeout = 0.5 };
        await Run(www);
        Assert.Equal(HttpTransferState.ConnectionTimedOut, www.m_httpRequest.State);
        Assert.Equal("Connection Timed Out!", www.error);
    }

    [Fact]
    public async Task Abort_ends_a_running_request_as_aborted()
    {
        var www = new HevroWWW(_peer.Url("/slow?ms=5000"));
        var request = www.Send()!;
        // The pause of 100 ms lets the request get under way and is far shorter than the peer's
        // five seconds, so the checks below see a running request.
        await Task.Delay(100);
        Assert.True(www.MoveNext());
        Assert.Null(www.error);
        www.Abort();
        await request.Completion.WaitAsync(Patience);
        Assert.Equal(HttpTransferState.Aborted, request.State);
        Assert.Equal("Request Aborted!", www.error);
    }

    /// <summary>
    /// The counts are the body sizes: "no length here" has 14 characters, and five pieces like
    /// "part0;" make 5 * 6 = 30. Without an announced total there is nothing to divide by, so
    /// progress stays 0 even after the end.
    /// </summary>
    [Theory]
    // announced length: progress reaches 1
    [InlineData("/file", 300_000, 1f)]
    // no length, then chunked: progress stays 0, bytes still counted
    [InlineData("/nolength", 14, 0f)]
    [InlineData("/chunked", 30, 0f)]
    public async Task Progress_follows_the_announced_length(string path, long bytes, float progress)
    {
        var www = await Run(new HevroWWW(_peer.Url(path)));
        Assert.Equal(bytes, www.bytesDownloaded);
        Assert.Equal(bytes, www.bytes!.Length);
        Assert.Equal(progress, www.progress);
    }

    [Fact]
    public async Task Text_and_bytes_carry_the_body()
    {
        var www = await Run(new HevroWWW(_peer.Url("/chunked")));
        Assert.Equal("part0;part1;part2;part3;part4;", www.text);
        var missing = await Run(new HevroWWW(_peer.Url("/missing")));
        Assert.Equal("nothing here", missing.text);
    }

    [Fact]
    public async Task Texture_reads_a_png_body_and_nothing_else()
    {
        var png = await Run(new HevroWWW(_peer.Url("/png")));
        Assert.Equal((1, 1), (png.texture!.Width, png.texture.Height));
        var text = await Run(new HevroWWW(_peer.Url("/ok")));
        // A body that is no image gives null rather than an exception.
        Assert.Null(text.texture);
    }

    [Fact]
    public async Task Raw_body_is_posted_with_upload_progress()
    {
        // A raw body has no type of its own, and the request labels it application/octet-stream.
        // The peer answers with the type, a bar and the bytes in hex.
        var www = await Run(new HevroWWW(_peer.Url("/echo"), new byte[] { 1, 2, 0xFF }));
        Assert.Equal("application/octet-stream|0102FF", www.text);
        Assert.Equal(1f, www.uploadProgress);
    }

    [Fact]
    public async Task Form_fields_and_parts_are_posted()
    {
        var form = new HevroWWWForm();
        form.AddField("name", "中 文");
        form.AddBinaryData("file", [1, 2], "a.bin", "image/png");
        var www = await Run(new HevroWWW(_peer.Url("/form"), form));
        Assert.Contains("field name=中 文;", www.text);
        Assert.Contains("part file file=a.bin type=image/png bytes=0102;", www.text);
    }

    [Fact]
    public async Task Fields_alone_are_url_encoded()
    {
        var form = new HevroWWWForm();
        // Sent unescaped, the "&" would end the value and begin another field, so getting "x y&z"
        // back whole shows that it was encoded.
        form.AddField("a", "x y&z");
        form.AddField("b", "中");
        var www = await Run(new HevroWWW(_peer.Url("/form"), form));
        Assert.Equal("field a=x y&z;field b=中;", www.text);
    }

    [Fact]
    public async Task A_mime_type_without_a_file_name_is_not_sent()
    {
        var form = new HevroWWWForm();
        form.AddBinaryData("blob", [0x41], null!, "image/png");
        var www = await Run(new HevroWWW(_peer.Url("/echo"), form));
        // The part after the bar is the posted body in hex. It is decoded to look at the headers
        // inside the multipart text, which /form would not show.
        string body = Encoding.UTF8.GetString(Convert.FromHexString(www.text!.Split('|')[1]));
        Assert.StartsWith("multipart/form-data", www.text);
        Assert.Contains("Content-Type: application/octet-stream", body);
        Assert.DoesNotContain("image/png", body);
    }

    [Fact]
    public async Task An_engine_form_is_posted_not_dropped()
    {
        var form = new WebForm();
        form.AddField("k", "v");
        var www = await Run(new HevroWWW(_peer.Url("/form"), form));
        Assert.Equal("POST", www.m_httpRequest.Method);
        Assert.Equal("field k=v;", www.text);
    }

    [Fact]
    public async Task Callback_runs_through_the_main_thread_hook_with_the_answer()
    {
        var posted = new List<Action>();
        var saved = HttpSettings.RunOnMainThread;
        // The hook now only collects the actions, so the test decides when the callback runs.
        HttpSettings.RunOnMainThread = posted.Add;
        try
        {
            int? status = null;
            var www = new HevroWWW(_peer.Url("/ok")) { Callback = (_, answer) => status = answer?.StatusCode };
            await Run(www);
            // Completion has ended but the callback has not run: it was only handed to the hook.
            // The next line also relies on that hand-over happening before Completion ends.
            Assert.Null(status);
            Assert.Single(posted);
            posted[0]();
            Assert.Equal(200, status);
        }
        finally
        {
            HttpSettings.RunOnMainThread = saved;
        }
    }

    [Fact]
    public void Dispose_forgets_the_request()
    {
        var www = new HevroWWW(_peer.Url("/ok"));
        www.Dispose();
        // After Dispose, Send quietly gives null, whereas reading isDone throws.
        Assert.Null(www.Send());
        Assert.Throws<ObjectDisposedException>(() => www.isDone);
        Assert.Throws<NotImplementedException>(() => new HevroWWW(_peer.Url("/ok")).Reset());
    }

    /// <summary>
    /// Spaces become "+", hex digits are lower case, and "中" turns into its three UTF-8 bytes, e4
    /// b8 ad.
    /// </summary>
    [Theory]
    [InlineData("a b&c=d/中", "a+b%26c%3dd%2f%e4%b8%ad")]
    [InlineData("", "")]
    public void EscapeURL_round_trips(string text, string escaped)
    {
        Assert.Equal(escaped, HevroWWW.EscapeURL(text));
        Assert.Equal(text, HevroWWW.UnEscapeURL(escaped));
    }
}
