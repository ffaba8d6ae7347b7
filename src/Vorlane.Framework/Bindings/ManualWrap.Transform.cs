// The hand-written members of the transform class: placement setters, child-path helpers, texts and
// images, and short properties. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

public static partial class ManualWrap
{
    /// <summary>
    /// Runs for both Register and Describe; the lambdas only run when a script calls the member.
    /// Values are read from the end of the argument list with negative positions, so an optional
    /// child path at position 2 does not shift them.
    /// </summary>
    private static void RegisterTransform()
    {
        BeginClass(typeof(Transform), typeof(Component));
        RegFunction("SetLocalEulerAngles", _ => Self<Transform>().LocalEulerAngles = LastVector3(), types: "(x: number, y: number, z: number)");
        RegFunction("SetEulerAngles", _ => Self<Transform>().WorldEulerAngles = LastVector3(), types: "(x: number, y: number, z: number)");
        RegFunction("SetLocalPosition", _ => Self<Transform>().LocalPosition = LastVector3(), types: "(x: number, y: number, z: number)");
        RegFunction("SetPosition", _ => Self<Transform>().Position = LastVector3(), types: "(x: number, y: number, z: number)");
        RegFunction("SetLocalScale", _ => Self<Transform>().LocalScale = LastVector3(), types: "(x: number, y: number, z: number)");
        // t:SetActive(false) has 2 arguments, not more than 1 + 1, so it acts on the receiver.
        // t:SetActive("Panel", false) has 3, so it acts on the child "Panel". The component class
        // registers SetActive, Hide and Show as well, but without the path.
        RegFunction("SetActive", _ => Target(1).SceneObject.SetActive(Vbool(-1)), types: "(active: boolean)");
        RegFunction("AddComponent", _ => Out(AddOrGet(Target(1), (Type)Vobject(-1)!)), types: "(componentType: host type) -> KestrumEngine.Component");
        // A single string is the path to find, not a target path. With two, the second is searched
        // from the child named by the first. A missing final child gives nil, while a missing
        // target child throws.
        RegFunction("FindChild", _ => Out(Target(1).Find(Vstring(-1)!)), types: "(path: string) -> KestrumEngine.Transform");
        RegFunction("SubGet", _ => Out(Target(1).SceneObject.GetComponent(Vstring(-1)!)), types: "(typeName: string) -> KestrumEngine.Component");
        // With no value arguments, one string after the receiver is already the child path.
        RegFunction("Hide", _ => Target(0).SceneObject.SetActive(false), types: "()");
        RegFunction("Show", _ => Target(0).SceneObject.SetActive(true), types: "()");
        RegFunction("SetText", _ => SetText(Target(1), Vstring(-1)), types: "(text: string)");
        // A host object is taken as the picture itself; only when there is none is the argument
        // read as a string.
        RegFunction("SetImage", _ => UiLayer.SetImage(Target(1).SceneObject, Vobject(-1) ?? Vstring(-1)!), types: "(picture: KestrumEngine.Texture or string)");

        RegVar("text", _ => Out(UiLayer.GetText(Self<Transform>().SceneObject)), _ => SetText(Self<Transform>(), Vstring(-1)), types: "string");
        RegVar("interactable",
            _ => Out(UiLayer.GetInteractable(Self<Transform>().SceneObject)),
            _ => UiLayer.SetInteractable(Self<Transform>().SceneObject, Vbool(-1)),
            types: "boolean");
        // Acts on the first component after the transform, not on the transform, and throws when
        // there is no such component.
        RegVar("enabled", _ => Out(FirstBehaviour(Self<Transform>()).Enabled), _ => FirstBehaviour(Self<Transform>()).Enabled = Vbool(-1), types: "boolean");
        RegVar("x", _ => Out(Self<Transform>().LocalPosition.X), _ => MoveLocal(p => p with { X = Vfloat(-1) }), types: "number");
        RegVar("y", _ => Out(Self<Transform>().LocalPosition.Y), _ => MoveLocal(p => p with { Y = Vfloat(-1) }), types: "number");
        RegVar("z", _ => Out(Self<Transform>().LocalPosition.Z), _ => MoveLocal(p => p with { Z = Vfloat(-1) }), types: "number");
        // Width and height are the parts of SizeDelta, not of Rect, and the cast in Self fails on
        // a transform that is not a RectTransform.
        RegVar("width", _ => Out(Self<RectTransform>().SizeDelta.X), _ => Resize(s => s with { X = Vfloat(-1) }), types: "number");
        RegVar("height", _ => Out(Self<RectTransform>().SizeDelta.Y), _ => Resize(s => s with { Y = Vfloat(-1) }), types: "number");
        RegVar("size", _ => Out(Self<RectTransform>().SizeDelta), _ => Self<RectTransform>().SizeDelta = Stack.Read<Vector2>(Stack.AbsoluteIndex(-1)), types: "Vector2");
        RegVar("rect", _ => Out(Self<RectTransform>().Rect), null, types: "Rect");
        EndClass();
    }

    /// <summary>
    /// SetPosition(1, 2, 3) has x at -3, y at -2 and z at -1; a value that is not a number throws
    /// before anything is assigned.
    /// </summary>
    private static Vector3 LastVector3() => new(Vfloat(-3), Vfloat(-2), Vfloat(-1));

    /// <summary>
    /// Looks for an existing component first, so repeated calls return the same one instead of
    /// adding another.
    /// </summary>
    private static Component? AddOrGet(Transform target, Type type) =>
        target.SceneObject.GetComponent(type) ?? target.SceneObject.AddComponent(type);

    /// <summary>
    /// A nil text leaves the shown text unchanged; clearing it takes an empty string.
    /// </summary>
    private static void SetText(Transform target, string? text)
    {
        if (text != null)
        {
            UiLayer.SetText(target.SceneObject, text);
        }
    }

    // The first component after the transform; every engine component has an enabled flag.
    private static Component FirstBehaviour(Transform target) =>
        target.SceneObject.Components.Skip(1).FirstOrDefault() ?? throw new InvalidOperationException("no behaviour component");

    /// <summary>
    /// The position is a struct, so one axis is changed by reading it whole, altering the copy and
    /// assigning it back. The new number is read inside the change, so a bad argument throws before
    /// the assignment.
    /// </summary>
    private static void MoveLocal(Func<Vector3, Vector3> change)
    {
        var transform = Self<Transform>();
        transform.LocalPosition = change(transform.LocalPosition);
    }

    /// <summary>
    /// The same read, change and assign for the size, which keeps the other dimension.
    /// </summary>
    private static void Resize(Func<Vector2, Vector2> change)
    {
        var transform = Self<RectTransform>();
        transform.SizeDelta = change(transform.SizeDelta);
    }
}
