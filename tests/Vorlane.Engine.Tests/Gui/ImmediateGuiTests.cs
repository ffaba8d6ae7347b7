// The immediate GUI: elements are kept per frame, and a button answers true only in the frame the mouse
// is released over it after being pressed over it.
using System.Numerics;
using Vorlane.Engine.Gui;

namespace Vorlane.Engine.Tests;

public sealed class ImmediateGuiTests : EngineTest
{
    private sealed class OneButton : Component
    {
        public List<int> ClickFrames { get; } = [];

        protected override void OnGui()
        {
            ImmediateGui.Label(new Rect(0, 0, 50, 20), "title");
            if (ImmediateGui.Button(new Rect(0, 300, 100, 40), "GC"))
            {
                ClickFrames.Add(Time.FrameCount);
            }
        }
    }

    private static void Mouse(float x, float y, bool down)
    {
        Input.SetMousePosition(new Vector2(x, y));
        Input.SetMouseButton(0, down);
        Engine.Frame();
    }

    [Fact]
    public void A_button_is_clicked_by_a_press_and_release_over_it_only()
    {
        var gui = new SceneObject("gui").AddComponent<OneButton>();

        Mouse(50, 320, down: true);
        Mouse(50, 320, down: false); // clicked
        Mouse(500, 500, down: true);
        Mouse(50, 320, down: false); // pressed elsewhere
        Mouse(50, 320, down: true);
        Mouse(500, 500, down: false); // released elsewhere

        Assert.Equal([2], gui.ClickFrames);
        Assert.Equal([GuiElementKind.Label, GuiElementKind.Button], ImmediateGui.Elements.Select(e => e.Kind));
    }
}
