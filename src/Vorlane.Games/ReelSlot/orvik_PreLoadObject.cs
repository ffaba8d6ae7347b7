// One entry of the preload list: a template, how many instances to make ahead and how they are parked.
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>A template to pool ahead of use.</summary>
public sealed class orvik_PreLoadObject
{
    /// <summary>The template asset or scene-kept object to pool.</summary>
    public object? template { get; set; }

    /// <summary>Instances to make ahead.</summary>
    public int size { get; set; }

    /// <summary>Instances carry an animator and are pooled with the animator variants.</summary>
    public bool hasAnimator { get; set; } = true;

    /// <summary>Ordinary preloaded instances stay active while parked.</summary>
    public bool keepActive { get; set; }
}
