// Shrinks the particle systems under its object on screens narrower than the design, by the ratio of the two aspects,
// and puts them back on wider ones; looks again whenever the screen size changes. Main thread, update phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Rescales particles for narrow screens.</summary>
public sealed class UIParticleScale : ScreenSizeWatcher
{
    [Field] public float _designWidth = Screen.DesignWidth;
    [Field] public float _designHeight = Screen.DesignHeight;

    private readonly List<ScaleData> scaleDatas = [];

    protected override void Awake()
    {
        foreach (var system in SceneObject.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
        {
            scaleDatas.Add(new ScaleData { transform = system.Transform, beginScale = system.Transform.LocalScale });
        }
    }

    protected override void Adapt()
    {
        float design = _designWidth / _designHeight;
        float screen = (float)Screen.Width / Screen.Height;
        foreach (var data in scaleDatas)
        {
            if (data.transform is { IsAlive: true } transform)
            {
                transform.LocalScale = design > screen ? screen / design * data.beginScale : data.beginScale;
            }
        }
    }
}
