// Server certificate validation by the standard rules, with the extra roots of WebSettings also trusted.
// Runs on transfer threads during the TLS handshake.
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Vorlane.Engine.Web;

public static class CertificateCheck
{
    /// <summary>Answers whether a handshake's certificate passes: no errors, or only an untrusted chain that an extra root anchors.</summary>
    public static bool IsTrusted(X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (errors == SslPolicyErrors.None)
        {
            return true;
        }
        // A wrong name or a missing certificate is never forgiven; only the anchor may come from the extra roots.
        if (errors != SslPolicyErrors.RemoteCertificateChainErrors || certificate == null)
        {
            return false;
        }
        var intermediates = chain?.ChainElements.Skip(1).Select(e => e.Certificate) ?? [];
        return BuildsToExtraRoot(new X509Certificate2(certificate), intermediates);
    }

    /// <summary>Validates a DER certificate for host: trusted chain, within its validity period, issued for host.</summary>
    public static bool IsValidFor(byte[] certificate, string host)
    {
        using var leaf = X509CertificateLoader.LoadCertificate(certificate);
        if (!leaf.MatchesHostname(host))
        {
            return false;
        }
        using var chain = new X509Chain();
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        return chain.Build(leaf) || BuildsToExtraRoot(leaf, []);
    }

    private static bool BuildsToExtraRoot(X509Certificate2 leaf, IEnumerable<X509Certificate2> intermediates)
    {
        var roots = WebSettings.ExtraTrustedRoots;
        if (roots.Length == 0)
        {
            return false;
        }
        using var chain = new X509Chain();
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        chain.ChainPolicy.CustomTrustStore.AddRange(roots);
        chain.ChainPolicy.ExtraStore.AddRange(intermediates.ToArray());
        return chain.Build(leaf);
    }
}
