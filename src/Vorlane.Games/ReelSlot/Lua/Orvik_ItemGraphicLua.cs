// Lua surface of the cell painter and win show.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.ReelSlot;

/// <summary>
/// Gives scripts the cell painter: wheel and special effects, the win show, column blur and the
/// symbol textures. Most entries forward straight to Orvik_ItemGraphic; the wrapper's own work is
/// to reshape the win lines and to replace nil arrays with empty ones where the component is to
/// receive a collection.
/// </summary>
internal static class Orvik_ItemGraphicLua
{
    /// <summary>
    /// A constant because attribute arguments must be known at compile time; the three show methods
    /// share it, so their callbacks are all declared as functions without arguments.
    /// </summary>
    private const string ShowDone = "function()";

    /// <summary>
    /// SetResultList takes one flat integer array, which WinLines.Cut turns into the form the
    /// component stores; nil is passed to Cut as well. SetFinalTexture turns nil symbols into an
    /// empty array. Among the properties, _materialList, _textureList, _itemEffectPrefab and
    /// _specialEffectList do the same, the third being a collection despite its singular name. The
    /// two wheel prefabs and _luaCallBack pass nil through, so a script can clear them. The show
    /// callbacks go to the component uncalled and undisposed.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<Orvik_ItemGraphic>("Orvik_ItemGraphic")
        .Method("SetWheelEffect", (Orvik_ItemGraphic g, int col, int row) => g.SetWheelEffect(col, row))
        .Method("ClearWheelEffect", g => g.ClearWheelEffect())
        .Method("ClearWheelLockEffect", g => g.ClearWheelLockEffect())
        .Method("SetSpecialEffect", (Orvik_ItemGraphic g, int col, bool flag) => g.SetSpecialEffect(col, flag))
        .Method("SetResultList", (Orvik_ItemGraphic g, int[]? lines) => g.SetResultList(WinLines.Cut(lines)))
        .Method("ClearEffect", g => g.ClearEffect())
        .Method("ShowEffect", (Orvik_ItemGraphic g, [LuaSignature(ShowDone)] LuaFunctionRef? callback) => g.ShowEffect(callback))
        .Method("ShowMajorEffect", (Orvik_ItemGraphic g, [LuaSignature(ShowDone)] LuaFunctionRef? callback) => g.ShowMajorEffect(callback))
        .Method("ShowWheelLockEffect", (Orvik_ItemGraphic g, [LuaSignature(ShowDone)] LuaFunctionRef? callback) => g.ShowWheelLockEffect(callback))
        .Method("SetColBlur", (Orvik_ItemGraphic g, int col, float t) => g.SetColBlur(col, t))
        .Method("FinishBlur", (Orvik_ItemGraphic g, int col) => g.FinishBlur(col))
        .Method("RandomSetAll", (Orvik_ItemGraphic g, bool firstTime) => g.RandomSetAll(firstTime))
        .Method("RandomSet", (Orvik_ItemGraphic g, int col, bool firstTime) => g.RandomSet(col, firstTime))
        .Method("SetFinalTexture", (Orvik_ItemGraphic g, int col, int[] symbols) => g.SetFinalTexture(col, symbols ?? []))
        .Method("SetFinalTopRow", (Orvik_ItemGraphic g, int col, bool show) => g.SetFinalTopRow(col, show))
        .Method("SetTempToFinalTexture", (Orvik_ItemGraphic g, int col) => g.SetTempToFinalTexture(col))
        .Property("UseBlurEffect", g => g.UseBlurEffect, (g, v) => g.UseBlurEffect = v)
        .Property("_wheelIndex", g => g.WheelIndex, (g, v) => g.WheelIndex = v)
        .Property("_iteration", g => g.Iteration, (g, v) => g.Iteration = v)
        .Property("_materialList", g => g.MaterialList, (g, v) => g.MaterialList = v ?? [])
        .Property("_textureList", g => g.TextureList, (g, v) => g.TextureList = v ?? [])
        .Property("_itemEffectPrefab", g => g.ItemEffectPrefab, (g, v) => g.ItemEffectPrefab = v ?? [])
        .Property("_specialEffectList", g => g.SpecialEffectList, (g, v) => g.SpecialEffectList = v ?? [])
        .Property("_wheelEffectPrefab", g => g.WheelEffectPrefab, (g, v) => g.WheelEffectPrefab = v)
        .Property("_wheelLockEffectPrefab", g => g.WheelLockEffectPrefab, (g, v) => g.WheelLockEffectPrefab = v)
        .Property("_showDelay", g => g.ShowDelay, (g, v) => g.ShowDelay = v)
        .Property("_showTimeDelta", g => g.ShowTimeDelta, (g, v) => g.ShowTimeDelta = v)
        .Property("_luaCallBack", g => g.LuaCallBack, (g, v) => g.LuaCallBack = v);
}
