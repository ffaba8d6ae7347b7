// One choice of a dropdown: a text, a picture, or both; plain data.
namespace Vorlane.Engine;

/// <summary>An option of a dropdown.</summary>
public sealed class DropdownOption(string? text = null, Sprite? image = null)
{
    /// <summary>The option's text; null shows none.</summary>
    public string? Text { get; set; } = text;

    /// <summary>The option's picture; null shows none.</summary>
    public Sprite? Image { get; set; } = image;
}
