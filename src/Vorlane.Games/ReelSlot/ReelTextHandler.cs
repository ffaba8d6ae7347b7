// A reel-slot event slot that carries one text: a cue name, a button or an object name.
namespace Vorlane.Games.ReelSlot;

/// <summary>Script function of a slot with one text.</summary>
public delegate void ReelTextHandler(string text);
