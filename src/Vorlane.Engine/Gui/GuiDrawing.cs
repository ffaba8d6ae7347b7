// Turns the immediate GUI's elements of the frame into geometry over everything else: backdrops as plain
// rectangles, text as glyph quads, each cut to its window or scroll view. Main thread, end of the drawing phase.
using System.Numerics;
using Vorlane.Engine.Rendering;
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Gui;

/// <summary>Draws the immediate GUI into a frame.</summary>
public static class GuiDrawing
{
    private static readonly List<GlyphQuad> _quads = [];

    /// <summary>Appends this frame's GUI elements to <paramref name="frame"/>, in the order they were drawn.</summary>
    public static void Draw(DrawList frame)
    {
        // An index loop: a foreach over the read-only list would box its enumerator in every frame that has elements.
        var elements = ImmediateGui.Elements;
        for (int i = 0; i < elements.Count; i++)
        {
            var element = elements[i];
            try
            {
                Draw(frame, element);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, $"drawing gui {element.Kind}");
            }
        }
    }

    private static void Draw(DrawList frame, in GuiElement element)
    {
        var style = element.Style ?? GuiSkin.Label;
        var area = element.Area;
        var tint = element.Color.ToVector();
        var clip = element.Clip;
        switch (element.Kind)
        {
            case GuiElementKind.Picture:
                Fill(frame, area, element.Color, clip);
                break;
            case GuiElementKind.Window:
                Backdrop(frame, area, style, tint, clip);
                Text(frame, element.Text, style, new Rect(area.X, area.Y, area.Width, GuiSettings.TitleHeight), tint, clip);
                break;
            case GuiElementKind.Toggle:
                var box = new Rect(area.X, area.Y + ((area.Height - GuiSettings.ToggleBox) / 2), GuiSettings.ToggleBox, GuiSettings.ToggleBox);
                Fill(frame, box, Multiply(GuiSettings.ButtonBackground, tint), clip);
                if (element.IsOn)
                {
                    Fill(frame, new Rect(box.X + 3, box.Y + 3, box.Width - 6, box.Height - 6), Multiply(style.TextColor, tint), clip);
                }
                float textLeft = GuiSettings.ToggleBox + GuiSettings.Padding;
                Text(frame, element.Text, style, new Rect(area.X + textLeft, area.Y, area.Width - textLeft, area.Height), tint, clip);
                break;
            default:
                Backdrop(frame, area, style, tint, clip);
                Text(frame, element.Text, style, area, tint, clip);
                break;
        }
    }

    private static void Backdrop(DrawList frame, Rect area, GuiStyle style, Vector4 tint, ClipRect? clip)
    {
        if (style.Background is { } background)
        {
            Fill(frame, area, Multiply(background, tint), clip);
        }
    }

    private static void Fill(DrawList frame, Rect area, Rgba32 color, ClipRect? clip)
    {
        if (color.A > 0 && area.Width > 0 && area.Height > 0)
        {
            frame.AddRectangle(area.X, area.Y, area.Width, area.Height, color, clip);
        }
    }

    private static void Text(DrawList frame, string? text, GuiStyle style, Rect area, Vector4 tint, ClipRect? clip)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        float pad = style.Padding;
        var inner = new Rect(area.X + pad, area.Y + pad, Math.Max(0, area.Width - (2 * pad)), Math.Max(0, area.Height - (2 * pad)));
        _quads.Clear();
        GuiText.Layout(text, style, inner.Size, style.TextColor.ToVector() * tint, _quads);
        var origin = inner.Min;
        foreach (var q in _quads)
        {
            var color = Rgba32.FromVector(q.Color);
            var uvTopRight = new Vector2(q.UvBottomRight.X, q.UvTopLeft.Y);
            var uvBottomLeft = new Vector2(q.UvTopLeft.X, q.UvBottomRight.Y);
            frame.AddQuad(q.Texture, clip,
                new UiVertex(origin + q.TopLeft, q.UvTopLeft, color),
                new UiVertex(origin + q.TopRight, uvTopRight, color),
                new UiVertex(origin + q.BottomRight, q.UvBottomRight, color),
                new UiVertex(origin + q.BottomLeft, uvBottomLeft, color));
        }
    }

    private static Rgba32 Multiply(Rgba32 color, Vector4 tint) => Rgba32.FromVector(color.ToVector() * tint);
}
