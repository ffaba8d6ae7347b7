// A script instance living on a scene node as a component: made by its class's "New", told its node's life
// events by function name ("Awake", "Start", "OnTriggerEnter", "OnDestroy"). Components are told apart by the
// "name" field of their instance table. Main thread.
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>Carries one script instance on a node.</summary>
public sealed partial class DGS_LuaComponent : Component, ITriggerHandler
{
    private LuaFunctionRef? _new;
    private LuaFunctionRef? _print;
    private LuaFunctionRef? _awake;
    private LuaFunctionRef? _start;
    private LuaFunctionRef? _onTriggerEnter;

    /// <summary>The script instance this component carries.</summary>
    public LuaTableRef? table;

    /// <summary>The instance's "name", read once when the component is added.</summary>
    public string? name;

    /// <summary>Finds a global script table by name; the running script host's unless a test replaces it.</summary>
    public static Func<string, LuaTableRef?> FindGlobalTable { get; set; } = DefaultFindGlobalTable;

    /// <summary>Calls the instance's "Print".</summary>
    public void Print() => CallKept(ref _print, "Print", withNode: false);

    protected override void Start() => CallKept(ref _start, "Start", withNode: true);

    public void OnTriggerEnter(Collider other)
    {
        if (table is null || Look(ref _onTriggerEnter, "OnTriggerEnter") is not { } function)
        {
            return;
        }
        function.Call(table, other.SceneObject);
    }

    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other)
    {
    }

    protected override void OnDestroy()
    {
        if (table is null)
        {
            return;
        }
        Release(ref _new);
        Release(ref _print);
        Release(ref _awake);
        Release(ref _start);
        Release(ref _onTriggerEnter);
        if (table.GetFunction("OnDestroy") is { } onDestroy)
        {
            onDestroy.Call(table, SceneObject);
            onDestroy.Dispose();
        }
    }

    internal void Wake(LuaFunctionRef made)
    {
        DGS_NotificationToLua.Replace(ref _new, made);
        CallKept(ref _awake, "Awake", withNode: true);
    }

    private void CallKept(ref LuaFunctionRef? kept, string function, bool withNode)
    {
        if (table is null || Look(ref kept, function) is not { } found)
        {
            return;
        }
        if (withNode)
        {
            found.Call(table, SceneObject);
        }
        else
        {
            found.Call(table);
        }
    }

    // Looked up afresh at each call (a script may swap its handlers); the reference is kept until the component
    // goes, and the one it replaces is let go.
    private LuaFunctionRef? Look(ref LuaFunctionRef? kept, string function)
    {
        DGS_NotificationToLua.Replace(ref kept, table?.GetFunction(function));
        return kept;
    }

    private static void Release(ref LuaFunctionRef? kept)
    {
        kept?.Dispose();
        kept = null;
    }

    private static LuaTableRef? DefaultFindGlobalTable(string globalName) => Vorlane.LuaManager.inst?.GetTable(globalName);
}
