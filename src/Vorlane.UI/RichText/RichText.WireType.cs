// Kinds of line runs under or through rich text.
namespace Vorlane;

public partial class RichText
{
    /// <summary>An underline or a strike line.</summary>
    public enum WireType
    {
        UnderWire = 0,
        DeleteWire = 1,
    }
}
