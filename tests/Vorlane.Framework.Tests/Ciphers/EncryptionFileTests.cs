/*
 * Checks the header that SaveEncryption puts in front of a bundle file and that LoadEncryption
 * takes off again. The header is the file's own name XORed with the bundle key, so its length
 * follows from the name. The tests work on real files in the FakeHost's data folder, which the
 * constructor creates because the host only chooses its path.
 */
using System.Text;

namespace Vorlane.Framework.Tests.Ciphers;

public sealed class EncryptionFileTests : IDisposable
{
    private readonly FakeHost _host = new();

    public EncryptionFileTests() => Directory.CreateDirectory(_host.DataFolder);

    public void Dispose() => _host.Dispose();

    private string At(string name) => Path.Combine(_host.DataFolder, name);

    [Fact]
    public void TheHeader_IsTheNameXoredWithTheKey_AndSavingTwiceKeepsOneHeader()
    {
        string path = At("hall.u3d");
        byte[] body = [9, 8, 7, 6, 5, 4, 3, 2, 1, 0];
        File.WriteAllBytes(path, body);

        EncryptionFile.SaveEncryption(path);
        EncryptionFile.SaveEncryption(path);

        byte[] header = Encoding.UTF8.GetBytes(EncryptionFile.TextEncrypt("hall.u3d", CipherSettings.BundleHeaderKey));
        Assert.Equal((byte)('h' ^ CipherSettings.BundleHeaderKey[0]), header[0]);
        Assert.Equal([.. header, .. body], File.ReadAllBytes(path));
        Assert.Equal(body, EncryptionFile.LoadEncryption(path));
        // The second save finds the header, leaves the file alone and logs that it was already
        // encrypted.
        Assert.Contains(_host.Lines, line => line.Message.EndsWith("已经加过密：" + path, StringComparison.Ordinal));
    }

    [Fact]
    public void LoadEncryption_StripsAHeaderOfTheCurrentNamesLength()
    {
        string path = At("a.u3d");
        File.WriteAllBytes(path, Encoding.ASCII.GetBytes("0123456789"));

        // The name "a.u3d" has five characters, so five bytes go, though they are plain digits and
        // no real header.
        Assert.Equal(Encoding.ASCII.GetBytes("56789"), EncryptionFile.LoadEncryption(path));
    }

    [Fact]
    public void LoadEncryption_OfAMissingFileIsNull_AndOfAShortFileFails()
    {
        File.WriteAllBytes(At("longername.u3d"), [1, 2, 3]);

        Assert.Null(EncryptionFile.LoadEncryption(At("none.u3d")));
        // The name needs a 14-byte header, but the file holds three bytes.
        Assert.Throws<InvalidDataException>(() => EncryptionFile.LoadEncryption(At("longername.u3d")));
    }

    [Fact]
    public void TextDecrypt_UndoesTextEncrypt() =>
        Assert.Equal("ui_main.u3d", EncryptionFile.TextDecrypt(EncryptionFile.TextEncrypt("ui_main.u3d", "k3y"), "k3y"));
}
