// The cross-fade colour of a graphic: a second colour, multiplied in when drawn, that fades towards a target over
// time (controls' state tints, fade-outs). Advanced once per frame after the late updates. Main thread.
namespace Vorlane.Engine;

public abstract partial class Graphic
{
    private static readonly List<Graphic> _fading = [];
    private Color _fadeColor = Color.White;
    private Color _fadeFrom;
    private Color _fadeTo;
    private float _fadeElapsed;
    private float _fadeDuration;
    private bool _fadeIgnoresTimeScale;
    private bool _isFading;

    /// <summary>The cross-fade colour now; multiplied with <see cref="Color"/> at draw time (white leaves it as it is).</summary>
    public Color FadeColor => _fadeColor;

    /// <summary>True while a cross-fade is under way.</summary>
    public bool IsFading => _isFading;

    /// <summary>
    /// Fades the cross-fade colour to <paramref name="target"/> over <paramref name="duration"/> seconds (0 or less:
    /// at once), in real time when <paramref name="ignoreTimeScale"/>; only the parts asked for change.
    /// A fade pauses while the graphic is inactive.
    /// </summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha, bool useRgb = true)
    {
        if (!useAlpha && !useRgb)
        {
            return;
        }
        var to = new Color(
            useRgb ? target.R : _fadeColor.R,
            useRgb ? target.G : _fadeColor.G,
            useRgb ? target.B : _fadeColor.B,
            useAlpha ? target.A : _fadeColor.A);
        if (duration <= 0 || !float.IsFinite(duration))
        {
            _fadeColor = to;
            _isFading = false;
            return;
        }
        _fadeFrom = _fadeColor;
        _fadeTo = to;
        _fadeElapsed = 0;
        _fadeDuration = duration;
        _fadeIgnoresTimeScale = ignoreTimeScale;
        if (!_isFading)
        {
            _isFading = true;
            _fading.Add(this);
        }
    }

    /// <summary>Fades only the alpha of the cross-fade colour.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        CrossFadeColor(new Color(1, 1, 1, alpha), duration, ignoreTimeScale, useAlpha: true, useRgb: false);

    /// <summary>Moves every running fade on by this frame's time.</summary>
    internal static void AdvanceCrossFades()
    {
        for (int i = _fading.Count - 1; i >= 0; i--)
        {
            var graphic = _fading[i];
            if (!graphic.IsAlive || !graphic._isFading)
            {
                _fading.RemoveAt(i);
                continue;
            }
            if (!graphic.IsActiveAndEnabled)
            {
                continue;
            }
            graphic._fadeElapsed += graphic._fadeIgnoresTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
            float t = graphic._fadeElapsed / graphic._fadeDuration;
            graphic._fadeColor = Color.Lerp(graphic._fadeFrom, graphic._fadeTo, t);
            if (t >= 1)
            {
                graphic._isFading = false;
                _fading.RemoveAt(i);
            }
        }
    }

    /// <summary>Forgets every running fade (engine reset).</summary>
    internal static void ClearCrossFades() => _fading.Clear();
}
