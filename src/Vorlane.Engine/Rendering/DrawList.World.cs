// The world part of the frame: camera passes with their geometry and the blits between them, in the order they
// run; the screen-space canvases (the rest of the list) are drawn over the result. Main thread, drawing phase.
namespace Vorlane.Engine.Rendering;

public sealed partial class DrawList
{
    private WorldVertex[] _worldVertices = new WorldVertex[1024];
    private int _worldCount;
    private readonly List<WorldCommand> _worldCommands = [];
    private readonly List<CameraPass> _passes = [];
    private readonly List<BlitStep> _blits = [];
    private readonly List<FrameStep> _steps = [];
    private int _openPass = -1;

    /// <summary>All world vertices of the frame.</summary>
    public ReadOnlySpan<WorldVertex> WorldVertices => _worldVertices.AsSpan(0, _worldCount);

    /// <summary>World commands, each camera pass owning a run of them.</summary>
    public IReadOnlyList<WorldCommand> WorldCommands => _worldCommands;

    /// <summary>Camera passes in the order they were begun.</summary>
    public IReadOnlyList<CameraPass> Passes => _passes;

    /// <summary>Blits in the order they were asked for.</summary>
    public IReadOnlyList<BlitStep> Blits => _blits;

    /// <summary>Passes and blits in the order they run.</summary>
    public IReadOnlyList<FrameStep> Steps => _steps;

    /// <summary>Starts a camera pass; world triangles added until <see cref="EndPass"/> belong to it.</summary>
    public void BeginPass(in CameraPass pass)
    {
        if (_openPass >= 0)
        {
            EndPass();
        }
        _openPass = _passes.Count;
        _steps.Add(new FrameStep(false, _passes.Count));
        _passes.Add(pass with { FirstCommand = _worldCommands.Count, CommandCount = 0 });
    }

    /// <summary>Ends the open camera pass.</summary>
    public void EndPass()
    {
        if (_openPass < 0)
        {
            return;
        }
        _passes[_openPass] = _passes[_openPass] with { CommandCount = _worldCommands.Count - _passes[_openPass].FirstCommand };
        _openPass = -1;
    }

    /// <summary>
    /// Reserves <paramref name="vertexCount"/> world vertices (three per triangle) in the open pass and returns them
    /// to be filled; they join the previous command when texture and material match.
    /// </summary>
    public Span<WorldVertex> AddWorldTriangles(object? texture, Material? material, int vertexCount)
    {
        if (_openPass < 0)
        {
            throw new InvalidOperationException("world triangles belong to a camera pass; begin one first");
        }
        if (vertexCount % 3 != 0)
        {
            throw new ArgumentException("triangles need three vertices each", nameof(vertexCount));
        }
        if (_worldCount + vertexCount > _worldVertices.Length)
        {
            Array.Resize(ref _worldVertices, Math.Max(_worldVertices.Length * 2, _worldCount + vertexCount));
        }
        int last = _worldCommands.Count - 1;
        if (last >= _passes[_openPass].FirstCommand && ReferenceEquals(_worldCommands[last].Texture, texture) && ReferenceEquals(_worldCommands[last].Material, material))
        {
            _worldCommands[last] = _worldCommands[last] with { VertexCount = _worldCommands[last].VertexCount + vertexCount };
        }
        else
        {
            _worldCommands.Add(new WorldCommand(texture, material, _worldCount, vertexCount));
        }
        var span = _worldVertices.AsSpan(_worldCount, vertexCount);
        _worldCount += vertexCount;
        return span;
    }

    /// <summary>Adds a blit after what was added so far (it ends an open pass).</summary>
    public void AddBlit(in BlitStep blit)
    {
        EndPass();
        _steps.Add(new FrameStep(true, _blits.Count));
        _blits.Add(blit);
    }

    private void ClearWorld()
    {
        _worldCount = 0;
        _worldCommands.Clear();
        _passes.Clear();
        _blits.Clear();
        _steps.Clear();
        _openPass = -1;
    }
}
