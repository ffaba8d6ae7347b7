// What the program shows until the launch scene takes over: a coloured background and a label. Main thread, drawing phase.
using System.Numerics;
using Vorlane.Engine.Rendering;
using Vorlane.Engine.Text;

namespace Vorlane.App;

/// <summary>A plain screen that proves the window, the drawing and the fonts (Latin and Chinese) work.</summary>
public sealed class PlaceholderScene
{
    private static readonly Rgba32 _background = new(24, 84, 60, 255);
    private static readonly Rgba32 _panel = new(14, 52, 38, 255);
    private readonly List<GlyphQuad> _quads = [];

    /// <summary>Adds the scene's geometry to the frame.</summary>
    public void Draw(DrawList frame, ITextMetrics metrics)
    {
        frame.ClearColor = _background;
        const float width = RenderSettings.DesignWidth;
        const float height = RenderSettings.DesignHeight;
        frame.AddRectangle(width * 0.2f, height * 0.3f, width * 0.6f, height * 0.4f, _panel);
        DrawText(frame, metrics, "Vorlane", 72, FontStyle.Bold, new Vector4(1, 0.86f, 0.35f, 1), height * 0.32f, 100);
        DrawText(frame, metrics, "正在启动 · starting", 32, FontStyle.Normal, Vector4.One, height * 0.52f, 60);
    }

    private void DrawText(DrawList frame, ITextMetrics metrics, string text, int size, FontStyle style, Vector4 color, float top, float boxHeight)
    {
        _quads.Clear();
        var request = new TextLayoutRequest(text, Fonts.Default, size, style, color, Alignment.MiddleCenter, 1f,
            HorizontalOverflow.Overflow, VerticalOverflow.Overflow, false, RenderSettings.DesignWidth, boxHeight);
        TextLayout.Layout(request, metrics, _quads);
        foreach (var q in _quads)
        {
            var c = Rgba32.FromVector(q.Color);
            var offset = new Vector2(0, top);
            frame.AddQuad(q.Texture, null,
                new UiVertex(q.TopLeft + offset, q.UvTopLeft, c),
                new UiVertex(q.TopRight + offset, new Vector2(q.UvBottomRight.X, q.UvTopLeft.Y), c),
                new UiVertex(q.BottomRight + offset, q.UvBottomRight, c),
                new UiVertex(q.BottomLeft + offset, new Vector2(q.UvTopLeft.X, q.UvBottomRight.Y), c));
        }
    }
}
