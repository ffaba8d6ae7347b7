// Route building from control points, the wave count of sine routes, and the heading arithmetic.
using System.Numerics;
using Vorlane.Games.Fishing;

namespace Vorlane.Games.Tests.Fishing;

public sealed class FishRoutesTests
{
    private static List<Vector2> Build(int type, float layerWidth, params Vector2[] points)
    {
        var route = new List<Vector2> { new(-1, -1) };
        FishRoutes.Build(type, [.. points], route, layerWidth);
        return route;
    }

    [Fact]
    public void A_bezier_route_has_45_points_from_t_one_45th_to_the_third_control_point()
    {
        Vector2 p0 = new(0, 0), p1 = new(45, 90), p2 = new(90, 0);
        var route = Build(FishRoutes.LineOrBezier, 1136, p0, p1, p2, new Vector2(500, 500));

        Assert.Equal(45, route.Count);
        float t = 1 / 45f;
        var expected = (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * p1 + t * t * p2;
        Assert.Equal(expected.X, route[0].X, 4);
        Assert.Equal(expected.Y, route[0].Y, 4);
        Assert.Equal(p2, route[^1]);
    }

    [Fact]
    public void A_sine_route_across_1136_with_quarter_wave_100_swims_four_waves_in_289_points()
    {
        Assert.Equal(3, FishRoutes.WaveCount(1136, 100));
        var route = Build(FishRoutes.Sine, 1136, new Vector2(-500, 10), new Vector2(-400, 60));

        Assert.Equal(289, route.Count);
        Assert.Equal(new Vector2(-500, 10), route[0]);
        Assert.Equal(-400, route[18].X, 3); // deg 90: the crest
        Assert.Equal(60, route[18].Y, 3);
        Assert.Equal(-500 + 100 * 16, route[^1].X, 2); // deg 1440
    }

    [Theory]
    // layer width, quarter wave: the count rounds half to even (2.5 -> 2, 3.5 -> 4)
    [InlineData(800, 100, 2)]
    [InlineData(1200, 100, 4)]
    [InlineData(1136, -100, 3)]
    public void The_wave_count_rounds_half_to_even(float layerWidth, float quarterWave, int count) =>
        Assert.Equal(count, FishRoutes.WaveCount(layerWidth, quarterWave));

    [Fact]
    public void A_sine_route_whose_points_share_their_x_is_empty()
    {
        var route = Build(FishRoutes.Sine, 1136, new Vector2(3, 0), new Vector2(3, 50));
        Assert.Empty(route);
    }

    [Theory]
    // route type, points: too few points or an unknown type leave the old route in place
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 3)]
    [InlineData(0, 2)]
    public void Too_few_points_or_an_unknown_type_build_nothing(int type, int count)
    {
        var points = Enumerable.Range(0, count).Select(i => new Vector2(i * 10, 0)).ToArray();
        Assert.Equal([new Vector2(-1, -1)], Build(type, 1136, points));
    }

    [Theory]
    [InlineData(1)] // a straight line of two points
    [InlineData(3)] // a polyline of any length
    public void Lines_and_polylines_copy_their_points(int type)
    {
        Vector2[] points = type == 1 ? [new(0, 0), new(5, 5)] : [new(0, 0), new(5, 5), new(-9, 3), new(2, 2)];
        Assert.Equal(points, Build(type, 1136, points));
    }

    [Theory]
    // to x, to y: heading from the origin, anticlockwise positive, straight back reading -180
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(0, -1, -90)]
    [InlineData(-1, 1, 135)]
    [InlineData(-1, -1, -135)]
    [InlineData(-1, 0, -180)]
    public void Heading_is_signed_by_the_turn_from_the_x_axis(float x, float y, float degrees) =>
        Assert.Equal(degrees, FishRoutes.Heading(Vector2.Zero, new Vector2(x, y)), 3);

    [Theory]
    // from, to, t: the shortest way round, t clamped
    [InlineData(170, -170, 0.5f, 180)]
    [InlineData(-170, 170, 0.5f, -180)]
    [InlineData(10, 90, 2f, 90)]
    [InlineData(10, 90, -1f, 10)]
    public void Angles_interpolate_the_shortest_way(float from, float to, float t, float expected) =>
        Assert.Equal(expected, FishRoutes.LerpAngle(from, to, t), 3);
}
