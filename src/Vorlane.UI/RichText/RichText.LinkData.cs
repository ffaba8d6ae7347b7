// A link run on one line. Plain data, main thread.
using Vorlane.Engine;

namespace Vorlane;

public partial class RichText
{
    /// <summary>The hit rectangle of a link on one line and the argument a click reports.</summary>
    public sealed class LinkData
    {
        public Rect rect;
        public string arg = "";
    }
}
