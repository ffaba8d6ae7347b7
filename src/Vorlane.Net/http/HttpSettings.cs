// Settings of the script-facing HTTP wrapper; set by the host at start-up, read on transfer threads.
namespace Vorlane.Net.Http;

public static class HttpSettings
{
    /// <summary>Runs a completion callback on the main thread; null runs it on the transfer thread (tests, tools).</summary>
    public static Action<Action>? RunOnMainThread;
}
