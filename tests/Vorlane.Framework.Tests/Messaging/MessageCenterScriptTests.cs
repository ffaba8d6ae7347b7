// The message center from the scripts: script handlers, posts with argument arrays and calls.
using Vorlane.Framework.Tests.Bindings;

namespace Vorlane.Framework.Tests.Messaging;

public sealed class MessageCenterScriptTests : ScriptFixture
{
    [Fact]
    public void Scripts_register_post_and_call_and_host_handlers_see_script_arguments()
    {
        Lua.DoString("""
            Seen = {}
            MessageCenter.Register('Ping', MessageFunc.New(function(a, b) Seen[#Seen + 1] = a .. b end))
            MessageCenter.Post('Ping', { 'x', 1 })
            MessageCenter.Call(MessageFunc.New(function() Seen[#Seen + 1] = 'called' end))
            """);

        MessageCenter.DealMessage();

        Assert.Equal(["x1", "called"], Lua.DoString("return unpack(Seen)"));
    }

    [Fact]
    public void A_script_handler_error_leaves_the_drain_and_keeps_the_rest_queued()
    {
        Lua.DoString("""
            MessageCenter.Register('Bad', MessageFunc.New(function() error('handler broke') end))
            MessageCenter.Register('Good', MessageFunc.New(function() GoodRan = true end))
            MessageCenter.Post('Bad')
            MessageCenter.Post('Good')
            """);

        Assert.Throws<Vorlane.Lua.LuaException>(MessageCenter.DealMessage);
        Assert.Null(Lua.DoString("return GoodRan")[0]);
        MessageCenter.DealMessage();
        Assert.Equal(true, Lua.DoString("return GoodRan")[0]);
    }

    [Fact]
    public void A_handler_that_calls_itself_stops_at_the_nesting_bound_with_a_short_error()
    {
        object?[] results = Lua.DoString("""
            local depth = 0
            local mf
            mf = MessageFunc.New(function() depth = depth + 1 mf:Call() end)
            local ok, err = pcall(function() mf:Call() end)
            return ok, err, depth
            """);

        Assert.Equal(false, results[0]);
        Assert.Equal("[string \"chunk\"]:4: stack overflow", results[1]);
        Assert.Equal(200.0, results[2]);
    }
}
