// A sequence: tweens and intervals placed on one timeline and driven by it. A placed tween's own delay moves its
// place on; its own phase, time scale and controls no longer apply. Each child takes its start values when the
// sequence first reaches it, so appended moves follow on from one another. Sequences run on linear time unless
// given an ease; incremental loops repeat like restart ones. Main thread.
namespace Vorlane.Engine.Tweens;

/// <summary>A timeline of tweens.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(Tween Tween, double Start)> _children = [];
    private double _lastPosition;
    private int _shownCycle = -1;

    internal Sequence()
        : base(Ease.Linear)
    {
    }

    /// <summary>The tweens placed so far, in the order of their places.</summary>
    public IReadOnlyList<Tween> Children => _children.ConvertAll(child => child.Tween);

    /// <summary>Places <paramref name="tween"/> at the end of the sequence.</summary>
    public Sequence Append(Tween tween) => Place(CycleLength, tween);

    /// <summary>Places <paramref name="tween"/> at the start, beside whatever is there.</summary>
    public Sequence Insert(Tween tween) => Place(0, tween);

    /// <summary>Places <paramref name="tween"/> at <paramref name="seconds"/> into the sequence.</summary>
    public Sequence Insert(float seconds, Tween tween) => Place(TweenArguments.Duration(seconds, "time"), tween);

    /// <summary>Adds <paramref name="seconds"/> of nothing at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        Grow(CycleLength + TweenArguments.Duration(seconds, "interval"));
        return this;
    }

    internal void OnChildChanged()
    {
        foreach (var (tween, start) in _children)
        {
            Grow(start + tween.FullLength);
        }
        Parent?.OnChildChanged();
    }

    private Sequence Place(double at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween.IsKilled || tween.Parent is not null || tween.Loops < 0)
        {
            throw new ArgumentException(
                tween.IsKilled ? "A killed tween cannot be placed in a sequence." :
                tween.Parent is not null ? "The tween is already in a sequence." :
                "A tween that loops endlessly cannot be placed in a sequence.",
                nameof(tween));
        }
        for (Tween? owner = this; owner is not null; owner = owner.Parent)
        {
            if (ReferenceEquals(owner, tween))
            {
                throw new ArgumentException("A sequence cannot be placed inside itself.", nameof(tween));
            }
        }
        double start = at + tween.Delay;
        int index = _children.Count;
        while (index > 0 && _children[index - 1].Start > start)
        {
            index--;
        }
        _children.Insert(index, (tween, start));
        tween.PlaceIn(this);
        Grow(start + tween.FullLength);
        Parent?.OnChildChanged();
        return this;
    }

    private void Grow(double length)
    {
        if (length > CycleLength)
        {
            SetLength(length);
        }
    }

    private protected override void Render(double position, int cycle, bool events)
    {
        bool newRun = _shownCycle >= 0 && cycle != _shownCycle && LoopType != LoopType.Yoyo;
        if (newRun)
        {
            // A restarted cycle begins with every child back at its start.
            ShowChildren(0, backwards: true, events: false);
            _lastPosition = 0;
        }
        double local = CycleLength <= 0 ? 0 : EasedFraction(position) * CycleLength;
        ShowChildren(local, backwards: local < _lastPosition, events);
        _lastPosition = local;
        _shownCycle = cycle;
    }

    private void ShowChildren(double time, bool backwards, bool events)
    {
        int count = _children.Count;
        for (int i = 0; i < count; i++)
        {
            var (tween, start) = _children[backwards ? count - 1 - i : i];
            tween.SeekInSequence(time - start, events);
        }
    }

    internal override void ForgetStart()
    {
        base.ForgetStart();
        foreach (var (tween, _) in _children)
        {
            tween.ForgetStart();
        }
    }

    internal override void KillOwned(bool quietly)
    {
        foreach (var (tween, _) in _children)
        {
            if (quietly)
            {
                tween.EndQuietly();
            }
            else
            {
                tween.KillNow();
            }
        }
    }
}
