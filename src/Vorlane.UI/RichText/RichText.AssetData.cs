// An inline picture of a rich text. Plain data, main thread.
using Vorlane.Engine;

namespace Vorlane;

public partial class RichText
{
    /// <summary>
    /// A picture: while laid out <see cref="x"/> is its left edge from the line start; once its line is placed,
    /// <see cref="x"/> and <see cref="y"/> are its centre in the component's space.
    /// </summary>
    public sealed class AssetData
    {
        public string assetPath = "";
        public int aType = RichTextParser.RICHTEXT_RES_PATH_BASE;
        public Sprite? obj;
        public float x;
        public float y;
        public float width;
        public float height;
        public float offsetX;
        public float offsetY;
        public float size = 1f;
    }
}
