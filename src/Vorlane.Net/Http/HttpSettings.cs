// Settings of the script-facing HTTP wrapper; set by the host at start-up, read on transfer threads.
namespace Vorlane.Net.Http;

public static class HttpSettings
{
    /// <summary>Runs a completion callback on the main thread (the main object's pending actions); null runs it on the transfer thread.</summary>
    public static Action<Action>? RunOnMainThread = Main.PendingAction;
}
