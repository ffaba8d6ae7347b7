// The program's start-up hooks in one place: the component types every layer registers and the first scene.
// Higher layers add their registrations and replace the first scene here. Main thread, before the first frame.
using Vorlane.Engine;
using Vorlane.Engine.Rendering;
using Vorlane.Engine.Rendering.Raylib;
using Vorlane.Engine.Startup;
using Vorlane.Platform;
using Vorlane.Platform.Native;

namespace Vorlane.App;

/// <summary>Where the layers plug into start-up.</summary>
public static class AppStartup
{
    /// <summary>Registers the component types of every layer, so scene descriptions can create them by name.</summary>
    public static void RegisterComponentTypes(StartupOptions options)
    {
        CanvasTypes.Register();
        WorldTypes.Register();
        ComponentTypes.Register<Samples.WorldSample>("Vorlane.App.WorldSample");
        AnimationTypes.Register();
        Vorlane.Engine.Physics.PhysicsTypes.Register();
        Vorlane.Games.Monster.MonsterComponents.Register();
        Vorlane.Games.HoleMonster.HoleMonsterComponents.Register();
        ComponentTypes.Register<Samples.MonsterLook>("Vorlane.App.MonsterLook");
        ProjectLayers.Define();
        FrameworkComponents.Register();
        LuaManager.Exports = AppLuaExports.Create;
        Vorlane.Net.NetComponents.Register();
        ListenerComponents.Register();
        UiComponents.Register();
        PlatformStartup.RegisterComponentTypes();
        Vorlane.Games.ReelSlot.ReelSlotComponents.Register();
        Vorlane.Games.Baccarat.BaccaratComponents.Register();
        Vorlane.Games.LineSlot.LineSlotComponents.Register();
        Vorlane.Games.DiceTable.DiceTableComponents.Register();
        Vorlane.Games.Elf.ElfComponents.Register();
        Vorlane.Games.Fishing.FishingComponents.Register();
        ManualWrapUi.Install();
        ComponentTypes.Register<ControlsSample>("Vorlane.App.ControlsSample");
    }

    /// <summary>Puts the platform bridges on this desktop's window: clipboard and screen capture.</summary>
    public static void InstallPlatform(IWindowBackend backend)
    {
        var window = backend as RaylibDrawingBackend;
        PlatformStartup.Install(new DesktopNativeBridge(text => window?.SetClipboardText(text)));
        CaptureScreenUtil.ReadScreen = window is null ? null : window.CaptureFramePng;
    }

    /// <summary>Loads the launch scene; the placeholder screen when the install data has none.</summary>
    public static void LoadFirstScene(StartupOptions options)
    {
        ChooseInPackageModules();
        AppConst.LuaBundleMode = !options.ReadScriptsFromFiles;
        if (options.SceneName is { } name)
        {
            LoadNamedScene(name);
            return;
        }
        if (!LaunchScene.Load())
        {
            PlaceholderScene.Build();
        }
    }

    // A scene asked for by name: its pictures' bundle (the packaged bundle of the same name, lower case) opened first.
    private static void LoadNamedScene(string name)
    {
        string pictures = AppPaths.PackagedAssetsPath + "/" + name.ToLowerInvariant() + ".u3d";
        if (File.Exists(pictures) && Bundle.FindOpen(name.ToLowerInvariant()) is null)
        {
            Bundle.OpenFile(pictures);
        }
        if (!SceneLoader.Load(name))
        {
            PlaceholderScene.Build();
        }
    }

    // The game modules this package carries next to the hall; the first start releases their files with the hall's.
    private static void ChooseInPackageModules() => AppInfo.InPackGameName = ["Lucky", "ReelSlot", "Monster", "Fishing", "HoleMonster", "Baccarat"];
}
