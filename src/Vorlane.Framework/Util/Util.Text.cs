// Text conversions for scripts: UTF-8 and GB2312 bytes, Base64, percent-encoding, \u escapes, gzip.
// Pure functions, any thread; bad input raises to the caller.
using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;

namespace Vorlane;

public static partial class Util
{
    private const int GzipReadBlock = 1024;

    private static readonly Regex EncodedNonAscii = new(@"\\u(?<Value>[a-zA-Z0-9]{4})", RegexOptions.Compiled);

    /// <summary>Standard Base64 of the UTF-8 bytes of text.</summary>
    public static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>Same as <see cref="Base64"/>.</summary>
    public static string EncodeBase64(string text) => Base64(text);

    /// <summary>Decodes Base64 and reads the bytes as UTF-8.</summary>
    public static string DecodeBase64(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public static byte[] ToUTF8Bytes(string text) => Encoding.UTF8.GetBytes(text);

    public static string FromUTF8Bytes(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>The text's bytes in the GB2312 code page.</summary>
    public static byte[] StrEncode(string text) => TextEncodings.Get("GB2312").GetBytes(text);

    /// <summary>Percent-encodes every byte of text in the encoding named mode, unreserved characters included.</summary>
    public static string UrlEncode(string text, string mode)
    {
        byte[] bytes = TextEncodings.Get(mode).GetBytes(text);
        var sb = new StringBuilder(bytes.Length * 3);
        foreach (byte b in bytes)
        {
            sb.Append('%').Append(b.ToString("X2", CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }

    /// <summary>Replaces every UTF-16 code unit above 127 with \u and four lower-case hex digits.</summary>
    public static string EncodeNonAsciiCharacters(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (char c in text)
        {
            if (c > 127)
            {
                sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            }
            else
            {
                sb.Append(c);
            }
        }
        return sb.ToString();
    }

    /// <summary>Turns every \uXXXX back into its character; a non-hex XXXX is an error.</summary>
    public static string DecodeEncodedNonAsciiCharacters(string text) =>
        EncodedNonAscii.Replace(text, m => ((char)int.Parse(m.Groups["Value"].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToString());

    /// <summary>Inflates gzip data into a new array.</summary>
    public static byte[] DecompressGZip(byte[] bytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var output = new MemoryStream(bytes.Length);
        byte[] block = new byte[GzipReadBlock];
        int n;
        while ((n = gzip.Read(block, 0, block.Length)) > 0)
        {
            output.Write(block, 0, n);
        }
        return output.ToArray();
    }
}
