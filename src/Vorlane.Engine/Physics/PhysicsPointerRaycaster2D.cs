// Lets the pointer reach 2D colliders seen through the camera on the same object. Main thread, input phase.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>Reports the 2D colliders under the pointer; each hit names the collider's own object.</summary>
public sealed class PhysicsPointerRaycaster2D : ColliderPointerRaycaster
{
    private protected override void Cast(Ray ray, float reach, int layerMask, List<(SceneObject Target, Vector3 Point, Vector3 Normal, float Distance)> found)
    {
        foreach (var hit in PhysicsQuery.RayIntersectionAll2D(ray, reach, layerMask))
        {
            found.Add((hit.Collider.SceneObject, hit.Point, -Vector3.UnitZ, hit.Distance));
        }
    }
}
