// Digests for scripts: MD5 of texts and files, HMAC-SHA256; lower-case hex answers. Any thread.
using System.Security.Cryptography;
using System.Text;

namespace Vorlane;

public static partial class Util
{
    /// <summary>MD5 of the UTF-8 bytes of text, 32 lower-case hex digits.</summary>
    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>MD5 of the GB2312 bytes of text, 32 lower-case hex digits.</summary>
    public static string Md5_GB(string text) => Convert.ToHexStringLower(MD5.HashData(TextEncodings.Gb2312.GetBytes(text)));

    /// <summary>MD5 of a file's bytes; a missing file is an error.</summary>
    public static string md5file(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    /// <summary>HMAC-SHA256 of input keyed by secret (absent secret = empty key), 64 lower-case hex digits.</summary>
    public static string HmacSHA256(string input, string? secret) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret ?? ""), Encoding.UTF8.GetBytes(input)));
}
