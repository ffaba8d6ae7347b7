// The sliced and filled meshes of an image. Main thread, drawing phase.
using System.Numerics;

namespace Vorlane.Engine;

public sealed partial class Image
{
    // Canvas units per sprite pixel are 1 at this many pixels per unit.
    private const float ReferencePixelsPerUnit = 100f;

    /// <summary>
    /// Cuts rectangle and texture at four matching positions per axis, giving a three by three
    /// grid. Positions use borders scaled to canvas units, UVs use the unscaled borders in texture
    /// pixels, so the two must keep the same left, bottom, right, top order.
    /// </summary>
    private void AddSliced(VertexHelper mesh, Rect rect, Sprite sprite)
    {
        var border = sprite.Border; // left, bottom, right, top in pixels
        // A sprite of 50 pixels per unit gives scale 2, so a 10 pixel border covers 20 units. Zero
        // or negative pixels per unit count as 100, which also avoids dividing by zero.
        float scale = ReferencePixelsPerUnit / (sprite.PixelsPerUnit > 0 ? sprite.PixelsPerUnit : ReferencePixelsPerUnit);
        float left = border.X * scale, bottom = border.Y * scale, right = border.Z * scale, top = border.W * scale;
        // A rectangle smaller than its borders squeezes them in proportion.
        if (left + right > rect.Width && left + right > 0)
        {
            // Borders of 30 and 10 in a width of 20 give f = 0.5, so 15 and 5: the inner cuts meet
            // and the middle column vanishes.
            float f = rect.Width / (left + right);
            left *= f;
            right *= f;
        }
        if (bottom + top > rect.Height && bottom + top > 0)
        {
            float f = rect.Height / (bottom + top);
            bottom *= f;
            top *= f;
        }
        float[] xs = [rect.X, rect.X + left, rect.X + rect.Width - right, rect.X + rect.Width];
        float[] ys = [rect.Y, rect.Y + bottom, rect.Y + rect.Height - top, rect.Y + rect.Height];
        var outer = UvOf(sprite);
        float tw = sprite.Texture.Width, th = sprite.Texture.Height;
        // The squeeze above is not applied here, so a squeezed border shows its whole picture,
        // only smaller.
        float[] us = [outer.X, outer.X + (border.X / tw), outer.X + outer.Width - (border.Z / tw), outer.X + outer.Width];
        float[] vs = [outer.Y, outer.Y + (border.Y / th), outer.Y + outer.Height - (border.W / th), outer.Y + outer.Height];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !FillCenter)
                {
                    continue;
                }
                var piece = Rect.FromMinMax(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                // A side without a border, or a middle squeezed away, leaves an empty column or
                // row.
                if (piece.Width <= 0 || piece.Height <= 0)
                {
                    continue;
                }
                var pieceUv = Rect.FromMinMax(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                AddRectangle(mesh, piece, Color, pieceUv);
            }
        }
    }

    /// <summary>
    /// Straight fills crop the UVs along with the rectangle, so the sprite is uncovered rather than
    /// stretched. An amount of 0 adds no vertices.
    /// </summary>
    private void AddFilled(VertexHelper mesh, Rect rect, Rect uv)
    {
        float amount = FillAmount;
        if (amount <= 0)
        {
            return;
        }
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                float width = rect.Width * amount;
                // With width 200, amount 0.25 and origin 1 the part starts 150 units in. Origins 2
                // and 3 act like 0 and 1.
                float x = FillOrigin % 2 == 1 ? rect.X + rect.Width - width : rect.X;
                var part = new Rect(x, rect.Y, width, rect.Height);
                AddRectangle(mesh, part, Color, MapUv(part, rect, uv));
                break;
            }
            case FillMethod.Vertical:
            {
                float height = rect.Height * amount;
                float y = FillOrigin % 2 == 1 ? rect.Y + rect.Height - height : rect.Y;
                var part = new Rect(rect.X, y, rect.Width, height);
                AddRectangle(mesh, part, Color, MapUv(part, rect, uv));
                break;
            }
            default:
                AddRadial(mesh, rect, uv, amount);
                break;
        }
    }

    // A fan from the sweep's centre through the rectangle's edge, from the start direction over the filled angle.
    private void AddRadial(VertexHelper mesh, Rect rect, Rect uv, float amount)
    {
        var (centre, low, high) = RadialSweep(rect);
        // A full circle has equal low and high, so its span cannot come from their difference.
        float span = FillMethod == FillMethod.Radial360 ? 360f : high - low;
        float start = FillClockwise ? high : low;
        // Radial360 from the top (90) clockwise at amount 0.25 ends at 0, uncovering the upper
        // right quarter.
        float end = FillClockwise ? start - (span * amount) : start + (span * amount);
        var angles = new List<float> { start };
        // Each corner passed needs its own vertex; a triangle spanning it would cut the corner
        // off.
        foreach (float corner in CornerAngles(rect, centre))
        {
            // Corner directions strictly inside the sweep, in sweep order.
            for (float k = -720; k <= 720; k += 360)
            {
                // Corner angles lie within -180..180 but a sweep can reach -450 or 540, so each is
                // tried at several whole turns. A corner at 45 is met at 405 when sweeping from
                // 180 to 540.
                float a = corner + k;
                if (FillClockwise ? a < start && a > end : a > start && a < end)
                {
                    angles.Add(a);
                }
            }
        }
        angles.Add(end);
        if (FillClockwise)
        {
            // Neighbouring angles become triangles, so the list must follow the sweep, with start
            // first and end last.
            angles.Sort((a, b) => b.CompareTo(a));
        }
        else
        {
            angles.Sort();
        }
        // Index of the centre vertex, counted after whatever the mesh already holds.
        int first = mesh.VertexCount;
        mesh.AddVertex(new Vector3(centre, 0), Color, MapPoint(centre, rect, uv));
        foreach (float angle in angles)
        {
            var point = EdgePoint(rect, centre, angle);
            mesh.AddVertex(new Vector3(point, 0), Color, MapPoint(point, rect, uv));
        }
        // Three angles give two triangles: centre, 1, 2 and centre, 2, 3.
        for (int i = 1; i < angles.Count; i++)
        {
            mesh.AddTriangle(first, first + i, first + i + 1);
        }
    }

    // Centre of the sweep and the lowest and highest direction (degrees, counter-clockwise from the right) it covers.
    private (Vector2 Centre, float Low, float High) RadialSweep(Rect rect)
    {
        var min = rect.Min;
        var max = rect.Max;
        var middle = rect.Center;
        // The last four arms serve Radial360 and carry only a start direction, hence low equals
        // high.
        return (FillMethod, FillOrigin) switch
        {
            (FillMethod.Radial90, 0) => (min, 0, 90),
            (FillMethod.Radial90, 1) => (new Vector2(min.X, max.Y), -90, 0),
            (FillMethod.Radial90, 2) => (max, 180, 270),
            (FillMethod.Radial90, _) => (new Vector2(max.X, min.Y), 90, 180),
            (FillMethod.Radial180, 0) => (new Vector2(middle.X, min.Y), 0, 180),
            (FillMethod.Radial180, 1) => (new Vector2(min.X, middle.Y), -90, 90),
            (FillMethod.Radial180, 2) => (new Vector2(middle.X, max.Y), 180, 360),
            (FillMethod.Radial180, _) => (new Vector2(max.X, middle.Y), 90, 270),
            (_, 0) => (middle, -90, -90),
            (_, 1) => (middle, 0, 0),
            (_, 2) => (middle, 90, 90),
            _ => (middle, 180, 180),
        };
    }

    private static IEnumerable<float> CornerAngles(Rect rect, Vector2 centre)
    {
        foreach (var corner in new[] { rect.Min, new Vector2(rect.Max.X, rect.Min.Y), rect.Max, new Vector2(rect.Min.X, rect.Max.Y) })
        {
            var d = corner - centre;
            // A corner that is itself the centre, as in Radial90, has no direction.
            if (d.LengthSquared() > 1e-6f)
            {
                yield return MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            }
        }
    }

    // Where a ray from the centre in the given direction leaves the rectangle.
    private static Vector2 EdgePoint(Rect rect, Vector2 centre, float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        // The direction has length 1, so t is the distance to a wall, and the nearer wall wins. In
        // a 200 by 100 rectangle seen from its middle at 30 degrees, the side is about 115 away
        // and the top 100, so the ray leaves through the top.
        float t = float.MaxValue;
        // The tolerance skips walls the ray runs parallel to: the cosine of 90 degrees comes out
        // as a tiny non-zero float.
        if (direction.X > 1e-6f)
        {
            t = Math.Min(t, (rect.Max.X - centre.X) / direction.X);
        }
        else if (direction.X < -1e-6f)
        {
            t = Math.Min(t, (rect.Min.X - centre.X) / direction.X);
        }
        if (direction.Y > 1e-6f)
        {
            t = Math.Min(t, (rect.Max.Y - centre.Y) / direction.Y);
        }
        else if (direction.Y < -1e-6f)
        {
            t = Math.Min(t, (rect.Min.Y - centre.Y) / direction.Y);
        }
        // Keeps rounding from putting the point behind the centre.
        return centre + (direction * Math.Max(0, t));
    }

    /// <summary>
    /// Carries a point's relative place in the rectangle over to the UV rectangle; a side of zero
    /// length maps to the UV's low edge instead of dividing by zero.
    /// </summary>
    private static Vector2 MapPoint(Vector2 point, Rect rect, Rect uv) => new(
        uv.X + (rect.Width > 0 ? (point.X - rect.X) / rect.Width * uv.Width : 0),
        uv.Y + (rect.Height > 0 ? (point.Y - rect.Y) / rect.Height * uv.Height : 0));

    private static Rect MapUv(Rect part, Rect rect, Rect uv) =>
        Rect.FromMinMax(MapPoint(part.Min, rect, uv), MapPoint(part.Max, rect, uv));
}
