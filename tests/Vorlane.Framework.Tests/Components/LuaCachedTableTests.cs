// A script table bound to an object is dropped when the object is destroyed; the callback does nothing unset.
using Vorlane;
using Vorlane.Engine;
using Vorlane.Framework.Tests.Bindings;
using Vorlane.Lua;

namespace Vorlane.Framework.Tests.Components;

public sealed class LuaCachedTableTests : ScriptFixture
{
    [Fact]
    public void Destroying_the_object_drops_the_table()
    {
        var cached = new SceneObject("cell").AddComponent<LuaCachedTable>();
        cached.table = (LuaTableRef)Lua.DoString("return { name = 'cell' }")[0]!;

        EngineObject.DestroyNow(cached.SceneObject);

        Assert.Null(cached.table);
    }

    [Fact]
    public void A_callback_without_a_function_does_nothing()
    {
        var callback = new SceneObject("anim").AddComponent<LuaCallback>();

        callback.Call("end");

        Assert.Empty(Logged);
    }
}
