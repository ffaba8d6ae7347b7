// Ciphers for scripts: AES-128-ECB with a text password, RSA PKCS#1 v1.5 with XML keys; Base64 in and out. Any thread.
// NOTE: keys come from the caller (scripts read them from their settings); none is kept here.
using System.Security.Cryptography;
using System.Text;

namespace Vorlane;

public static partial class Util
{
    private const int AesKeyBytes = 16;

    /// <summary>AES-128-ECB, PKCS#7, over the UTF-8 text; key = password's UTF-8 bytes cut or zero-padded to 16.</summary>
    public static string AESEncrypt(string text, string password) =>
        Convert.ToBase64String(AesEcbEncrypt(AesKey(password), Encoding.UTF8.GetBytes(text)));

    /// <summary>Inverse of <see cref="AESEncrypt"/>.</summary>
    public static string AESDecrypt(string text, string password) =>
        Encoding.UTF8.GetString(AesEcbDecrypt(AesKey(password), Convert.FromBase64String(text)));

    /// <summary>Enciphers content as UTF-16LE with an XML public key, PKCS#1 v1.5; Base64 answer.</summary>
    public static string RSAEncrypt(string publickey, string content)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(publickey);
        return Convert.ToBase64String(rsa.Encrypt(Encoding.Unicode.GetBytes(content), RSAEncryptionPadding.Pkcs1));
    }

    /// <summary>Deciphers Base64 content with an XML private key, PKCS#1 v1.5, read as UTF-16LE.</summary>
    public static string RSADecrypt(string privatekey, string content)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(privatekey);
        return Encoding.Unicode.GetString(rsa.Decrypt(Convert.FromBase64String(content), RSAEncryptionPadding.Pkcs1));
    }

    internal static byte[] AesEcbEncrypt(byte[] key, byte[] plain)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptEcb(plain, PaddingMode.PKCS7);
    }

    internal static byte[] AesEcbDecrypt(byte[] key, byte[] cipher)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.DecryptEcb(cipher, PaddingMode.PKCS7);
    }

    private static byte[] AesKey(string password)
    {
        byte[] key = new byte[AesKeyBytes];
        byte[] bytes = Encoding.UTF8.GetBytes(password ?? "");
        Array.Copy(bytes, key, Math.Min(bytes.Length, AesKeyBytes));
        return key;
    }
}
