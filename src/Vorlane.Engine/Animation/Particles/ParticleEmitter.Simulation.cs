// One step of an emitter: particles age, move and die, then the cycle emits by its rate and bursts, loops or
// ends; the image drawing it is told to rebuild. Main thread, animation phase.
using System.Numerics;

namespace Vorlane.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>
    /// Stays true after emission ends, until Advance finds the last particle gone; IsEmitting
    /// covers only the emission itself.
    /// </summary>
    private bool _playing;
    private float _cycleTime;
    private float _delayLeft;
    /// <summary>
    /// Fraction of a particle the rate still owes, carried between steps so low rates emit at short
    /// frames too.
    /// </summary>
    private float _rateCarry;
    /// <summary>
    /// False until the current cycle has emitted its first slice, which lets a burst at time 0 fire
    /// exactly once.
    /// </summary>
    private bool _cycleStarted;

    /// <summary>Advances by this frame's time.</summary>
    void IAnimationStep.Step() => Advance(UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    /// <summary>Advances by <paramref name="seconds"/> now.</summary>
    public void Advance(float seconds)
    {
        if (IsPaused || seconds < 0f)
        {
            return;
        }
        // Read before Move, so the step in which the last particle dies still redraws the image.
        bool had = _particles.Count > 0;
        // Moving first means particles emitted in this step start at age 0 and are not moved until
        // the next.
        Move(seconds);
        if (IsEmitting)
        {
            Emit(seconds);
        }
        if (_playing && !IsEmitting && _particles.Count == 0)
        {
            _playing = false; // a cycle that does not loop ended and its last particle died
        }
        if (had || _particles.Count > 0)
        {
            Changed();
        }
    }

    /// <summary>
    /// Resuming only lifts the pause and keeps the cycle's place; a fresh start leaves particles of
    /// an earlier cycle alive.
    /// </summary>
    private void PlaySelf()
    {
        if (IsPaused)
        {
            IsPaused = false;
            return;
        }
        if (_playing && IsEmitting)
        {
            return;
        }
        _playing = true;
        IsEmitting = true;
        _cycleTime = 0f;
        _rateCarry = 0f;
        _delayLeft = StartDelay;
        _cycleStarted = false;
    }

    private void StopSelf(bool clear)
    {
        _playing = false;
        IsEmitting = false;
        IsPaused = false;
        if (clear)
        {
            _particles.Clear();
            Changed();
        }
    }

    private void Move(float seconds)
    {
        // Runs backwards so RemoveAt shifts only particles already handled.
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            var particle = _particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                _particles.RemoveAt(i);
                continue;
            }
            particle.Velocity += Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.RotationSpeed * seconds;
            // Particle is a struct, so the changed copy has to be stored back.
            _particles[i] = particle;
        }
    }

    // Rate and bursts of the cycle time from before this step up to its end; at the end of a cycle a looping
    // emitter starts the next one with the time left over.
    private void Emit(float seconds)
    {
        if (_delayLeft > 0f)
        {
            _delayLeft -= seconds;
            if (_delayLeft > 0f)
            {
                return;
            }
            // Only time past the delay emits: with 0.2 s left and a step of 0.5 s, 0.3 s remain.
            seconds = -_delayLeft;
        }
        // The floor makes each pass use up time, so a looping emitter with duration 0 still leaves
        // the loop.
        float duration = Math.Max(Duration, 1e-3f);
        while (IsEmitting)
        {
            float from = _cycleTime;
            float to = Math.Min(from + seconds, duration);
            foreach (var burst in Bursts)
            {
                // The window excludes its start and includes its end, so a burst on a step
                // boundary fires once.
                if ((burst.Time > from || (!_cycleStarted && burst.Time == from)) && burst.Time <= to)
                {
                    EmitMany(burst.Count);
                }
            }
            _cycleStarted = true;
            _rateCarry += Rate * (to - from);
            // At rate 10 a step of 0.25 s owes 2.5: two are emitted now, and 0.5 is carried,
            // making three next time.
            int count = (int)_rateCarry;
            _rateCarry -= count;
            EmitMany(count);
            seconds -= to - from;
            _cycleTime = to;
            if (to < duration)
            {
                return;
            }
            if (!Loop)
            {
                IsEmitting = false;
                return;
            }
            _cycleTime = 0f;
            _cycleStarted = false;
            if (seconds <= 0f)
            {
                return;
            }
        }
    }

    /// <summary>
    /// Particles over MaxParticles are dropped, not owed, as Emit has already taken them off the
    /// carry.
    /// </summary>
    private void EmitMany(int count)
    {
        for (int i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            _particles.Add(NewParticle());
        }
    }

    private Particle NewParticle()
    {
        var random = RandomSource.Shared;
        float angle = (random.Value() - 0.5f) * Spread * MathF.PI / 180f;
        // Normalizing a zero vector would give NaN, so up stands in.
        var direction = Direction == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(Direction);
        direction = Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle));
        var position = new Vector3(random.InsideUnitCircle() * Radius, 0f);
        var velocity = direction * Between(Speed, random);
        // Converted once at birth, so later moves of the emitter leave the particle alone;
        // TransformNormal leaves out the translation.
        if (WorldSpace)
        {
            position = Transform.TransformPoint(position);
            velocity = Vector3.TransformNormal(velocity, Transform.WorldMatrix);
        }
        return new Particle
        {
            Position = position,
            Velocity = velocity,
            Lifetime = Between(Lifetime, random),
            Size = Between(Size, random),
            RotationSpeed = Between(RotationSpeed, random),
        };
    }

    private static float Between(Vector2 range, RandomSource random) => random.Range(range.X, range.Y);

    private void Changed() => SceneObject.GetComponent<ParticleImage>()?.SetVerticesDirty();
}
