// TLS of the web requests: a certificate from an unknown root is refused unless a test trusts that root.
// WebSettings is process-wide, so every test touching trusted roots lives in this one class.
using Vorlane.Engine.Web;
using Vorlane.Net.Http;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.Http;

/// <summary>
/// Checks certificate verification in two ways: through HevroWWW requests to a TLS-only HttpPeer,
/// and by calling CustomVerifier directly with a leaf. Both tests expect a refusal first, then add
/// the root to WebSettings and expect the same leaf to pass. Roots are removed in a finally block
/// and again in DisposeAsync, so none outlives its test.
/// </summary>
public sealed class HttpTlsTests : IAsyncLifetime
{
    private HttpPeer _peer = null!;
    private System.Security.Cryptography.X509Certificates.X509Certificate2 _root = null!;

    public async Task InitializeAsync()
    {
        var (root, leaf) = HttpPeer.MakeCertificates();
        _root = root;
        _peer = await HttpPeer.StartAsync(fileBytes: 1000, certificate: leaf);
    }

    public async Task DisposeAsync()
    {
        WebSettings.ClearTrustedRoots();
        await _peer.DisposeAsync();
    }

    private async Task<HevroWWW> Get(string path)
    {
        var www = new HevroWWW(_peer.Url(path));
        await www.Send()!.Completion.WaitAsync(TimeSpan.FromSeconds(15));
        return www;
    }

    [Fact]
    public async Task Unknown_root_is_refused_by_default_and_accepted_once_trusted()
    {
        Assert.StartsWith("https://", _peer.Address);
        var refused = await Get("/ok");
        Assert.Equal(HttpTransferState.Error, refused.m_httpRequest.State);
        // The peer counts a request only once it reaches the HTTP pipeline, after the handshake.
        // Zero therefore shows that the refusal came before any request was sent.
        Assert.Equal(0, _peer.Requests);

        WebSettings.AddTrustedRoot(_root);
        try
        {
            var accepted = await Get("/ok");
            Assert.Equal(HttpTransferState.Finished, accepted.m_httpRequest.State);
            Assert.Equal("hello", accepted.text);
        }
        finally
        {
            WebSettings.ClearTrustedRoots();
        }
    }

    [Fact]
    public void Verifier_checks_the_root_and_the_host_name()
    {
        var leaf = HttpPeer.MakeCertificates();
        Assert.False(CustomVerifier.Instance.IsValid(new Uri("https://localhost/"), [leaf.Leaf]));
        WebSettings.AddTrustedRoot(leaf.Root);
        try
        {
            Assert.True(CustomVerifier.Instance.IsValid(new Uri("https://localhost/"), [leaf.Leaf]));
            Assert.False(CustomVerifier.Instance.IsValid(new Uri("https://example.invalid/"), [leaf.Leaf]));
        }
        finally
        {
            WebSettings.ClearTrustedRoots();
        }
    }
}
