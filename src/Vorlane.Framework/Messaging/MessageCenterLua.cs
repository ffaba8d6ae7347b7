// Lua surface of the message center and its handlers: scripts register, post and call through it.
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Exposes MessageFunc, the MessageCenter statics and the MessageNames constants to scripts. A
/// script wraps its function in a MessageFunc and passes that to Register or Call; the function
/// then runs when DealMessage drains the queue.
/// </summary>
internal static class MessageCenterLua
{
    public static void Register(LuaExports exports)
    {
        // The form without arguments passes null, which MessageFunc.Call turns into an empty array
        // for a script function.
        exports.Class<MessageFunc>("Vorlane.MessageFunc")
            .Constructor(([LuaSignature("function(...)")] LuaFunctionRef func) => new MessageFunc(func))
            .Method("Call", (MessageFunc f, object[]? args) => f.Call(args))
            .Method("Call", (MessageFunc f) => f.Call(null));
        // Post and Call only enqueue, so an error in the handler surfaces from DealMessage, not at
        // the posting script.
        exports.StaticClass("Vorlane.MessageCenter", typeof(MessageCenter))
            .Static("Register", (string msg, MessageFunc func) => MessageCenter.Register(msg, func))
            .Static("Post", (string msg, object[]? args) => MessageCenter.Post(msg, args))
            .Static("Post", (string msg) => MessageCenter.Post(msg, null))
            .Static("Call", (MessageFunc func, object[]? args) => MessageCenter.Call(func, args))
            .Static("Call", (MessageFunc func) => MessageCenter.Call(func, null))
            .Static("DealMessage", MessageCenter.DealMessage);
        exports.StaticClass("Vorlane.MessageNames", typeof(MessageNames))
            .Constant("Socket", MessageNames.Socket)
            .Constant("Download", MessageNames.Download)
            .Constant("Extract", MessageNames.Extract)
            .Constant("Call", MessageNames.Call);
    }
}
