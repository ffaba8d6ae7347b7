// How a renderer hands its geometry to a camera pass: a placement that is not a number is reported once and the
// renderer is left out until it is usable again.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine;

public abstract partial class Renderer
{
    private bool _reportedPlacement;

    /// <summary>Whether <paramref name="camera"/> draws this renderer (a replacing camera keeps only matching shaders).</summary>
    internal bool IsDrawnBy(Camera camera) => camera.Draws(SharedMaterial);

    /// <summary>Adds this renderer's triangles, in world units, to the open pass of <paramref name="camera"/>.</summary>
    internal void AddGeometry(DrawList frame, Camera camera)
    {
        var world = Transform.WorldMatrix;
        if (!IsFinite(world))
        {
            if (!_reportedPlacement)
            {
                _reportedPlacement = true;
                EngineLog.Error($"{GetType().Name} on '{Name}': its placement is not a number; it is not drawn until it is.");
            }
            return;
        }
        _reportedPlacement = false;
        AddGeometry(frame, camera, world, camera.MaterialFor(SharedMaterial));
    }

    /// <summary>Adds the triangles: <paramref name="world"/> is the object's placement, <paramref name="material"/> the one to draw with.</summary>
    private protected abstract void AddGeometry(DrawList frame, Camera camera, in Matrix4x4 world, Material? material);

    /// <summary>The texture a mesh-like renderer samples: its own material's main texture.</summary>
    private protected Texture? OwnTexture => SharedMaterial?.MainTexture;

    private static bool IsFinite(in Matrix4x4 m) =>
        float.IsFinite(m.M11 + m.M12 + m.M13 + m.M21 + m.M22 + m.M23 + m.M31 + m.M32 + m.M33 + m.M41 + m.M42 + m.M43);
}
