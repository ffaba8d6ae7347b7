// Opens the launch scene: its pictures' bundle from the packaged resources, then the scene itself. The scene
// ships with the program, so an install data folder without it (scripts only) still starts in the program's
// own copy. Start-up, main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Loads the scene the program starts in.</summary>
public static class LaunchScene
{
    /// <summary>Loads the launch scene; false (logged) when neither the install data nor the program holds one.</summary>
    public static bool Load()
    {
        string packaged = AppPaths.PackagedAssetsPath;
        if (!SceneLoader.Exists(LaunchSettings.SceneName))
        {
            if (!OpenProgramScene())
            {
                Util.LogError("LaunchScene: no scene '" + LaunchSettings.SceneName + "' in " + SceneLoader.ScenesFolder);
                return false;
            }
            packaged = AppPaths.DefaultInstallDataPath() + "/Packaged";
        }
        string pictures = packaged + "/" + LaunchSettings.BundlePath;
        if (Bundle.FindOpen(Path.GetFileNameWithoutExtension(pictures)) is null && Bundle.OpenFile(pictures) is null)
        {
            Util.LogWarning("LaunchScene: the launch pictures are missing (" + pictures + ")");
        }
        return SceneLoader.Load(LaunchSettings.SceneName);
    }

    // Opens the program's own launch scene (next to the program) as a scene bundle.
    private static bool OpenProgramScene()
    {
        string file = AppPaths.DefaultInstallDataPath() + "/Scenes/" + LaunchSettings.SceneName + ".scene.json";
        if (!File.Exists(file))
        {
            return false;
        }
        var writer = new BundleWriter();
        writer.Add(LaunchSettings.SceneName.ToLowerInvariant(), BundleEntryType.Scene, File.ReadAllBytes(file));
        return Bundle.OpenMemory(writer.ToBytes(), "program-scenes") is not null && SceneLoader.Exists(LaunchSettings.SceneName);
    }
}
