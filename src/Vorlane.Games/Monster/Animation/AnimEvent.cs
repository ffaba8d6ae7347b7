// One callback registered with an animator state: where it fires next, where it was registered, and whether it
// already fired during this visit of the state. Plain data; main thread.
namespace Vorlane.Games.Monster;

/// <summary>A registered state callback.</summary>
public sealed class AnimEvent
{
    /// <summary>The function to call; null once the event is spent.</summary>
    public AnimCallback? callback;

    /// <summary>The normalised time (or sentinel) at which it fires next; a looping event moves it on by 1.</summary>
    public float callbackProgress;

    /// <summary>The point as registered; the event returns to it whenever the state is left.</summary>
    public float initProgress;

    /// <summary>Set when a persistent event fired during the current visit.</summary>
    public bool isInvoked;
}
