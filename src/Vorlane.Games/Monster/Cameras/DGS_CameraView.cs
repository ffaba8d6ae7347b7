// Works out every frame which patch of the ground the camera sees: the camera's viewing pyramid is cut at two
// distances, and the four corner rays from the camera through the far cut are cast onto the scene; the points they
// strike are kept. The cuts are built from this component's own position and axes (with the camera's field of view
// and aspect), the rays start at the camera. A corner ray that hits nothing keeps its last ground point. The
// outlines are meant for a scene editor's debug lines, which this program has none of, so nothing is drawn.
// Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Physics;

namespace Vorlane.Games.Monster;

/// <summary>The camera's ground footprint.</summary>
public class DGS_CameraView : Component
{
    [Field] public Camera? theCamera;
    [Field] public float upperDistance = 8.5f;
    [Field] public float lowerDistance = 12f;
    public Vector3 posU1, posU2, posU3, posU4;
    public Vector3 posL1, posL2, posL3, posL4;
    public Vector3 posG1, posG2, posG3, posG4;
    public Transform? ts;

    protected override void Start()
    {
        theCamera ??= Camera.Main;
        ts = Transform;
    }

    protected override void Update()
    {
        if (theCamera is null || ts is null)
        {
            return;
        }
        // The near cut is only an outline for the editor; the rays start at the camera itself.
        var camera = theCamera.Transform.Position;
        posU1 = posU2 = posU3 = posU4 = camera;
        (posL1, posL2, posL3, posL4) = Corners(lowerDistance);
        posG1 = Strike(posU1, posL1, posG1);
        posG2 = Strike(posU2, posL2, posG2);
        posG3 = Strike(posU3, posL3, posG3);
        posG4 = Strike(posU4, posL4, posG4);
    }

    // Upper left, upper right, lower left and lower right corners of the cut at this distance.
    private (Vector3, Vector3, Vector3, Vector3) Corners(float distance)
    {
        var own = ts ?? Transform;
        float h = MathF.Tan(theCamera!.FieldOfView * 0.5f * 0.017453292f) * distance;
        float w = h * theCamera.Aspect;
        var p = own.Position;
        var r = own.Right;
        var u = own.Up;
        var ahead = p + (distance * own.Forward);
        return (ahead - (w * r) + (h * u), ahead + (w * r) + (h * u), ahead - (w * r) - (h * u), ahead + (w * r) - (h * u));
    }

    private static Vector3 Strike(Vector3 from, Vector3 through, Vector3 last)
    {
        var direction = Vector3.Normalize(through - from);
        return PhysicsQuery.Raycast(from, direction, out var hit, float.PositiveInfinity, PhysicsQuery.AllLayers) ? hit.Point : last;
    }
}
