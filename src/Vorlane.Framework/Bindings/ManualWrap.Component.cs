// The hand-written members every component has: activation, pointer-listener setters, the script callback
// and the graphic's material and colour. Main thread.
using Vorlane.Engine;

namespace Vorlane;

public static partial class ManualWrap
{
    private static readonly string[] _listenerSetters = ["onClick", "onDown", "onUp", "onExit", "onBeginDrag", "onDrag", "onEndDrag"];

    // A pointer listener is called with the object's transform and the pointer event.
    private const string ListenerSignature = "function(transform: KestrumEngine.Transform, event: any)";

    private static void RegisterComponent()
    {
        BeginClass(typeof(Component), typeof(EngineObject));
        RegFunction("SetActive", _ => Self<Component>().SceneObject.SetActive(Vbool(-1)), types: "(active: boolean)");
        RegFunction("Hide", _ => Self<Component>().SceneObject.SetActive(false), types: "()");
        RegFunction("Show", _ => Self<Component>().SceneObject.SetActive(true), types: "()");
        RegVar("activeSelf", _ => Out(Self<Component>().SceneObject.ActiveSelf), null, types: "boolean");
        foreach (var setter in _listenerSetters)
        {
            RegVar(setter, null, _ => UiLayer.SetPointerListener(Self<Component>().SceneObject, setter, Vfunction(-1)), types: ListenerSignature);
        }
        RegVar("onMove", null, _ => SetMove(), types: ListenerSignature + " or boolean");
        RegVar("callback", null, _ => CallbackOf(Self<Component>()).func = Vfunction(-1), types: "function(transform: KestrumEngine.Transform, state: string)");
        RegVar("material", _ => Out(UiLayer.GetMaterial(Self<Component>())), _ => UiLayer.SetMaterial(Self<Component>(), Vobject(-1)), types: "any");
        RegVar("color", _ => Out(UiLayer.GetColor(Self<Component>())), _ => UiLayer.SetColor(Self<Component>(), ReadColor(-1)), types: "Color");
        EndClass();
    }

    // true clears the move function, false removes the move listener, anything else is the function.
    private static void SetMove()
    {
        if (Stack.TypeAt(Stack.AbsoluteIndex(-1)) == Lua.LuaType.Boolean)
        {
            if (Vbool(-1))
            {
                UiLayer.SetPointerListener(Self<Component>().SceneObject, "onMove", null);
            }
            else
            {
                UiLayer.RemoveMoveListener(Self<Transform>().SceneObject);
            }
            return;
        }
        UiLayer.SetPointerListener(Self<Component>().SceneObject, "onMove", Vfunction(-1));
    }

    // Colours travel as r g b a tables; older scripts hand over x y z w tables, read in the same order.
    private static Color ReadColor(int pos)
    {
        var index = Stack.AbsoluteIndex(pos);
        if (Stack.TypeAt(index) == Lua.LuaType.Table)
        {
            using var table = Stack.ReadTable(index)!;
            if (table.Get<object>("r") is not double && table.Get<object>("x") is double)
            {
                return Color.FromVector4(Stack.Read<System.Numerics.Vector4>(index));
            }
        }
        return Stack.Read<Color>(index);
    }

    private static LuaCallback CallbackOf(Component receiver) =>
        receiver.SceneObject.GetComponent<LuaCallback>() ?? throw new InvalidOperationException("no LuaCallback component");
}
