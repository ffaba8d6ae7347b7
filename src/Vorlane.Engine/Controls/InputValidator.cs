// The per-character hook of an input field.
namespace Vorlane.Engine;

/// <summary>
/// Decides what a typed character becomes before it is inserted at <paramref name="charIndex"/> of
/// <paramref name="text"/>; returning the zero character drops it.
/// </summary>
public delegate char InputValidator(string text, int charIndex, char addedChar);
