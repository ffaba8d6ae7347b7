// A scratch card: while scratching is allowed and the finger is down, the pixels under it are cleared with a
// disc-shaped brush (strokes between frames filled by a line of stamps), and the scripts hear when the cleared
// share of the whole card, and optionally of each cell of a grid over it, passes its threshold. Main thread,
// update phase; the card is set up once and used for one scratch.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

/// <summary>Turns the image on its object into a scratch card.</summary>
public sealed partial class BY_ScratchImage : Component
{
    private Image? _image;
    private int _width;
    private int _height;
    // Per cell of the grid (column, row): pixels cleared, and whether its report went out.
    private int[,]? _cellDrawn;
    private bool[,]? _cellReported;
    private int _columns;
    private int _rows;

    /// <summary>The UI camera, found at <see cref="CameraPath"/> when the card wakes.</summary>
    public Camera? viewCamera { get; private set; }

    /// <summary>The card's own writable copy of the picture, which the image shows.</summary>
    public Texture? MyTex { get; private set; }

    /// <summary>Finger position in the card's local space this frame; zero means no stroke.</summary>
    public Vector3 curPos { get; private set; }

    /// <summary>Finger position in the card's local space the frame before; zero means no stroke.</summary>
    public Vector3 lastPos { get; private set; }

    /// <summary>1 where a brush stamp was centred, (width + 1) by (height + 1).</summary>
    public int[,] pointMap { get; private set; } = new int[0, 0];

    /// <summary>Pixels cleared so far.</summary>
    public int pointCount { get; private set; }

    /// <summary>Cell width in pixels.</summary>
    public int divideWidth { get; private set; }

    /// <summary>Cell height in pixels.</summary>
    public int divideHeight { get; private set; }

    /// <summary>Whether the cell grid is in use.</summary>
    public bool isDivide { get; private set; }

    /// <summary>Percent of the whole card that triggers the whole-card report.</summary>
    [Field] public int scrapeRate { get; set; } = 70;

    /// <summary>Brush radius in pixels.</summary>
    [Field] public int Radius { get; set; } = 10;

    /// <summary>Scratching is allowed.</summary>
    [Field] public bool isCanTouch { get; set; }

    /// <summary>Scene path of the UI camera.</summary>
    [Field] public string CameraPath { get; set; } = "Main/UiLayer/ViewCamera";

    /// <summary>Cell columns.</summary>
    [Field] public int divideHorizontalNum { get; set; }

    /// <summary>Cell rows.</summary>
    [Field] public int divideVerticalNum { get; set; }

    /// <summary>Percent of a cell that must be exceeded for its report.</summary>
    [Field] public int scrapeDivideRate { get; set; }

    /// <summary>The colour written into cleared pixels.</summary>
    [Field] public Color Col { get; set; } = Color.Clear;

    /// <summary>Pixels cleared in cell (column, row), both from 0; 0 without a grid.</summary>
    public int CellCount(int column, int row) => _cellDrawn?[column, row] ?? 0;

    protected override void Awake()
    {
        _image = GetComponent<Image>();
        var source = _image?.Sprite?.Texture;
        if (_image is null || source is null)
        {
            EngineLog.Error($"BY_ScratchImage on '{Name}': the card needs an image with a picture.");
            return;
        }
        _width = source.Width;
        _height = source.Height;
        MyTex = new Texture(_width, _height) { Name = source.Name + " scratch" };
        MyTex.SetPixels(source.GetPixels());
        MyTex.Apply();
        var old = _image.Sprite!;
        _image.Sprite = new Sprite(old.Name, MyTex, old.Rect, old.Pivot, old.Border, old.PixelsPerUnit);
        pointMap = new int[_width + 1, _height + 1];
        curPos = lastPos = Vector3.Zero;
        if (divideHorizontalNum > 0 || divideVerticalNum > 0)
        {
            // A count of 0 beside a positive one would make cells of no size: it counts as one.
            _columns = Math.Max(1, divideHorizontalNum);
            _rows = Math.Max(1, divideVerticalNum);
            isDivide = true;
            divideWidth = Math.Max(1, _width / _columns);
            divideHeight = Math.Max(1, _height / _rows);
            _cellDrawn = new int[_columns, _rows];
            _cellReported = new bool[_columns, _rows];
        }
        viewCamera = SceneObject.Find(CameraPath)?.GetComponent<Camera>();
    }

    protected override void Update()
    {
        if (Input.WasMouseReleased(0))
        {
            curPos = lastPos = Vector3.Zero;
        }
        if (!isCanTouch || !Input.IsMouseHeld(0) || MyTex is null)
        {
            return;
        }
        if (pointCount * 100 / (_width * _height) >= scrapeRate)
        {
            BY_NotificationToLua.OnTextureAllFixel?.Invoke(Transform);
            return;
        }
        ReportCells();
        if (!CanvasCameras.ScreenToWorld(Input.MousePosition, viewCamera, Transform, out var world))
        {
            return;
        }
        curPos = Transform.InverseTransformPoint(world);
        if (lastPos == Vector3.Zero)
        {
            lastPos = curPos;
        }
        if (Vector3.Distance(lastPos, curPos) < Radius)
        {
            var (x, y) = PixelOf(curPos);
            StampOnce(x, y);
        }
        else
        {
            FillStroke(PixelOf(lastPos), PixelOf(curPos));
        }
        if (curPos != lastPos)
        {
            lastPos = curPos;
        }
    }

    private void ReportCells()
    {
        if (_cellDrawn is null || _cellReported is null)
        {
            return;
        }
        int cellArea = divideWidth * divideHeight;
        for (int i = 0; i < _columns; i++)
        {
            for (int j = 0; j < _rows; j++)
            {
                if (_cellDrawn[i, j] * 100 / cellArea > scrapeDivideRate && !_cellReported[i, j])
                {
                    _cellReported[i, j] = true;
                    BY_NotificationToLua.OnTextureDivideFixel?.Invoke(Transform, i + 1, j + 1);
                }
            }
        }
    }

    // The card's local units are texture pixels with the origin at its centre.
    private (int X, int Y) PixelOf(Vector3 local) => ((int)(local.X + _width / 2), (int)(local.Y + _height / 2));
}
