// The camera's ground footprint: corner rays through the far cut strike a flat ground, a ray above the horizon
// keeps its last point, and cuts placed away from the camera follow the component's own place and axes.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster;

/// <summary>
/// Checks the points a DGS_CameraView computes in a frame, using a camera 10 units above a wide
/// box. The constructor builds that scene; the tests add the component, run a frame and read its
/// points. The posU points are where the rays start, the posL points lie on the far cut and the
/// posG points are the strikes on the ground. OnTheGroundAlong checks that three such points belong
/// together.
/// </summary>
public sealed class DGS_CameraViewTests : MonsterTest
{
    private readonly Camera _camera;

    public DGS_CameraViewTests()
    {
        var ground = new SceneObject("Ground");
        // The box is 1 high and centred at -0.5, so its top face lies at height 0.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(1000, 1, 1000);
        var eye = new SceneObject("MainCamera") { Tag = "MainCamera" };
        eye.Transform.Position = new Vector3(0, 10, 0);
        _camera = eye.AddComponent<Camera>();
        _camera.FieldOfView = 60;
        Pitch(60);
    }

    // Tilts the camera down by this many degrees.
    private void Pitch(float degrees) =>
        _camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180);

    /// <summary>
    /// The cross product of two unit vectors has the sine of their angle as its length, so 1e-4
    /// allows about 0.006 degrees between the strike and the ray.
    /// </summary>
    private static void OnTheGroundAlong(Vector3 from, Vector3 through, Vector3 ground)
    {
        Assert.Equal(0, ground.Y, 3);
        var side = Vector3.Cross(Vector3.Normalize(ground - from), Vector3.Normalize(through - from));
        Assert.True(side.Length() < 1e-4f, $"{ground} is off the line from {from} through {through}");
    }

    [Fact]
    public void OnTheCameraTheCornerRaysMarkTheVisibleGround()
    {
        var view = _camera.SceneObject.AddComponent<DGS_CameraView>();
        Frames(1);

        Assert.Same(_camera, view.theCamera);
        Assert.Equal(new Vector3(0, 10, 0), view.posU3);
        OnTheGroundAlong(view.posU1, view.posL1, view.posG1);
        OnTheGroundAlong(view.posU2, view.posL2, view.posG2);
        OnTheGroundAlong(view.posU3, view.posL3, view.posG3);
        OnTheGroundAlong(view.posU4, view.posL4, view.posG4);
        Assert.Equal(-view.posG1.X, view.posG2.X, 3); // left and right mirror each other
        // With a pitch of 60 degrees and half of the 60 degree view on either side, the upper edge
        // looks 30 degrees down and the lower one straight down, so they strike at Z about 17.3
        // and 0.
        Assert.True(view.posG1.Z > view.posG3.Z, "the upper corners strike farther away");
        Assert.True(view.posG1.X < view.posG3.X, "the far edge is wider");
    }

    [Fact]
    public void ACornerRayAboveTheHorizonKeepsItsLastGroundPoint()
    {
        Pitch(10); // the upper corner rays point 20 degrees up
        var view = _camera.SceneObject.AddComponent<DGS_CameraView>();
        Frames(1);
        Assert.Equal(Vector3.Zero, view.posG1);
        Assert.NotEqual(Vector3.Zero, view.posG3);

        Pitch(60);
        Frames(1);
        var struck = view.posG1;
        Pitch(10);
        Frames(1);

        Assert.NotEqual(Vector3.Zero, struck);
        Assert.Equal(struck, view.posG1);
    }

    [Fact]
    public void AwayFromTheCameraTheCutsFollowTheComponentWhileRaysStartAtTheCamera()
    {
        var holder = new SceneObject("Holder");
        holder.Transform.Position = new Vector3(5, 0, 0);
        var view = holder.AddComponent<DGS_CameraView>();
        view.theCamera = _camera;
        Frames(1);

        // The far cut lies 12 units ahead and half the view is 30 degrees, so h is about 6.93; the
        // holder is not turned, which leaves the cut upright although the camera is pitched.
        float h = MathF.Tan(30 * 0.017453292f) * 12;
        float w = h * _camera.Aspect;
        Assert.Equal(new Vector3(0, 10, 0), view.posU1);
        Assert.Equal(5 - w, view.posL1.X, 3);
        Assert.Equal(h, view.posL1.Y, 3);
        Assert.Equal(12, view.posL1.Z, 3);
        Assert.Equal(-h, view.posL4.Y, 3);
        OnTheGroundAlong(view.posU4, view.posL4, view.posG4);
    }
}
