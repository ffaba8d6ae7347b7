// The line slot's win lines over its five reels: each line is a polyline of rectangles from the reel area's left
// edge through one cell per column to its right edge. Lines are drawn from pooled segments (Zendra_LinesManager on
// the same object); the reveal and the particle run are in Zendra_ItemLine.Show.cs. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.LineSlot;

/// <summary>Draws, reveals and clears the win lines of the line slot.</summary>
public sealed partial class Zendra_ItemLine : Component
{
    /// <summary>A line passes one cell of each of the five columns.</summary>
    public const int Columns = 5;

    private const float DegreesPerRadian = 57.29578f;

    /// <summary>One segment: a rectangle whose pivot lies at its left middle.</summary>
    [Field] public Template? _linePrefab { get; set; }

    /// <summary>The particle effect that runs along a line.</summary>
    [Field] public Template? _particlesPrefab { get; set; }

    /// <summary>Segment thickness.</summary>
    [Field] public float _lineHeigth { get; set; }

    /// <summary>Added to each segment's length so that segments overlap at the joints.</summary>
    [Field] public float _lineOverWidth { get; set; }

    [Field] public float _xDelta { get; set; } = 162;

    [Field] public float _yDelta { get; set; } = 150;

    /// <summary>Centre of column 0, row 1.</summary>
    [Field] public Vector2 StartPos { get; set; } = new(-325, 143);

    /// <summary>The segments of each drawn line, in drawing order.</summary>
    public List<List<Transform>> _lineList { get; private set; } = [];

    /// <summary>The joint points of each drawn line: left edge, one per column, right edge.</summary>
    public List<List<Vector3>> _pointList { get; private set; } = [];

    /// <summary>One particle effect per drawn line, once made.</summary>
    public List<Transform> _particlesList { get; private set; } = [];

    protected override void Start()
    {
        _lineList = [];
        _pointList = [];
        _particlesList = [];
        _curShowLine = -1;
        _curShowParticles = -1;
        _curShowLineFragment = 0;
        _curShowParticlesFragment = 0;
        _tLine = 0;
        _tParticles = 0;
        _speed = 4;
        _showLine = false;
        _showParticles = false;
        if (GetComponent<Canvas>() is { } canvas)
        {
            canvas.OverrideSorting = true;
        }
    }

    /// <summary>
    /// Draws a line through the given rows (1-based), one per column. A line needs all five columns: the reveal
    /// and the particle run walk six segments.
    /// </summary>
    public void DrawLine(int[] rows)
    {
        if (rows.Length < Columns)
        {
            throw new ArgumentException($"a win line needs {Columns} rows, one per column; got {rows.Length}", nameof(rows));
        }
        if (Zendra_LinesManager.Instance is not { } pool)
        {
            EngineLog.Error($"Zendra_ItemLine on '{SceneObject.Name}': no line pool");
            return;
        }
        int n = rows.Length;
        var segments = new List<Transform>(n + 1);
        var points = new List<Vector3>(n + 2);
        for (int i = 0; i <= n; i++)
        {
            Vector3 start, end;
            if (i == 0)
            {
                start = new Vector3(EdgeX(left: true), RowY(rows[0]), 0);
                end = new Vector3(ColumnX(0), RowY(rows[0]), 0);
            }
            else if (i < n)
            {
                start = new Vector3(ColumnX(i - 1), RowY(rows[i - 1]), 0);
                end = new Vector3(ColumnX(i), RowY(rows[i]), 0);
            }
            else
            {
                start = new Vector3(ColumnX(n - 1), RowY(rows[n - 1]), 0);
                end = new Vector3(EdgeX(left: false), RowY(rows[n - 1]), 0);
            }
            points.Add(start);
            if (i == n)
            {
                points.Add(end);
            }
            if (pool.GetLinesFromPool(_linePrefab, Transform) is not { } segment)
            {
                continue;
            }
            segment.LocalPosition = start;
            segment.LocalEulerAngles = new Vector3(0, 0, CalcDegree(start, end));
            segment.SizeDelta = new Vector2(Vector3.Distance(start, end) + _lineOverWidth, _lineHeigth);
            // A segment back from the pool may still be collapsed from an earlier reveal.
            segment.LocalScale = Vector3.One;
            segments.Add(segment);
        }
        _lineList.Add(segments);
        _pointList.Add(points);
    }

    /// <summary>The slope of the segment from <paramref name="start"/> to <paramref name="end"/>, in degrees.</summary>
    public static float CalcDegree(Vector3 start, Vector3 end) => MathF.Atan((end.Y - start.Y) / (end.X - start.X)) * DegreesPerRadian;

    /// <summary>Centre of cell (col, row), both 0-based.</summary>
    public Vector3 GetLinePosition(int col, int row) => new(StartPos.X + _xDelta * col, StartPos.Y - _yDelta * row, 0);

    /// <summary>The left (col -1) or right edge point of row <paramref name="row"/> (0-based).</summary>
    public Vector3 GetLineEdgePosition(int col, int row) => new(EdgeX(col == -1), StartPos.Y - _yDelta * row, 0);

    private float ColumnX(int column) => StartPos.X + _xDelta * column;

    private float RowY(int row) => StartPos.Y - _yDelta * (row - 1);

    private float EdgeX(bool left) => left ? 5 - 2.5f * _xDelta : 2.5f * _xDelta - 5;
}
