// A component that changes the mesh of the graphic on its object (shadows, outlines, effects). Main thread, drawing phase.
namespace Vorlane.Engine;

/// <summary>Changes a graphic's mesh after it is built; modifiers run in component order.</summary>
public interface IMeshModifier
{
    /// <summary>Edits the vertices and triangles of the graphic on the same object.</summary>
    void ModifyMesh(VertexHelper mesh);
}
