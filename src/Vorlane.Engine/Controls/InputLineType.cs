// Whether Enter ends editing or starts a new line.
namespace Vorlane.Engine;

/// <summary>How an input field treats the Enter key.</summary>
public enum InputLineType
{
    /// <summary>One line; Enter ends editing.</summary>
    SingleLine = 0,

    /// <summary>Several lines; Enter adds a line break.</summary>
    MultiLineNewline = 2,
}
