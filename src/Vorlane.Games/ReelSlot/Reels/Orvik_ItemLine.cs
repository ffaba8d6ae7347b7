// Win lines of the reel grid: each line is six stretched segments from the module's pool through its seven
// points (both ends and the five cells); one line at a time can be shown alone, and a travelling particle runs
// along a line segment by segment. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Draws and shows the win lines.</summary>
public sealed class Orvik_ItemLine : Component
{
    /// <summary>Segments per drawn line.</summary>
    public const int Segments = ReelSlotSettings.LinePoints - 1;

    /// <summary>Segments a particle crosses per second for every second of show time.</summary>
    public const float SegmentsPerShow = 7f;

    private Orvik_ItemLayout? _layout;

    /// <summary>Parent of the segments and particles.</summary>
    [Field("_parent")]
    public Transform? Parent { get; set; }

    /// <summary>Template of one segment; its pivot is at its left end.</summary>
    [Field("_linePrefab")]
    public Template? LinePrefab { get; set; }

    /// <summary>Template of the travelling particle.</summary>
    [Field("_particlesPrefab")]
    public Template? ParticlesPrefab { get; set; }

    /// <summary>Segment thickness.</summary>
    [Field("_lineHeigth")]
    public float LineHeight { get; set; }

    /// <summary>Added to each segment's length, so neighbouring segments overlap at their joints.</summary>
    [Field("_lineOverWidth")]
    public float LineOverWidth { get; set; }

    /// <summary>Line shown alone; -1 for none.</summary>
    public int CurShowLine { get; private set; } = -1;

    /// <summary>Line whose particle runs alone; -1 for all.</summary>
    public int CurShowParticles { get; private set; } = -1;

    /// <summary>Segment the particles are on, 0..5.</summary>
    public int CurShowParticlesFragment { get; private set; }

    /// <summary>Progress along the segment, 0..1.</summary>
    public float TParticles { get; private set; }

    /// <summary>Segments per second.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Whether the particles move.</summary>
    public bool ShowingParticles { get; private set; }

    /// <summary>The six segments of each drawn line.</summary>
    public List<List<SceneObject>> LineList { get; } = [];

    /// <summary>The seven points of each drawn line.</summary>
    public List<Vector3[]> PointList { get; } = [];

    /// <summary>One particle per drawn line.</summary>
    public List<SceneObject> ParticlesList { get; } = [];

    private Orvik_ItemLayout? Layout => _layout ??= SceneObject.GetComponent<Orvik_ItemLayout>();

    protected override void Start() => Speed = 1f;

    /// <summary>Draws a line through the cells of its five 1-based rows (one per column).</summary>
    public void DrawLine(int[] rows)
    {
        if (Layout is not { } layout || rows is not { Length: >= ReelSlotSettings.LineLength })
        {
            return;
        }
        var points = new Vector3[ReelSlotSettings.LinePoints];
        points[0] = layout.GetLineEdgePosition(-1, rows[0] - 1);
        for (int c = 0; c < ReelSlotSettings.Columns; c++)
        {
            points[c + 1] = layout.GetLinePosition(c, rows[c] - 1);
        }
        points[6] = layout.GetLineEdgePosition(ReelSlotSettings.Columns, rows[4] - 1);
        var segments = new List<SceneObject>(Segments);
        for (int k = 0; k < Segments; k++)
        {
            if (Orvik_GameManager.inst?.GetObjectFromPool(LinePrefab, Parent) is not { } segment)
            {
                continue;
            }
            var from = points[k];
            var to = points[k + 1];
            var transform = segment.Transform;
            transform.LocalPosition = from;
            float slope = MathF.Atan((to.Y - from.Y) / (to.X - from.X));
            transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, slope);
            if (segment.RectTransform is { } rect)
            {
                rect.SizeDelta = new Vector2(Vector3.Distance(from, to) + LineOverWidth, LineHeight);
            }
            segments.Add(segment);
        }
        LineList.Add(segments);
        PointList.Add(points);
    }

    /// <summary>Shows one line alone: the line shown before is parked, this one's segments go back to their points.</summary>
    public void ShowLine(int index)
    {
        if (CurShowLine >= 0 && CurShowLine < LineList.Count)
        {
            ParkLine(LineList[CurShowLine]);
        }
        if (index >= 0 && index < LineList.Count)
        {
            var segments = LineList[index];
            for (int k = 0; k < segments.Count; k++)
            {
                if (segments[k].IsAlive)
                {
                    segments[k].Transform.LocalScale = Vector3.One;
                    segments[k].Transform.LocalPosition = PointList[index][k];
                }
            }
        }
        CurShowLine = index;
    }

    /// <summary>Restarts the particle travel: one particle per line for -1, else the particle of that line alone.</summary>
    public void ShowParticles(int index, bool show)
    {
        TParticles = 0f;
        CurShowParticlesFragment = 0;
        ShowingParticles = true;
        if (index == -1)
        {
            for (int j = 0; j < PointList.Count; j++)
            {
                if (Orvik_GameManager.inst?.GetObjectFromPool(ParticlesPrefab, Parent) is { } particle)
                {
                    particle.Transform.LocalPosition = PointList[j][0];
                    ParticlesList.Add(particle);
                }
            }
            CurShowParticles = -1;
            return;
        }
        if (CurShowParticles >= 0 && CurShowParticles < ParticlesList.Count)
        {
            SwitchOff(ParticlesList[CurShowParticles]);
        }
        if (index < ParticlesList.Count && ParticlesList[index].IsAlive)
        {
            ParticlesList[index].SetActive(show);
            ParticlesList[index].Transform.LocalPosition = PointList[index][0];
        }
        CurShowParticles = index;
    }

    /// <summary>Sets the particle speed so a whole line takes about the given seconds.</summary>
    public void SetMotionTime(float seconds) => Speed = SegmentsPerShow / seconds;

    /// <summary>Stops the particles, parks every segment and switches every particle off.</summary>
    public void HideAll()
    {
        ShowingParticles = false;
        foreach (var segments in LineList)
        {
            ParkLine(segments);
        }
        foreach (var particle in ParticlesList)
        {
            SwitchOff(particle);
        }
    }

    /// <summary>Returns every segment and particle to the pool and forgets the lines.</summary>
    public void ClearEffect()
    {
        ShowingParticles = false;
        foreach (var segment in LineList.SelectMany(segments => segments))
        {
            Orvik_GameManager.inst?.RemoveObjectToPool(segment, keepParent: true);
        }
        LineList.Clear();
        PointList.Clear();
        foreach (var particle in ParticlesList)
        {
            Orvik_GameManager.inst?.RemoveObjectToPool(particle, keepParent: false);
        }
        ParticlesList.Clear();
        CurShowLine = -1;
        CurShowParticles = -1;
    }

    protected override void Update()
    {
        if (!ShowingParticles)
        {
            return;
        }
        TParticles += Time.DeltaTime * Speed;
        if (TParticles < 1f)
        {
            int s = CurShowParticlesFragment;
            for (int j = 0; j < ParticlesList.Count && j < PointList.Count; j++)
            {
                if ((CurShowParticles == -1 || CurShowParticles == j) && ParticlesList[j].IsAlive)
                {
                    ParticlesList[j].Transform.LocalPosition = Vector3.Lerp(PointList[j][s], PointList[j][s + 1], TParticles);
                }
            }
            return;
        }
        TParticles = 0f;
        CurShowParticlesFragment++;
        if (CurShowParticlesFragment >= Segments)
        {
            ShowingParticles = false;
        }
    }

    private static void ParkLine(List<SceneObject> segments)
    {
        foreach (var segment in segments)
        {
            if (segment.IsAlive)
            {
                segment.Transform.LocalPosition = PoolSettings.ParkPosition;
            }
        }
    }

    private static void SwitchOff(SceneObject particle)
    {
        if (particle.IsAlive)
        {
            particle.SetActive(false);
            particle.Transform.LocalPosition = PoolSettings.ParkPosition;
        }
    }
}
