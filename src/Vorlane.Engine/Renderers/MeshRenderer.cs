// A mesh drawn in the world with the main texture of its material. Main thread.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine;

/// <summary>Draws a mesh at its object's placement.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>The mesh; none draws nothing.</summary>
    [Field("mesh")]
    public Mesh? Mesh { get; set; }

    private protected override void AddGeometry(DrawList frame, Camera camera, in Matrix4x4 world, Material? material) =>
        AddMesh(frame, Mesh, world, material, OwnTexture);

    /// <summary>Adds a mesh's triangles placed by <paramref name="world"/>.</summary>
    private protected static void AddMesh(DrawList frame, Mesh? mesh, in Matrix4x4 world, Material? material, Texture? texture)
    {
        if (mesh is not { IsAlive: true })
        {
            return;
        }
        var triangles = mesh.TriangleSpan;
        var vertices = mesh.VertexSpan;
        if (triangles.Length == 0)
        {
            return;
        }
        var span = frame.AddWorldTriangles(texture, material, triangles.Length);
        for (int i = 0; i < triangles.Length; i++)
        {
            int index = triangles[i];
            var uv = mesh.UvAt(index);
            span[i] = new WorldVertex(
                Vector3.Transform(vertices[index], world),
                new Vector2(uv.X, 1 - uv.Y),
                Rgba32.FromVector(mesh.ColorAt(index).ToVector4()),
                mesh.Uv2At(index));
        }
    }
}
