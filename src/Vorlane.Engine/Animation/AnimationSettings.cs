// Defaults of the animation layer in one place, each with the reason for its value.
namespace Vorlane.Engine;

/// <summary>Default values of animators, sequences and particles.</summary>
public static class AnimationSettings
{
    /// <summary>Frame rate of a sprite sequence until set; the usual rate of hand-drawn effect frames.</summary>
    public const float FramesPerSecond = 10f;

    /// <summary>Seconds one emission cycle of a particle emitter lasts until set; long enough for a short effect.</summary>
    public const float EmitterDuration = 1f;

    /// <summary>Particles an emitter makes per second until set; a light trickle that shows it works.</summary>
    public const float EmissionRate = 10f;

    /// <summary>Most particles one emitter keeps alive; bounds the mesh of a runaway effect.</summary>
    public const int MaxParticles = 1000;

    /// <summary>Spread of the emission directions in degrees until set; a narrow fountain.</summary>
    public const float EmissionSpread = 30f;
}
