// The reel columns' shared grid: the five columns with their "Temp" and "Final" strips of "Row" cells, the lap
// positions of each strip, and the dimming of every visible cell. The cell painter and the layout on the same
// object read and write these. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Spins the five reel columns; this part holds the grid of strips and cells.</summary>
public sealed partial class Orvik_ItemRoller : Component
{
    /// <summary>Cells of a "Final" strip looked up by name: the hidden top cell and the four rows below it.</summary>
    public const int FinalCellSlots = 5;

    private Transform[] _colList = [];

    /// <summary>Dim colour of the cells during the win show.</summary>
    public static Color colorGrey { get; set; } = new(1f, 1f, 1f, 0.5f);

    /// <summary>The five column transforms; setting them finds the strips and cells again.</summary>
    [Field("_colList")]
    public Transform[] ColList
    {
        get => _colList;
        set
        {
            _colList = value ?? [];
            if (IsSetUp)
            {
                SetUp();
            }
        }
    }

    /// <summary>Cells 0 to 4 of each "Final" strip by name; a missing cell is null.</summary>
    public Transform?[][] FinalCellDic { get; set; } = [];

    /// <summary>Cells of each "Temp" strip by name, top first.</summary>
    public Transform?[][] TempCells { get; private set; } = [];

    /// <summary>Each column's "Temp" strip.</summary>
    public Transform?[] ColTempList { get; set; } = [];

    /// <summary>Each column's "Final" strip.</summary>
    public Transform?[] ColFinalList { get; set; } = [];

    /// <summary>Lap start Y of each "Temp" strip.</summary>
    public float[] TempBeginY { get; set; } = [];

    /// <summary>Lap end Y of each "Temp" strip.</summary>
    public float[] TempEndY { get; set; } = [];

    /// <summary>Lap start Y of each "Final" strip.</summary>
    public float[] FinalBeginY { get; set; } = [];

    /// <summary>Lap end Y of each "Final" strip.</summary>
    public float[] FinalEndY { get; set; } = [];

    /// <summary>Y travel of one lap per column (negative: downwards).</summary>
    public float[] DeltaY { get; set; } = [];

    private bool IsSetUp { get; set; }

    /// <summary>Number of columns found.</summary>
    public int ColumnCount => _colList.Length;

    /// <summary>Rows of a column's "Temp" strip: the column's visible rows.</summary>
    public int RowsOf(int col) => ColTempList[col]?.ChildCount ?? 0;

    /// <summary>Puts the colour on every cell of the "Final" strips; missing cells are skipped.</summary>
    public void SetCellsAlpha(Color color)
    {
        foreach (var column in FinalCellDic)
        {
            foreach (var cell in column)
            {
                if (cell is { IsAlive: true } && cell.SceneObject.GetComponent<RawImage>() is { } image)
                {
                    image.Color = color;
                }
            }
        }
    }

    // Finds the strips and cells of every column and sizes the per-column state to them.
    private void SetUp()
    {
        IsSetUp = true;
        int count = _colList.Length;
        ColTempList = new Transform?[count];
        ColFinalList = new Transform?[count];
        FinalCellDic = new Transform?[count][];
        TempCells = new Transform?[count][];
        TempBeginY = new float[count];
        TempEndY = new float[count];
        FinalBeginY = new float[count];
        FinalEndY = new float[count];
        DeltaY = new float[count];
        for (int c = 0; c < count; c++)
        {
            var column = _colList[c];
            var temp = column?.Find("Temp");
            var final = column?.Find("Final");
            ColTempList[c] = temp;
            ColFinalList[c] = final;
            FinalCellDic[c] = new Transform?[FinalCellSlots];
            for (int k = 0; k < FinalCellSlots; k++)
            {
                FinalCellDic[c][k] = final?.Find("Row" + k);
            }
            int rows = temp?.ChildCount ?? 0;
            TempCells[c] = new Transform?[rows];
            for (int k = 0; k < rows; k++)
            {
                TempCells[c][k] = temp!.Find("Row" + k);
            }
        }
        AllocateSpinState(count);
    }
}
