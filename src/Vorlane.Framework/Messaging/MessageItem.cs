// One queued named message of the message center; made on any thread, consumed on the main thread.
namespace Vorlane;

/// <summary>A message name with its arguments (which may be null).</summary>
public sealed class MessageItem
{
    /// <summary>The message name.</summary>
    public readonly string msg;

    /// <summary>The message arguments, or null.</summary>
    public readonly object[]? args;

    public MessageItem(string msg, object[]? args)
    {
        this.msg = msg;
        this.args = args;
    }
}
