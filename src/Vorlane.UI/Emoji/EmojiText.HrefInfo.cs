// One link of an emoji text: its vertex range in the mesh, its target and its hit areas. Plain data, main thread.
using Vorlane.Engine;

namespace Vorlane;

public partial class EmojiText
{
    /// <summary>A link: the mesh vertices of its text, the name it reports and one hit rectangle per line.</summary>
    public sealed class HrefInfo
    {
        public int newStartIndex;
        public int newEndIndex;
        public string name = "";
        public readonly List<Rect> boxes = [];

        // The same range counted in the generator's vertices (four per drawn character), before emoji squares.
        internal int glyphStartIndex;
        internal int glyphEndIndex;
    }
}
