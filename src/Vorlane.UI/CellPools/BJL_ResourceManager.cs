// The baccarat lobby's keeper of table-cell pools. Its object sits far outside every view under the lobby's
// hall view when there is one, so spare cells parked there are never seen. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>The baccarat lobby's list-cell pools.</summary>
public sealed class BJL_ResourceManager : CellPoolManager
{
    /// <summary>Name of the lobby object the keeper's object goes under.</summary>
    public const string HallViewName = "BJL_HallView";

    private static readonly Vector3 Parking = new(9999999, 9999999, 9999999);
    private static BJL_ResourceManager? _instance;

    /// <summary>The keeper, made on first use or after its object was destroyed.</summary>
    public static BJL_ResourceManager Instance => Ensure(ref _instance, "BJL_ResourceManager", Place);

    /// <inheritdoc/>
    protected override string LogTag => "BJL_ResourceManager";

    /// <inheritdoc/>
    protected override bool DeactivateParked => true;

    private static void Place(SceneObject holder)
    {
        holder.Transform.LocalPosition = Parking;
        if (SceneObject.Find(HallViewName) is { } hallView)
        {
            holder.Transform.SetParent(hallView.Transform, keepWorldPlacement: false);
        }
        // Only a whole root outlives its scene: under the lobby view this keeps the view (and its root) too.
        holder.KeepAcrossSceneLoads();
    }
}
