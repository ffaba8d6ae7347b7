// A GPU vertex buffer of world vertices with its attribute layout, refilled each frame; it grows as frames need
// more and never shrinks. Main thread, drawing phase.
using System.Runtime.CompilerServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>Uploads world vertices and draws ranges of them as triangles.</summary>
internal sealed unsafe class RaylibVertexStream : IDisposable
{
    // Attribute slots the native shader loader binds its vertex input names to.
    private const uint PositionSlot = 0;
    private const uint TexCoordSlot = 1;
    private const uint ColorSlot = 3;
    private const uint TexCoord2Slot = 5;
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;

    private uint _vao;
    private uint _vbo;
    private int _capacity;

    /// <summary>Copies the vertices to the GPU (they then start at index 0).</summary>
    public void Upload(ReadOnlySpan<WorldVertex> vertices)
    {
        if (vertices.Length == 0)
        {
            return;
        }
        int stride = Unsafe.SizeOf<WorldVertex>();
        fixed (WorldVertex* data = vertices)
        {
            if (vertices.Length > _capacity)
            {
                Release();
                _capacity = Math.Max(vertices.Length, _capacity * 2);
                _vao = Rlgl.LoadVertexArray();
                Rlgl.EnableVertexArray(_vao);
                _vbo = Rlgl.LoadVertexBuffer(null, _capacity * stride, true);
                Rlgl.SetVertexAttribute(PositionSlot, 3, GlFloat, false, stride, 0);
                Rlgl.EnableVertexAttribute(PositionSlot);
                Rlgl.SetVertexAttribute(TexCoordSlot, 2, GlFloat, false, stride, 12);
                Rlgl.EnableVertexAttribute(TexCoordSlot);
                Rlgl.SetVertexAttribute(ColorSlot, 4, GlUnsignedByte, true, stride, 20);
                Rlgl.EnableVertexAttribute(ColorSlot);
                Rlgl.SetVertexAttribute(TexCoord2Slot, 2, GlFloat, false, stride, 24);
                Rlgl.EnableVertexAttribute(TexCoord2Slot);
                Rlgl.DisableVertexArray();
            }
            Rlgl.UpdateVertexBuffer(_vbo, data, vertices.Length * stride, 0);
        }
    }

    /// <summary>Binds the buffer for drawing.</summary>
    public void Begin() => Rlgl.EnableVertexArray(_vao);

    /// <summary>Draws vertices <paramref name="first"/> .. + <paramref name="count"/> as triangles with the current program.</summary>
    public static void Draw(int first, int count) => Rlgl.DrawVertexArray(first, count);

    /// <summary>Unbinds the buffer.</summary>
    public static void End() => Rlgl.DisableVertexArray();

    /// <inheritdoc/>
    public void Dispose() => Release();

    private void Release()
    {
        if (_vao != 0)
        {
            Rlgl.UnloadVertexArray(_vao);
            Rlgl.UnloadVertexBuffer(_vbo);
            _vao = 0;
            _vbo = 0;
        }
    }
}
