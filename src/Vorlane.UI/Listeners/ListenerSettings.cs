// Timings of the script listeners.
namespace Vorlane;

/// <summary>Settings of the pointer listeners.</summary>
public static class ListenerSettings
{
    /// <summary>Delay before a passed-on click reaches the object below; lets this frame's own click finish first.</summary>
    public const float PassClickDelay = 0.01f;

    /// <summary>Default repeat interval of a held press, in seconds; quick enough to feel continuous.</summary>
    public const float RepeatPressInterval = 0.1f;
}
