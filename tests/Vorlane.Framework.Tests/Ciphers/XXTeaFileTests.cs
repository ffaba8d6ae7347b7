/*
 * Covers the XXTEA cipher itself and the record files built on it. The cipher tests call XXTEA
 * directly with the configured key; the file tests save a text, inspect or damage the bytes on
 * disk, and load it again. A file is a 16-byte head followed by the encrypted body, and loading
 * answers an empty string where it cannot read a record. Messages are checked through the log
 * lines FakeHost captures.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vorlane.Framework.Tests.Ciphers;

public sealed class XXTeaFileTests : IDisposable
{
    private readonly FakeHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Forward slashes are used on every platform, and the log assertions search for the path in
    /// this form.
    /// </summary>
    private string At(string name) => Path.Combine(_host.DataFolder, name).Replace('\\', '/');

    private static byte[] Key => Encoding.UTF8.GetBytes(CipherSettings.XXTeaKey);

    [Theory]
    // Computed once with an independent implementation of the published corrected block TEA.
    [InlineData("Vorlane", "1f47dfdbd2f419a08349aece")]
    [InlineData("hello", "5b98fcc36b39a8e0a2909277")]
    public void Encrypt_MatchesTheKnownAnswer_AndDecryptReturnsThePlainText(string text, string cipherHex)
    {
        // Both texts fill two 4-byte words, and a length word is added, so the cipher is 12 bytes
        // or 24 hex digits.
        byte[] cipher = XXTEA.Encrypt(Encoding.UTF8.GetBytes(text), Key);

        Assert.Equal(cipherHex, Convert.ToHexStringLower(cipher));
        Assert.Equal(text, Encoding.UTF8.GetString(XXTEA.Decrypt(cipher, Key)));
    }

    [Fact]
    public void Decrypt_OfALengthWordBeyondTheData_Fails()
    {
        byte[] cipher = XXTEA.Encrypt([1, 2, 3, 4, 5], Key);

        // The wrong key turns the length word into a number that does not fit the data, which is
        // how the mismatch is noticed.
        Assert.Throws<InvalidDataException>(() => XXTEA.Decrypt(cipher, Encoding.UTF8.GetBytes("another key!!!!!")));
    }

    [Theory]
    [InlineData("", 0)]         // the empty text: the bare 16-byte head
    [InlineData("12345", 12)]   // 5 bytes: 2 words of text and the length word
    [InlineData("账号记录", 16)] // 12 UTF-8 bytes: 3 words and the length word
    public void SaveFileByXXTea_WritesTheHeadAndBody_AndLoadReadsItBack(string text, int bodyLength)
    {
        // Neither the data folder nor "user" exists yet, so the save has to create both.
        string path = At("user/account.dat");

        Assert.True(Vorlane.Util.SaveFileByXXTea(path, text));

        byte[] file = File.ReadAllBytes(path);
        Assert.Equal(16 + bodyLength, file.Length);
        Assert.Equal("EncryptXX", Encoding.ASCII.GetString(file, 0, 9));
        // Bytes 9 to 11 follow the nine letters of the mark; the body length then sits at offset
        // 12 as a little-endian int.
        Assert.Equal(new byte[] { 0x00, 0xCC, 0xCC }, file[9..12]);
        Assert.Equal(bodyLength, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(12)));
        Assert.Equal(text, Vorlane.Util.LoadFileByXXTea(path));
        // The save goes through a temporary file next to the target, and none may remain after
        // success.
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void LoadFileByXXTea_IgnoresTheHead()
    {
        string path = At("a.dat");
        XXTeaFile.SaveFileByXXTea(path, "record");
        byte[] file = File.ReadAllBytes(path);
        // Overwriting the whole head, its length field included, shows that loading uses only what
        // follows byte 16.
        Array.Fill(file, (byte)0x5A, 0, 16);
        File.WriteAllBytes(path, file);

        Assert.Equal("record", XXTeaFile.LoadFileByXXTea(path));
    }

    [Theory]
    [InlineData(0)]    // nothing at all
    [InlineData(9)]    // cut inside the head
    [InlineData(20)]   // head and a piece of the body
    public void LoadFileByXXTea_OfATruncatedFile_AnswersEmptyAndLogs(int keep)
    {
        string path = At("cut.dat");
        XXTeaFile.SaveFileByXXTea(path, "a long enough account record");
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..keep]);

        Assert.Equal("", XXTeaFile.LoadFileByXXTea(path));
        Assert.Contains(_host.Lines, line => line.Message.Contains("read " + path + " error:"));
    }

    [Fact]
    public void LoadFileByXXTea_OfAMissingFile_AnswersEmpty() => Assert.Equal("", XXTeaFile.LoadFileByXXTea(At("none.dat")));

    [Fact]
    public void AFailedSave_KeepsTheOldRecord_AndAnswersFalse()
    {
        string path = At("keep.dat");
        XXTeaFile.SaveFileByXXTea(path, "old record");
        Directory.CreateDirectory(path + ".tmp"); // the temporary file cannot be created

        // Because the new text goes to the temporary path first, a failure there leaves the
        // existing record untouched.
        Assert.False(XXTeaFile.SaveFileByXXTea(path, "new record"));
        Assert.Equal("old record", XXTeaFile.LoadFileByXXTea(path));
        Assert.Contains(_host.Lines, line => line.Message.Contains("read " + path + " error:"));
    }

    [Fact]
    public void TheKeys_AreSettingsWithTheBuiltInDefaults()
    {
        Assert.Equal(43, XXTeaFile.s_strKey.Length);
        Assert.Equal(28, EncryptionFile.Key.Length);
    }
}
