// Digest and cipher helpers against the published test vectors, plus the key and padding rules of the text forms.
using System.Text;
using Vorlane;

namespace Vorlane.Framework.Tests.Util;

/// <summary>
/// Fixed expected values pin the algorithm, the text encoding and the output form of each helper.
/// Data hashed or enciphered elsewhere has to agree, so a change that only keeps round trips
/// working isn't enough.
/// </summary>
public class UtilDigestTests
{
    [Theory]
    // RFC 1321 appendix A.5
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData("12345678901234567890123456789012345678901234567890123456789012345678901234567890", "57edf4a22be3c955ac49da2e2107b67a")]
    public void Md5_matches_the_reference_vectors(string text, string hex)
    {
        Assert.Equal(hex, Vorlane.Util.Md5(text));
    }

    [Fact]
    public void Md5_GB_hashes_the_GB2312_bytes()
    {
        // 中文 is D6D0 CEC4 in GB2312; its UTF-8 digest differs.
        Assert.Equal("bcce109775e8e1972e9f5fcda3e12895", Vorlane.Util.Md5_GB("中文"));
        // Without this check, a version that hashed UTF-8 could only be told apart by the constant
        // above. ASCII text would not do, as its bytes are the same in both encodings.
        Assert.NotEqual(Vorlane.Util.Md5("中文"), Vorlane.Util.Md5_GB("中文"));
    }

    [Fact]
    public void Md5file_hashes_the_bytes_and_a_missing_file_is_an_error()
    {
        string path = Path.Combine(Path.GetTempPath(), $"vorlane-md5-{Guid.NewGuid():N}");
        // WriteAllText adds no byte order mark, so the file is exactly the three bytes of "abc"
        // and has the same digest as the text form.
        File.WriteAllText(path, "abc");
        try
        {
            Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Vorlane.Util.md5file(path));
        }
        finally
        {
            File.Delete(path);
        }
        // The file is gone by now, and the same call must throw instead of returning an empty
        // digest.
        Assert.ThrowsAny<IOException>(() => Vorlane.Util.md5file(path));
    }

    [Theory]
    // RFC 4231 test case 1: key 0x0b x 20
    [InlineData("Hi There", "\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v", "b0344c61d8db38535ca8afceaf0bf12b881dc200c9833da726e9376c2e32cff7")]
    // RFC 4231 test case 2
    [InlineData("what do ya want for nothing?", "Jefe", "5bdcc146bf60754e6a042426089575c75a003f089d2739839dec58b964ec3843")]
    // an absent secret is the empty key
    [InlineData("", null, "b613679a0814d9ec772f95d778c35fc5ff1697c493715653c6c712144292c5ad")]
    public void HmacSHA256_matches_the_reference_vectors(string input, string? secret, string hex)
    {
        Assert.Equal(hex, Vorlane.Util.HmacSHA256(input, secret));
    }

    [Fact]
    public void Aes_block_matches_the_published_example()
    {
        // FIPS-197 appendix C.1; PKCS#7 adds a whole padding block after the one data block.
        byte[] key = Convert.FromHexString("000102030405060708090a0b0c0d0e0f");
        byte[] plain = Convert.FromHexString("00112233445566778899aabbccddeeff");
        byte[] cipher = Vorlane.Util.AesEcbEncrypt(key, plain);
        // The 16 data bytes fill one block, so padding adds 16 more: 16 + 16 = 32.
        Assert.Equal(32, cipher.Length);
        // Only the first block is compared, because the published example has no padding and says
        // nothing about the second.
        Assert.Equal("69c4e0d86a7b0430d8cdb78070b4c55a", Convert.ToHexStringLower(cipher, 0, 16));
        Assert.Equal(plain, Vorlane.Util.AesEcbDecrypt(key, cipher));
    }

    [Fact]
    public void Aes_text_form_uses_the_first_sixteen_password_bytes_zero_padded()
    {
        // The text API with the FIPS-197 key given as text must agree with the raw block cipher.
        string keyText = Encoding.UTF8.GetString(Convert.FromHexString("000102030405060708090a0b0c0d0e0f"));
        // All sixteen key bytes are below 0x80, so turning them into a string and back through
        // UTF-8 keeps one byte per character and changes nothing.
        byte[] raw = Vorlane.Util.AesEcbEncrypt(Convert.FromHexString("000102030405060708090a0b0c0d0e0f"), Encoding.UTF8.GetBytes("hello"));
        // The text after the sixteenth byte must have no effect, so two long passwords with the
        // same beginning give the same key.
        Assert.Equal(Convert.ToBase64String(raw), Vorlane.Util.AESEncrypt("hello", keyText + "ignored tail"));

        string shortKey = Vorlane.Util.AESEncrypt("hello", "pw");
        // "pw" is filled with fourteen zero bytes and "pw\0\0\0" with eleven, which makes the same
        // 16-byte key.
        Assert.Equal(shortKey, Vorlane.Util.AESEncrypt("hello", "pw\0\0\0"));
        Assert.Equal("hello 世界", Vorlane.Util.AESDecrypt(Vorlane.Util.AESEncrypt("hello 世界", "pw"), "pw"));
    }

    [Fact]
    public void Aes_with_a_wrong_key_is_an_error()
    {
        // The error comes from the padding check after deciphering. These fixed inputs give the
        // same bytes on every run, but another pair of passwords could by chance produce valid
        // padding and not throw, so don't swap them without running the test.
        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(
            () => Vorlane.Util.AESDecrypt(Vorlane.Util.AESEncrypt("hello", "right"), "wrong"));
    }

    // 1024-bit test key made for these tests; the cipher text was produced by an independent tool
    // (PKCS#1 v1.5 over the UTF-16LE bytes of "Vorlane 你好").
    private const string PublicKey = "<RSAKeyValue><Modulus>18DYsWPDqgJ0fuU5hUG6t2w1gYTYCeC10p+V4Q1N3/sz6CGBlYz2FSIdXqUdVOn3W3N2PGxV9SSuqjCzcK4c4iFOPwROFg3xqY4LNbUJwrpfH2HoIaVv9qwNxQwMZ8/XCwFPi6rGTY1S/WiinG6nAOPRzpHGKlEFvICiPQCGLXU=</Modulus><Exponent>AQAB</Exponent></RSAKeyValue>";
    /// <summary>
    /// Modulus and Exponent equal those in PublicKey, and ForeignCipher was made for this pair, so
    /// the three constants can only be replaced together.
    /// </summary>
    private const string PrivateKey = "<RSAKeyValue><Modulus>18DYsWPDqgJ0fuU5hUG6t2w1gYTYCeC10p+V4Q1N3/sz6CGBlYz2FSIdXqUdVOn3W3N2PGxV9SSuqjCzcK4c4iFOPwROFg3xqY4LNbUJwrpfH2HoIaVv9qwNxQwMZ8/XCwFPi6rGTY1S/WiinG6nAOPRzpHGKlEFvICiPQCGLXU=</Modulus><Exponent>AQAB</Exponent><P>+gyY3XohUnSAGy/SmoZVMOdm0/swaOQC7I7ihYqaH1/LXKmTLt+2YbDtbDOm34s9usCdYSwR8ctk+F7MggGPqQ==</P><Q>3ONN93kaSFOOKEh+msdhxIYf4fMBAqKUYruXLTcm+eYfaQWhGDQTBeHw0mfN8zf1GGRzAlSQmsCPHAIcFMd+7Q==</Q><DP>9lJShFs7WC7Lw/xoSzDp2zMZaNmZ5ro25zIak9Ll4OJNQwsJorNexv2z5VM8oBpaxQ3Z+0+encLvxHwemjNPgQ==</DP><DQ>WoGUf7MSTtJVrDHQFlFdwO2IAMfWASNmk3HzxqYThU+CTUDuOgGUTdO/HidEXsTt2znFWg4WViJSQRKoOOdpHQ==</DQ><InverseQ>dQyuZJScaQiNY4JqB/6hTJeIkngZJlW3PmiLXXhGpNCju7L1VcXv5WP14eIBN3yypX5U+z5cprIPOSuVoLnG4Q==</InverseQ><D>Q8EfC84dszUkKnmH784tec60muECC1ATKXrOUaeg7hbwPRTQogtreEWHXaKSrIjxEjoXRnBrKhoD9BRpNZioHtOb/yuX54RE66ymprVqc3O8v0o6qnM1U6pI9k+rPuGUf7/Z4bfAZvmH9QF4z7qH9r2L0gmr8jAEYqmEdqLiLmE=</D></RSAKeyValue>";
    private const string ForeignCipher = "115UMbysd1g5fPVdGl1xHz9fzOzWcoN64lp5vg40Ya9Xa/4y3XrUXuIChVcXHJCpnLUNuRdXGaJbe9zqBiD0n5VeR/t5969dmPq4m3KhoZtOzx56dd+HIvqK7fjz1ulBhxLHHYJpl+DqvAPgfP7OXJjS4EYLwltwqwglR1LFxqo=";

    [Fact]
    public void Rsa_deciphers_text_enciphered_elsewhere_and_round_trips()
    {
        // The fixed cipher text pins both padding and encoding. A round trip alone would still
        // pass if both directions changed in the same way.
        Assert.Equal("Vorlane 你好", Vorlane.Util.RSADecrypt(PrivateKey, ForeignCipher));
        string cipher = Vorlane.Util.RSAEncrypt(PublicKey, "round trip");
        // A 1024-bit modulus gives 1024 / 8 = 128 bytes. Only the length can be checked, because
        // this padding contains random bytes and the cipher text differs on each call.
        Assert.Equal(128, Convert.FromBase64String(cipher).Length);
        Assert.Equal("round trip", Vorlane.Util.RSADecrypt(PrivateKey, cipher));
    }
}
