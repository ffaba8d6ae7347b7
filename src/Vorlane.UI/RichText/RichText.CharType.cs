// Kinds of quads a rich-text line holds.
namespace Vorlane;

public partial class RichText
{
    /// <summary>A glyph, an underline or a strike line.</summary>
    public enum CharType
    {
        Normal = 0,
        UnderWire = 1,
        DeleteWire = 2,
    }
}
