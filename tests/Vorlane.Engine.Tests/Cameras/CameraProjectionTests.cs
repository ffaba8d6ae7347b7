// Camera conversions at the design size: known world points to expected pixels for both projections, viewports,
// round trips, rays through screen points, and the backend matrices agreeing with the conversions.
using System.Numerics;

namespace Vorlane.Engine.Tests.Cameras;

public sealed class CameraProjectionTests : EngineTest
{
    // Half the view height 10 units in front of a 60 degree lens is 10 tan 30; the width is that times 1136/640.
    private const float HalfHeightAt10 = 5.773503f;
    private const float HalfWidthAt10 = 5.773503f * 1.775f;
    private const float Tolerance = 2e-3f;

    private static Camera MakeCamera(bool orthographic, Vector3 position, float yawDegrees = 0, float pitchDegrees = 0)
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.Transform.Position = position;
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(yawDegrees * MathF.PI / 180, pitchDegrees * MathF.PI / 180, 0);
        return camera;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = Tolerance)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    public static TheoryData<bool, float, float[], float[]> KnownPoints => new()
    {
        // perspective, straight ahead: the centre
        { false, 0, [0, 0, 0], [568, 320, 10] },
        // perspective: right edge, bottom edge, half way up
        { false, 0, [HalfWidthAt10, 0, 0], [1136, 320, 10] },
        { false, 0, [0, -HalfHeightAt10, 0], [568, 0, 10] },
        { false, 0, [0, HalfHeightAt10 / 2, 0], [568, 480, 10] },
        // perspective, twice as far: the same offset lands half as far from the centre
        { false, 0, [HalfWidthAt10, 0, 10], [852, 320, 20] },
        // perspective, turned a quarter to the right: looking along +x, right is -z
        { false, 90, [0, 0, -HalfWidthAt10], [1136, 320, 10] },
        // orthographic size 5: the centre, the top-right corner further away, the left edge a quarter up
        { true, 0, [0, 0, 0], [568, 320, 10] },
        { true, 0, [8.875f, 5, 3], [1136, 640, 13] },
        { true, 0, [-8.875f, -2.5f, 0], [0, 160, 10] },
    };

    [Theory]
    [MemberData(nameof(KnownPoints))]
    public void WorldPointsLandOnTheExpectedPixels(bool orthographic, float yaw, float[] world, float[] pixel)
    {
        var camera = MakeCamera(orthographic, yaw == 0 ? new Vector3(0, 0, -10) : new Vector3(-10, 0, 0), yaw);
        AssertNear(new Vector3(pixel[0], pixel[1], pixel[2]), camera.WorldToScreenPoint(new Vector3(world[0], world[1], world[2])));
    }

    [Theory]
    // orthographic, right half of the screen: narrower view, centre moves right
    [InlineData(true, 0, 0, 852, 320)]
    [InlineData(true, 4.4375f, 5, 1136, 640)]
    // perspective, right half: half the aspect, so the half width 10 ahead is 10 tan 30 x 568/640
    [InlineData(false, HalfHeightAt10 * 0.8875f, 0, 1136, 320)]
    public void AViewportRectNarrowsTheView(bool orthographic, float x, float y, float pixelX, float pixelY)
    {
        var camera = MakeCamera(orthographic, new Vector3(0, 0, -10));
        camera.Rect = new Rect(0.5f, 0, 0.5f, 1);

        Assert.Equal(new Rect(568, 0, 568, 640), camera.PixelRect);
        AssertNear(new Vector3(pixelX, pixelY, 10), camera.WorldToScreenPoint(new Vector3(x, y, 0)));
        var viewport = camera.WorldToViewportPoint(new Vector3(x, y, 0));
        AssertNear(new Vector3((pixelX - 568) / 568, pixelY / 640, 10), viewport, 1e-5f);
    }

    [Fact]
    public void ARenderTextureTargetSetsThePixelSize()
    {
        var camera = MakeCamera(true, new Vector3(0, 0, -10));
        camera.TargetTexture = new RenderTexture(200, 100);

        Assert.Equal(2f, camera.Aspect);
        AssertNear(new Vector3(200, 100, 10), camera.WorldToScreenPoint(new Vector3(10, 5, 0)));
    }

    [Theory]
    // orthographic and perspective, turned and tilted, points in front at several depths
    [InlineData(true, 30, 20)]
    [InlineData(false, 30, 20)]
    [InlineData(false, -120, -45)]
    public void ScreenAndWorldRoundTrip(bool orthographic, float yaw, float pitch)
    {
        var camera = MakeCamera(orthographic, new Vector3(3, -2, 7), yaw, pitch);
        camera.Rect = new Rect(0.1f, 0.2f, 0.7f, 0.6f);
        foreach (var screen in new[] { new Vector3(0, 0, 1), new Vector3(568, 320, 10), new Vector3(1000, 600, 250), new Vector3(123.5f, 77.25f, 0.5f) })
        {
            var world = camera.ScreenToWorldPoint(screen);
            AssertNear(screen, camera.WorldToScreenPoint(world));
            AssertNear(world, camera.ViewportToWorldPoint(camera.WorldToViewportPoint(world)));
        }
    }

    [Fact]
    public void APointBehindThePerspectiveCameraHasNegativeDepth()
    {
        var camera = MakeCamera(false, Vector3.Zero);
        Assert.True(camera.WorldToViewportPoint(new Vector3(0, 0, -5)).Z < 0);
    }

    [Theory]
    // looking down 45 degrees from (0, 10, -10): the centre of the screen sees the origin
    [InlineData(false, 568, 320, 0, 0)]
    [InlineData(true, 568, 320, 0, 0)]
    // an orthographic ray keeps the forward direction: the top edge (5 units up the view) meets the ground
    // 5 / sin 45 further along z
    [InlineData(true, 568, 640, 0, 7.071068f)]
    public void AScreenPointRayMeetsTheGroundWhereExpected(bool orthographic, float x, float y, float hitX, float hitZ)
    {
        var camera = MakeCamera(orthographic, new Vector3(0, 10, -10), pitchDegrees: 45);
        var ray = camera.ScreenPointToRay(new Vector3(x, y, 0));

        Assert.True(ray.IntersectPlane(new Plane(Vector3.UnitY, 0), out float distance));
        AssertNear(new Vector3(hitX, 0, hitZ), ray.GetPoint(distance));
        Assert.Equal(1f, ray.Direction.Length(), 5);
    }

    [Fact]
    public void APerspectiveRayStartsOnTheNearPlaneAndRunsThroughThePixel()
    {
        var camera = MakeCamera(false, new Vector3(0, 10, -10), yawDegrees: 15, pitchDegrees: 45);
        var ray = camera.ScreenPointToRay(new Vector3(1000, 100, 0));

        Assert.Equal(camera.NearClipPlane, camera.ToCameraSpace(ray.Origin).Z, 4);
        Assert.True(ray.IntersectPlane(new Plane(Vector3.UnitY, 0), out float distance));
        var hit = ray.GetPoint(distance);
        Assert.Equal(0, hit.Y, 4);
        var back = camera.WorldToScreenPoint(hit);
        AssertNear(new Vector3(1000, 100, back.Z), back, 0.01f);
    }

    [Fact]
    public void ARayAwayFromAPlaneDoesNotMeetIt()
    {
        var ray = new Ray(new Vector3(0, 1, 0), new Vector3(0, 2, 0));
        Assert.Equal(Vector3.UnitY, ray.Direction);
        Assert.False(ray.IntersectPlane(new Plane(Vector3.UnitY, 0), out _));
        Assert.False(new Ray(Vector3.UnitY, Vector3.UnitX).IntersectPlane(new Plane(Vector3.UnitY, 0), out _));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackendMatricesAgreeWithTheConversions(bool orthographic)
    {
        var camera = MakeCamera(orthographic, new Vector3(1, 2, -8), 20, 10);
        var viewProjection = camera.ViewMatrix * camera.ProjectionMatrix;
        foreach (var world in new[] { new Vector3(0, 0, 0), new Vector3(3, -1, 4), new Vector3(-2, 5, 30) })
        {
            var clip = Vector4.Transform(new Vector4(world, 1), viewProjection);
            var viewport = camera.WorldToViewportPoint(world);
            Assert.Equal(viewport.X, ((clip.X / clip.W) + 1) / 2, 4);
            Assert.Equal(viewport.Y, ((clip.Y / clip.W) + 1) / 2, 4);
        }
        float DepthAt(float distance)
        {
            var clip = Vector4.Transform(new Vector4(camera.ViewportToWorldPoint(new Vector3(0.3f, 0.6f, distance)), 1), viewProjection);
            return clip.Z / clip.W;
        }
        Assert.Equal(-1f, DepthAt(camera.NearClipPlane), 3);
        Assert.Equal(1f, DepthAt(camera.FarClipPlane), 3);
    }
}
