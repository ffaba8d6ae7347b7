// A steady frame of a still screen (a canvas of pictures and a label under the pointer, a debug overlay laid out in
// nested groups) must not feed the collector: every phase reuses what it made in the warm-up frames.
using System.Numerics;
using Vorlane.Engine.Gui;

namespace Vorlane.Engine.Tests;

public sealed class FrameAllocationTests : CanvasTest
{
    [Fact]
    public void SteadyFramesOfAStillCanvasAllocateNothing()
    {
        var root = RootCanvas();
        Picture(root, "back", 0, 0, 400, 300);
        Picture(root, "left", 20, 20, 100, 100);
        Picture(root, "right", 200, 20, 100, 100).Color = new Color(1, 0, 0, 0.5f);
        Box(root, "title", 20, 200, 300, 40).AddComponent<Label>().Text = "Hall";
        new SceneObject("overlay").AddComponent<Overlay>();
        Input.SetMousePosition(new Vector2(50, 50)); // over two pictures: the pointer cast hits and runs its filters
        Frames(20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(["left", "canvas"], PointerInput.Hovered.Take(2).Select(o => o.Name));
    }

    private sealed class Overlay : Component
    {
        protected override void OnGui()
        {
            GuiLayout.BeginVertical();
            GuiLayout.BeginHorizontal();
            GuiLayout.Box("frame");
            GuiLayout.EndHorizontal();
            GuiLayout.EndVertical();
        }
    }
}
