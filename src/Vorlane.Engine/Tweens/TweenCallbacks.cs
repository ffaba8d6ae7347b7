// The callbacks set on one tween, kept apart from it and made on the first one set.
namespace Vorlane.Engine.Tweens;

internal sealed class TweenCallbacks
{
    public Action? Start { get; set; }

    public Action? Play { get; set; }

    public Action? Update { get; set; }

    public Action? StepComplete { get; set; }

    public Action? Complete { get; set; }

    public Action? Kill { get; set; }

    public Action? Pause { get; set; }

    public Action? Rewind { get; set; }
}
