// The tween engine's front: defaults, sequences, and kill, pause and play by target. Tweens start playing as soon as they are made and are advanced by the frame loop in their phase.
// Main thread.
namespace Vorlane.Engine.Tweens;

/// <summary>Makes and finds tweens.</summary>
public static partial class Tweening
{
    /// <summary>The settings new tweens start with.</summary>
    public static TweenDefaults Defaults { get; } = new();

    /// <summary>Tweens alive that run on their own (not inside a sequence).</summary>
    public static int Count => TweenRunner.Count;

    /// <summary>Makes an empty sequence.</summary>
    public static Sequence Sequence() => Start(new Sequence());

    /// <summary>Kills every tween of <paramref name="target"/>, completing each first when asked; returns how many.</summary>
    public static int Kill(object? target, bool complete = false) =>
        target is null ? 0 : TweenRunner.ForTarget(target, complete ? static tween => tween.Kill(true) : static tween => tween.Kill());

    /// <summary>Pauses every tween of <paramref name="target"/>; returns how many it found.</summary>
    public static int Pause(object? target) => target is null ? 0 : TweenRunner.ForTarget(target, static tween => tween.Pause());

    /// <summary>Plays every tween of <paramref name="target"/>; returns how many it found.</summary>
    public static int Play(object? target) => target is null ? 0 : TweenRunner.ForTarget(target, static tween => tween.Play());

    /// <summary>Drops every tween and restores the defaults (engine reset).</summary>
    public static void Reset()
    {
        TweenRunner.Clear();
        Defaults.Reset();
    }

    /// <summary>Advances the tweens of one phase; called by the frame loop.</summary>
    internal static void Run(TweenPhase phase) => TweenRunner.Run(phase);

    private static T Start<T>(T tween)
        where T : Tween
    {
        TweenRunner.Add(tween);
        return tween;
    }
}
