// The module's script side: event slots assigned from a script and raised by the host, and the picture fades.
using Vorlane.Engine;
using Vorlane.Games.ReelSlot;

namespace Vorlane.Games.Tests.ReelSlot;

/// <summary>
/// Exercises the script bridge both ways on the Lua state and emptied slots of the base class. A
/// script stores a function in a static slot that the host then raises, and the host starts a fade
/// over a node whose pictures differ in whether they may take part.
/// </summary>
public sealed class ScriptSlotsTests : ReelSlotTest
{
    [Fact]
    public void A_slot_a_script_assigns_is_raised_with_its_text_and_nil_clears_it()
    {
        Lua.DoString("Orvik.CallLuaFunc.PlayAudioEffect = function(cue) Seen[#Seen + 1] = 'cue ' .. cue end");

        Assert.True(CallLuaFunc.RaiseAudio("ColStop"));
        // Assigning nil must empty the host's slot, since the next raise reports false and Seen
        // keeps its single entry.
        Lua.DoString("Orvik.CallLuaFunc.PlayAudioEffect = nil");

        Assert.False(CallLuaFunc.RaiseAudio("LineShow"));
        Assert.Equal(["cue ColStop"], Seen());
    }

    [Fact]
    public void The_alpha_fade_reaches_every_enabled_picture_under_the_node_that_is_shown()
    {
        var node = new SceneObject("Node", withRectTransform: true);
        var own = node.AddComponent<Image>();
        var disabled = new SceneObject("Off", node.Transform, withRectTransform: true).AddComponent<Image>();
        disabled.Enabled = false;
        var hidden = new SceneObject("Hidden", node.Transform, withRectTransform: true);
        var hiddenImage = hidden.AddComponent<Image>();
        hidden.SetActive(false);

        // No frame runs before the asserts, so IsFading shows which pictures the call itself
        // picked.
        SevrinFunc.CrossFadeAlpha(node.Transform, 0f, 1f);

        Assert.True(own.IsFading);
        Assert.False(disabled.IsFading);
        Assert.False(hiddenImage.IsFading);
    }
}
