// Hand-written Lua members on transforms, buttons and components, registered through the trampoline pool
// after the generated bindings. Registration helpers and the registration itself. The same registration,
// run by Describe, writes the members down for the listing instead (each says its Lua types). Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>Short convenience members for scripts, and a reflection binding for any host class.</summary>
public static unsafe partial class ManualWrap
{
    /// <summary>The Lua state the members are registered into.</summary>
    public static LuaState? lua;

    /// <summary>The UI layer behind the text, image, selectable, graphic and listener members.</summary>
    public static IManualWrapUi? Ui { get; set; }

    // Set while Describe runs: members are written down here, nothing is registered.
    private static List<LuaHandWrittenMember>? _described;
    private static Type? _describedClass;

    /// <summary>Registers the hand-written members: transform, then button, then component.</summary>
    public static void Register(LuaState luaState)
    {
        lua = luaState;
        lua.BeginModule(null);
        lua.BeginModule("KestrumEngine");
        // Open the component class first when it is new, so the transform and button classes chain to it.
        lua.BeginClass(typeof(Component), typeof(EngineObject));
        lua.EndClass();
        RegisterMembers();
        lua.EndModule();
        lua.EndModule();
    }

    /// <summary>The members Register adds, as the listing shows them; registers nothing.</summary>
    public static List<LuaHandWrittenMember> Describe()
    {
        _described = [];
        try
        {
            RegisterMembers();
            return _described;
        }
        finally
        {
            _described = null;
            _describedClass = null;
        }
    }

    private static void RegisterMembers()
    {
        RegisterTransform();
        if (Ui is { } ui)
        {
            BeginClass(ui.ButtonType, typeof(Component));
            RegFunction("SetBtnEnable", info => UiLayer.SetButtonEnabled(Self<object>(), Vbool(-1)), types: "(enabled: boolean)");
            EndClass();
        }
        RegisterComponent();
    }

    /// <summary>Opens the class of <paramref name="t"/> (extending an existing one) and makes it the class being registered.</summary>
    public static void BeginClass(Type t, Type? baseType, string? name = null)
    {
        if (_described is not null)
        {
            _describedClass = t;
            return;
        }
        State.BeginClass(t, baseType, name);
        TryCatch.classType = t;
    }

    public static void EndClass()
    {
        if (_described is null)
        {
            State.EndClass();
        }
    }

    /// <summary>Registers a function of the open class through its own trampoline; <paramref name="types"/> is its Lua signature for the listing.</summary>
    public static void RegFunction(string name, ManualFunction func, bool isStatic = false, string types = "(...)")
    {
        if (_described is not null)
        {
            _described.Add(new LuaHandWrittenMember(_describedClass!, name, isStatic ? "static function" : "method", types));
            return;
        }
        var entry = new TryCatch(func, name, isStatic);
        if (entry.luaCsFunc != 0)
        {
            State.RegisterFunction(name, (delegate* unmanaged<nint, int>)entry.luaCsFunc);
        }
    }

    /// <summary>Registers a property of the open class; a missing side makes it read-only or write-only. <paramref name="types"/> is its Lua type for the listing.</summary>
    public static void RegVar(string name, ManualFunction? getFunc, ManualFunction? setFunc, bool isStatic = false, string types = "any")
    {
        if (_described is not null)
        {
            string access = getFunc is null ? " (write-only)" : setFunc is null ? " (read-only)" : "";
            _described.Add(new LuaHandWrittenMember(_describedClass!, name, (isStatic ? "static property" : "property") + access, types));
            return;
        }
        var getter = getFunc is null ? 0 : new TryCatch(getFunc, name, isStatic).luaCsFunc;
        var setter = setFunc is null ? 0 : new TryCatch(setFunc, name, isStatic).luaCsFunc;
        if (getter != 0 || setter != 0)
        {
            State.RegisterProperty(name, (delegate* unmanaged<nint, int>)getter, (delegate* unmanaged<nint, int>)setter, isStatic);
        }
    }

    /// <summary>Pushes the member's result with the general conversion; the call then returns one value.</summary>
    public static void Out(object? obj)
    {
        TryCatch.Stack.PushAny(obj);
        TryCatch.ret = 1;
    }

    private static LuaState State => lua ?? throw new InvalidOperationException("ManualWrap.Register has not run");

    private static IManualWrapUi UiLayer => Ui ?? throw new InvalidOperationException("no UI layer is installed");
}
