// The hall's keeper of list-cell pools, shared by every pooled list of the hall. Copies waiting in a pool stay
// switched on (the lists switch the cells they show). Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>The hall's list-cell pools.</summary>
public sealed class ResourceItem : CellPoolManager
{
    private static ResourceItem? _instance;

    /// <summary>The keeper, made on first use or after its object was destroyed.</summary>
    public static ResourceItem Instance => Ensure(ref _instance, "ResourceItem", holder => holder.KeepAcrossSceneLoads());

    /// <inheritdoc/>
    protected override string LogTag => "ResourceManager";

    /// <inheritdoc/>
    protected override bool DeactivateParked => false;

    /// <summary>Destroys the keeper's object with every pool and every parked copy; the next use makes a new keeper.</summary>
    public void DelectPoolItem() => DestroyNow(SceneObject);
}
