// The tints a control gives its target graphic in each state; plain data.
namespace Vorlane.Engine;

/// <summary>One colour per state, a multiplier applied to all of them, and how long a change fades.</summary>
public readonly record struct TintColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled, float Multiplier = 1f, float FadeDuration = 0.1f)
{
    /// <summary>White at rest, slightly darker under the pointer, darker when held, dimmed and half transparent when disabled.</summary>
    public static TintColors Default => new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));

    /// <summary>Returns the tint of a state, multiplier applied.</summary>
    public Color For(SelectionState state) => (state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    }) * Multiplier;
}
