// Event slots seen from the scripts: assigning a function makes the host's raise call it with the slot's
// values, nil clears it, an unset slot is skipped and a script error reaches the raiser.
using Vorlane;
using Vorlane.Framework.Tests.Bindings;
using Vorlane.Lua;

namespace Vorlane.Framework.Tests.Events;

/// <summary>
/// The slots are static delegates that both C# and the scripts can assign. Most tests here set one
/// from Lua and raise it from C#; socket messages instead travel through MessageCenter, where Post
/// queues and DealMessage delivers.
/// </summary>
public sealed class NotificationToLuaTests : ScriptFixture
{
    public override void Dispose()
    {
        // Static slots outlive the test, so script functions are removed from them before the
        // fixture they belong to is disposed.
        NotificationToLua.OnPause = null;
        NotificationToLua.OnPickIOSPhotoBack = null;
        NotificationToLua.OnCloudMessageReceived = null;
        NotificationToLua.OnOperationUnreadChangedCallback = null;
        NotificationToLua.OnSocketMessage = null;
        base.Dispose();
    }

    [Fact]
    public void An_assigned_slot_is_called_with_its_values_and_nil_clears_it()
    {
        Lua.DoString("""
            Seen = {}
            NotificationToLua.OnCloudMessageReceived = function(...) Seen[#Seen + 1] = table.concat({...}, ',') end
            NotificationToLua.OnPickIOSPhotoBack = function(bytes, kind) Seen[#Seen + 1] = bytes .. ':' .. kind end
            NotificationToLua.OnOperationUnreadChangedCallback = function(unread) Seen[#Seen + 1] = tostring(unread) end
            """);

        NotificationToLua.OnCloudMessageReceived!("id", "title", "body", "elva");
        // The byte array must arrive as a Lua string, since the script joins it with "..": "png"
        // and 2 give "png:2".
        NotificationToLua.OnPickIOSPhotoBack!("png"u8.ToArray(), 2);
        NotificationToLua.OnOperationUnreadChangedCallback!(true);
        Lua.DoString("NotificationToLua.OnCloudMessageReceived = nil");

        Assert.Null(NotificationToLua.OnCloudMessageReceived);
        Assert.Equal(["id,title,body,elva", "png:2", "true"], Lua.DoString("return unpack(Seen)"));
    }

    [Fact]
    public void An_unset_slot_is_not_raised_and_a_script_error_reaches_the_raiser()
    {
        // Null-conditional raising is what makes an unset slot harmless to the host.
        NotificationToLua.OnPause?.Invoke();

        Lua.DoString("NotificationToLua.OnPause = function() error('script broke') end");
        var error = Assert.Throws<LuaException>(() => NotificationToLua.OnPause!());
        Assert.Contains("script broke", error.Message);
    }

    [Fact]
    public void Socket_messages_go_to_the_slot_function_set_at_the_first_delivery()
    {
        // Delivered while the slot is empty, this message is lost, and the delivery must not
        // settle which function later messages use.
        MessageCenter.Post(MessageNames.Socket, ["client", 1, "early"]);
        MessageCenter.DealMessage();
        Lua.DoString("""
            Got = {}
            NotificationToLua.OnSocketMessage = function(client, command, payload) Got[#Got + 1] = client .. command .. payload end
            """);

        MessageCenter.Post(MessageNames.Socket, ["c", 2, "first"]);
        MessageCenter.DealMessage();
        // The slot is reassigned after the first real delivery. The third message still reaches
        // the earlier function, giving "c3second" and no "redirected", so a script must set its
        // final handler before messages arrive.
        Lua.DoString("NotificationToLua.OnSocketMessage = function() Got[#Got + 1] = 'redirected' end");
        MessageCenter.Post(MessageNames.Socket, ["c", 3, "second"]);
        MessageCenter.DealMessage();

        Assert.Equal(["c2first", "c3second"], Lua.DoString("return unpack(Got)"));
    }
}
