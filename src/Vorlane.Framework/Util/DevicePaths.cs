// Works out the device folders of Util from the platform and the engine's folders; pure apart from folder creation.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>The device paths of one platform.</summary>
internal readonly record struct DevicePaths(string DataPath, string UserPath, string LogPath, string CaptureScreenPath, string WwwPath)
{
    /// <summary>Returns the paths for a platform; the Windows roots are created when missing.</summary>
    public static DevicePaths For(PlatformKind platform, string centerName, string currentDirectory,
        string persistentDataPath, string packagedAssetsPath, Action<string> createFolder)
    {
        string root;
        switch (platform)
        {
            case PlatformKind.WindowsEditor:
                root = "c:/" + centerName + "/";
                createFolder(root);
                break;
            case PlatformKind.WindowsPlayer:
                root = AsFolder(currentDirectory);
                createFolder(root);
                break;
            default:
                root = AsFolder(persistentDataPath);
                break;
        }

        string userPath = root + "UserData/";
        string www = AsFolder(packagedAssetsPath);
        if (platform != PlatformKind.Android)
        {
            www = "file:///" + www;
        }
        return new DevicePaths(root + "Data/", userPath, root + "outLog.txt", userPath + "CaptureScreenShot.png", www);
    }

    // Uses "/" throughout and ends a folder with exactly one "/".
    private static string AsFolder(string path) => path.Replace('\\', '/').TrimEnd('/') + "/";
}
