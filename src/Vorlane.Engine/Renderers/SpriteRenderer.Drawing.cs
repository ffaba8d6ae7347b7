// A sprite's quad: its rectangle in world units around the pivot, placed by the object's transform.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine;

public sealed partial class SpriteRenderer
{
    /// <summary>The quad's corners in the object's space: left, bottom, right, top.</summary>
    public Vector4 LocalBounds
    {
        get
        {
            if (Sprite is not { } sprite)
            {
                return Vector4.Zero;
            }
            float ppu = sprite.PixelsPerUnit > 0 ? sprite.PixelsPerUnit : 100f;
            float width = sprite.Rect.Width / ppu;
            float height = sprite.Rect.Height / ppu;
            float left = -sprite.Pivot.X * width;
            float bottom = -sprite.Pivot.Y * height;
            return new Vector4(left, bottom, left + width, bottom + height);
        }
    }

    private protected override void AddGeometry(DrawList frame, Camera camera, in Matrix4x4 world, Material? material)
    {
        if (Sprite is not { IsAlive: true } sprite || !sprite.Texture.IsAlive || Color.A <= 0)
        {
            return;
        }
        var bounds = LocalBounds;
        var texture = sprite.Texture;
        // Drawing texture coordinates run from the image's top row down.
        float u0 = sprite.Rect.X / texture.Width;
        float u1 = (sprite.Rect.X + sprite.Rect.Width) / texture.Width;
        float v0 = 1 - ((sprite.Rect.Y + sprite.Rect.Height) / texture.Height);
        float v1 = 1 - (sprite.Rect.Y / texture.Height);
        if (FlipX)
        {
            (u0, u1) = (u1, u0);
        }
        if (FlipY)
        {
            (v0, v1) = (v1, v0);
        }
        var color = Rgba32.FromVector(Color.ToVector4());
        var topLeft = new WorldVertex(Vector3.Transform(new Vector3(bounds.X, bounds.W, 0), world), new Vector2(u0, v0), color);
        var topRight = new WorldVertex(Vector3.Transform(new Vector3(bounds.Z, bounds.W, 0), world), new Vector2(u1, v0), color);
        var bottomRight = new WorldVertex(Vector3.Transform(new Vector3(bounds.Z, bounds.Y, 0), world), new Vector2(u1, v1), color);
        var bottomLeft = new WorldVertex(Vector3.Transform(new Vector3(bounds.X, bounds.Y, 0), world), new Vector2(u0, v1), color);
        var span = frame.AddWorldTriangles(texture, material, 6);
        span[0] = topLeft;
        span[1] = bottomLeft;
        span[2] = topRight;
        span[3] = topRight;
        span[4] = bottomLeft;
        span[5] = bottomRight;
    }
}
