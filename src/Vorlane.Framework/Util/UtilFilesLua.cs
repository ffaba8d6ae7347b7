// Lua surface of Util's file helpers and XXTEA file helpers.
using Vorlane.Lua;

namespace Vorlane;

internal static class UtilFilesLua
{
    public static void Register(LuaExports exports) => exports.StaticClass("Vorlane.Util", typeof(Util))
        .Static("HasFile", (string? path) => Util.HasFile(path))
        .Static("ReadFile", (string path) => Util.ReadFile(path))
        .Static("ReadBytes", (string path) => Util.ReadBytes(path))
        .Static("WriteFile", (string path, string content) => Util.WriteFile(path, content))
        .Static("WriteBytes", (string path, byte[] bytes) => Util.WriteBytes(path, bytes))
        .Static("WriteAllLines", (string path, string[] lines) => Util.WriteAllLines(path, lines))
        .Static("CreateDirectory", (string path) => Util.CreateDirectory(path))
        .Static("DeleteFile", (string path) => Util.DeleteFile(path))
        .Static("RemoveFile", (string path) => Util.RemoveFile(path))
        .Static("RenameFile", (string path, string newpath) => Util.RenameFile(path, newpath))
        .Static("DeleteDirectory", (string path) => Util.DeleteDirectory(path))
        .Static("ClearDirectory", (string path) => Util.ClearDirectory(path))
        .Static("DeleteSomeKindFiles", (string dirPath, string pattern, bool recursion) => Util.DeleteSomeKindFiles(dirPath, pattern, recursion))
        .Static("GetAllFileNameWithExtension", (string path, string extension) => Util.GetAllFileNameWithExtension(path, extension))
        .Static("GetFilesSizeEndsWith", (string dirPath, string endStr) => (double)Util.GetFilesSizeEndsWith(dirPath, endStr))
        .Static("GetAllSectionsItems", (string fileStrs, string sections) => Util.GetAllSectionsItems(fileStrs, sections))
        .Static("LoadFileByXXTea", (string path) => Util.LoadFileByXXTea(path))
        .Static("SaveFileByXXTea", (string path, string content) => Util.SaveFileByXXTea(path, content));
}
