// The module's per-template pool settings next to the pool's own: how instances of the template are parked.
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Per-template settings the reel-slot pool adds.</summary>
public sealed class ReelTemplateSettings(TemplatePool templatePool, bool hasAnimator, bool keepActive)
{
    /// <summary>The engine's template pool these settings belong to.</summary>
    public TemplatePool TemplatePool { get; } = templatePool;

    /// <summary>Instances are spawned and parked by the animator variants.</summary>
    public bool HasAnimator { get; } = hasAnimator;

    /// <summary>Ordinary parked instances stay active.</summary>
    public bool KeepActive { get; } = keepActive;
}
