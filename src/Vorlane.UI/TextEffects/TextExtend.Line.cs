// One line of a text as TextExtend counts it. Plain data.
namespace Vorlane;

public partial class TextExtend
{
    /// <summary>The stream vertices of one line (six per glyph) and its length in characters, spaces included.</summary>
    public sealed class Line
    {
        public readonly int _startVertexIndex;
        public readonly int _endVertexIndex;
        public readonly int _charCount;

        public Line(int startVertexIndex, int length, int charCount)
        {
            _startVertexIndex = startVertexIndex;
            _endVertexIndex = startVertexIndex + (length * 6) - 1;
            _charCount = charCount;
        }
    }
}
