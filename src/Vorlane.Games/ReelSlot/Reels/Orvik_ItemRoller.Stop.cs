// Stopping the reel columns: one column's stop, the stop that shortens the laps left, and the stop the player
// presses through column by column when the wheel feature runs. Main thread.
namespace Vorlane.Games.ReelSlot;

public sealed partial class Orvik_ItemRoller
{
    private const int PressStopDone = ReelSlotSettings.Columns;

    /// <summary>Shortens each column's laps left once per spin, keeping their parity (odd to 3, even to 2).</summary>
    public void ImmediateStop()
    {
        if (ImmediateStopUsed)
        {
            return;
        }
        ImmediateStopUsed = true;
        int columns = PlayWheelEffect ? Math.Min(2, ColumnCount) : ColumnCount;
        for (int c = 0; c < columns; c++)
        {
            int left = RollCount[c];
            if (left % 2 == 1 && left > 3)
            {
                RollCount[c] = 3;
            }
            else if (left % 2 == 0 && left > 2)
            {
                RollCount[c] = 2;
            }
        }
    }

    /// <summary>
    /// Stops columns on their result at once: all of them, or with the wheel feature press by press (columns 0
    /// and 1, then 2, then 3 and 4). Ignored before the result and after the spin stopped.
    /// </summary>
    public void ImmediateStopWithMany()
    {
        if (!GetResult || !CanRoll || StopVal >= PressStopDone)
        {
            return;
        }
        if (!PlayWheelEffect)
        {
            for (int c = 0; c < ColumnCount; c++)
            {
                StopRoll(c);
            }
            EndSpin();
            return;
        }
        switch (StopVal)
        {
            case -1:
                StopRoll(0);
                StopRoll(1);
                StopVal = 2;
                break;
            case 2:
                StopRoll(2);
                StopVal = 3;
                break;
            default:
                StopRoll(3);
                StopRoll(4);
                EndSpin();
                break;
        }
    }

    private void EndSpin()
    {
        StopVal = PressStopDone;
        CanRoll = false;
        CallLuaFunc.RaiseRollFinish();
    }

    private void StopRoll(int c)
    {
        if (c >= ColumnCount)
        {
            return;
        }
        RollFinished[c] = true;
        Graphic?.SetFinalTopRow(c, true);
        Graphic?.SetFinalTexture(c, ResultList[c]);
        StopColumn(c);
        Layout?.ResetColPos(c);
    }

    // A column comes to rest: the top cell's picture carries over to the strip above, the blur ends and the
    // wheel symbols it shows get their effect.
    private void StopColumn(int c)
    {
        RollFinished[c] = true;
        Graphic?.SetTempToFinalTexture(c);
        Graphic?.FinishBlur(c);
        if (PlayWheelEffect)
        {
            for (int row = 0; row < ResultList[c].Length; row++)
            {
                if (ResultList[c][row] == ReelSlotSettings.WildSymbol)
                {
                    Graphic?.SetWheelEffect(c, row);
                }
            }
        }
        if (SpecialEffectList[c])
        {
            Graphic?.SetSpecialEffect(c, false);
        }
    }
}
