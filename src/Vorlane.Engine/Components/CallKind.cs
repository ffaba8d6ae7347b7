// The per-frame calls the engine keeps lists for, and the lifecycle calls it guards.
namespace Vorlane.Engine;

/// <summary>A component callback the engine runs.</summary>
internal enum CallKind
{
    Update,
    LateUpdate,
    FixedUpdate,
    Gui,
    Awake,
    OnEnable,
    Start,
    OnDisable,
    OnDestroy,
    Pause,
    Resume,
    DimensionsChanged,
}
