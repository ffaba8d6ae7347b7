// The header-prefixed bundle file: the bundle's bytes behind a header derived from the file's own name (each UTF-16
// code unit XORed with the key's). Any thread.
using System.Text;

namespace Vorlane;

/// <summary>Writes and strips the name-derived header of prefixed bundle files.</summary>
public static class EncryptionFile
{
    /// <summary>The header key (a setting; see <see cref="CipherSettings.BundleHeaderKey"/>).</summary>
    public static string Key => CipherSettings.BundleHeaderKey;

    /// <summary>XORs each code unit of content with the key's code unit at the same index modulo its length.</summary>
    public static string TextEncrypt(string content, string secretKey)
    {
        var result = new StringBuilder(content.Length);
        for (int i = 0; i < content.Length; i++)
        {
            result.Append((char)(content[i] ^ secretKey[i % secretKey.Length]));
        }
        return result.ToString();
    }

    /// <summary>The inverse of <see cref="TextEncrypt"/>, which is the same operation.</summary>
    public static string TextDecrypt(string content, string secretKey) => TextEncrypt(content, secretKey);

    /// <summary>Puts the header in front of the file, in place; a file that already starts with it is left alone.</summary>
    public static void SaveEncryption(string filepath)
    {
        if (!File.Exists(filepath))
        {
            Util.Log("(EncryptionFile)文件不存在：" + filepath);
            return;
        }
        byte[] header = HeaderOf(filepath);
        byte[] bytes = File.ReadAllBytes(filepath);
        if (bytes.Length > header.Length && bytes.AsSpan(0, header.Length).SequenceEqual(header))
        {
            Util.Log("已经加过密：" + filepath);
            return;
        }
        File.WriteAllBytes(filepath, [.. header, .. bytes]);
    }

    /// <summary>The file's bytes after its header; null when the file does not exist.</summary>
    /// <exception cref="InvalidDataException">The file is shorter than its header.</exception>
    public static byte[]? LoadEncryption(string filepath)
    {
        if (!File.Exists(filepath))
        {
            Util.Log("(EncryptionFile)文件不存在：" + filepath);
            return null;
        }
        int headerLength = HeaderOf(filepath).Length;
        byte[] bytes = File.ReadAllBytes(filepath);
        if (bytes.Length < headerLength)
        {
            throw new InvalidDataException($"{filepath} has {bytes.Length} bytes, fewer than its {headerLength}-byte header");
        }
        return bytes[headerLength..];
    }

    private static byte[] HeaderOf(string filepath) =>
        Encoding.UTF8.GetBytes(TextEncrypt(Path.GetFileName(filepath.Replace('\\', '/')), Key));
}
