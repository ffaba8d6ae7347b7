// Registers the line-slot components by the names the scene templates and scripts use.
using Vorlane.Engine;

namespace Vorlane.Games.LineSlot;

/// <summary>Component types of the line-slot module.</summary>
public static class LineSlotComponents
{
    /// <summary>Registers every line-slot component type (again harmlessly).</summary>
    public static void Register()
    {
        ComponentTypes.Register<Zendra_ItemLine>("Zendra_ItemLine");
        ComponentTypes.Register<Zendra_LinesManager>("Zendra_LinesManager");
    }
}
