// A cell of the grid with what the win show put on it.
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>A grid cell with its effect and symbol.</summary>
public sealed class MPos
{
    /// <summary>Column.</summary>
    public int x { get; set; }

    /// <summary>Row (or a symbol where the caller says so).</summary>
    public int y { get; set; }

    /// <summary>The effect object on the cell.</summary>
    public SceneObject? obj { get; set; }

    /// <summary>The cell's symbol.</summary>
    public int iconNumber { get; set; }
}
