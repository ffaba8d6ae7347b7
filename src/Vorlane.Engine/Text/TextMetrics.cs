// The process-wide glyph measures: headless by default, replaced by the window backend when it opens. Main thread.
namespace Vorlane.Engine.Text;

/// <summary>Holds the active <see cref="ITextMetrics"/>.</summary>
public static class TextMetrics
{
    private static readonly HeadlessTextMetrics _headless = new();

    /// <summary>The measures labels lay out with.</summary>
    public static ITextMetrics Current { get; private set; } = _headless;

    /// <summary>Installs the measures of a backend (null restores the headless ones).</summary>
    public static void Use(ITextMetrics? metrics) => Current = metrics ?? _headless;
}
