// Lets the scripts switch the main camera's four full-screen effects: a lens-distortion blur, a painterly smoothing,
// a TV vignette and a Gaussian blur. Init adds a set of the four, switched off, to the game's main camera; each Open
// and Close sets the enabled flag to the value given (so a Close with true switches the effect on) and does nothing
// before a set was added. A second Init adds a second set and the operations act on that one. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>The main camera's switchable effects.</summary>
public class DGS_LensMgr : Component
{
    public static DGS_LensMgr? Instance;

    public LensDistortionBlurEffect? m_lensDistortionBlur;
    public KuwaharaEffect? m_kuwahara;
    public TvVignetteEffect? m_tvvignette;
    public GaussianBlurEffect? m_gaussianBlur;

    public LensDistortionBlurEffect? lensDistortionBlur => m_lensDistortionBlur;

    public KuwaharaEffect? kuwahara => m_kuwahara;

    public TvVignetteEffect? tvvignette => m_tvvignette;

    public GaussianBlurEffect? gaussianBlur => m_gaussianBlur;

    /// <summary>Adds the four effects, switched off, to the game's main camera; nothing without one.</summary>
    public void Init()
    {
        if (DGS_GlobalMgr.Instance?.MainCamera is not { IsAlive: true } camera)
        {
            return;
        }
        var node = camera.SceneObject;
        m_lensDistortionBlur = Added<LensDistortionBlurEffect>(node);
        m_kuwahara = Added<KuwaharaEffect>(node);
        m_tvvignette = Added<TvVignetteEffect>(node);
        m_gaussianBlur = Added<GaussianBlurEffect>(node);
    }

    public void OpenLensDistortionBlur(bool enabled, float distortion, float cubicDistortion, float scale)
    {
        if (m_lensDistortionBlur is not { } effect)
        {
            return;
        }
        effect.Enabled = enabled;
        effect.Quality = LensQuality.Medium;
        effect.Distortion = distortion;
        effect.CubicDistortion = cubicDistortion;
        effect.Scale = scale;
    }

    public void CloseLensDistortionBlur(bool enabled) => Switch(m_lensDistortionBlur, enabled);

    public void OpenKuwahara(bool enabled, int radius)
    {
        if (m_kuwahara is { } effect)
        {
            effect.Enabled = enabled;
            effect.Radius = radius;
        }
    }

    public void CloseKuwahara(bool enabled) => Switch(m_kuwahara, enabled);

    public void OpenTVVignette(bool enabled, float size, float offset)
    {
        if (m_tvvignette is { } effect)
        {
            effect.Enabled = enabled;
            effect.Size = size;
            effect.Offset = offset;
        }
    }

    public void CloseTVVignette(bool enabled) => Switch(m_tvvignette, enabled);

    public void OpenGaussianBlur(bool enabled, int passes, int downscaling)
    {
        if (m_gaussianBlur is { } effect)
        {
            effect.Enabled = enabled;
            effect.Passes = passes;
            effect.Downscaling = downscaling;
        }
    }

    public void CloseGaussianBlur(bool enabled, int passes, int downscaling) => OpenGaussianBlur(enabled, passes, downscaling);

    protected override void Awake() => Instance = this;

    protected override void Start() => Init();

    private static T Added<T>(SceneObject node) where T : ImageEffect, new()
    {
        var effect = node.AddComponent<T>();
        effect.Enabled = false;
        return effect;
    }

    private static void Switch(ImageEffect? effect, bool enabled)
    {
        if (effect is not null)
        {
            effect.Enabled = enabled;
        }
    }
}
