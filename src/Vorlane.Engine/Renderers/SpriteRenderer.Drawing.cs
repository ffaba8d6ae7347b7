// A sprite's quad: its rectangle in world units around the pivot, placed by the object's transform. The corners in
// the object's space, the texture coordinates and the colour are worked out once per change of the sprite, colour
// or mirroring, so a frame only places the four corners.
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

    private bool _quadReady;
    private Vector3 _topLeft, _topRight, _bottomRight, _bottomLeft;
    private Vector2 _uvMin, _uvMax;
    private Rgba32 _vertexColor;

    private protected override void AddGeometry(DrawList frame, Camera camera, in Matrix4x4 world, Material? material)
    {
        if (_sprite is not { IsAlive: true } sprite || !sprite.Texture.IsAlive || _color.A <= 0)
        {
            return;
        }
        if (!_quadReady)
        {
            PrepareQuad(sprite);
        }
        var color = _vertexColor;
        var topLeft = new WorldVertex(Vector3.Transform(_topLeft, world), _uvMin, color);
        var topRight = new WorldVertex(Vector3.Transform(_topRight, world), new Vector2(_uvMax.X, _uvMin.Y), color);
        var bottomRight = new WorldVertex(Vector3.Transform(_bottomRight, world), _uvMax, color);
        var bottomLeft = new WorldVertex(Vector3.Transform(_bottomLeft, world), new Vector2(_uvMin.X, _uvMax.Y), color);
        var span = frame.AddWorldTriangles(sprite.Texture, material, 6);
        span[0] = topLeft;
        span[1] = bottomLeft;
        span[2] = topRight;
        span[3] = topRight;
        span[4] = bottomLeft;
        span[5] = bottomRight;
    }

    private void PrepareQuad(Sprite sprite)
    {
        var bounds = LocalBounds;
        var texture = sprite.Texture;
        // Drawing texture coordinates run from the image's top row down.
        float u0 = sprite.Rect.X / texture.Width;
        float u1 = (sprite.Rect.X + sprite.Rect.Width) / texture.Width;
        float v0 = 1 - ((sprite.Rect.Y + sprite.Rect.Height) / texture.Height);
        float v1 = 1 - (sprite.Rect.Y / texture.Height);
        if (_flipX)
        {
            (u0, u1) = (u1, u0);
        }
        if (_flipY)
        {
            (v0, v1) = (v1, v0);
        }
        _uvMin = new Vector2(u0, v0);
        _uvMax = new Vector2(u1, v1);
        _topLeft = new Vector3(bounds.X, bounds.W, 0);
        _topRight = new Vector3(bounds.Z, bounds.W, 0);
        _bottomRight = new Vector3(bounds.Z, bounds.Y, 0);
        _bottomLeft = new Vector3(bounds.X, bounds.Y, 0);
        _vertexColor = Rgba32.FromVector(_color.ToVector4());
        _quadReady = true;
    }
}
