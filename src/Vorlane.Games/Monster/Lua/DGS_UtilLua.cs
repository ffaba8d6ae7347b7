// Lua surface of the monster game's toolbox.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Publishes DGS_Util to Lua as one class made of a constructor, a static list property and static
/// functions. Register chains these onto the builder that exports.Class returns, and each entry
/// ties a script name to a small lambda or method group that forwards to DGS_Util, so the work
/// itself and the handling of null arguments stay there. Only two entries reshape data on the way:
/// vList and SplitListVector3 turn collections into arrays. Nothing is stored here.
/// </summary>
internal static class DGS_UtilLua
{
    /// <summary>
    /// Script names are plain strings, separate from the C# members, so renaming a method leaves
    /// scripts working while editing a string breaks their calls. Names registered twice are
    /// overloads that differ in argument type (Transform or Vector3 for GetUIPosByScenePos) or in
    /// count (ScenePosToUIPos with four or five arguments, AttackTo with two or three), which is
    /// why the lambdas spell out their parameter types. Each read of vList builds a new array, so a
    /// script changing that array leaves the list itself as it was. SplitListVector3 passes a null
    /// list on as null, then converts the result, which must therefore not be null.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<DGS_Util>("DGS_Util")
        .Constructor(() => new DGS_Util())
        .StaticProperty("vList", () => DGS_Util.vList.ToArray())
        .Static("GetUIPosByScenePos", (Transform scene) => DGS_Util.GetUIPosByScenePos(scene))
        .Static("GetUIPosByScenePos", (Vector3 point) => DGS_Util.GetUIPosByScenePos(point))
        .Static("GetScenePosByUIPos", (Transform ui) => DGS_Util.GetScenePosByUIPos(ui))
        .Static("GetScenePosByUIPos", (Vector3 point) => DGS_Util.GetScenePosByUIPos(point))
        .Static("ScenePosToUIPos", (Camera sceneCamera, Camera uiCamera, Transform scene, Transform ui) =>
            DGS_Util.ScenePosToUIPos(sceneCamera, uiCamera, scene, ui))
        .Static("ScenePosToUIPos", (Camera sceneCamera, Camera uiCamera, Transform scene, Transform ui, Vector2 offset) =>
            DGS_Util.ScenePosToUIPos(sceneCamera, uiCamera, scene, ui, offset))
        .Static("GetRoateAngle", (Vector3 from, Vector3 to) => DGS_Util.GetRoateAngle(from, to))
        .Static("IsNumeric", (string? text) => DGS_Util.IsNumeric(text))
        .Static("IsInt", (string? text) => DGS_Util.IsInt(text))
        .Static("ChangeChildrensLayer", (SceneObject? node, int layer) => DGS_Util.ChangeChildrensLayer(node, layer))
        .Static("ChangeChildrensActive", (SceneObject? node, bool active) => DGS_Util.ChangeChildrensActive(node, active))
        .Static("OpenShader", (Transform? node) => DGS_Util.OpenShader(node))
        .Static("CloseShader", (Transform? node) => DGS_Util.CloseShader(node))
        .Static("GetPathList", (Vector3 origin, Vector3 destination, float height, int count) =>
            DGS_Util.GetPathList(origin, destination, height, count))
        .Static("PathPointSpawn", (Vector3[] path) => DGS_Util.PathPointSpawn(path))
        .Static("Interp", (Vector3[] pts, float t) => DGS_Util.Interp(pts, t))
        .Static("GetPathLength", (Vector3[]? path) => DGS_Util.GetPathLength(path))
        .Static("SplitListVector3", (Vector3[]? list, int num) =>
            DGS_Util.SplitListVector3(list?.ToList(), num).Select(part => part.ToArray()).ToArray())
        .Static("GetPosInsideUnitCircle", DGS_Util.GetPosInsideUnitCircle)
        .Static("GetPosInsideUnitSphere", DGS_Util.GetPosInsideUnitSphere)
        .Static("SetBtnEnabled", (Button? button, bool value) => DGS_Util.SetBtnEnabled(button, value))
        .Static("GetBtnEnabled", (Button? button) => DGS_Util.GetBtnEnabled(button))
        .Static("AttackTo", (Renderer? renderer, Color color, float time) => DGS_Util.AttackTo(renderer, color, time))
        .Static("AttackTo", (Renderer? renderer, Color color) => DGS_Util.AttackTo(renderer, color))
        .Static("IsGrounded", (int collisionFlags) => DGS_Util.IsGrounded(collisionFlags))
        .Static("PlayFx", (Transform? node, bool withChildren) => DGS_Util.PlayFx(node, withChildren))
        .Static("ActiveChildren", (Transform? node, bool active) => DGS_Util.ActiveChildren(node, active))
        .Static("GetTouchObject", DGS_Util.GetTouchObject)
        .Static("GetDeviceName", DGS_Util.GetDeviceName)
        .Static("GetDeviceModel", DGS_Util.GetDeviceModel)
        .Static("ClearLightmap", DGS_Util.ClearLightmap)
        .Static("ClearSkybox", DGS_Util.ClearSkybox)
        .Static("FloorToInt", (float value) => DGS_Util.FloorToInt(value))
        .Static("LoadAssetTextureAsync", (string bundle, string asset, [LuaSignature("function(texture: KestrumEngine.Texture)")] LuaFunctionRef? callback) =>
            DGS_Util.LoadAssetTextureAsync(bundle, asset, callback));
}
