// Horizontal alignments the letter spacing of TextExtend follows.
namespace Vorlane;

public partial class TextExtend
{
    /// <summary>The column of the text's anchor.</summary>
    public enum Align
    {
        Left = 0,
        Center = 1,
        Right = 2,
    }
}
