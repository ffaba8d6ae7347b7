// The line slot's pool of win-line segments, on the item line's object. Segments are made up front, lent from the
// front of the list and parked far to the right when not in use; they are never switched off. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.LineSlot;

/// <summary>Pools the rectangles win lines are drawn with.</summary>
public sealed class Zendra_LinesManager : Component
{
    private const int Prebuilt = 150;

    /// <summary>The first manager; later ones remove themselves.</summary>
    public static Zendra_LinesManager? Instance { get; private set; }

    public Zendra_ItemLine? m_ItemLine { get; private set; }

    public List<RectTransform> m_linesList { get; } = [];

    /// <summary>How many segments, from the front of the list, are lent out.</summary>
    public int m_useCount { get; private set; }

    public Vector3 m_vec3 { get; private set; }

    protected override void Awake()
    {
        if (Instance is not null && Instance != this && EngineObject.IsLive(Instance))
        {
            EngineObject.Destroy(this);
            return;
        }
        Instance = this;
        m_ItemLine = GetComponent<Zendra_ItemLine>();
        m_vec3 = PoolSettings.ParkPosition;
        if (m_ItemLine?._linePrefab is not { } template)
        {
            EngineLog.Error($"Zendra_LinesManager on '{SceneObject.Name}': no segment template to pool");
            return;
        }
        for (int i = 0; i < Prebuilt; i++)
        {
            if (template.Instantiate(Transform).RectTransform is { } segment)
            {
                segment.LocalScale = Vector3.One;
                segment.LocalPosition = m_vec3;
                m_linesList.Add(segment);
            }
        }
    }

    /// <summary>The next free segment; a new one (under <paramref name="parent"/>) when all are lent.</summary>
    public RectTransform? GetLinesFromPool(Template? template, Transform? parent)
    {
        RectTransform? segment;
        if (m_useCount < m_linesList.Count)
        {
            segment = m_linesList[m_useCount];
        }
        else
        {
            segment = template?.Instantiate(parent).RectTransform;
            if (segment is null)
            {
                return null;
            }
            segment.LocalScale = Vector3.One;
            m_linesList.Add(segment);
        }
        m_useCount++;
        return segment;
    }

    /// <summary>Parks every lent segment and takes them all back.</summary>
    public void RemoveAllLinesFromPool()
    {
        for (int i = 0; i < m_useCount && i < m_linesList.Count; i++)
        {
            m_linesList[i].LocalPosition = m_vec3;
        }
        m_useCount = 0;
    }

    protected override void OnDestroy()
    {
        foreach (var segment in m_linesList)
        {
            EngineObject.Destroy(segment.SceneObject);
        }
        m_linesList.Clear();
        // A destroyed manager must not stay the one the lines ask for.
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
