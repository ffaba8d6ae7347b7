// A screenshot read back at the design size (1136x640, top-left origin) whatever size the window had, and counts
// and means of its pixels in a box: the window tests compare regions of pictures with these.
using Raylib_cs;

namespace Vorlane.App.Tests;

internal static class DesignPicture
{
    /// <summary>The PNG at <paramref name="path"/>, one colour per design pixel.</summary>
    public static Color[,] Read(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            var pixels = new Color[1136, 640];
            for (int x = 0; x < 1136; x++)
            {
                for (int y = 0; y < 640; y++)
                {
                    pixels[x, y] = Raylib.GetImageColor(image, x * image.Width / 1136, y * image.Height / 640);
                }
            }
            return pixels;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Pixels of the box whose red, green and blue differences add up to more than <paramref name="threshold"/>.</summary>
    public static int Changed(Color[,] a, Color[,] b, (int Left, int Top, int Right, int Bottom) box, int threshold) =>
        Count(box, (x, y) => Math.Abs(a[x, y].R - b[x, y].R) + Math.Abs(a[x, y].G - b[x, y].G) + Math.Abs(a[x, y].B - b[x, y].B) > threshold);

    /// <summary>The mean of a value taken at every pixel (x, y) of the box.</summary>
    public static double Mean((int Left, int Top, int Right, int Bottom) box, Func<int, int, int> value)
    {
        long sum = 0;
        for (int x = box.Left; x < box.Right; x++)
        {
            for (int y = box.Top; y < box.Bottom; y++)
            {
                sum += value(x, y);
            }
        }
        return (double)sum / ((box.Right - box.Left) * (box.Bottom - box.Top));
    }

    /// <summary>Pixels (x, y) of the box that pass the test.</summary>
    public static int Count((int Left, int Top, int Right, int Bottom) box, Func<int, int, bool> test)
    {
        int count = 0;
        for (int x = box.Left; x < box.Right; x++)
        {
            for (int y = box.Top; y < box.Bottom; y++)
            {
                if (test(x, y))
                {
                    count++;
                }
            }
        }
        return count;
    }
}
