// Shrinks the particle systems under its object on screens narrower than the design, by the ratio of the two aspects,
// and puts them back on wider ones; looks again whenever the screen size changes. Main thread, update phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Rescales particles for narrow screens.</summary>
public sealed class UIParticleScale : Component
{
    [Field] public float _designWidth = VisualSettings.DesignWidth;
    [Field] public float _designHeight = VisualSettings.DesignHeight;

    private float LastScreenX;
    private float LastScreenY;
    private readonly List<ScaleData> scaleDatas = [];

    protected override void Awake()
    {
        LastScreenX = Screen.Width;
        LastScreenY = Screen.Height;
        foreach (var system in SceneObject.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
        {
            scaleDatas.Add(new ScaleData { transform = system.Transform, beginScale = system.Transform.LocalScale });
        }
    }

    protected override void Start() => Apply();

    protected override void Update()
    {
        if (Screen.Width != LastScreenX || Screen.Height != LastScreenY)
        {
            LastScreenX = Screen.Width;
            LastScreenY = Screen.Height;
            Apply();
        }
    }

    private void Apply()
    {
        float design = _designWidth / _designHeight;
        float screen = LastScreenX / LastScreenY;
        foreach (var data in scaleDatas)
        {
            if (data.transform is { IsAlive: true } transform)
            {
                transform.LocalScale = design > screen ? screen / design * data.beginScale : data.beginScale;
            }
        }
    }
}
