// Base of certificate handlers a transfer can carry instead of the default check; called during the TLS handshake.
namespace Vorlane.Engine.Web;

public abstract class CertificateHandler
{
    /// <summary>The host the transfer talks to; set by the transfer before the handshake.</summary>
    public string Host { get; internal set; } = "";

    /// <summary>Answers whether the server's DER certificate may be trusted.</summary>
    public abstract bool ValidateCertificate(byte[] certificate);
}
