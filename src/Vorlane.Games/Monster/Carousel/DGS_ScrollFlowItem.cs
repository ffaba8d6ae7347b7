// One card of the cover-flow carousel: its place value and the drawing of that value as position, scale and
// opacity through the carousel's curves. A card shrunk to nothing tells its two script tables to pause, and to
// resume when it grows again. Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>A card of the carousel.</summary>
public sealed class DGS_ScrollFlowItem : Component
{
    /// <summary>At or below this drawn scale a card counts as out of sight and is paused.</summary>
    public const float PauseScale = 0.1f;

    public Transform? rect;
    [Field] public Image? img;
    [Field] public RawImage? rawImg;
    [Field] public Label? txt;
    [Field] public float initOffsetY;
    [Field] public float offsetY = -160;
    [Field] public bool isInitOffset;
    [Field] public bool isOffset;
    public float itemValue;
    public float scaleValue;
    public int tag;
    public string itemName = "";
    public LuaTableRef? sa;
    public LuaTableRef? sh;
    public Color color = Color.White;
    public Vector2 pos;
    public DGS_ScrollFlow? parent;

    /// <summary>Joins the carousel: keeps its start position and the tint of its picture.</summary>
    public void Init(DGS_ScrollFlow carousel)
    {
        parent = carousel;
        rect = Transform;
        var local = Transform.LocalPosition;
        pos = new Vector2(local.X, isInitOffset ? local.Y + initOffsetY : local.Y);
        if (img is { IsAlive: true } image)
        {
            color = image.Color;
        }
        if (rawImg is { IsAlive: true } raw)
        {
            color = raw.Color;
        }
    }

    public void SetTag(int value) => tag = value;

    /// <summary>Moves the card along the line by the value and redraws it.</summary>
    public void Drag(float value)
    {
        itemValue += value;
        Refresh();
    }

    /// <summary>Draws the card for its place value.</summary>
    public void Refresh()
    {
        if (parent is not { } carousel)
        {
            return;
        }
        float scale = carousel.GetScale(itemValue);
        scaleValue = scale;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        float y = isOffset ? initOffsetY + (1 - scale) * offsetY : pos.Y;
        Transform.LocalPosition = new Vector3(carousel.GetPosition(itemValue), y, 0);
        var tint = color with { A = carousel.GetAlpha(itemValue) };
        if (img is { IsAlive: true } image)
        {
            image.Color = tint;
        }
        if (rawImg is { IsAlive: true } raw)
        {
            raw.Color = tint;
        }
        string change = scale <= PauseScale ? "OnPause" : "OnResume";
        Tell(sa, change);
        Tell(sh, change);
    }

    protected override void OnDestroy()
    {
        sa?.Dispose();
        sh?.Dispose();
        sa = sh = null;
    }

    // The function is looked up at each redraw and let go straight after, so nothing stays held.
    private void Tell(LuaTableRef? table, string name)
    {
        if (table is not { IsAlive: true } || table.GetFunction(name) is not { } function)
        {
            return;
        }
        using (function)
        {
            function.Call(table, SceneObject);
        }
    }
}
