// An asset being read on a worker thread; the asset itself is made on the main thread.
namespace Vorlane.Engine;

/// <summary>An asynchronous asset load; <see cref="Asset"/> is set (or stays null) when done.</summary>
public sealed class AssetLoading : LoadOperation
{
    private AssetLoading()
    {
    }

    internal AssetLoading(Task<byte[]> read, Func<byte[], Asset?> make)
    {
        PendingWork.Add(() =>
        {
            if (!read.IsCompleted)
            {
                return false;
            }
            if (read.IsCompletedSuccessfully)
            {
                Asset = make(read.Result);
            }
            else
            {
                EngineLog.Error($"Asset read failed: {read.Exception?.GetBaseException().Message}");
            }
            Finish();
            return true;
        });
    }

    /// <summary>The loaded asset, or null.</summary>
    public Asset? Asset { get; private set; }

    internal static AssetLoading Done(Asset? asset)
    {
        var done = new AssetLoading { Asset = asset };
        done.Finish();
        return done;
    }
}
