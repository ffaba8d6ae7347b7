// Emits and moves particles: a cycle of emission (a rate and bursts), looping or once, started by play (on enable
// too, when asked) and ended by stop; particles live out their lifetime after emission ends. Drawn by a particle
// image (canvas) on the same object. Stepped in the frame's animation phase; main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A particle effect.</summary>
public sealed partial class ParticleEmitter : Component, IAnimationStep
{
    private readonly List<Particle> _particles = [];

    /// <summary>Seconds of one emission cycle.</summary>
    [Field("duration")]
    public float Duration { get; set; } = AnimationSettings.EmitterDuration;

    /// <summary>Whether emission starts a new cycle at the end of each.</summary>
    [Field("loop")]
    public bool Loop { get; set; } = true;

    /// <summary>Whether it starts over each time its object becomes active.</summary>
    [Field("playOnEnable")]
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds from play to the first emission.</summary>
    [Field("startDelay")]
    public float StartDelay { get; set; }

    /// <summary>Particles per second during a cycle.</summary>
    [Field("rate")]
    public float Rate { get; set; } = AnimationSettings.EmissionRate;

    /// <summary>Particles emitted at once at times of each cycle.</summary>
    [Field("bursts")]
    public List<ParticleBurst> Bursts { get; set; } = [];

    /// <summary>Most particles alive at once; emission waits while it is reached.</summary>
    [Field("maxParticles")]
    public int MaxParticles { get; set; } = AnimationSettings.MaxParticles;

    /// <summary>Lifetime range in seconds (x to y).</summary>
    [Field("lifetime")]
    public Vector2 Lifetime { get; set; } = new(1f, 1f);

    /// <summary>Speed range at emission (x to y), units per second.</summary>
    [Field("speed")]
    public Vector2 Speed { get; set; } = new(100f, 100f);

    /// <summary>Size range at emission (x to y), units.</summary>
    [Field("size")]
    public Vector2 Size { get; set; } = new(10f, 10f);

    /// <summary>Rotation speed range (x to y), degrees per second.</summary>
    [Field("rotationSpeed")]
    public Vector2 RotationSpeed { get; set; }

    /// <summary>Middle of the emission directions (need not be of unit length).</summary>
    [Field("direction")]
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Full angle in degrees, in the x-y plane, the directions spread over around <see cref="Direction"/>.</summary>
    [Field("spread")]
    public float Spread { get; set; } = AnimationSettings.EmissionSpread;

    /// <summary>Radius of the disc (x-y plane) particles start in.</summary>
    [Field("radius")]
    public float Radius { get; set; }

    /// <summary>Acceleration of every particle, units per second squared.</summary>
    [Field("gravity")]
    public Vector3 Gravity { get; set; }

    /// <summary>Tint at emission.</summary>
    [Field("startColor")]
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Tint at the end of a particle's life; the tint runs from the start colour to it.</summary>
    [Field("endColor")]
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Size factor over a particle's life (time 0..1); none keeps the emission size.</summary>
    [Field("sizeOverLifetime")]
    public Curve? SizeOverLifetime { get; set; }

    /// <summary>The picture drawn for each particle; none draws a square of the tint.</summary>
    [Field("sprite")]
    public Sprite? Sprite { get; set; }

    /// <summary>Whether particles stay where they were emitted when the emitter moves.</summary>
    [Field("worldSpace")]
    public bool WorldSpace { get; set; }

    /// <summary>Whether it runs on real time instead of game time.</summary>
    [Field("unscaledTime")]
    public bool UnscaledTime { get; set; }

    /// <summary>The live particles.</summary>
    public IReadOnlyList<Particle> Particles => _particles;

    /// <summary>Number of live particles.</summary>
    public int ParticleCount => _particles.Count;

    /// <summary>Whether a cycle is emitting now.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Whether it plays: from play until stopped, or until a cycle that does not loop ended and its particles died.</summary>
    public bool IsPlaying => _playing && !IsPaused;

    /// <summary>Whether it is paused.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Whether it neither plays nor has particles left.</summary>
    public bool IsStopped => !_playing && !IsPaused && _particles.Count == 0;

    /// <summary>Tint of a particle at its age.</summary>
    public Color TintOf(in Particle particle) => Color.Lerp(StartColor, EndColor, particle.Progress);

    /// <summary>Size of a particle at its age.</summary>
    public float SizeOf(in Particle particle) =>
        particle.Size * (SizeOverLifetime is { Keys.Count: > 0 } curve ? curve.Evaluate(particle.Progress) : 1f);

    /// <summary>Starts emitting (or resumes when paused), with every emitter below it when asked, inactive ones included.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var emitter in Family(withChildren))
        {
            emitter.PlaySelf();
        }
    }

    /// <summary>Stops emitting, with the emitters below it when asked; with <paramref name="clear"/> its particles go too.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var emitter in Family(withChildren))
        {
            emitter.StopSelf(clear);
        }
    }

    /// <summary>Holds emission and particles where they are, with the emitters below it when asked.</summary>
    public void Pause(bool withChildren = true)
    {
        foreach (var emitter in Family(withChildren))
        {
            emitter.IsPaused = emitter._playing || emitter._particles.Count > 0;
        }
    }

    /// <summary>Removes every live particle, with the emitters below it when asked.</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (var emitter in Family(withChildren))
        {
            emitter._particles.Clear();
            emitter.Changed();
        }
    }

    /// <summary>Whether it (and, when asked, an emitter below it) still emits or has particles.</summary>
    public bool IsEffectAlive(bool withChildren = true) => Family(withChildren).Any(e => e.IsEmitting || e._particles.Count > 0);

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        AnimationSystem.Add(this);
        if (PlayOnEnable)
        {
            _particles.Clear();
            _playing = false;
            IsPaused = false;
            PlaySelf();
        }
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => AnimationSystem.Remove(this);

    private IEnumerable<ParticleEmitter> Family(bool withChildren) =>
        withChildren ? SceneObject.GetComponentsInChildren<ParticleEmitter>(includeInactive: true) : [this];
}
