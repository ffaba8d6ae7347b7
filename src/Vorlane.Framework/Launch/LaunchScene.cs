// Opens the launch scene: its pictures' bundle from the packaged resources, then the scene itself. Start-up, main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Loads the scene the program starts in.</summary>
public static class LaunchScene
{
    /// <summary>Loads the launch scene; false (logged) when the install data holds none.</summary>
    public static bool Load()
    {
        if (!SceneLoader.Exists(LaunchSettings.SceneName))
        {
            Util.LogError("LaunchScene: no scene '" + LaunchSettings.SceneName + "' in " + SceneLoader.ScenesFolder);
            return false;
        }
        string pictures = AppPaths.PackagedAssetsPath + "/" + LaunchSettings.BundlePath;
        if (Bundle.FindOpen(Path.GetFileNameWithoutExtension(pictures)) is null && Bundle.OpenFile(pictures) is null)
        {
            Util.LogWarning("LaunchScene: the launch pictures are missing (" + pictures + ")");
        }
        return SceneLoader.Load(LaunchSettings.SceneName);
    }
}
