// An underline or strike run on one line. Plain data, main thread.
using Vorlane.Engine;

namespace Vorlane;

public partial class RichText
{
    /// <summary>A run of underline or strike line from <see cref="beginX"/> to <see cref="endX"/> of its line.</summary>
    public sealed class WireData
    {
        public WireType wireType;
        public float beginX;
        public float endX;

        /// <summary>Blue until the tag that opens the run sets it.</summary>
        public Color uColor = new(0, 0, 1, 1);
    }
}
