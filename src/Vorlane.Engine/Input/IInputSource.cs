// Whatever feeds raw input (the window backend, or nothing when headless). Polled first in every frame.
namespace Vorlane.Engine;

/// <summary>Feeds raw device state into <see cref="Input"/> at the start of each frame.</summary>
public interface IInputSource
{
    /// <summary>Writes the current raw state through the <c>Input.Set…</c> members.</summary>
    void Poll();
}
