// Sets a sorting order once, at start: of its object's own canvas (made when missing, sorting on its own), or of
// every renderer on and under its object. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Puts its object at a sorting order.</summary>
public sealed class UIDepth : Component
{
    [Field] public int order;

    /// <summary>Canvas sorting when set, renderer sorting otherwise.</summary>
    [Field] public bool isUI = true;

    protected override void Start()
    {
        if (isUI)
        {
            var canvas = GetComponent<Canvas>() ?? SceneObject.AddComponent<Canvas>();
            canvas.OverrideSorting = true;
            canvas.SortingOrder = order;
            return;
        }
        foreach (var renderer in SceneObject.GetComponentsInChildren<Renderer>(includeInactive: false))
        {
            renderer.SortingOrder = order;
        }
    }
}
