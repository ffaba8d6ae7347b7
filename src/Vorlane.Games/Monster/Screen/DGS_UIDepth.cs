// Gives a UI node its own drawing order through its own canvas, or sets the drawing order of every active renderer
// below a scene node. Acts once, on its first frame. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Sets the drawing order of a UI node or of a scene node's renderers.</summary>
public sealed class DGS_UIDepth : Component
{
    [Field] public int order;
    [Field] public bool isUI = true;
    public Canvas? canvas;

    protected override void Start()
    {
        if (!isUI)
        {
            foreach (var renderer in SceneObject.GetComponentsInChildren<Renderer>())
            {
                renderer.SortingOrder = order;
            }
            return;
        }
        // A canvas of its own takes pointer input by itself; no separate caster is needed.
        canvas = SceneObject.GetComponent<Canvas>() ?? SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
    }
}
