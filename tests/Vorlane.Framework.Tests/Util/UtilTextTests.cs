// Text helpers: code-page bytes, percent-encoding, \u escapes, Base64 and gzip.
using System.IO.Compression;
using System.Text;

namespace Vorlane.Framework.Tests.Util;

/// <summary>
/// Compares the text helpers with fixed byte, escape and Base64 results, and reverses most of them
/// to show that nothing is lost. Chinese characters are used because their bytes differ between
/// code pages, which exposes a wrong encoding at once. Malformed input must raise an exception, not
/// come back as damaged text.
/// </summary>
public class UtilTextTests
{
    [Fact]
    public void Gb2312_round_trips_through_the_code_page()
    {
        byte[] bytes = Vorlane.Util.StrEncode("中文abc");
        // The two Chinese characters take two bytes each (D6D0, CEC4), the Latin letters one each.
        Assert.Equal("D6D0CEC4616263", Convert.ToHexString(bytes));
        Assert.Equal("中文abc", Vorlane.TextEncodings.Get("gb2312").GetString(bytes));
    }

    [Theory]
    // unreserved characters are encoded too
    [InlineData("ab", "utf-8", "%61%62")]
    [InlineData("中", "utf-8", "%E4%B8%AD")]
    [InlineData("中", "gb2312", "%D6%D0")]
    [InlineData("", "utf-8", "")]
    public void UrlEncode_writes_every_byte(string text, string mode, string expected)
    {
        Assert.Equal(expected, Vorlane.Util.UrlEncode(text, mode));
    }

    [Fact]
    public void UrlEncode_with_an_unknown_encoding_is_an_error()
    {
        Assert.ThrowsAny<ArgumentException>(() => Vorlane.Util.UrlEncode("a", "no-such-encoding"));
    }

    /// <summary>
    /// The escape is exactly four hex digits: in the first case the final b is a valid hex digit
    /// too, yet must stay a letter when decoded.
    /// </summary>
    [Theory]
    [InlineData("a中b", "a\\u4e2db")]
    [InlineData("plain", "plain")]
    // a character just above ASCII
    [InlineData("\u0080", "\\u0080")]
    public void Non_ascii_escapes_round_trip(string text, string escaped)
    {
        Assert.Equal(escaped, Vorlane.Util.EncodeNonAsciiCharacters(text));
        Assert.Equal(text, Vorlane.Util.DecodeEncodedNonAsciiCharacters(escaped));
    }

    [Fact]
    public void Decoding_reads_upper_case_hex_and_fails_on_non_hex()
    {
        Assert.Equal("中", Vorlane.Util.DecodeEncodedNonAsciiCharacters("\\u4E2D"));
        Assert.Throws<FormatException>(() => Vorlane.Util.DecodeEncodedNonAsciiCharacters("x\\uzzzz"));
    }

    [Fact]
    public void Base64_forms_agree_and_invalid_input_is_an_error()
    {
        // The Base64 text stands for the UTF-8 bytes E4B8AD E69687, not the gb2312 ones; six bytes
        // fill eight characters without padding.
        Assert.Equal("5Lit5paH", Vorlane.Util.Base64("中文"));
        Assert.Equal(Vorlane.Util.Base64("中文"), Vorlane.Util.EncodeBase64("中文"));
        Assert.Equal("中文", Vorlane.Util.DecodeBase64("5Lit5paH"));
        Assert.Throws<FormatException>(() => Vorlane.Util.DecodeBase64("not base64!"));
    }

    [Fact]
    public void DecompressGZip_inflates_more_than_one_read_block()
    {
        // The numbers 0 to 1999 written together make 6890 bytes, all ASCII.
        byte[] original = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, 2000).Select(i => i.ToString())));
        var packed = new MemoryStream();
        // Disposing the gzip stream writes its last block and trailer, so the packed bytes may
        // only be taken after this block.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            gzip.Write(original);
        }
        Assert.Equal(original, Vorlane.Util.DecompressGZip(packed.ToArray()));
        Assert.ThrowsAny<InvalidDataException>(() => Vorlane.Util.DecompressGZip([1, 2, 3, 4]));
    }
}
