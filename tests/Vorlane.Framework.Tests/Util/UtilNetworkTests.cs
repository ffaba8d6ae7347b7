// Address helpers and the blocking GET, against literals and a loopback peer only.
using System.Net;
using System.Net.Sockets;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Framework.Tests.Util;

/// <summary>
/// Checks host parsing, the machine's own address and the blocking GET. The test runner builds a
/// new instance for each case, so each has its own loopback peer, started before the test body and
/// disposed after it. The request tests pass two callbacks and judge by which of them ran.
/// </summary>
public sealed class UtilNetworkTests : IAsyncLifetime
{
    private HttpPeer _peer = null!;

    public async Task InitializeAsync() => _peer = await HttpPeer.StartAsync(fileBytes: 100);

    public async Task DisposeAsync() => await _peer.DisposeAsync();

    [Theory]
    [InlineData("127.0.0.1", AddressFamily.InterNetwork)]
    [InlineData("::1", AddressFamily.InterNetworkV6)]
    public void A_literal_is_answered_as_is(string host, AddressFamily family)
    {
        Assert.True(Vorlane.Util.ParseIpFromHost(host, out var address));
        Assert.Equal(IPAddress.Parse(host), address);
        Assert.Equal(family, address.AddressFamily);
    }

    [Fact]
    public void A_name_that_cannot_resolve_answers_false()
    {
        // Longer than any host name may be: refused before any lookup leaves the machine.
        Assert.False(Vorlane.Util.ParseIpFromHost(new string('a', 300), out var address));
        Assert.Null(address);
    }

    [Fact]
    public void GetIPAddress_is_dotted_IPv4_or_empty()
    {
        string ip = Vorlane.Util.GetIPAddress();
        // Both answers are accepted because the result depends on the network of the machine
        // running the test; a loopback address is not.
        Assert.True(ip == "" || (IPAddress.TryParse(ip, out var a) && a.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(a)));
    }

    [Theory]
    // success status: the body goes to onResponse
    [InlineData("/ok", "ok:hello")]
    // error status with a body: the body goes to onError
    [InlineData("/missing", "error:nothing here")]
    public void HttpWebRequest_routes_the_body_by_status(string path, string expected)
    {
        string? got = null;
        // The prefix records which callback ran. The result can be asserted at once because the
        // callbacks run before the call returns.
        Vorlane.Util.HttpWebRequest(_peer.Url(path), body => got = "ok:" + body, body => got = "error:" + body);
        Assert.Equal(expected, got);
    }

    [Fact]
    public void HttpWebRequest_without_an_answer_raises_and_calls_neither()
    {
        bool called = false;
        // The timeout is a static setting, so the finally block puts it back even when an
        // assertion fails.
        var saved = DeviceSettings.BlockingRequestTimeout;
        DeviceSettings.BlockingRequestTimeout = TimeSpan.FromMilliseconds(300);
        try
        {
            Assert.Throws<TimeoutException>(() => Vorlane.Util.HttpWebRequest(_peer.Url("/slow?ms=30000"), _ => called = true, _ => called = true));
            // Nothing listens on the closed port, so the connection itself fails before the time
            // limit matters.
            Assert.ThrowsAny<HttpRequestException>(() => Vorlane.Util.HttpWebRequest($"http://127.0.0.1:{LoopbackPorts.Closed()}/", _ => called = true, _ => called = true));
        }
        finally
        {
            DeviceSettings.BlockingRequestTimeout = saved;
        }
        Assert.False(called);
    }
}
