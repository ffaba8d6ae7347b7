// The render-quality levels: their names, the current one and switching between them. The games switch
// to their own level on entry and back on exit; the drawing backend reads the level when it draws. Main thread.
namespace Vorlane.Engine;

/// <summary>The named quality levels and the current one.</summary>
public static class QualityLevels
{
    private static string[] _names = [.. EngineSettings.QualityLevelNames];

    /// <summary>The level names, lowest quality first.</summary>
    public static IReadOnlyList<string> Names => _names;

    /// <summary>The index of the current level.</summary>
    public static int Level { get; private set; } = EngineSettings.QualityLevel;

    /// <summary>The name of the current level.</summary>
    public static string LevelName => _names.Length == 0 ? "" : _names[Level];

    /// <summary>Whether the last change asked for the expensive changes (such as anti-aliasing) to be applied at once.</summary>
    public static bool ExpensiveChangesApplied { get; private set; }

    /// <summary>Raised after the level changed.</summary>
    public static event Action? LevelChanged;

    /// <summary>Switches to level <paramref name="index"/>, clamped to the levels there are.</summary>
    public static void SetLevel(int index, bool applyExpensiveChanges = true)
    {
        if (_names.Length == 0)
        {
            return;
        }
        int level = Math.Clamp(index, 0, _names.Length - 1);
        ExpensiveChangesApplied = applyExpensiveChanges;
        if (level == Level)
        {
            return;
        }
        Level = level;
        LevelChanged?.Invoke();
    }

    /// <summary>Switches to the first level of that name; false (and no change) when there is none.</summary>
    public static bool SetLevel(string name, bool applyExpensiveChanges = true)
    {
        int index = Array.IndexOf(_names, name);
        if (index < 0)
        {
            return false;
        }
        SetLevel(index, applyExpensiveChanges);
        return true;
    }

    /// <summary>Goes one level up; nothing at the top.</summary>
    public static void IncreaseLevel(bool applyExpensiveChanges = false) => SetLevel(Level + 1, applyExpensiveChanges);

    /// <summary>Goes one level down; nothing at the bottom.</summary>
    public static void DecreaseLevel(bool applyExpensiveChanges = false) => SetLevel(Level - 1, applyExpensiveChanges);

    /// <summary>Replaces the level table (the program's settings, or a test's) and picks the current level.</summary>
    public static void Configure(IEnumerable<string> names, int level)
    {
        _names = [.. names];
        Level = _names.Length == 0 ? 0 : Math.Clamp(level, 0, _names.Length - 1);
    }

    internal static void Reset()
    {
        Configure(EngineSettings.QualityLevelNames, EngineSettings.QualityLevel);
        ExpensiveChangesApplied = false;
        LevelChanged = null;
    }
}
