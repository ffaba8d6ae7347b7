// The scratch card's brush: one disc stamp clears the pixels around its centre, and a stroke too long for one
// stamp is filled by stamps along the line between the two finger positions. Main thread.
namespace Vorlane.Games.Fishing;

public sealed partial class BY_ScratchImage
{
    // Offsets -R..R-1 on both axes: the disc reaches one pixel farther left and down than right and up.
    private void Stamp(int cx, int cy)
    {
        var texture = MyTex!;
        int r = Radius;
        for (int dy = -r; dy < r; dy++)
        {
            for (int dx = -r; dx < r; dx++)
            {
                int x = cx + dx;
                int y = cy + dy;
                if (x < 0 || x >= _width || y < 0 || y >= _height || dx * dx + dy * dy > r * r)
                {
                    continue;
                }
                if (texture.GetPixel(x, y).A != 0)
                {
                    texture.SetPixel(x, y, Col);
                    pointCount++;
                    if (_cellDrawn is not null)
                    {
                        int column = Math.Min(x / divideWidth, _columns - 1);
                        int row = Math.Min(y / divideHeight, _rows - 1);
                        _cellDrawn[column, row]++;
                    }
                }
            }
        }
        texture.Apply();
    }

    // Walks the stroke's main axis pixel by pixel and stamps every centre not stamped before.
    private void FillStroke((int X, int Y) a, (int X, int Y) b)
    {
        if (Math.Abs(a.X - b.X) > Math.Abs(a.Y - b.Y))
        {
            var (max, min) = a.X >= b.X ? (a, b) : (b, a);
            double k = (double)(min.Y - max.Y) / (min.X - max.X);
            for (int x = min.X; x <= max.X; x++)
            {
                if (x < 0 || x > _width)
                {
                    continue;
                }
                int y = (int)Math.Round(min.Y + k * (x - min.X), MidpointRounding.ToEven);
                StampOnce(x, y);
            }
            return;
        }
        var (top, bottom) = a.Y >= b.Y ? (a, b) : (b, a);
        bool vertical = top.X == bottom.X;
        double slope = vertical ? 0 : (double)(bottom.Y - top.Y) / (bottom.X - top.X);
        for (int y = bottom.Y; y <= top.Y; y++)
        {
            if (y < 0 || y > _height)
            {
                continue;
            }
            int x = vertical ? bottom.X : (int)Math.Round(bottom.X + (y - bottom.Y) / slope, MidpointRounding.ToEven);
            StampOnce(x, y);
        }
    }

    private void StampOnce(int x, int y)
    {
        if (x >= 0 && x <= _width && y >= 0 && y <= _height && pointMap[x, y] == 0)
        {
            pointMap[x, y] = 1;
            Stamp(x, y);
        }
    }
}
