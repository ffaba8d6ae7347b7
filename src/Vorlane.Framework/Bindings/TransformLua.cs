// Lua surface of the transform, beyond EngineClassesLua and the hand-written members (which own the short
// setters such as SetLocalPosition): placement as vectors, parenting, sibling order and point conversions.
// Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Gives scripts a transform's placement, its position in the hierarchy, and conversions of points
/// and directions, all by forwarding to the Transform they are called on. Placement comes in local
/// and world pairs, such as localPosition and position, and both write to the same Transform. No
/// conversion or checking happens here, so rules about parents, indices and angles are those of
/// Transform itself.
/// </summary>
internal static class TransformLua
{
    /// <summary>
    /// Names match the engine's except eulerAngles, which maps to WorldEulerAngles; the local
    /// angles have their own entry. root, lossyScale, right, up and forward are registered without
    /// setters, so a script turns an object through rotation, the angle properties or Rotate rather
    /// than by assigning an axis. The short SetParent and Translate forms call the matching short
    /// engine calls, so their default for keepWorldPlacement or inWorldAxes is decided in
    /// Transform, not here.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<Transform>("KestrumEngine.Transform")
        .Property("root", t => t.Root)
        .Property("localPosition", t => t.LocalPosition, (t, v) => t.LocalPosition = v)
        .Property("position", t => t.Position, (t, v) => t.Position = v)
        .Property("localRotation", t => t.LocalRotation, (t, v) => t.LocalRotation = v)
        .Property("rotation", t => t.Rotation, (t, v) => t.Rotation = v)
        .Property("localEulerAngles", t => t.LocalEulerAngles, (t, v) => t.LocalEulerAngles = v)
        .Property("eulerAngles", t => t.WorldEulerAngles, (t, v) => t.WorldEulerAngles = v)
        .Property("localScale", t => t.LocalScale, (t, v) => t.LocalScale = v)
        .Property("lossyScale", t => t.LossyScale)
        .Property("right", t => t.Right)
        .Property("up", t => t.Up)
        .Property("forward", t => t.Forward)
        .Property("siblingIndex", t => t.SiblingIndex, (t, v) => t.SiblingIndex = v)
        .Method("SetParent", (Transform t, Transform? parent) => t.SetParent(parent))
        .Method("SetParent", (Transform t, Transform? parent, bool keepWorldPlacement) => t.SetParent(parent, keepWorldPlacement))
        .Method("SetAsFirstSibling", (Transform t) => t.SetAsFirstSibling())
        .Method("SetAsLastSibling", (Transform t) => t.SetAsLastSibling())
        .Method("IsChildOf", (Transform t, Transform? ancestor) => t.IsChildOf(ancestor))
        .Method("DetachChildren", (Transform t) => t.DetachChildren())
        .Method("TransformPoint", (Transform t, Vector3 point) => t.TransformPoint(point))
        .Method("InverseTransformPoint", (Transform t, Vector3 point) => t.InverseTransformPoint(point))
        .Method("TransformDirection", (Transform t, Vector3 direction) => t.TransformDirection(direction))
        .Method("InverseTransformDirection", (Transform t, Vector3 direction) => t.InverseTransformDirection(direction))
        .Method("Translate", (Transform t, Vector3 offset) => t.Translate(offset))
        .Method("Translate", (Transform t, Vector3 offset, bool inWorldAxes) => t.Translate(offset, inWorldAxes))
        .Method("Rotate", (Transform t, Vector3 eulerDegrees) => t.Rotate(eulerDegrees));
}
