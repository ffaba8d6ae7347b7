// A bundle being opened on a worker thread; finished on the main thread.
namespace Vorlane.Engine;

/// <summary>An asynchronous bundle open; <see cref="Bundle"/> is set (or stays null on failure) when done.</summary>
public sealed class BundleOpening : LoadOperation
{
    internal BundleOpening(Func<((BundleSource Source, List<BundleEntry> Entries)? Read, string? Error)> open, string description)
    {
        var task = Task.Run(open);
        PendingWork.Add(() =>
        {
            if (!task.IsCompleted)
            {
                return false;
            }
            var (read, error) = task.IsCompletedSuccessfully ? task.Result : (null, task.Exception?.GetBaseException().Message);
            Bundle = Vorlane.Engine.Bundle.RegisterOpened(read, error, description);
            Finish();
            return true;
        });
    }

    /// <summary>The opened bundle, or null when it could not be opened.</summary>
    public Bundle? Bundle { get; private set; }
}
