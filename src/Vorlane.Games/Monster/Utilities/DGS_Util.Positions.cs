// Mapping points between the battle scene (the main camera) and the 2D UI (its camera), and loading a texture
// for a script. Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

public sealed partial class DGS_Util
{
    /// <summary>The 2D UI world point over a scene transform (z = 0).</summary>
    public static Vector3 GetUIPosByScenePos(Transform scene) => GetUIPosByScenePos(scene.Position);

    /// <summary>The 2D UI world point over a scene point (z = 0).</summary>
    public static Vector3 GetUIPosByScenePos(Vector3 scene)
    {
        var manager = Manager();
        return UiPointOver(RequireCamera(manager.MainCamera, "main"), RequireCamera(manager.UICamra2D, "2D UI"), scene);
    }

    /// <summary>The scene point under a UI transform, at depth 1 from the main camera.</summary>
    public static Vector3 GetScenePosByUIPos(Transform ui) => GetScenePosByUIPos(ui.Position);

    /// <summary>The scene point under a UI point, at depth 1 from the main camera.</summary>
    public static Vector3 GetScenePosByUIPos(Vector3 ui)
    {
        var manager = Manager();
        var screen = RequireCamera(manager.UICamra2D, "2D UI").WorldToScreenPoint(ui);
        return RequireCamera(manager.MainCamera, "main").ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 1));
    }

    /// <summary>Moves the UI transform over the scene transform, as seen through the two cameras.</summary>
    public static void ScenePosToUIPos(Camera sceneCamera, Camera uiCamera, Transform scene, Transform ui) =>
        ScenePosToUIPos(sceneCamera, uiCamera, scene, ui, Vector2.Zero);

    /// <summary>As the four-argument form, then shifts the UI transform's local x and y by the offset.</summary>
    public static void ScenePosToUIPos(Camera sceneCamera, Camera uiCamera, Transform scene, Transform ui, Vector2 offset)
    {
        ui.Position = UiPointOver(sceneCamera, uiCamera, scene.Position);
        var local = ui.LocalPosition;
        ui.LocalPosition = new Vector3(local.X + offset.X, local.Y + offset.Y, 0);
    }

    /// <summary>Loads a texture through the resource manager and hands it (or nothing) to the callback, once.</summary>
    public static void LoadAssetTextureAsync(string bundleName, string assetName, LuaFunctionRef? callback) =>
        Vorlane.ResourceManager.LoadAssetAsync<Texture>(bundleName, assetName, texture =>
        {
            callback?.Call(texture);
            callback?.Dispose();
        });

    private static Vector3 UiPointOver(Camera sceneCamera, Camera uiCamera, Vector3 scene)
    {
        var viewport = sceneCamera.WorldToViewportPoint(scene);
        var ui = uiCamera.ViewportToWorldPoint(viewport);
        return new Vector3(ui.X, ui.Y, 0);
    }

    private static DGS_GlobalMgr Manager() =>
        DGS_GlobalMgr.Instance is { IsAlive: true } manager
            ? manager
            : throw new InvalidOperationException("DGS_Util: the monster game's scene is not up (no DGS_GlobalMgr).");

    private static Camera RequireCamera(Camera? camera, string role) =>
        camera is { IsAlive: true } ? camera : throw new InvalidOperationException($"DGS_Util: the scene has no {role} camera.");
}
