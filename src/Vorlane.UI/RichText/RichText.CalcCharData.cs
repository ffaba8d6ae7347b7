// The state of one layout walk over a parsed rich text. Plain data, main thread.
using Vorlane.Engine;
using FontStyle = Vorlane.Engine.Text.FontStyle;

namespace Vorlane;

public partial class RichText
{
    /// <summary>Where the walk is, what it is drawing with and which runs are open.</summary>
    public sealed class CalcCharData
    {
        public int i;
        public int blockType;
        public int blockLen;
        public float charX;
        public float charW;
        public Color sclr;
        public Color eclr;
        public float advanceX;
        public float offcharX;
        public FontStyle fontStyle;
        public int fontSize;
        public bool isSpaceOrTabChar;
        public WireData? underWireData;
        public WireData? deleteWireData;
        public AssetData? assetData;
        public LinkData? linkData;
        public LineData? linedata;
    }
}
