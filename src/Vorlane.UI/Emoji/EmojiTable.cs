// Reads the emoji table text: a header line, then one tab-separated line per token (field 1 the token, fields 3-5
// the cell's x, y and size). Bad lines are skipped with a warning, so one typo keeps the rest. Pure, main thread.
using System.Globalization;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>The reader of emoji tables.</summary>
internal static class EmojiTable
{
    private const int TokenField = 1;
    private const int FirstCellField = 3;
    private const int FieldCount = 6;

    /// <summary>Token to sheet cell; an empty table for null text.</summary>
    public static Dictionary<string, EmojiText.EmojiInfo> Read(string? text, string tableName)
    {
        var table = new Dictionary<string, EmojiText.EmojiInfo>(StringComparer.Ordinal);
        if (text == null)
        {
            return table;
        }
        string[] lines = text.Split('\n');
        for (int number = 1; number < lines.Length; number++)
        {
            string line = lines[number].TrimEnd('\r');
            if (line.Length == 0)
            {
                continue;
            }
            string[] fields = line.Split('\t');
            if (fields.Length < FieldCount || !Number(fields[FirstCellField], out float x)
                || !Number(fields[FirstCellField + 1], out float y) || !Number(fields[FirstCellField + 2], out float size))
            {
                EngineLog.Warning($"emoji table {tableName}: line {number + 1} is not token, x, y and size; skipped");
                continue;
            }
            if (!table.TryAdd(fields[TokenField], new EmojiText.EmojiInfo { x = x, y = y, size = size }))
            {
                EngineLog.Warning($"emoji table {tableName}: line {number + 1} repeats {fields[TokenField]}; the first is kept");
            }
        }
        return table;
    }

    private static bool Number(string field, out float value) =>
        float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
