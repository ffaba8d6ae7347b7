// The XXTEA text-file helpers of Util (the account record and any script's enciphered file). Any thread.
namespace Vorlane;

public static partial class Util
{
    /// <summary>The text of an XXTEA file; "" when it is missing or unreadable.</summary>
    public static string LoadFileByXXTea(string path) => XXTeaFile.LoadFileByXXTea(path);

    /// <summary>Enciphers content into an XXTEA file; false when the write failed (the old file stays).</summary>
    public static bool SaveFileByXXTea(string path, string content) => XXTeaFile.SaveFileByXXTea(path, content);
}
