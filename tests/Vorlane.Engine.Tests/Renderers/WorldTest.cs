// Base of world drawing tests: the canvas test set-up plus builders for cameras, textures and world sprites.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine.Tests.Renderers;

public abstract class WorldTest : CanvasTest
{
    protected static Texture MakeTexture(string name, int width = 100, int height = 100)
    {
        var png = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==");
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        return Texture.FromPng(name, png, out _)!;
    }

    /// <summary>An orthographic camera of size 5 at (0, 0, -10) looking along +z.</summary>
    protected static Camera MakeCamera(string name = "camera", float depth = 0)
    {
        var camera = new SceneObject(name).AddComponent<Camera>();
        camera.Orthographic = true;
        camera.Depth = depth;
        camera.ClearMode = CameraClearMode.SolidColor;
        camera.Transform.Position = new Vector3(0, 0, -10);
        return camera;
    }

    /// <summary>A sprite of a whole 100x100 texture (one unit square at 100 pixels per unit).</summary>
    protected static SpriteRenderer MakeSprite(string name, Vector3 position, int order = 0, int layer = 0, Texture? texture = null)
    {
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.Position = position;
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Whole(texture ?? MakeTexture(name));
        sprite.SortingOrder = order;
        return sprite;
    }

    /// <summary>The names of the textures each command of a pass draws.</summary>
    protected List<string> TexturesOf(CameraPass pass) =>
        Backend.Frame.WorldCommands.Skip(pass.FirstCommand).Take(pass.CommandCount).Select(c => (c.Texture as Texture)?.Name ?? "-").ToList();
}
