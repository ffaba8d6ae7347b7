// The engine's random numbers: one small seeded generator (xoshiro128**) that every engine and game component
// draws from through Shared, so a test that seeds it replays the same play. Main thread for Shared; an own
// instance may live on any one thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A seeded source of random numbers: values, ranges and points inside the unit circle and sphere.</summary>
public sealed class RandomSource
{
    private uint _s0;
    private uint _s1;
    private uint _s2;
    private uint _s3;

    /// <summary>Creates a source that gives the same sequence for the same seed.</summary>
    public RandomSource(int seed)
    {
        Reseed(seed);
    }

    /// <summary>The source the engine and the games draw from; replace or reseed it to make a run repeatable.</summary>
    public static RandomSource Shared { get; set; } = new(Environment.TickCount);

    /// <summary>Starts the sequence of <paramref name="seed"/> over.</summary>
    public void Reseed(int seed)
    {
        // splitmix32 spreads one seed over the four words; the state is never all zero.
        uint x = (uint)seed;
        _s0 = SplitMix(ref x);
        _s1 = SplitMix(ref x);
        _s2 = SplitMix(ref x);
        _s3 = SplitMix(ref x);
    }

    /// <summary>Returns the next 32 random bits.</summary>
    public uint NextBits()
    {
        uint result = BitOperations.RotateLeft(_s1 * 5, 7) * 9;
        uint t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = BitOperations.RotateLeft(_s3, 11);
        return result;
    }

    /// <summary>Returns a float from 0 to 1, both included.</summary>
    public float Value() => (NextBits() >> 8) / (float)((1 << 24) - 1);

    /// <summary>Returns an integer from <paramref name="min"/> (included) to <paramref name="max"/> (excluded); min when they are equal, and from max (excluded) down to min (included) when max is the smaller.</summary>
    public int Range(int min, int max)
    {
        long span = (long)max - min;
        if (span == 0)
        {
            return min;
        }
        // Multiply-shift maps 32 bits onto the span without the bias of a remainder.
        long step = (long)(((ulong)NextBits() * (ulong)Math.Abs(span)) >> 32);
        return (int)(span > 0 ? min + step : min - step);
    }

    /// <summary>Returns a float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Returns a point inside the circle of radius 1 (edge included), spread evenly over its area.</summary>
    public Vector2 InsideUnitCircle()
    {
        float radius = MathF.Sqrt(Value());
        float angle = Value() * MathF.Tau;
        return new Vector2(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
    }

    /// <summary>Returns a point inside the sphere of radius 1 (surface included), spread evenly over its volume.</summary>
    public Vector3 InsideUnitSphere()
    {
        float z = Range(-1f, 1f);
        float angle = Value() * MathF.Tau;
        float radius = MathF.Cbrt(Value());
        float ring = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return radius * new Vector3(ring * MathF.Cos(angle), ring * MathF.Sin(angle), z);
    }

    private static uint SplitMix(ref uint x)
    {
        x += 0x9E3779B9;
        uint z = x;
        z = (z ^ (z >> 16)) * 0x85EBCA6B;
        z = (z ^ (z >> 13)) * 0xC2B2AE35;
        return z ^ (z >> 16);
    }
}
