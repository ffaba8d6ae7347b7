// Base of loaded assets (texts, textures, sprites, clips, templates, scenes, fonts). An asset
// belongs to the bundle it came from, if any; unloading that bundle with its assets destroys it.
namespace Vorlane.Engine;

/// <summary>A loaded asset.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>The bundle the asset was loaded from, or null for assets made in code.</summary>
    public Bundle? Bundle { get; internal set; }

    /// <summary>Raised once when the asset is destroyed, so a backend can free what it attached.</summary>
    public event Action<Asset>? Released;

    /// <summary>Whatever a backend attached (a GPU texture, a decoded sound); freed by its Released handler.</summary>
    public object? BackendData { get; set; }

    private protected override void DestroyCore()
    {
        MarkDestroyed();
        var released = Released;
        Released = null;
        try
        {
            released?.Invoke(this);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"release of asset '{Name}'");
        }
        BackendData = null;
    }
}
