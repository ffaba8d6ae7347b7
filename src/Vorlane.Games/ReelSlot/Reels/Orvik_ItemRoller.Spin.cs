// Spinning the reel columns: each column runs laps of its two strips leapfrogging each other, waits (in whole
// pairs of laps, so the strip carrying the result comes into view) for the server's result, adds the extra laps
// of the wheel feature and eases into its stop; the scripts hear the sound cues and the end of the spin.
// Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

public sealed partial class Orvik_ItemRoller
{
    /// <summary>Speed factor of a column's last lap.</summary>
    public const float LastLapSpeed = 0.8f;

    /// <summary>Speed factor of the middle laps.</summary>
    public const float MiddleLapSpeed = 3f;

    /// <summary>Progress into the last lap at which the wheel cue sounds.</summary>
    public const float WheelCueAt = 0.6f;

    private static readonly int[] FreeGameExtraPairs = [0, 0, 2, 6, 7];
    private static readonly int[] ExtraPairs = [0, 0, 5, 15, 16];
    private const int FastRollColumn = 3;

    private Orvik_ItemGraphic? _graphic;
    private Orvik_ItemLayout? _layout;

    /// <summary>Lap progress per column, 0..1.</summary>
    public float[] Interpolation { get; private set; } = [];

    /// <summary>Laps a spin starts with per column (each even), from the scene or the scripts.</summary>
    [Field("_recordRollCount")]
    public int[] RecordRollCount { get; set; } = [];

    /// <summary>Laps left per column.</summary>
    public int[] RollCount { get; private set; } = [];

    /// <summary>Laps each column ran waiting for the result.</summary>
    public int[] RecordNoResultCount { get; private set; } = [];

    /// <summary>Base lap speed per column, laps per second, from the scene or the scripts.</summary>
    [Field("_recordRollSpeed")]
    public float[] RecordRollSpeed { get; set; } = [];

    /// <summary>Current lap speed per column.</summary>
    public float[] RollSpeed { get; private set; } = [];

    /// <summary>Whether each column has stopped.</summary>
    public bool[] RollFinished { get; private set; } = [];

    /// <summary>A spin is in progress.</summary>
    public bool CanRoll { get; private set; }

    /// <summary>The result of this spin arrived.</summary>
    public bool GetResult { get; private set; }

    /// <summary>Whether each column may count its laps down.</summary>
    public bool[] SetResult { get; private set; } = [];

    /// <summary>0-based symbol per visible row of each column, top first.</summary>
    public int[][] ResultList { get; private set; } = [];

    /// <summary>Whether each column shows the fast-roll effect in its last lap.</summary>
    public bool[] SpecialEffectList { get; private set; } = [];

    /// <summary>Pending pairs of extra laps per column.</summary>
    public int[] ExtraCountList { get; private set; } = [];

    /// <summary>The result carries the wheel feature.</summary>
    public bool PlayWheelEffect { get; private set; }

    /// <summary>Free-game spins (set by the scripts).</summary>
    public bool IsFreeTime { get; set; }

    /// <summary>The shortening stop was used in this spin.</summary>
    public bool ImmediateStopUsed { get; private set; }

    /// <summary>Whether the wheel cue sounded for each column.</summary>
    public bool[] AlreadyPlayWheelAudio { get; private set; } = [];

    /// <summary>Next column of the press-by-press stop; -1 before the first press.</summary>
    public int StopVal { get; private set; } = -1;

    private Orvik_ItemGraphic? Graphic => _graphic ??= SceneObject.GetComponent<Orvik_ItemGraphic>();

    private Orvik_ItemLayout? Layout => _layout ??= SceneObject.GetComponent<Orvik_ItemLayout>();

    protected override void Awake()
    {
        IsFreeTime = false;
        ImmediateStopUsed = false;
        SetUp();
    }

    /// <summary>Begins a spin of every column (ignored while one runs, except that the cells turn white again).</summary>
    public void BeginRoll()
    {
        StopVal = -1;
        SetCellsAlpha(Color.White);
        if (CanRoll)
        {
            return;
        }
        if (!IsFreeTime)
        {
            Graphic?.ClearWheelLockEffect();
        }
        Graphic?.ClearEffect();
        ImmediateStopUsed = false;
        PlayWheelEffect = false;
        GetResult = false;
        CanRoll = !Orvik_Tool.DebugDataMode;
        for (int c = 0; c < ColumnCount; c++)
        {
            Layout?.ResetColPos(c);
            Graphic?.SetFinalTopRow(c, false);
            RollFinished[c] = false;
            SetResult[c] = false;
            SpecialEffectList[c] = false;
            AlreadyPlayWheelAudio[c] = false;
            ExtraCountList[c] = 0;
            Interpolation[c] = 0f;
            RecordNoResultCount[c] = 0;
            RollCount[c] = At(RecordRollCount, c);
            RollSpeed[c] = At(RecordRollSpeed, c);
        }
    }

    /// <summary>
    /// Takes the server's answer: every cell's 1-based symbol (column 0 first, rows top down), the win lines as
    /// groups of five 1-based rows, and the wheel flags. A repeated answer is logged and dropped; a result that
    /// does not cover the grid is refused before anything changes, so a corrected answer is still taken.
    /// </summary>
    /// <exception cref="ArgumentException">The result holds fewer entries than the grid has cells.</exception>
    public void SetFinal(int[]? result1, int[]? result2, int[]? wheelResult)
    {
        if (GetResult)
        {
            Vorlane.Util.LogError(ReelSlotSettings.RepeatedResultError);
            return;
        }
        int cells = ResultList.Sum(rows => rows.Length);
        if (result1 is null || result1.Length < cells)
        {
            throw new ArgumentException($"SetFinal: the result holds {result1?.Length ?? 0} cells, the grid has {cells}.", nameof(result1));
        }
        GetResult = true;
        int at = 0;
        foreach (var rows in ResultList)
        {
            for (int r = 0; r < rows.Length; r++)
            {
                rows[r] = result1[at++] - 1;
            }
        }
        Graphic?.SetResultList(WinLines.Cut(result2));
        foreach (int flag in wheelResult ?? [])
        {
            if (flag == 1)
            {
                PlayWheelEffect = true;
            }
            else if (flag == 2 && PlayWheelEffect)
            {
                GrantExtraLaps();
            }
        }
        if (Orvik_Tool.DebugDataMode)
        {
            for (int c = 0; c < ColumnCount; c++)
            {
                Graphic?.SetFinalTopRow(c, true);
                Graphic?.SetFinalTexture(c, ResultList[c]);
            }
            CallLuaFunc.RaiseRollFinish();
        }
    }

    /// <summary>Classifies a column by the laps it has left.</summary>
    public ReelColumnState StateOf(int col) => RollCount[col] switch
    {
        var left when left == At(RecordRollCount, col) => ReelColumnState.First,
        1 => ReelColumnState.Last,
        0 => ReelColumnState.Finish,
        _ => ReelColumnState.Normal,
    };

    protected override void Update()
    {
        if (!CanRoll)
        {
            return;
        }
        bool anyRan = false;
        for (int c = 0; c < ColumnCount; c++)
        {
            if (!RollFinished[c])
            {
                anyRan = true;
                StepColumn(c);
            }
        }
        if (!anyRan)
        {
            CanRoll = false;
            CallLuaFunc.RaiseRollFinish();
        }
    }

    private void StepColumn(int c)
    {
        Interpolation[c] += Time.DeltaTime * RollSpeed[c];
        if (PlayWheelEffect && StateOf(c) == ReelColumnState.Last && Interpolation[c] >= WheelCueAt
            && !AlreadyPlayWheelAudio[c] && ResultList[c].Contains(ReelSlotSettings.WildSymbol))
        {
            AlreadyPlayWheelAudio[c] = CallLuaFunc.RaiseAudio("WheelAppear");
        }
        if (Interpolation[c] >= 1f)
        {
            var before = StateOf(c);
            CountLap(c, before);
            var after = StateOf(c);
            if (after == ReelColumnState.Finish)
            {
                Interpolation[c] = 1f;
                StopColumn(c);
            }
            else
            {
                Interpolation[c] = 0f;
                Leapfrog(c);
                if (after == ReelColumnState.Last && before != ReelColumnState.Last)
                {
                    EnterLastLap(c);
                }
            }
        }
        float p = Interpolation[c];
        float eased;
        switch (StateOf(c))
        {
            case ReelColumnState.First:
                eased = p * p * p;
                RollSpeed[c] = At(RecordRollSpeed, c);
                Graphic?.SetColBlur(c, eased);
                break;
            case ReelColumnState.Last:
                eased = Orvik_EaseFunc.BackEaseOut(p);
                RollSpeed[c] = At(RecordRollSpeed, c) * LastLapSpeed;
                Graphic?.SetColBlur(c, 1f - 1.5f * p);
                break;
            default:
                eased = p;
                RollSpeed[c] = At(RecordRollSpeed, c) * MiddleLapSpeed;
                break;
        }
        Place(ColTempList[c], TempBeginY[c], TempEndY[c], eased);
        Place(ColFinalList[c], FinalBeginY[c], FinalEndY[c], eased);
    }

    // A lap counts once the result is applied, and in the first lap; otherwise the column waits in pairs of laps.
    // A first lap never leads straight into the last one before the result is in, or the stop would show the
    // previous spin's symbols.
    private void CountLap(int c, ReelColumnState state)
    {
        if (SetResult[c])
        {
            RollCount[c]--;
        }
        else if (state == ReelColumnState.First && RollCount[c] - 1 != 1)
        {
            RollCount[c]--;
            Graphic?.RandomSet(c, false);
        }
        else
        {
            RecordNoResultCount[c]++;
            if (GetResult && RecordNoResultCount[c] % 2 == 0)
            {
                SetResult[c] = true;
            }
        }
    }

    private void EnterLastLap(int c)
    {
        if (SpecialEffectList[c] && (c == 0 || RollFinished[c - 1]))
        {
            Graphic?.SetSpecialEffect(c, true);
        }
        if (ExtraCountList[c] == 0)
        {
            Graphic?.SetFinalTopRow(c, true);
            Graphic?.SetFinalTexture(c, ResultList[c]);
            CallLuaFunc.RaiseAudio("ColStop");
        }
        else
        {
            RollCount[c] += 2;
            ExtraCountList[c]--;
        }
    }

    // The strip that left at the bottom re-enters above the window; the other one moves down by one lap.
    private void Leapfrog(int c)
    {
        float delta = DeltaY[c];
        (TempBeginY[c], TempEndY[c]) = NextLap(TempEndY[c], delta);
        (FinalBeginY[c], FinalEndY[c]) = NextLap(FinalEndY[c], delta);
    }

    private static (float Begin, float End) NextLap(float end, float delta)
    {
        float begin = MathF.Abs(end - delta) < 0.0001f ? -delta : end;
        return (begin, begin + delta);
    }

    private static void Place(Transform? strip, float begin, float end, float eased)
    {
        if (strip is { IsAlive: true })
        {
            strip.LocalPosition = new System.Numerics.Vector3(0f, begin + eased * (end - begin), 0f);
        }
    }

    private void GrantExtraLaps()
    {
        var pairs = IsFreeTime ? FreeGameExtraPairs : ExtraPairs;
        for (int c = 0; c < Math.Min(ColumnCount, pairs.Length); c++)
        {
            if (pairs[c] > 0)
            {
                ExtraCountList[c] = pairs[c];
            }
        }
        if (!IsFreeTime && FastRollColumn < ColumnCount)
        {
            SpecialEffectList[FastRollColumn] = true;
        }
    }

    private void AllocateSpinState(int count)
    {
        Interpolation = new float[count];
        RollCount = new int[count];
        RecordNoResultCount = new int[count];
        RollSpeed = new float[count];
        RollFinished = new bool[count];
        SetResult = new bool[count];
        SpecialEffectList = new bool[count];
        ExtraCountList = new int[count];
        AlreadyPlayWheelAudio = new bool[count];
        ResultList = new int[count][];
        for (int c = 0; c < count; c++)
        {
            ResultList[c] = new int[RowsOf(c)];
        }
    }

    private static T At<T>(T[] values, int index) => index < values.Length ? values[index] : default!;
}
