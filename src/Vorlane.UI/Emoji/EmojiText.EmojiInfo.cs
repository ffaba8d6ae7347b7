// One cell of the emoji sheet. Plain data.
namespace Vorlane;

public partial class EmojiText
{
    /// <summary>A sheet cell: its lower-left corner and edge in sheet coordinates, and the token length per draw.</summary>
    public struct EmojiInfo
    {
        public float x;
        public float y;
        public float size;
        public int len;
    }
}
