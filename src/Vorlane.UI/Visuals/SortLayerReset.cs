// Keeps its object's canvas at a wanted sorting order: set at start and again whenever the wanted order changes.
// A canvas it has to add sorts on its own; our canvases take pointer input without a separate raycaster, so the
// object still receives it. Main thread, update phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Holds its object's canvas at <see cref="InitOrder"/>.</summary>
public sealed class SortLayerReset : Component
{
    [Field] public int InitOrder;

    private int _lastOrder;

    /// <summary>Sets the wanted order and applies it (an existing canvas keeps its own override flag).</summary>
    public void ResetSortLayer(int iorder)
    {
        InitOrder = _lastOrder = iorder;
        if (GetComponent<Canvas>() is { } canvas)
        {
            canvas.SortingOrder = InitOrder;
            return;
        }
        var added = SceneObject.AddComponent<Canvas>();
        added.OverrideSorting = true;
        added.SortingOrder = InitOrder;
    }

    protected override void Start() => ResetSortLayer(InitOrder);

    protected override void Update()
    {
        if (InitOrder != _lastOrder)
        {
            ResetSortLayer(InitOrder);
        }
    }
}
