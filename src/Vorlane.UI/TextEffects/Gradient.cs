// Colours the whole text on its object from a bottom colour at its lowest vertex to a top colour at its highest,
// replacing the vertex colours. Main thread, drawing phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>A vertical gradient over a whole text.</summary>
public sealed class Gradient : Component, IMeshModifier
{
    private readonly List<MeshVertex> _stream = [];

    /// <summary>Colour at the top of the text.</summary>
    [Field("topColor")]
    public Color topColor { get; set; } = Color.White;

    /// <summary>Colour at the bottom of the text.</summary>
    [Field("bottomColor")]
    public Color bottomColor { get; set; } = Color.Black;

    /// <inheritdoc/>
    public void ModifyMesh(VertexHelper mesh)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }
        mesh.GetTriangleStream(_stream);
        if (_stream.Count > 0)
        {
            ApplyGradient(_stream, 0, _stream.Count);
            mesh.Clear();
            mesh.AddTriangleStream(_stream);
        }
    }

    /// <summary>Colours vertices start to end − 1 by their height between the lowest and highest of them.</summary>
    public void ApplyGradient(List<MeshVertex> vertexList, int start, int end)
    {
        float bottom = vertexList[0].Position.Y;
        float top = bottom;
        for (int i = start; i < end; i++)
        {
            float y = vertexList[i].Position.Y;
            if (y > top)
            {
                top = y;
            }
            else if (y < bottom)
            {
                bottom = y;
            }
        }
        float height = top - bottom;
        for (int i = start; i < end; i++)
        {
            // A flat text has no height to blend over: it takes the top colour.
            float t = height > 0 ? (vertexList[i].Position.Y - bottom) / height : 1f;
            vertexList[i] = vertexList[i] with { Color = VertexColors.Quantise(Color.Lerp(bottomColor, topColor, t)) };
        }
    }
}
