// The pooled list's default filler: tells the cell its item index by the message "ScrollCellIndex", which the
// cell's components answer (no receiver required). Main thread.
namespace Vorlane.Engine;

/// <summary>Fills cells by sending them their item index.</summary>
public sealed class CellIndexMessage : IListCellFiller
{
    /// <summary>The message each cell receives with its item index.</summary>
    public const string MessageName = "ScrollCellIndex";

    /// <summary>The one instance.</summary>
    public static CellIndexMessage Instance { get; } = new();

    /// <inheritdoc/>
    public void ProvideData(Transform cell, int index) => cell.SceneObject.SendMessage(MessageName, index);
}
