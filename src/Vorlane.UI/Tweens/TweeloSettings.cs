// Fixed numbers of the script tween wrapper.
namespace Vorlane;

/// <summary>Settings of <see cref="Tweelo"/>.</summary>
public static class TweeloSettings
{
    /// <summary>Added to every builder's duration (shakes excepted), so a duration of 0 still makes a tween of positive length.</summary>
    public const float DurationPad = 0.00001f;

    /// <summary>Opacities and colour parts come from scripts as 0-255.</summary>
    public const float ByteScale = 255f;

    /// <summary>The material colour property that particle colour fades drive.</summary>
    public const string ParticleColorProperty = "_TintColor";
}
