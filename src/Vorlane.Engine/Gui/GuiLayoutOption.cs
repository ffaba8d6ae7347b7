// A size asked of an automatic-layout element; plain data.
namespace Vorlane.Engine.Gui;

/// <summary>A width or height for an automatic-layout element.</summary>
public readonly record struct GuiLayoutOption(bool IsWidth, float Value)
{
    /// <summary>A fixed width.</summary>
    public static GuiLayoutOption Width(float width) => new(true, width);

    /// <summary>A fixed height.</summary>
    public static GuiLayoutOption Height(float height) => new(false, height);
}
