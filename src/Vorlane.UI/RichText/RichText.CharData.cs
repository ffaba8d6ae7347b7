// One quad of a rich-text line. Plain data, main thread.
using Vorlane.Engine;

namespace Vorlane;

public partial class RichText
{
    /// <summary>A glyph, underline or strike quad: four vertices, top-left, top-right, bottom-right, bottom-left.</summary>
    public sealed class CharData
    {
        public CharType cType;
        public readonly MeshVertex[] vertices = new MeshVertex[4];
    }
}
