// One page of the glyph atlas: grey-alpha pixels in memory, filled shelf by shelf, uploaded to the GPU when changed.
// Main thread.
namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>A square atlas page; glyphs are white with their coverage as alpha.</summary>
public sealed class GlyphPage
{
    private const int BytesPerPixel = 2;
    private readonly int _padding;
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    /// <summary>Creates an empty page of the given side.</summary>
    public GlyphPage(int size, int padding)
    {
        Size = size;
        _padding = padding;
        Pixels = new byte[size * size * BytesPerPixel];
        _shelfX = padding;
        _shelfY = padding;
    }

    /// <summary>Side of the page in pixels.</summary>
    public int Size { get; }

    /// <summary>Grey-alpha pixels, row by row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>The GPU texture's id once uploaded; 0 before.</summary>
    public uint TextureId { get; internal set; }

    /// <summary>First and last-plus-one rows changed since the last upload; equal when nothing changed.</summary>
    public (int Top, int Bottom) DirtyRows { get; private set; }

    /// <summary>Places a glyph bitmap (one coverage byte per pixel) and returns its top-left corner; false when full.</summary>
    public bool TryAdd(ReadOnlySpan<byte> coverage, int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (width + 2 * _padding > Size || height + 2 * _padding > Size)
        {
            return false;
        }
        if (_shelfX + width + _padding > Size)
        {
            _shelfY += _shelfHeight + _padding;
            _shelfX = _padding;
            _shelfHeight = 0;
        }
        if (_shelfY + height + _padding > Size)
        {
            return false;
        }
        x = _shelfX;
        y = _shelfY;
        for (int row = 0; row < height; row++)
        {
            int target = ((y + row) * Size + x) * BytesPerPixel;
            for (int column = 0; column < width; column++)
            {
                Pixels[target + column * BytesPerPixel] = 255;
                Pixels[target + column * BytesPerPixel + 1] = coverage[row * width + column];
            }
        }
        _shelfX += width + _padding;
        _shelfHeight = Math.Max(_shelfHeight, height);
        var (top, bottom) = DirtyRows;
        DirtyRows = top == bottom ? (y, y + height) : (Math.Min(top, y), Math.Max(bottom, y + height));
        return true;
    }

    /// <summary>Marks every change as uploaded.</summary>
    public void ClearDirty() => DirtyRows = (0, 0);
}
