// The program's layer table: which slot carries which name. The games' templates and code meet on these names
// (the monster game's roles point at "layer8" to "layer27"); the engine names "Default" and "UI" itself.
using Vorlane.Engine;

namespace Vorlane.App;

/// <summary>Names the layer slots the game modules use.</summary>
public static class ProjectLayers
{
    /// <summary>The first and last slot named after its number.</summary>
    public const int FirstNumbered = 8;
    public const int LastNumbered = 27;

    /// <summary>Names slots 8 to 27 "layer8" to "layer27".</summary>
    public static void Define()
    {
        for (int slot = FirstNumbered; slot <= LastNumbered; slot++)
        {
            Layers.Define(slot, "layer" + slot);
        }
    }
}
