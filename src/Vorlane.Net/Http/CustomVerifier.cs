// Certificate verifier of the HTTP wrapper: the standard rules (trusted root, validity period, host name).
// Called during TLS handshakes on transfer threads.
using System.Security.Cryptography.X509Certificates;
using Vorlane.Engine.Web;

namespace Vorlane.Net.Http;

public sealed class CustomVerifier
{
    /// <summary>The verifier every secured request uses.</summary>
    public static readonly CustomVerifier Instance = new();

    /// <summary>Answers whether the chain (leaf first) is trusted for the server of serverUri.</summary>
    public bool IsValid(Uri serverUri, X509Certificate2[] certs)
    {
        if (certs.Length == 0)
        {
            return false;
        }
        return CertificateCheck.IsValidFor(certs[0].RawData, serverUri.IdnHost);
    }
}
