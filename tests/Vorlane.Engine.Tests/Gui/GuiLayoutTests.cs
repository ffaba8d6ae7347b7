// The immediate GUI beyond single buttons: places from the top-left corner, windows dragged by an area inside
// them, toggles, automatic layout in rows and columns, scroll views moved by the wheel and cut to their area,
// styles, and the geometry drawn over the frame.
using System.Numerics;
using Vorlane.Engine.Gui;
using Vorlane.Engine.Rendering;
using Vorlane.Engine.Rendering.Headless;

namespace Vorlane.Engine.Tests;

/// <summary>
/// The GUI is declared afresh in each frame by the callback given to Show, and the tests read the
/// elements that the last frame left behind. State such as a window's place, a toggle's value or a
/// scroll offset lives in the test's own variables: each call takes the old value and returns the
/// new one, which must be stored for the next frame.
/// </summary>
public sealed class GuiLayoutTests : EngineTest
{
    private sealed class Overlay : Component
    {
        public Action? Draw { get; set; }

        protected override void OnGui() => Draw?.Invoke();
    }

    private readonly HeadlessBackend _backend = new();

    /// <summary>
    /// The base constructor has already reset the engine by the time this body runs, so the backend
    /// set here stays in place for the test.
    /// </summary>
    public GuiLayoutTests() => Engine.Drawing = _backend;

    private static Overlay Show(Action draw)
    {
        var overlay = new SceneObject("overlay").AddComponent<Overlay>();
        overlay.Draw = draw;
        return overlay;
    }

    // Runs a frame with the mouse at (x, y) from the screen's top-left corner.
    private static void Mouse(float x, float y, bool down)
    {
        // Input positions count from the bottom of the screen and GUI places from the top, so Y is
        // flipped here.
        Input.SetMousePosition(new Vector2(x, Screen.Height - y));
        Input.SetMouseButton(0, down);
        Engine.Frame();
    }

    /// <summary>
    /// Throws unless exactly one element has the text, so a test must give the elements it looks up
    /// distinct texts.
    /// </summary>
    private static GuiElement Element(string text) => ImmediateGui.Elements.Single(e => e.Text == text);

    [Fact]
    public void PlacesCountFromTheTopLeftCornerForTheMouseToo()
    {
        int clicks = 0;
        Show(() =>
        {
            if (ImmediateGui.Button(new Rect(0, 0, 100, 40), "top"))
            {
                clicks++;
            }
        });

        Mouse(50, 600, down: true); // near the bottom: not the button
        Mouse(50, 600, down: false);
        Mouse(50, 20, down: true);
        Mouse(50, 20, down: false);

        // The callback runs in all four frames, yet the press and release on the button count as
        // one click.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AWindowDraggedByItsStripMovesWithTheMouseAndKeepsItsPlace()
    {
        var place = new Rect(20, 20, 200, 205);
        Show(() => place = ImmediateGui.Window(0, place, _ =>
        {
            // The drag area is in the window's own coordinates. Its great width just covers the
            // whole strip, which lies at screen Y 20 to 40 while the window is at its starting
            // place.
            ImmediateGui.DragWindow(new Rect(0, 0, 10000, 20));
            ImmediateGui.Label(new Rect(10, 30, 100, 20), "inside");
        }, "Debug"));

        Mouse(100, 120, down: true); // below the strip: no drag
        Mouse(150, 150, down: false);
        Assert.Equal(new Rect(20, 20, 200, 205), place);

        // Grabbed at (30, 30) and moved to (80, 50), the window shifts by (50, 20), from (20, 20)
        // to (70, 40). The last call moves the mouse with the button up, which must not drag it
        // further.
        Mouse(30, 30, down: true);
        Mouse(80, 50, down: true);
        Mouse(80, 50, down: false);
        Mouse(300, 300, down: false);

        Assert.Equal(new Rect(70, 40, 200, 205), place);
        // The label's place counts from the window's corner: 70 + 10 and 40 + 30.
        Assert.Equal(new Rect(80, 70, 100, 20), Element("inside").Area); // placed inside the moved window
        Assert.Equal("Debug", ImmediateGui.Elements[0].Text);
    }

    [Fact]
    public void ATogglesClickFlipsItsState()
    {
        bool on = false;
        Show(() => on = GuiLayout.Toggle(on, "Info ["));

        // The toggle is the first element of the layout and so starts in the top-left corner,
        // which puts this point inside it.
        Mouse(5, 8, down: true);
        Mouse(5, 8, down: false);
        Assert.True(on);
        Assert.True(Element("Info [").IsOn);

        Mouse(5, 8, down: true);
        Mouse(5, 8, down: false);
        Assert.False(on);
    }

    [Fact]
    public void RowsAndColumnsPlaceElementsOneAfterAnother()
    {
        // The callback reads this variable in each frame, so the loop below can change the row's
        // height between frames.
        float tall = 30;
        Show(() =>
        {
            GuiLayout.BeginHorizontal();
            GuiLayout.Button("a", null, GuiLayoutOption.Width(50), GuiLayoutOption.Height(tall));
            GuiLayout.Button("b", null, GuiLayoutOption.Width(60), GuiLayoutOption.Height(20));
            GuiLayout.EndHorizontal();
            GuiLayout.Space(10);
            GuiLayout.Box("c", null, GuiLayoutOption.Height(40));
        });

        float gap = GuiSettings.Spacing;
        // The second frame lays out in the groups the first one ended, with a lower row: they must start over.
        foreach (float height in new[] { 30f, 25f })
        {
            tall = height;
            Engine.Frame();

            Assert.Equal(new Rect(0, 0, 50, height), Element("a").Area);
            Assert.Equal(new Rect(50 + gap, 0, 60, 20), Element("b").Area);
            // The row is as tall as its tallest element, a. The next place is that height plus one
            // gap plus the explicit space, which brings no gap of its own: 30 + gap + 10, then 25
            // + gap + 10.
            Assert.Equal(new Rect(0, height + gap + 10, Screen.Width, 40), Element("c").Area); // boxes take the column's width
        }
    }

    [Fact]
    public void AScrollViewMovesItsContentByTheWheelWithinItsLengthAndCutsItToItsArea()
    {
        var scroll = Vector2.Zero;
        int clicks = 0;
        Show(() =>
        {
            scroll = GuiLayout.BeginScrollView(scroll, null, GuiLayoutOption.Height(100));
            for (int i = 0; i < 10; i++)
            {
                if (GuiLayout.Button($"row {i}", null, GuiLayoutOption.Height(30)))
                {
                    clicks++;
                }
            }
            GuiLayout.EndScrollView();
        });
        Engine.Frame();
        Assert.Equal(0f, Element("row 0").Area.Y);

        Input.SetMousePosition(new Vector2(50, Screen.Height - 50));
        // Two notches towards the user move the offset by 40 pixels, and the first row goes up by
        // the same amount.
        Input.AddScroll(-2);
        Engine.Frame();
        Assert.Equal(40f, scroll.Y);
        Assert.Equal(-40f, Element("row 0").Area.Y);
        // The clip is the view's area and does not move with the row, so the part of the row above
        // 0 is cut away.
        Assert.Equal(new ClipRect(0, 0, Screen.Width, 100), Element("row 0").Clip);

        Input.AddScroll(-100);
        Engine.Frame();
        float content = (10 * 30) + (9 * GuiSettings.Spacing);
        // A hundred notches would go far past the end, so the offset stops where the last row
        // meets the bottom of the 100-pixel view.
        Assert.Equal(content - 100, scroll.Y, 2);

        Mouse(20, 130, down: true); // below the view: a row lies there, cut away
        Mouse(20, 130, down: false);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void TheFrameGetsTheBackdropsAndTheTextOverEverything()
    {
        // Takes the skin's box style and changes only the background, to a colour that is easy to
        // recognise in the vertices.
        var red = new GuiStyle(GuiSkin.Box) { Background = new Rgba32(255, 0, 0, 255) };
        Show(() => ImmediateGui.Box(new Rect(10, 20, 100, 50), "hi", red));

        Engine.Frame();

        var vertices = _backend.LastVertices;
        // Each quad is two triangles, so six vertices: 6 for the backdrop and 2 * 6 for the
        // letters of "hi". The backdrop must come first, or it would cover the text.
        Assert.Equal(6 + 12, vertices.Count); // the backdrop, then one quad per letter
        Assert.Equal(new Vector2(10, 20), vertices[0].Position);
        Assert.Equal(new Rgba32(255, 0, 0, 255), vertices[0].Color);
        Assert.All(vertices.Skip(6), v => Assert.InRange(v.Position.X, 10, 110));
    }

    [Fact]
    public void AFailingWindowIsLoggedAndTheRestStillDraws()
    {
        Show(() =>
        {
            // The exception must be caught around the window's content. If it left the window
            // call, the rest of the callback would be skipped and the label after it would be
            // missing.
            ImmediateGui.Window(1, new Rect(0, 0, 100, 100), _ => throw new InvalidOperationException("broken"), "W");
            ImmediateGui.Label(new Rect(0, 200, 100, 20), "after");
        });

        Engine.Frame();

        Assert.Equal(new Rect(0, 200, 100, 20), Element("after").Area);
        Assert.Single(Errors);
    }
}
