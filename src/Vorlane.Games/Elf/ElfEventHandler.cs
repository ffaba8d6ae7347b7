// The script function that hears the elf game's animation events.
namespace Vorlane.Games.Elf;

/// <summary>Script function called with the name of an animation event.</summary>
public delegate void ElfEventHandler(string eventName);
