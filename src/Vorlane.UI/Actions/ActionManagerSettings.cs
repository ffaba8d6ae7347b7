// Fixed numbers of the action manager's one-call actions.
namespace Vorlane;

/// <summary>Settings of <see cref="ActionManager"/>.</summary>
public static class ActionManagerSettings
{
    /// <summary>The renderer alpha a named UI fades back up to; above 1 on purpose, so it reaches full sight at two-thirds of the time.</summary>
    public const float FadeInAlpha = 1.5f;

    /// <summary>Android reports the battery in percent.</summary>
    public const float PercentToFraction = 0.01f;

    /// <summary>What the battery reads where there is no handset to ask.</summary>
    public const float FullBattery = 1f;
}
