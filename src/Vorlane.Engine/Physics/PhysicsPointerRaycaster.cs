// Lets the pointer reach 3D colliders seen through the camera on the same object. Main thread, input phase.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>Reports the 3D colliders under the pointer; each hit names the collider's own object.</summary>
public sealed class PhysicsPointerRaycaster : ColliderPointerRaycaster
{
    private protected override void Cast(Ray ray, float reach, int layerMask, List<(SceneObject Target, Vector3 Point, Vector3 Normal, float Distance)> found)
    {
        foreach (var hit in PhysicsQuery.RaycastAll(ray, reach, layerMask))
        {
            found.Add((hit.Collider.SceneObject, hit.Point, hit.Normal, hit.Distance));
        }
    }
}
