// Adding, finding and removing script components on a node, by class table or by global class name.
// Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

public sealed partial class DGS_LuaComponent
{
    /// <summary>
    /// Makes an instance of the class with its "New", puts it on the node and calls its "Awake"; none when the
    /// class or "New" is missing or "New" gives other than one value.
    /// </summary>
    /// <exception cref="InvalidOperationException">"New" gave a value that is not a table; nothing was added.</exception>
    public static LuaTableRef? Add(SceneObject? node, LuaTableRef? classTable)
    {
        if (node is null || classTable is null || classTable.GetFunction("New") is not { } make)
        {
            return null;
        }
        var made = make.InvokeAll(classTable);
        if (made.Length != 1)
        {
            make.Dispose();
            DisposeAll(made);
            return null;
        }
        // Checked before anything is added: a failed "New" must not leave an empty component behind.
        if (made[0] is not LuaTableRef instance)
        {
            make.Dispose();
            DisposeAll(made);
            throw new InvalidOperationException("DGS_LuaComponent.Add: the class's New must return a table.");
        }
        var component = node.AddComponent<DGS_LuaComponent>();
        component.table = instance;
        component.name = instance.Get<string>("name");
        component.Wake(make);
        return instance;
    }

    /// <summary>As <see cref="Add(SceneObject?, LuaTableRef?)"/> with the global class table of that name.</summary>
    public static LuaTableRef? Add(SceneObject? node, string? className)
    {
        if (node is null || string.IsNullOrEmpty(className))
        {
            return null;
        }
        return Add(node, FindGlobalTable(className));
    }

    /// <summary>The first instance on the node whose "name" equals the class's "name"; none otherwise.</summary>
    public static LuaTableRef? Get(SceneObject? node, LuaTableRef? classTable)
    {
        if (node is null || classTable is null)
        {
            return null;
        }
        string? wanted = classTable.Get<string>("name");
        return node.GetComponents<DGS_LuaComponent>().FirstOrDefault(c => c.name == wanted)?.table;
    }

    /// <summary>As <see cref="Get(SceneObject?, LuaTableRef?)"/> with the global class table of that name.</summary>
    public static LuaTableRef? Get(SceneObject? node, string? className)
    {
        if (node is null || string.IsNullOrEmpty(className) || FindGlobalTable(className) is not { } classTable)
        {
            return null;
        }
        return Get(node, classTable);
    }

    /// <summary>Destroys every component on the node whose instance "name" equals the class's "name".</summary>
    public static void Remove(SceneObject? node, LuaTableRef? classTable)
    {
        if (node is null || classTable is null)
        {
            return;
        }
        RemoveNamed(node, classTable.Get<string>("name"));
    }

    /// <summary>Destroys every component whose instance "name" equals the given name itself.</summary>
    public static void Remove(SceneObject? node, string? className)
    {
        if (node is null || string.IsNullOrEmpty(className))
        {
            return;
        }
        RemoveNamed(node, className);
    }

    private static void RemoveNamed(SceneObject node, string? wanted)
    {
        foreach (var component in node.GetComponents<DGS_LuaComponent>().Where(c => c.name == wanted).ToArray())
        {
            EngineObject.DestroyNow(component);
        }
    }

    private static void DisposeAll(object?[] values)
    {
        foreach (var value in values)
        {
            (value as IDisposable)?.Dispose();
        }
    }
}
