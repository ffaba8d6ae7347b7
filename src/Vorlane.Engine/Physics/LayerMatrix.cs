// Which pairs of object layers ignore each other in the contact pass; every pair meets by default.
namespace Vorlane.Engine.Physics;

/// <summary>A symmetric table of layer pairs that do not meet.</summary>
public sealed class LayerMatrix
{
    private readonly uint[] _ignored = new uint[Layers.Count];

    /// <summary>Makes layers <paramref name="a"/> and <paramref name="b"/> ignore each other (or meet again).</summary>
    public void IgnoreCollision(int a, int b, bool ignore = true)
    {
        Check(a);
        Check(b);
        if (ignore)
        {
            _ignored[a] |= 1u << b;
            _ignored[b] |= 1u << a;
        }
        else
        {
            _ignored[a] &= ~(1u << b);
            _ignored[b] &= ~(1u << a);
        }
    }

    /// <summary>Returns whether the two layers ignore each other.</summary>
    public bool IsIgnored(int a, int b)
    {
        Check(a);
        Check(b);
        return (_ignored[a] & (1u << b)) != 0;
    }

    /// <summary>Lets every pair meet again.</summary>
    public void Reset() => Array.Clear(_ignored);

    private static void Check(int layer)
    {
        if (layer is < 0 or >= Layers.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is 0 to 31.");
        }
    }
}
