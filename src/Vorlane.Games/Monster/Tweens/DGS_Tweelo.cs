// The chainable tween object of the monster games' scripts: the shared wrapper's settings, controls and callbacks,
// plus loops, from-mode and sequence building. Nothing here reports an error to the script: from-mode on a
// sequence, placing into a single tween and any call once the tween has been killed simply do nothing. Main thread.
using Vorlane.Engine;
using Vorlane.Engine.Tweens;

namespace Vorlane.Games.Monster;

/// <summary>A tween or sequence as the monster games' scripts build, configure and control it.</summary>
public sealed partial class DGS_Tweelo : ScriptTween<DGS_Tweelo>
{
    private DGS_Tweelo(ValueTween tween)
        : base(tween)
    {
    }

    private DGS_Tweelo(Sequence sequence)
        : base(sequence)
    {
    }

    /// <summary>The camera given to <see cref="Init"/>; screen offsets of <see cref="MoveBy"/> go through it.</summary>
    public static Camera? Camera { get; private set; }

    protected override bool IsInert => Current.IsKilled;

    /// <summary>
    /// Sets the defaults of every tween made afterwards (real time, the late phase, discarded on completion) and
    /// keeps the camera; a second call sets the same defaults and replaces the camera.
    /// </summary>
    public static void Init(Camera? camera)
    {
        Tweening.Defaults.IgnoreTimeScale = true;
        Tweening.Defaults.Phase = TweenPhase.LateUpdate;
        Tweening.Defaults.AutoKill = true;
        Camera = camera;
    }

    /// <summary>Kills every tween of the target without completing it; timers and number tweens have none.</summary>
    public static void DOKill(Transform? target) => Tweening.Kill(target, complete: false);

    /// <summary>Loops with restart.</summary>
    public DGS_Tweelo Loop(int loops) => Loop(loops, LoopType.Restart);

    /// <summary>Sets the loop count and type; a sequence takes the count only and keeps its own type.</summary>
    public DGS_Tweelo Loop(int loops, LoopType loopType) => SetLoops(loops, loopType);

    /// <summary>Runs a single tween from its given value to the present one; nothing on a sequence.</summary>
    public DGS_Tweelo From()
    {
        TryFrom();
        return this;
    }

    /// <summary>Appends the other wrapper's tween at the end of this sequence; nothing when this holds no sequence.</summary>
    public DGS_Tweelo Append(DGS_Tweelo? other)
    {
        if (Placeable(other) is { } sequence)
        {
            sequence.Append(other!.Current);
        }
        return this;
    }

    /// <summary>Inserts the other wrapper's tween at time 0 of this sequence, beside the rest; nothing when this holds no sequence.</summary>
    public DGS_Tweelo Insert(DGS_Tweelo? other)
    {
        if (Placeable(other) is { } sequence)
        {
            sequence.Insert(other!.Current);
        }
        return this;
    }

    // The sequence to place the other's tween in, or null when there is nothing to do: this holds no live sequence,
    // or the other's tween is gone, loops endlessly, is already placed, or holds this sequence.
    private Sequence? Placeable(DGS_Tweelo? other)
    {
        if (IsInert || HeldSequence is not { } sequence || other is null)
        {
            return null;
        }
        var tween = other.Current;
        if (tween.IsKilled || tween.Loops < 0 || tween.Parent is not null)
        {
            return null;
        }
        for (Tween? owner = sequence; owner is not null; owner = owner.Parent)
        {
            if (ReferenceEquals(owner, tween))
            {
                return null;
            }
        }
        return sequence;
    }
}
