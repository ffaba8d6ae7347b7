// A lightning line between two scene objects, drawn anew every frame by recursive midpoint displacement into
// the line renderer beside it. Main thread, update phase; the point list is reused.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

/// <summary>Draws a jagged line between two transforms.</summary>
public sealed class BY_CreateLightning : Component
{
    private readonly List<Vector3> _rendererPosList = [];

    /// <summary>Kept for the scripts; no step reads it.</summary>
    [Field] public float intervalTime { get; set; } = 0.1f;

    /// <summary>A segment whose displacement is below this is not split further.</summary>
    [Field] public float detail { get; set; } = 2f;

    /// <summary>Displacement of the first split.</summary>
    [Field] public float lightningWarp { get; set; } = 5f;

    /// <summary>Where the lightning starts.</summary>
    public Transform? startPos { get; set; }

    /// <summary>Where it ends.</summary>
    public Transform? endPos { get; set; }

    /// <summary>Drawing is on; clearing it keeps the last line.</summary>
    public bool isStartRend { get; set; }

    /// <summary>The line renderer beside the component.</summary>
    public LineRenderer? lineRenderer { get; private set; }

    /// <summary>Reset every drawn frame; nothing else reads it.</summary>
    public float time { get; private set; }

    /// <summary>The line's points of the current frame.</summary>
    public IReadOnlyList<Vector3> rendererPosList => _rendererPosList;

    /// <summary>Sets the two ends and turns drawing on.</summary>
    public void SetLineVertex(Transform start, Transform end)
    {
        startPos = start;
        endPos = end;
        isStartRend = true;
    }

    protected override void Awake()
    {
        lineRenderer = GetComponent<LineRenderer>();
        if (lineRenderer is not null)
        {
            lineRenderer.UseWorldSpace = true;
        }
    }

    protected override void Update()
    {
        if (!isStartRend || startPos is null || endPos is null)
        {
            return;
        }
        time = 0f;
        _rendererPosList.Clear();
        var end = endPos.Position;
        Collect(startPos.Position, end, lightningWarp);
        _rendererPosList.Add(end);
        if (lineRenderer is not null)
        {
            lineRenderer.PositionCount = _rendererPosList.Count;
            for (int i = 0; i < _rendererPosList.Count; i++)
            {
                lineRenderer.SetPosition(i, _rendererPosList[i]);
            }
        }
    }

    // Appends the points from a to b (b itself excluded), splitting while the displacement is large enough.
    private void Collect(Vector3 a, Vector3 b, float displacement)
    {
        if (displacement < detail)
        {
            _rendererPosList.Add(a);
            return;
        }
        var random = RandomSource.Shared;
        float rx = random.Value();
        float ry = random.Value();
        float rz = random.Value();
        var middle = (a + b) / 2 + displacement * new Vector3(rx - 0.5f, ry - 0.5f, rz - 0.5f);
        Collect(a, middle, displacement / 2);
        Collect(middle, b, displacement / 2);
    }
}
