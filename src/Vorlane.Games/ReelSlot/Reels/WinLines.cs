// Win lines as the server sends them: one flat list, five 1-based rows (one per column) per line.
namespace Vorlane.Games.ReelSlot;

/// <summary>Cuts flat win-line lists into lines.</summary>
public static class WinLines
{
    /// <summary>The lines of a flat list; a trailing remainder shorter than a line is dropped.</summary>
    public static List<int[]> Cut(int[]? flat)
    {
        var lines = new List<int[]>();
        for (int at = 0; flat is not null && at + ReelSlotSettings.LineLength <= flat.Length; at += ReelSlotSettings.LineLength)
        {
            lines.Add(flat[at..(at + ReelSlotSettings.LineLength)]);
        }
        return lines;
    }
}
