// The seeded random source: repeatable sequences, range bounds and the spread of points in the unit circle and sphere.
using System.Numerics;

namespace Vorlane.Engine.Tests.Randomness;

/// <summary>
/// Checks RandomSource for repeatable sequences, for the bounds of its ranges and for even filling
/// of the unit circle and sphere. The tests draw from sources with fixed seeds, so the statistical
/// checks see the same samples on each run. The last test covers the shared source, which an engine
/// reset replaces.
/// </summary>
public sealed class RandomSourceTests
{
    [Fact]
    public void The_same_seed_replays_the_same_sequence_and_another_seed_does_not()
    {
        // Mixes five kinds of draw in a fixed order. Each one moves the source on, so the lists
        // match only if the whole sequence does.
        static List<float> Draw(RandomSource source) =>
            [source.Value(), source.Range(0, 1000), source.Range(-5f, 5f), source.InsideUnitCircle().X, source.InsideUnitSphere().Z];

        var first = Draw(new RandomSource(7));
        Assert.Equal(first, Draw(new RandomSource(7)));
        Assert.NotEqual(first, Draw(new RandomSource(8)));

        var reseeded = new RandomSource(99);
        // Uses up a value first, so Reseed has to discard the progress made as well as the old
        // seed.
        reseeded.Value();
        reseeded.Reseed(7);
        Assert.Equal(first, Draw(reseeded));
    }

    [Theory]
    // min, max: the integer range is [min, max), and (max, min] when reversed.
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 2)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void Integer_ranges_include_min_and_exclude_max(int min, int max)
    {
        var source = new RandomSource(1);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int value = source.Range(min, max);
            // A reversed range keeps its first bound and leaves out the second: 5 and 2 give 5, 4
            // or 3.
            Assert.True(min < max ? value >= min && value < max : value <= min && value > max, $"{value} outside the range");
            seen.Add(value);
        }
        // The subtraction is done in long because the full int range would overflow an int. Only
        // widths up to 4 are checked for completeness, as 2000 draws cannot fill the wide one.
        if (Math.Abs((long)max - min) <= 4)
        {
            Assert.Equal((int)Math.Abs((long)max - min), seen.Count); // every value of a small range turns up
            Assert.Contains(min, seen);
        }
    }

    [Fact]
    public void An_empty_integer_range_gives_its_bound()
    {
        // No integer is at least 4 and below 4, so the bound itself comes back instead of an
        // exception.
        Assert.Equal(4, new RandomSource(3).Range(4, 4));
    }

    [Fact]
    public void Float_values_stay_within_their_bounds()
    {
        var source = new RandomSource(5);
        for (int i = 0; i < 2000; i++)
        {
            // InRange accepts both ends, so a value of exactly 1 would pass.
            Assert.InRange(source.Value(), 0f, 1f);
            Assert.InRange(source.Range(2f, 3f), 2f, 3f);
        }
        Assert.Equal(1.5f, source.Range(1.5f, 1.5f));
    }

    [Fact]
    public void Points_fill_the_unit_circle_and_sphere_evenly()
    {
        var source = new RandomSource(11);
        var circleSum = Vector2.Zero;
        var sphereSum = Vector3.Zero;
        int circleOuter = 0;
        int sphereOuter = 0;
        const int Count = 4000;
        for (int i = 0; i < Count; i++)
        {
            var p = source.InsideUnitCircle();
            var q = source.InsideUnitSphere();
            // The small excess over 1 leaves room for float rounding.
            Assert.True(p.Length() <= 1.0001f && q.Length() <= 1.0001f);
            circleSum += p;
            sphereSum += q;
            // Even over the area: the ring outside radius 0.5 holds 3/4 of the disc; outside 0.5 holds 7/8 of the ball.
            circleOuter += p.Length() > 0.5f ? 1 : 0;
            sphereOuter += q.Length() > 0.5f ? 1 : 0;
        }
        // Even points cancel out. A coordinate in the disc has a deviation of 0.5, so the mean of
        // 4000 strays by about 0.5 / 63 = 0.008, well under the limit.
        Assert.True((circleSum / Count).Length() < 0.05f && (sphereSum / Count).Length() < 0.05f, "points lean to one side");
        // Brackets the expected 0.75. Drawing the radius evenly from 0 to 1 would put only half
        // the points outside 0.5 and fail here.
        Assert.InRange(circleOuter / (float)Count, 0.72f, 0.78f);
        Assert.InRange(sphereOuter / (float)Count, 0.85f, 0.90f);
    }

    [Fact]
    public void The_engine_reset_gives_a_fresh_shared_source()
    {
        var seeded = new RandomSource(1);
        RandomSource.Shared = seeded;
        Engine.Reset();
        Assert.NotSame(seeded, RandomSource.Shared);
    }
}
