// Particle emitters on a fixed 0.1 s clock: rate and bursts, lifetime, looping or one cycle, stop, pause, play and
// stop with children (inactive ones included), play on enable, and the stopped and alive answers.
using System.Numerics;

namespace Vorlane.Engine.Tests;

/// <summary>
/// Steps particle emitters by frames and checks count, position, age and state flags. Emitter()
/// builds a bare setup with no rate, one burst of five, a fixed lifetime and speed, no spread and
/// no loop; tests change what they need through setUp. A burst appears in the first frame at age 0,
/// so after n frames its age is n - 1 tenths of a second. The constructor seeds the shared random
/// source anew for each test.
/// </summary>
public sealed class ParticleEmitterTests : EngineTest
{
    public ParticleEmitterTests()
    {
        RandomSource.Shared = new RandomSource(15);
    }

    /// <summary>
    /// The host is switched off while its fields are set and switched on last, because enabling it
    /// starts play when PlayOnEnable is true; on an active object play could begin before the burst
    /// and lifetime were in place.
    /// </summary>
    private static ParticleEmitter Emitter(SceneObject? parent = null, bool playOnEnable = true, Action<ParticleEmitter>? setUp = null)
    {
        var host = new SceneObject("fx", parent?.Transform);
        host.SetActive(false);
        var emitter = host.AddComponent<ParticleEmitter>();
        emitter.PlayOnEnable = playOnEnable;
        emitter.Rate = 0;
        // Falls between two frames: a particle lives at age 0.4 and is gone at 0.5, which keeps
        // its end off an exact frame time.
        emitter.Lifetime = new Vector2(0.45f, 0.45f);
        emitter.Bursts = [new ParticleBurst(0, 5)];
        emitter.Speed = new Vector2(10, 10);
        emitter.Spread = 0;
        emitter.Loop = false;
        setUp?.Invoke(emitter);
        host.SetActive(true);
        return emitter;
    }

    [Fact]
    public void ABurstLivesItsLifetimeMovingAlongItsDirectionAndThenTheEmitterIsStopped()
    {
        var emitter = Emitter();

        Frames(1);
        Assert.Equal(5, emitter.ParticleCount);
        Assert.True(emitter.IsPlaying);
        Frames(3);
        Assert.All(emitter.Particles, p => Assert.Equal(new Vector3(0, 3, 0), p.Position));
        Assert.Equal(0.3f / 0.45f, emitter.Particles[0].Progress, 4);
        Frames(2);

        Assert.Equal(0, emitter.ParticleCount);
        Assert.True(emitter.IsEmitting); // the one-second cycle is not over: nothing is emitted, but it may be
        Assert.False(emitter.IsStopped);
        Frames(5);
        Assert.True(emitter.IsStopped);
        Assert.False(emitter.IsEffectAlive());
    }

    [Fact]
    public void ARateEmitsItsShareOfEachFrameAndALoopingCycleBurstsAgain()
    {
        var emitter = Emitter(setUp: e =>
        {
            e.Rate = 25;
            e.Loop = true;
            e.Duration = 0.5f;
            e.Lifetime = new Vector2(10, 10);
        });

        Frames(6); // 0.6 s of 25 a second, bursts at 0 and at 0.5

        // 25 a second is 2.5 a frame; 15 in six frames needs the half left over to be carried on,
        // as cutting it off would give 12. The 10 s lifetime keeps the early ones in the count.
        Assert.Equal(15 + 5 + 5, emitter.ParticleCount);
        Assert.True(emitter.IsEmitting);
        Assert.False(emitter.IsStopped);
    }

    [Fact]
    public void StopEndsEmissionWhileParticlesLiveOutAndClearingStopsAtOnce()
    {
        var emitter = Emitter(setUp: e => e.Loop = true);
        Frames(2);

        emitter.Stop();
        Assert.False(emitter.IsPlaying);
        Assert.True(emitter.IsEffectAlive());
        Assert.False(emitter.IsStopped);
        Frames(4);
        Assert.True(emitter.IsStopped);

        emitter.Play();
        Frames(1);
        Assert.Equal(5, emitter.ParticleCount);
        emitter.Stop(clear: true);
        Assert.True(emitter.IsStopped);
    }

    [Fact]
    public void PauseHoldsParticlesWhereTheyAre()
    {
        var emitter = Emitter();
        Frames(2);
        var before = emitter.Particles[0];

        emitter.Pause();
        Frames(5);

        Assert.True(emitter.IsPaused);
        Assert.Equal(before, emitter.Particles[0]);
        emitter.Play();
        Frames(1);
        // Play after Pause goes on from where it was: the age moves from 0.1 to 0.2, where a new
        // start would give 0.
        Assert.Equal(before.Age + 0.1f, emitter.Particles[0].Age, 4);
    }

    [Fact]
    public void PlayAndStopReachEmittersInInactiveChildrenWhichThenRunWhenActivated()
    {
        var root = Emitter(playOnEnable: false);
        var child = Emitter(root.SceneObject, playOnEnable: false);
        child.SceneObject.SetActive(false);

        Assert.Equal(2, root.SceneObject.GetComponentsInChildren<ParticleEmitter>(includeInactive: true).Count());
        root.Play();
        Assert.True(child.IsPlaying);
        Frames(1);
        Assert.Equal(0, child.ParticleCount); // inactive: not stepped

        child.SceneObject.SetActive(true);
        Frames(1);
        // PlayOnEnable is off for the child, so this burst comes from the Play call that reached
        // it while inactive.
        Assert.Equal(5, child.ParticleCount);
        Assert.True(root.IsEffectAlive(withChildren: true));

        root.Stop(withChildren: true, clear: true);
        Assert.True(child.IsStopped);
        root.Play(withChildren: false);
        Assert.True(root.IsPlaying);
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void PlayOnEnableStartsOverEachTimeTheObjectIsActivated()
    {
        var emitter = Emitter(setUp: e => e.Lifetime = new Vector2(10, 10));
        Frames(3);

        emitter.SceneObject.SetActive(false);
        emitter.SceneObject.SetActive(true);
        Frames(1);

        // With a 10 s lifetime the first five could not have died by themselves, so five and not
        // ten shows that they were cleared by the restart.
        Assert.Equal(5, emitter.ParticleCount);
        Assert.All(emitter.Particles, p => Assert.Equal(0f, p.Age));
    }

    [Fact]
    public void TintAndSizeFollowTheParticlesAge()
    {
        var emitter = Emitter(setUp: e =>
        {
            e.Lifetime = new Vector2(1, 1);
            e.Size = new Vector2(8, 8);
            e.StartColor = new Color(1, 0, 0, 1);
            e.EndColor = new Color(0, 0, 1, 0);
            e.SizeOverLifetime = Curve.Linear(0, 1, 1, 0);
        });

        Frames(6); // age 0.5

        // With a lifetime of 1 s, age and progress are equal: 0.5 gives the midpoint of both
        // colours, and a size of 8 times 0.5.
        var particle = emitter.Particles[0];
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.5f), emitter.TintOf(particle));
        Assert.Equal(4f, emitter.SizeOf(particle), 4);
    }
}
