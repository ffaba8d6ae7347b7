// Lua surface of emoji text (its table and the link-click delegate) and of the two input filters.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Registers the delegate conversion for link clicks first, then the three emoji classes, whose
/// entries pass straight through to the instance they are called on.
/// </summary>
internal static class EmojiLua
{
    public static void Register(LuaExports exports)
    {
        // Wraps a Lua function as the delegate type onHrefClick holds, so each click calls it with
        // the link's name.
        exports.Delegate<EmojiText.VoidOnHrefClick>(f => name => f.Call(name));
        exports.Class<EmojiText>("EmojiText")
            .Property("Emoji", e => e.Emoji, (EmojiText e, TextAsset? v) => e.Emoji = v)
            .Property("onHrefClick", e => e.onHrefClick,
                (EmojiText e, [LuaSignature("function(name: string)")] EmojiText.VoidOnHrefClick? v) => e.onHrefClick = v);
        exports.Class<InputEmojiFilter>("InputEmojiFilter")
            .Method("AddPatterns", (InputEmojiFilter f, string s) => f.AddPatterns(s))
            .Method("ClearPatterns", (InputEmojiFilter f, string? s) => f.ClearPatterns(s))
            .Method("BEmoji", (InputEmojiFilter f, string s) => f.BEmoji(s));
        // The call does nothing while the component's input is unset.
        exports.Class<EmojiFilter>("EmojiFilter")
            .Method("OnInputChange", (EmojiFilter f) => f.OnInputChange());
    }
}
