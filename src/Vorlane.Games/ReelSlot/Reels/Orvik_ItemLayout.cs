// Places the reel grid (five columns of 3, 4, 4, 4 and 3 rows centred on the reel object) and answers cell and
// line-end positions; sets the lap travel of each column's strips for the spin. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Layout of the reel grid.</summary>
public sealed class Orvik_ItemLayout : Component
{
    private Orvik_ItemRoller? _roller;

    /// <summary>Column pitch.</summary>
    [Field("_xDelta")]
    public float XDelta { get; set; }

    /// <summary>Row pitch.</summary>
    [Field("_yDelta")]
    public float YDelta { get; set; }

    /// <summary>Inset of the win lines' ends from the grid's outer edge.</summary>
    [Field("_lineEdgeOffset")]
    public float LineEdgeOffset { get; set; }

    private Orvik_ItemRoller? Roller => _roller ??= SceneObject.GetComponent<Orvik_ItemRoller>();

    protected override void Start() => AdjustPos(XDelta, YDelta);

    /// <summary>Where a cell's centre lies (column 0..4, row 0 at the top); the four-row columns sit half a row higher.</summary>
    public Vector3 GetLinePosition(int col, int row)
    {
        float lift = col is 0 or 4 ? 1f : 1.5f;
        return new Vector3(XDelta * (col - 2), lift * YDelta - row * YDelta, 0f);
    }

    /// <summary>Where a win line ends: column -1 is the left end, any other the right end, at the row's height.</summary>
    public Vector3 GetLineEdgePosition(int col, int row)
    {
        float x = col == -1 ? LineEdgeOffset - 2.5f * XDelta : 2.5f * XDelta - LineEdgeOffset;
        return new Vector3(x, YDelta - row * YDelta, 0f);
    }

    /// <summary>Puts an object on a cell.</summary>
    public void AdjustPos(Transform? item, int col, int row)
    {
        if (item is { IsAlive: true })
        {
            item.LocalPosition = GetLinePosition(col, row);
        }
    }

    /// <summary>Stores the pitches and lays out every column, strip and cell with them.</summary>
    public void AdjustPos(float xDelta, float yDelta)
    {
        XDelta = xDelta;
        YDelta = yDelta;
        if (Roller is not { } roller)
        {
            return;
        }
        for (int c = 0; c < roller.ColumnCount; c++)
        {
            if (roller.ColList[c] is { IsAlive: true } column)
            {
                column.LocalPosition = new Vector3(XDelta * c - 2 * XDelta, 0f, 0f);
            }
            if (roller.ColTempList[c] is { } temp)
            {
                int n = temp.ChildCount;
                temp.LocalPosition = new Vector3(0f, YDelta * n, 0f);
                PlaceCells(temp, (n - 1) / 2f);
            }
            if (roller.ColFinalList[c] is { } final)
            {
                final.LocalPosition = Vector3.Zero;
                PlaceCells(final, final.ChildCount / 2f);
            }
        }
    }

    /// <summary>Sets a column's lap travel (one strip height down) and puts both strips at their lap start.</summary>
    public void ResetColPos(int col)
    {
        if (Roller is not { } roller || col < 0 || col >= roller.ColumnCount)
        {
            return;
        }
        float height = YDelta * roller.RowsOf(col);
        roller.TempBeginY[col] = height;
        roller.TempEndY[col] = 0f;
        roller.FinalBeginY[col] = 0f;
        roller.FinalEndY[col] = -height;
        roller.DeltaY[col] = -height;
        if (roller.ColTempList[col] is { IsAlive: true } temp)
        {
            temp.LocalPosition = new Vector3(0f, height, 0f);
        }
        if (roller.ColFinalList[col] is { IsAlive: true } final)
        {
            final.LocalPosition = Vector3.Zero;
        }
    }

    // Cells by name, so a cell drawn on top (moved last among its siblings) keeps its row.
    private void PlaceCells(Transform strip, float topRows)
    {
        for (int k = 0; k < strip.ChildCount; k++)
        {
            if (strip.Find("Row" + k) is { } cell)
            {
                cell.LocalPosition = new Vector3(0f, topRows * YDelta - k * YDelta, 0f);
            }
        }
    }
}
