// A reel-slot event slot that carries nothing.
namespace Vorlane.Games.ReelSlot;

/// <summary>Script function of a slot without arguments.</summary>
public delegate void ReelNotifyHandler();
