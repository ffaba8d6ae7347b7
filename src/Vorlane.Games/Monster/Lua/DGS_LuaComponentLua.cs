// Lua surface of the script components and the contact bridge.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Binds two ways of tying Lua to scene objects: DGS_LuaComponent, which attaches script classes to
/// a node, and DGS_LuaBridge, which carries ids, a Lua object and rendering references. The lambdas
/// only forward, so lookup and lifetime rules stay in those two classes.
/// </summary>
internal static class DGS_LuaComponentLua
{
    public static void Register(LuaExports exports)
    {
        // Add, Get and Remove each come in two forms with the same number of arguments, so only
        // the type of the second one tells them apart: a class table or a class name. Add(node,
        // "Foo") takes the string form and Add(node, Foo), with Foo a table, the other. A further
        // two-argument form would need a second argument type that Lua can distinguish from both.
        exports.Class<DGS_LuaComponent>("DGS_LuaComponent")
            .Property("table", c => c.table, (c, v) => c.table = v)
            .Property("name", c => c.name, (c, v) => c.name = v)
            .Static("Add", (SceneObject node, LuaTableRef classTable) => DGS_LuaComponent.Add(node, classTable))
            .Static("Add", (SceneObject node, string className) => DGS_LuaComponent.Add(node, className))
            .Static("Get", (SceneObject node, LuaTableRef classTable) => DGS_LuaComponent.Get(node, classTable))
            .Static("Get", (SceneObject node, string className) => DGS_LuaComponent.Get(node, className))
            .Static("Remove", (SceneObject node, LuaTableRef classTable) => DGS_LuaComponent.Remove(node, classTable))
            .Static("Remove", (SceneObject node, string className) => DGS_LuaComponent.Remove(node, className))
            .Method("Print", c => c.Print());
        exports.Class<DGS_LuaBridge>("DGS_LuaBridge")
            .Property("uid", b => b.uid, (b, v) => b.uid = v)
            .Property("id", b => b.id, (b, v) => b.id = v)
            .Property("luaObject", b => b.luaObject, (b, v) => b.luaObject = v)
            .Property("luaName", b => b.luaName, (b, v) => b.luaName = v)
            .Property("renderer", b => b.renderer, (b, v) => b.renderer = v)
            .Property("charCtrl", b => b.charCtrl, (b, v) => b.charCtrl = v)
            .Property("animator", b => b.animator, (b, v) => b.animator = v)
            .Property("runtimeAnimatorCtrl", b => b.runtimeAnimatorCtrl, (b, v) => b.runtimeAnimatorCtrl = v)
            .Property("animationClips", b => b.animationClips, (b, v) => b.animationClips = v)
            .Method("Clear", b => b.Clear());
    }
}
