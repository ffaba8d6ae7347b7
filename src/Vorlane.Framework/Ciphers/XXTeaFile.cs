// The XXTEA text file: a 16-byte head ("EncryptXX", 0x00, 0xCC 0xCC, body length) and the enciphered UTF-8 text.
// Saving writes a temporary file and renames it over the target, so a failed save leaves the old record. Any thread.
using System.Buffers.Binary;
using System.Text;

namespace Vorlane;

/// <summary>Reads and writes XXTEA-enciphered text files.</summary>
public static class XXTeaFile
{
    /// <summary>Length of the head before the cipher body.</summary>
    public const int s_nFileHeadLen = 16;

    /// <summary>The type tag at the start of the head.</summary>
    public const string s_strFileType = "EncryptXX";

    private const int LengthFieldOffset = 12;
    private const byte HeadMarker = 0xCC;

    /// <summary>The key text (a setting; see <see cref="CipherSettings.XXTeaKey"/>).</summary>
    public static string s_strKey => CipherSettings.XXTeaKey;

    /// <summary>The text of the file; "" when it is missing, or (with a logged error) when it cannot be read or deciphered.</summary>
    /// <remarks>The head is not examined.</remarks>
    public static string LoadFileByXXTea(string path)
    {
        if (!File.Exists(path))
        {
            return "";
        }
        try
        {
            byte[] file = File.ReadAllBytes(path);
            if (file.Length < s_nFileHeadLen)
            {
                throw new InvalidDataException($"the file has {file.Length} bytes, fewer than its {s_nFileHeadLen}-byte head");
            }
            byte[] plain = XXTEA.Decrypt(file[s_nFileHeadLen..], Encoding.UTF8.GetBytes(s_strKey));
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Util.LogError("read " + path + " error:" + exception.Message);
            return "";
        }
    }

    /// <summary>Enciphers the text into the file; false (with a logged error, the old file untouched) when writing fails.</summary>
    /// <remarks>The failure line keeps the wording of the reading side ("read ... error:"), which log readers search for.</remarks>
    public static bool SaveFileByXXTea(string path, string text)
    {
        Util.CreateDirectory(path);
        byte[] body = XXTEA.Encrypt(Encoding.UTF8.GetBytes(text ?? ""), Encoding.UTF8.GetBytes(s_strKey));
        byte[] file = new byte[s_nFileHeadLen + body.Length];
        Encoding.ASCII.GetBytes(s_strFileType, file);
        file[s_strFileType.Length + 1] = HeadMarker;
        file[s_strFileType.Length + 2] = HeadMarker;
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(LengthFieldOffset), body.Length);
        ByteCopy(body, 0, ref file, s_nFileHeadLen, body.Length);
        try
        {
            WholeFile.Write(path, file);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Util.LogError("read " + path + " error:" + exception.Message);
            return false;
        }
    }

    /// <summary>Copies length bytes; a failure is logged and the caller goes on.</summary>
    public static void ByteCopy(byte[] source, int sourceIndex, ref byte[] target, int targetIndex, int length)
    {
        try
        {
            Array.Copy(source, sourceIndex, target, targetIndex, length);
        }
        catch (Exception exception) when (exception is ArgumentException or IndexOutOfRangeException)
        {
            Util.LogError("ByteCopy:" + exception);
        }
    }
}
