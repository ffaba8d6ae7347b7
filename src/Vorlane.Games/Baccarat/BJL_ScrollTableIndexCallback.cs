// A table cell of the baccarat lobby's list: when the list binds it to a row it takes the row's name and table
// number ("001", "042", "0123": two zeros before one digit, one before more), lets the scripts fill it, and then
// clears its result chart of last round's marks. Main thread.
using System.Globalization;
using Vorlane.Engine;

namespace Vorlane.Games.Baccarat;

/// <summary>Labels a lobby cell with its table and clears its chart.</summary>
public sealed class BJL_ScrollTableIndexCallback : Component
{
    private const int ChartColumns = 54;
    private const int ResultsPerColumn = 3;

    /// <summary>The table number a row shows: row 0 is "001", row 9 "010", row 99 "0100".</summary>
    public static string TableNumber(int idx)
    {
        int number = idx + 1;
        return (number <= 9 ? "00" : "0") + number.ToString(CultureInfo.InvariantCulture);
    }

    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        table.Add<BJL_ScrollTableIndexCallback>(CellIndexMessage.MessageName,
            (c, index) => c.ScrollCellIndex(Convert.ToInt32(index, CultureInfo.InvariantCulture)));
    }

    /// <summary>Binds the cell to row <paramref name="idx"/>.</summary>
    public void ScrollCellIndex(int idx)
    {
        SceneObject.Name = "Cell " + idx.ToString(CultureInfo.InvariantCulture);
        if (Transform.Find("Node") is { } node)
        {
            if (node.ChildCount > 0)
            {
                node.GetChild(0).SceneObject.Name = (idx + 1).ToString(CultureInfo.InvariantCulture);
            }
            if (node.Find("tableId")?.SceneObject.GetComponent<Label>() is { } label)
            {
                label.Text = TableNumber(idx);
            }
        }
        // The cell lies under the list's content; the list's object carries the lobby's start-up component.
        if (Transform.Parent?.Parent?.SceneObject.GetComponent<BJL_InitOnStart>() is { } lobby)
        {
            lobby.callback?.Invoke();
            ResetChart();
        }
    }

    /// <summary>Hides every result mark of the chart's 54 columns.</summary>
    public void ResetChart()
    {
        if (Transform.Find("Node/chartGroup") is not { } chart)
        {
            return;
        }
        for (int n = 1; n <= ChartColumns; n++)
        {
            if (chart.Find("Node" + n.ToString(CultureInfo.InvariantCulture)) is not { } column)
            {
                continue;
            }
            for (int r = 1; r <= ResultsPerColumn; r++)
            {
                column.Find("result" + r.ToString(CultureInfo.InvariantCulture))?.SceneObject.SetActive(false);
            }
        }
    }
}
