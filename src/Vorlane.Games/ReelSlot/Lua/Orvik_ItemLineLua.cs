// Lua surface of the win lines.
using Vorlane.Lua;

namespace Vorlane.Games.ReelSlot;

/// <summary>
/// Lets scripts draw, show and hide win lines and set the prefabs and sizes they are built with.
/// </summary>
internal static class Orvik_ItemLineLua
{
    /// <summary>
    /// DrawLine gets an empty array for nil, while the parent and prefab properties pass nil on.
    /// The script name _lineHeigth is spelled that way on purpose of lookup and must stay, although
    /// the C# member is LineHeight.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<Orvik_ItemLine>("Orvik_ItemLine")
        .Method("DrawLine", (Orvik_ItemLine l, int[] rows) => l.DrawLine(rows ?? []))
        .Method("ShowLine", (Orvik_ItemLine l, int index) => l.ShowLine(index))
        .Method("ShowParticles", (Orvik_ItemLine l, int index, bool show) => l.ShowParticles(index, show))
        .Method("SetMotionTime", (Orvik_ItemLine l, float seconds) => l.SetMotionTime(seconds))
        .Method("HideAll", l => l.HideAll())
        .Method("ClearEffect", l => l.ClearEffect())
        .Property("_parent", l => l.Parent, (l, v) => l.Parent = v)
        .Property("_linePrefab", l => l.LinePrefab, (l, v) => l.LinePrefab = v)
        .Property("_particlesPrefab", l => l.ParticlesPrefab, (l, v) => l.ParticlesPrefab = v)
        .Property("_lineHeigth", l => l.LineHeight, (l, v) => l.LineHeight = v)
        .Property("_lineOverWidth", l => l.LineOverWidth, (l, v) => l.LineOverWidth = v);
}
