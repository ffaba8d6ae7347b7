// The automatic layout behind GuiLayout: nested horizontal and vertical groups that hand out the next rectangle,
// and scroll views that move and cut what is inside them. Laid out in one pass: each element takes its own size
// (or the one asked), so flexible space takes none. Main thread.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine.Gui;

public static partial class ImmediateGui
{
    private static readonly List<LayoutGroup> _groups = [];
    // Ended groups wait here for the next begin, so a frame's layout makes no new groups once its deepest nesting
    // has been seen (the root group is begun again every frame).
    private static readonly List<LayoutGroup> _spareGroups = [];
    private static readonly List<ScrollState> _scrolls = [];
    private static readonly Dictionary<int, float> _scrollHeights = [];
    private static int _scrollCount;
    private static readonly GuiStyle ScrollViewStyle = new("ScrollView") { StretchWidth = true };

    private sealed class LayoutGroup
    {
        public Rect Area;
        public bool Horizontal;
        public Vector2 Cursor;
        public float Extent;

        public float Available => Horizontal ? Area.Width - Cursor.X : Area.Width;
    }

    private readonly record struct ScrollState(int Index, Vector2 Origin, ClipRect? Clip, float ViewHeight);

    /// <summary>The next rectangle of the current group for content of <paramref name="content"/> size, in the current origin's coordinates.</summary>
    internal static Rect NextRect(Vector2 content, GuiStyle style, ReadOnlySpan<GuiLayoutOption> options)
    {
        BeginFrameIfNew();
        var group = _groups[^1];
        float width = style.FixedWidth > 0 ? style.FixedWidth
            : !group.Horizontal && style.StretchWidth ? group.Available
            : content.X;
        float height = style.FixedHeight > 0 ? style.FixedHeight : content.Y;
        foreach (var option in options)
        {
            if (option.IsWidth)
            {
                width = option.Value;
            }
            else
            {
                height = option.Value;
            }
        }
        var rect = new Rect(group.Area.X + group.Cursor.X, group.Area.Y + group.Cursor.Y, width, height);
        Advance(group, width, height);
        return rect;
    }

    /// <summary>The size a text takes in a style within the current group, padding included.</summary>
    internal static Vector2 Measure(string? text, GuiStyle style)
    {
        float pad = style.Padding * 2;
        var size = GuiText.Measure(text, style, AvailableWidth() - pad);
        return size + new Vector2(pad, pad);
    }

    /// <summary>The width a text may take in the current group.</summary>
    internal static float AvailableWidth()
    {
        BeginFrameIfNew();
        return _groups[^1].Available;
    }

    internal static void BeginGroup(bool horizontal)
    {
        BeginFrameIfNew();
        var parent = _groups[^1];
        var start = parent.Area.Min + parent.Cursor;
        PushGroup(new Rect(start.X, start.Y, parent.Available, float.PositiveInfinity), horizontal);
    }

    internal static void EndGroup()
    {
        if (_groups.Count <= 1)
        {
            EngineLog.Error("gui layout: a group was ended that was never begun");
            return;
        }
        var used = Used(PopGroup());
        Advance(_groups[^1], used.X, used.Y);
    }

    internal static Vector2 BeginScroll(Vector2 position, GuiStyle? style, ReadOnlySpan<GuiLayoutOption> options)
    {
        var view = NextRect(new Vector2(AvailableWidth(), 100), ScrollViewStyle, options);
        if (style != null)
        {
            _elements.Add(new(GuiElementKind.Box, Offset(view), "", null, Color) { Style = style, Clip = _clip });
        }
        int index = _scrollCount++;
        var screen = Offset(view);
        var mouse = MousePosition;
        if (Input.MouseScroll != 0 && screen.Contains(mouse) && IsVisible(mouse))
        {
            position.Y -= Input.MouseScroll * GuiSettings.WheelStep;
        }
        float content = _scrollHeights.TryGetValue(index, out float known) ? known : 0;
        position.Y = Math.Clamp(position.Y, 0, Math.Max(0, content - view.Height));
        position.X = Math.Max(0, position.X);
        _scrolls.Add(new ScrollState(index, _origin, _clip, view.Height));
        var own = new ClipRect((int)screen.X, (int)screen.Y, (int)MathF.Ceiling(screen.Width), (int)MathF.Ceiling(screen.Height));
        _clip = _clip is { } outer ? outer.Intersect(own) : own;
        _origin = screen.Min - position;
        PushGroup(new Rect(0, 0, view.Width, float.PositiveInfinity));
        return position;
    }

    internal static void EndScroll()
    {
        if (_scrolls.Count == 0)
        {
            EngineLog.Error("gui layout: a scroll view was ended that was never begun");
            return;
        }
        var state = _scrolls[^1];
        _scrolls.RemoveAt(_scrolls.Count - 1);
        _scrollHeights[state.Index] = Used(PopGroup()).Y;
        _origin = state.Origin;
        _clip = state.Clip;
    }

    internal static void Space(float pixels)
    {
        BeginFrameIfNew();
        var group = _groups[^1];
        if (group.Horizontal)
        {
            group.Cursor.X += pixels;
        }
        else
        {
            group.Cursor.Y += pixels;
        }
    }

    private static void BeginLayoutIn(Rect area) => PushGroup(area);

    private static void EndLayoutIn()
    {
        if (_groups.Count > 1)
        {
            PopGroup();
        }
    }

    private static void ResetLayout()
    {
        _spareGroups.AddRange(_groups);
        _groups.Clear();
        PushGroup(new Rect(0, 0, Screen.Width, Screen.Height));
        _scrolls.Clear();
        _scrollCount = 0;
    }

    private static void PushGroup(Rect area, bool horizontal = false)
    {
        LayoutGroup group;
        if (_spareGroups.Count > 0)
        {
            group = _spareGroups[^1];
            _spareGroups.RemoveAt(_spareGroups.Count - 1);
        }
        else
        {
            group = new LayoutGroup();
        }
        group.Area = area;
        group.Horizontal = horizontal;
        group.Cursor = Vector2.Zero;
        group.Extent = 0;
        _groups.Add(group);
    }

    /// <summary>Ends the innermost group; what it returns stays readable until the next group begins.</summary>
    private static LayoutGroup PopGroup()
    {
        var group = _groups[^1];
        _groups.RemoveAt(_groups.Count - 1);
        _spareGroups.Add(group);
        return group;
    }

    private static Vector2 Used(LayoutGroup group) => group.Horizontal
        ? new Vector2(Math.Max(0, group.Cursor.X - GuiSettings.Spacing), group.Extent)
        : new Vector2(group.Extent, Math.Max(0, group.Cursor.Y - GuiSettings.Spacing));

    private static void Advance(LayoutGroup group, float width, float height)
    {
        if (group.Horizontal)
        {
            group.Cursor.X += width + GuiSettings.Spacing;
            group.Extent = Math.Max(group.Extent, height);
        }
        else
        {
            group.Cursor.Y += height + GuiSettings.Spacing;
            group.Extent = Math.Max(group.Extent, width);
        }
    }
}
