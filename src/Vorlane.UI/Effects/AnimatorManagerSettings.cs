// Fixed numbers of the animator and effect manager.
namespace Vorlane;

/// <summary>Settings of <see cref="AnimatorManager"/>.</summary>
public static class AnimatorManagerSettings
{
    /// <summary>Seconds an effect that loops (or has a system missing) is shown before it is taken away.</summary>
    public const float LoopingEffectSeconds = 3f;

    /// <summary>Renderer sorting order of effects the table games play.</summary>
    public const int TableEffectOrder = 3;
}
