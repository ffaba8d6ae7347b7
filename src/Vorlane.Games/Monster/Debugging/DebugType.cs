// The tabs of the detail debugger's expanded window.
namespace Vorlane.Games.Monster;

/// <summary>A tab of the detail debugger.</summary>
public enum DebugType
{
    Console,
    Memory,
    System,
    Screen,
    Quality,
    Environment,
}
