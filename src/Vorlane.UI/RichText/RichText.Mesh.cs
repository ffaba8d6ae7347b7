// The rich-text mesh: every line's quads in order, glyphs after their outline copies when outlines are on; the
// picture children follow the frame after. Main thread, drawing phase.
using Vorlane.Engine;

namespace Vorlane;

public partial class RichText
{
    /// <summary>Number of quads in the last mesh built.</summary>
    public int QuadCount { get; private set; }

    /// <inheritdoc/>
    protected override void OnPopulateMesh(VertexHelper mesh)
    {
        mesh.Clear();
        int quads = 0;
        foreach (var line in m_Lines)
        {
            line.OnPopulateCharMesh(mesh, ref quads);
        }
        QuadCount = quads;
        _isMeshPopulated = true;
    }
}
