// How a squeezable card lies on the table.
namespace Vorlane.Games.Baccarat;

public sealed partial class BJL_RubPoker
{
    /// <summary>The card's rotation: upright, a quarter turn, or turned back upright (behaves as upright).</summary>
    public enum RotateType
    {
        None = 0,
        Rotate1 = 1,
        Rotate2 = 2,
    }
}
