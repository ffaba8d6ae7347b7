// A line through a list of points, drawn as a strip of quads turned to face the camera, its width and colour
// blended from the start to the end. Points are in world units, or in the object's space when not in world space.
// Main thread.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine;

/// <summary>Draws a line through its points.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector3> _positions = [];

    /// <summary>Whether the points are world positions (true) or in the object's space.</summary>
    [Field("useWorldSpace")]
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Width at the first point, in world units.</summary>
    [Field("startWidth")]
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>Width at the last point.</summary>
    [Field("endWidth")]
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Colour at the first point.</summary>
    [Field("startColor")]
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the last point.</summary>
    [Field("endColor")]
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Number of points; growing adds points at the origin, shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            int count = Math.Max(0, value);
            if (count < _positions.Count)
            {
                _positions.RemoveRange(count, _positions.Count - count);
            }
            while (_positions.Count < count)
            {
                _positions.Add(Vector3.Zero);
            }
        }
    }

    /// <summary>All points (a copy); setting replaces them.</summary>
    [Field("positions")]
    public Vector3[] Positions
    {
        get => [.. _positions];
        set => SetPositions(value ?? []);
    }

    /// <summary>Sets point <paramref name="index"/>; an index outside the points is logged and ignored.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)_positions.Count)
        {
            EngineLog.Error($"LineRenderer on '{Name}': point {index} is outside its {_positions.Count} points; not set.");
            return;
        }
        _positions[index] = position;
    }

    /// <summary>Point <paramref name="index"/>.</summary>
    public Vector3 GetPosition(int index) => _positions[index];

    /// <summary>Replaces every point.</summary>
    public void SetPositions(IEnumerable<Vector3> positions)
    {
        _positions.Clear();
        _positions.AddRange(positions);
    }

    private protected override void AddGeometry(DrawList frame, Camera camera, in Matrix4x4 world, Material? material)
    {
        int count = _positions.Count;
        if (count < 2)
        {
            return;
        }
        var texture = OwnTexture;
        var span = frame.AddWorldTriangles(texture, material, (count - 1) * 6);
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        for (int i = 0; i < count - 1; i++)
        {
            var a = Place(i, world);
            var b = Place(i + 1, world);
            float ta = i / (float)(count - 1);
            float tb = (i + 1) / (float)(count - 1);
            var toEye = camera.Orthographic ? -forward : eye - ((a + b) / 2);
            var side = Vector3.Cross(b - a, toEye);
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : camera.Transform.Right;
            var sideA = side * (Lerp(StartWidth, EndWidth, ta) / 2);
            var sideB = side * (Lerp(StartWidth, EndWidth, tb) / 2);
            var colorA = Rgba32.FromVector(Color.Lerp(StartColor, EndColor, ta).ToVector4());
            var colorB = Rgba32.FromVector(Color.Lerp(StartColor, EndColor, tb).ToVector4());
            var quad = span.Slice(i * 6, 6);
            var a0 = new WorldVertex(a - sideA, new Vector2(ta, 1), colorA);
            var a1 = new WorldVertex(a + sideA, new Vector2(ta, 0), colorA);
            var b0 = new WorldVertex(b - sideB, new Vector2(tb, 1), colorB);
            var b1 = new WorldVertex(b + sideB, new Vector2(tb, 0), colorB);
            quad[0] = a1;
            quad[1] = a0;
            quad[2] = b1;
            quad[3] = b1;
            quad[4] = a0;
            quad[5] = b0;
        }
    }

    private Vector3 Place(int index, in Matrix4x4 world) => UseWorldSpace ? _positions[index] : Vector3.Transform(_positions[index], world);

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
