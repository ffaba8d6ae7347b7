// A reel-slot event slot that carries a text and a number.
namespace Vorlane.Games.ReelSlot;

/// <summary>Script function of a slot with a text and a number.</summary>
public delegate void ReelTextNumberHandler(string text, float value);
