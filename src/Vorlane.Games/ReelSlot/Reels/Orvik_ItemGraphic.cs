// Paints the reel cells: random symbols while a column spins, the server's symbols at the stop, a per-column
// blur while it runs, and the effect objects laid over cells (wheel, locked wheel, fast-roll column effect).
// The win show is in the other part of this class. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Cell graphics and win show of the reel grid.</summary>
public sealed partial class Orvik_ItemGraphic : Component
{
    private const string BlurProperty = "_Iteration";
    private Orvik_ItemRoller? _roller;
    private Orvik_ItemLayout? _layout;
    private bool _useBlurEffect;

    /// <summary>Texture index of the wheel symbol.</summary>
    [Field("_wheelIndex")]
    public int WheelIndex { get; set; }

    /// <summary>Strongest blur level.</summary>
    [Field("_iteration")]
    public float Iteration { get; set; }

    /// <summary>Blur material of each column's cells.</summary>
    [Field("_materialList")]
    public Material?[] MaterialList { get; set; } = [];

    /// <summary>Symbol textures; the index is the 0-based symbol.</summary>
    [Field("_textureList")]
    public Texture?[] TextureList { get; set; } = [];

    /// <summary>Win effect per symbol; the last is the effect of a line's non-matching cells.</summary>
    [Field("_itemEffectPrefab")]
    public Template?[] ItemEffectPrefab { get; set; } = [];

    /// <summary>Fast-roll effect object of each column.</summary>
    [Field("_specialEffectList")]
    public SceneObject?[] SpecialEffectList { get; set; } = [];

    /// <summary>Wheel effect template.</summary>
    [Field("_wheelEffectPrefab")]
    public Template? WheelEffectPrefab { get; set; }

    /// <summary>Locked-wheel effect template.</summary>
    [Field("_wheelLockEffectPrefab")]
    public Template? WheelLockEffectPrefab { get; set; }

    /// <summary>Random draws of the symbols; the shared source unless a test gives its own.</summary>
    public RandomSource Random { get; set; } = RandomSource.Shared;

    /// <summary>Win effect per visible cell.</summary>
    public SceneObject?[][] ItemEffectList { get; private set; } = Grid<SceneObject?>();

    /// <summary>Wheel effect per visible cell.</summary>
    public SceneObject?[][] WheelEffectList { get; private set; } = Grid<SceneObject?>();

    /// <summary>Locked-wheel effect per visible cell.</summary>
    public SceneObject?[][] WheelLockEffectList { get; private set; } = Grid<SceneObject?>();

    /// <summary>Symbol shown per visible cell after the stop.</summary>
    public int[][] ItemResult { get; private set; } = Grid<int>();

    /// <summary>Whether the blur materials are on the cells; switching puts them on or takes them off.</summary>
    public bool UseBlurEffect
    {
        get => _useBlurEffect;
        set
        {
            _useBlurEffect = value;
            ApplyBlurMaterials(value);
        }
    }

    private Orvik_ItemRoller? Roller => _roller ??= SceneObject.GetComponent<Orvik_ItemRoller>();

    private Orvik_ItemLayout? Layout => _layout ??= SceneObject.GetComponent<Orvik_ItemLayout>();

    protected override void Start()
    {
        LuaCallBack = null;
        _useBlurEffect = true;
        RandomSetAll(true);
        ApplyBlurMaterials(true);
        ItemEffectList = Grid<SceneObject?>();
        WheelEffectList = Grid<SceneObject?>();
        WheelLockEffectList = Grid<SceneObject?>();
        ItemResult = Grid<int>();
    }

    /// <summary>A uniform symbol; without the wheel allowed a drawn wheel becomes symbol 1.</summary>
    public int GetImageIndex(bool allowWheel)
    {
        int index = Random.Range(0, Math.Max(1, TextureList.Length));
        return !allowWheel && index == WheelIndex ? 1 : index;
    }

    /// <summary>Random symbols on every column.</summary>
    public void RandomSetAll(bool firstTime)
    {
        for (int c = 0; c < (Roller?.ColumnCount ?? 0); c++)
        {
            RandomSet(c, firstTime);
        }
    }

    /// <summary>Random symbols on a column's strips; only the middle columns may draw the wheel.</summary>
    public void RandomSet(int col, bool firstTime)
    {
        if (Roller is not { } roller || col < 0 || col >= roller.ColumnCount)
        {
            return;
        }
        bool allowWheel = col is >= 1 and <= 3;
        for (int k = 0; k < roller.TempCells[col].Length; k++)
        {
            Paint(roller.TempCells[col][k], GetImageIndex(allowWheel));
            int symbol = GetImageIndex(allowWheel);
            var cell = k + 1 < roller.FinalCellDic[col].Length ? roller.FinalCellDic[col][k + 1] : null;
            Paint(cell, symbol);
            if (symbol == WheelIndex)
            {
                cell?.SetAsLastSibling();
            }
        }
    }

    /// <summary>The stop's symbols on a column; a wheel under a locked wheel shows another symbol.</summary>
    public void SetFinalTexture(int col, int[] symbols)
    {
        if (Roller is not { } roller || col < 0 || col >= roller.ColumnCount)
        {
            return;
        }
        var cells = roller.FinalCellDic[col];
        Paint(cells[0], GetImageIndex(false));
        for (int k = 1; k < cells.Length && k - 1 < symbols.Length; k++)
        {
            int symbol = symbols[k - 1];
            if (symbol == WheelIndex && At(WheelLockEffectList, col, k - 1) is not null)
            {
                symbol = GetImageIndex(false);
            }
            Paint(cells[k], symbol);
            if (symbol == WheelIndex)
            {
                cells[k]?.SetAsLastSibling();
            }
            if (col < ItemResult.Length && k - 1 < ItemResult[col].Length)
            {
                ItemResult[col][k - 1] = symbol;
            }
        }
    }

    /// <summary>Shows or hides the hidden top cell of a column's "Final" strip.</summary>
    public void SetFinalTopRow(int col, bool show)
    {
        if (TopCell(col)?.SceneObject.GetComponent<RawImage>() is { } image)
        {
            image.Enabled = show;
        }
    }

    /// <summary>Copies the top "Final" cell's picture into the last "Temp" cell, which the next lap shows in its place.</summary>
    public void SetTempToFinalTexture(int col)
    {
        if (Roller is not { } roller || col < 0 || col >= roller.ColumnCount || roller.TempCells[col].Length == 0)
        {
            return;
        }
        var last = roller.TempCells[col][^1]?.SceneObject.GetComponent<RawImage>();
        var top = TopCell(col)?.SceneObject.GetComponent<RawImage>();
        if (last is not null && top is not null)
        {
            last.Texture = top.Texture;
        }
    }

    /// <summary>Sets a column's blur between none and the strongest level.</summary>
    public void SetColBlur(int col, float t)
    {
        if (_useBlurEffect && MaterialAt(col) is { } material)
        {
            material.SetInt(BlurProperty, (int)(1f + (Iteration - 1f) * t));
        }
    }

    /// <summary>Ends a column's blur.</summary>
    public void FinishBlur(int col)
    {
        if (_useBlurEffect && MaterialAt(col) is { } material)
        {
            material.SetInt(BlurProperty, 1);
        }
    }

    /// <summary>Puts a wheel effect on a cell that has none yet.</summary>
    public void SetWheelEffect(int col, int row)
    {
        if (InGrid(col, row) && WheelEffectList[col][row] is null)
        {
            WheelEffectList[col][row] = PlaceEffect(WheelEffectPrefab, col, row);
        }
    }

    /// <summary>Returns every wheel effect to the pool.</summary>
    public void ClearWheelEffect() => ReturnAll(WheelEffectList);

    /// <summary>Returns every locked-wheel effect to the pool.</summary>
    public void ClearWheelLockEffect() => ReturnAll(WheelLockEffectList);

    /// <summary>Shows or hides a column's fast-roll effect; showing it sounds its cue.</summary>
    public void SetSpecialEffect(int col, bool flag)
    {
        if (col < 0 || col >= SpecialEffectList.Length || SpecialEffectList[col] is not { IsAlive: true } effect || effect.ActiveSelf == flag)
        {
            return;
        }
        effect.SetActive(flag);
        if (flag)
        {
            CallLuaFunc.RaiseAudio("ColFastRoll");
        }
    }

    private SceneObject? PlaceEffect(Template? template, int col, int row)
    {
        var effect = Orvik_GameManager.inst?.GetAnimatorObjectFromPool(template, Transform);
        if (effect is not null)
        {
            Layout?.AdjustPos(effect.Transform, col, row);
        }
        return effect;
    }

    private static void ReturnAll(SceneObject?[][] grid)
    {
        foreach (var column in grid)
        {
            for (int r = 0; r < column.Length; r++)
            {
                if (column[r] is { } effect)
                {
                    Orvik_GameManager.inst?.RemoveAnimatorObjectToPool(effect);
                }
                column[r] = null;
            }
        }
    }

    private void Paint(Transform? cell, int symbol)
    {
        if (cell?.SceneObject.GetComponent<RawImage>() is { } image && symbol >= 0 && symbol < TextureList.Length)
        {
            image.Texture = TextureList[symbol];
            image.SetNativeSize();
        }
    }

    private Transform? TopCell(int col) =>
        Roller is { } roller && col >= 0 && col < roller.ColumnCount ? roller.FinalCellDic[col][0] : null;

    private Material? MaterialAt(int col) => col >= 0 && col < MaterialList.Length ? MaterialList[col] : null;

    private void ApplyBlurMaterials(bool on)
    {
        if (Roller is not { } roller)
        {
            return;
        }
        for (int c = 0; c < roller.ColumnCount; c++)
        {
            var material = MaterialAt(c);
            if (on && material is null)
            {
                continue;
            }
            if (on)
            {
                material!.SetInt(BlurProperty, 1);
            }
            foreach (var strip in new[] { roller.ColTempList[c], roller.ColFinalList[c] })
            {
                for (int k = 0; strip is not null && k < strip.ChildCount; k++)
                {
                    if (strip.GetChild(k).SceneObject.GetComponent<RawImage>() is { } image)
                    {
                        image.Material = on ? material : null;
                    }
                }
            }
        }
    }

    private static bool InGrid(int col, int row) =>
        col >= 0 && col < ReelSlotSettings.Columns && row >= 0 && row < ReelSlotSettings.RowsPerColumn[col];

    private static T? At<T>(T?[][] grid, int col, int row) where T : class =>
        col >= 0 && col < grid.Length && row >= 0 && row < grid[col].Length ? grid[col][row] : null;

    private static T[][] Grid<T>() => ReelSlotSettings.RowsPerColumn.Select(rows => new T[rows]).ToArray();
}
