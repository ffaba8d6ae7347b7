// Base of the raycasters that let the pointer reach colliders: sits on a camera's object, casts the ray through
// the pointer's screen point into the camera's view and reports the colliders it meets as pointer hits,
// nearest first. Registered with the pointer cast while enabled. Main thread, input phase.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>Reports the colliders under the pointer, as seen through the camera on the same object.</summary>
public abstract class ColliderPointerRaycaster : Component, IPointerRaycaster
{
    private readonly List<(SceneObject Target, Vector3 Point, Vector3 Normal, float Distance)> _found = [];

    /// <summary>The layers whose colliders take the pointer; the camera's culling mask narrows it further.</summary>
    public int EventMask { get; set; } = PhysicsQuery.AllLayers;

    /// <summary>The camera on this object, or null.</summary>
    public Camera? Camera => SceneObject.GetComponent<Camera>();

    /// <summary>The camera's depth: a camera drawn later is asked first.</summary>
    public int SortOrder => Camera is { } camera ? (int)camera.Depth : 0;

    /// <summary>Whether this raycaster and its camera are active and enabled.</summary>
    public bool IsCasting => IsActiveAndEnabled && Camera is { IsActiveAndEnabled: true };

    /// <inheritdoc/>
    Camera? IPointerRaycaster.EventCamera => Camera;

    /// <summary>Appends the colliders under the pointer, nearest first, when the pointer is inside the camera's view.</summary>
    public void Raycast(PointerEvent pointer, List<PointerHit> hits)
    {
        var camera = Camera;
        if (camera is null || !camera.PixelRect.Contains(pointer.Position))
        {
            return;
        }
        var ray = camera.ScreenPointToRay(new Vector3(pointer.Position, 0));
        float reach = camera.FarClipPlane - camera.NearClipPlane;
        // The ray starts on the near plane; hits tell their distance from the camera itself.
        float start = Vector3.Dot(ray.Origin - camera.Transform.Position, ray.Direction);
        _found.Clear();
        Cast(ray, reach, EventMask & camera.CullingMask, _found);
        foreach (var (target, point, normal, distance) in _found)
        {
            hits.Add(new PointerHit(target, null, null, -1, pointer.Position)
            {
                Distance = start + distance,
                WorldPosition = point,
                WorldNormal = normal,
                EventCamera = camera,
                Raycaster = this,
            });
        }
    }

    /// <summary>Finds the colliders along the ray within the reach, nearest first.</summary>
    private protected abstract void Cast(Ray ray, float reach, int layerMask, List<(SceneObject Target, Vector3 Point, Vector3 Normal, float Distance)> found);

    protected internal override void OnEnable() => PointerRaycast.AddRaycaster(this);

    protected internal override void OnDisable() => PointerRaycast.RemoveRaycaster(this);
}
