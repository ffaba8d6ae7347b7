// The win show: every winning line at once, then line after line in a loop until the next spin; and the two
// special shows (every cell animated, the wheels locked). A line pays from the left while its cells hold its
// first symbol or the wildcard; its other cells get the plain effect. Main thread.
using System.Collections;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.ReelSlot;

public sealed partial class Orvik_ItemGraphic
{
    private const string ShowRoutine = "ShowEffect";
    private const string MajorRoutine = "ShowMajorEffect";
    private Orvik_ItemLine? _line;

    /// <summary>Seconds before a show starts.</summary>
    [Field("_showDelay")]
    public float ShowDelay { get; set; }

    /// <summary>Seconds each show step stays.</summary>
    [Field("_showTimeDelta")]
    public float ShowTimeDelta { get; set; }

    /// <summary>A show is running.</summary>
    public bool ShowEffectFlag { get; private set; }

    /// <summary>The win lines: per column the 1-based row of the line's cell, 0 for none.</summary>
    public List<int[]> ShowResult { get; private set; } = [];

    /// <summary>Called once a show's first step is over.</summary>
    public LuaFunctionRef? LuaCallBack { get; set; }

    /// <summary>Symbol per cell of the current show, -1 where none.</summary>
    public int[,] XyIconNumbers { get; } = new int[ReelSlotSettings.Columns, ReelSlotSettings.Columns];

    private Orvik_ItemLine? Line => _line ??= SceneObject.GetComponent<Orvik_ItemLine>();

    /// <summary>Takes the win lines of the spin.</summary>
    public void SetResultList(List<int[]> lines) => ShowResult = lines ?? [];

    /// <summary>Ends the show and returns its effects, lines and particles; locked wheels stay.</summary>
    public void ClearEffect()
    {
        ShowEffectFlag = false;
        ShowResult = [];
        ReturnAll(ItemEffectList);
        ReturnAll(WheelEffectList);
        StopRoutine(ShowRoutine);
        StopRoutine(MajorRoutine);
        Line?.ClearEffect();
    }

    /// <summary>Shows all winning lines, calls back, then shows line after line until the show is cleared.</summary>
    public void ShowEffect(LuaFunctionRef? callback) => StartShow(callback, ShowLines(), ShowRoutine);

    /// <summary>Animates every visible cell, calls back, and repeats until the show is cleared.</summary>
    public void ShowMajorEffect(LuaFunctionRef? callback) => StartShow(callback, ShowWholeGrid(), MajorRoutine);

    /// <summary>Locks every visible wheel symbol, then calls back.</summary>
    public void ShowWheelLockEffect(LuaFunctionRef? callback) => StartShow(callback, LockWheels(), "ShowWheelLockEffect");

    /// <summary>The all-lines step of the show: dims the grid, draws every line and paints its cells.</summary>
    public void ShowAllLines()
    {
        Roller?.SetCellsAlpha(Orvik_ItemRoller.colorGrey);
        for (int c = 0; c < ReelSlotSettings.Columns; c++)
        {
            for (int r = 0; r < ReelSlotSettings.Columns; r++)
            {
                XyIconNumbers[c, r] = -1;
            }
        }
        var deferred = new List<(int Col, int Row)>();
        foreach (var rows in ShowResult)
        {
            Line?.DrawLine(rows);
            PaintLine(rows, deferred);
        }
        int plain = ItemEffectPrefab.Length - 1;
        foreach (var (col, row) in deferred)
        {
            if (ItemEffectList[col][row] is null && plain >= 0)
            {
                PutWinEffect(col, row, plain, ItemResult[col][row]);
            }
        }
        CallLuaFunc.RaiseAudio("LineShow");
        Line?.ShowParticles(-1, true);
        Line?.SetMotionTime(ShowTimeDelta);
    }

    /// <summary>The line-by-line step: only line j's paying cells, from the left, show their effect.</summary>
    public void ShowEffectOneByOne(int j)
    {
        CallLuaFunc.RaiseAudio("LineShow");
        SwitchWinEffects(false);
        if (j < 0 || j >= ShowResult.Count)
        {
            return;
        }
        var rows = ShowResult[j];
        var cells = new List<MPos>();
        for (int col = 0; col < ReelSlotSettings.Columns; col++)
        {
            int row = rows[col] - 1;
            if (rows[col] != 0 && InGrid(col, row) && ItemEffectList[col][row] is { } effect)
            {
                cells.Add(new MPos { x = col, y = row, obj = effect, iconNumber = XyIconNumbers[col, row] });
            }
        }
        cells.Sort((a, b) => a.x.CompareTo(b.x));
        foreach (var cell in cells)
        {
            if (cell.iconNumber != ReelSlotSettings.WildSymbol && cell.iconNumber != cells[0].iconNumber)
            {
                break;
            }
            EffectSwitch.Set(cell.obj?.Transform, on: true);
        }
    }

    // One show at a time: a request while one runs is ignored.
    private void StartShow(LuaFunctionRef? callback, IEnumerator show, string routine)
    {
        if (ShowEffectFlag)
        {
            return;
        }
        LuaCallBack = callback;
        ShowEffectFlag = true;
        StartRoutine(show, routine);
    }

    // Paints one line's cells left to right while they match; the first cell that does not, and every later one
    // without an effect or a locked wheel, waits for the plain effect.
    private void PaintLine(int[] rows, List<(int Col, int Row)> deferred)
    {
        int first = rows[0] != 0 && InGrid(0, rows[0] - 1) ? ItemResult[0][rows[0] - 1] : -1;
        bool matching = true;
        for (int col = 0; col < ReelSlotSettings.Columns; col++)
        {
            int row = rows[col] - 1;
            if (rows[col] == 0 || !InGrid(col, row))
            {
                continue;
            }
            int symbol = ItemResult[col][row];
            if (ItemEffectList[col][row] is not null)
            {
                continue;
            }
            if (WheelLockEffectList[col][row] is not null)
            {
                PutWinEffect(col, row, ReelSlotSettings.WildSymbol, ReelSlotSettings.WildSymbol);
            }
            else if (matching && (symbol == ReelSlotSettings.WildSymbol || symbol == first))
            {
                PutWinEffect(col, row, symbol, symbol);
            }
            else
            {
                matching = false;
                deferred.Add((col, row));
            }
        }
    }

    private void PutWinEffect(int col, int row, int template, int symbol)
    {
        var prefab = template >= 0 && template < ItemEffectPrefab.Length ? ItemEffectPrefab[template] : null;
        ItemEffectList[col][row] = PlaceEffect(prefab, col, row);
        XyIconNumbers[col, row] = symbol;
    }

    private void SwitchWinEffects(bool on)
    {
        foreach (var effect in ItemEffectList.SelectMany(column => column))
        {
            EffectSwitch.Set(effect?.Transform, on);
        }
    }

    private IEnumerator ShowLines()
    {
        yield return new WaitSeconds(ShowDelay);
        ClearWheelEffect();
        ShowAllLines();
        yield return new WaitSeconds(ShowTimeDelta);
        LuaCallBack?.Call();
        SwitchWinEffects(false);
        Line?.HideAll();
        while (ShowEffectFlag)
        {
            for (int j = 0; j < ShowResult.Count; j++)
            {
                ShowEffectOneByOne(j);
                Line?.ShowLine(j);
                Line?.ShowParticles(j, true);
                yield return new WaitSeconds(ShowTimeDelta);
            }
            yield return null;
        }
    }

    private IEnumerator ShowWholeGrid()
    {
        yield return new WaitSeconds(ShowDelay);
        AnimateWholeGrid();
        yield return new WaitSeconds(ShowTimeDelta);
        LuaCallBack?.Call();
        while (ShowEffectFlag)
        {
            AnimateWholeGrid();
            yield return new WaitSeconds(ShowTimeDelta);
        }
    }

    private void AnimateWholeGrid()
    {
        for (int col = 0; col < ReelSlotSettings.Columns; col++)
        {
            for (int row = 0; row < ReelSlotSettings.RowsPerColumn[col]; row++)
            {
                if (ItemEffectList[col][row] is { } effect)
                {
                    EffectSwitch.Set(effect.Transform, on: false);
                    EffectSwitch.Set(effect.Transform, on: true);
                }
                else
                {
                    PutWinEffect(col, row, ItemResult[col][row], ItemResult[col][row]);
                }
            }
        }
    }

    private IEnumerator LockWheels()
    {
        yield return new WaitSeconds(ShowDelay);
        ClearWheelEffect();
        CallLuaFunc.RaiseAudio("WheelLock");
        for (int col = 0; col < ReelSlotSettings.Columns; col++)
        {
            for (int row = 0; row < ReelSlotSettings.RowsPerColumn[col]; row++)
            {
                if (ItemResult[col][row] == WheelIndex && WheelLockEffectList[col][row] is null)
                {
                    WheelLockEffectList[col][row] = PlaceEffect(WheelLockEffectPrefab, col, row);
                }
            }
        }
        yield return new WaitSeconds(ShowTimeDelta);
        LuaCallBack?.Call();
    }
}
