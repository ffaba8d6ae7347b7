// The window backend's world pixels: a camera's sprites the right way up, material colours reaching the shader, a
// second camera drawing into a render texture shown by a raw image, and a shader the backend has no program for
// drawn with the tint (logged once); on the canvas, the tutorial mask's hole in the layer's own units and emoji
// cells read from a sheet through the second texture coordinate.
using System.Numerics;

namespace Vorlane.Engine.Tests;

public sealed class RaylibWorldDrawingTests : CanvasTest
{
    // Two pixels: red left (or bottom), green right (or top), scaled up by a tiny pixels-per-unit.
    private static SpriteRenderer Sprite2(string name, Vector3 position, bool tall, int layer = 0)
    {
        var texture = new Texture(tall ? 1 : 2, tall ? 2 : 1);
        texture.SetPixel(0, 0, new Color(1, 0, 0, 1));
        texture.SetPixel(tall ? 0 : 1, tall ? 1 : 0, new Color(0, 1, 0, 1));
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.Position = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit: 1 / 50f);
        return renderer;
    }

    private static Camera OrthoCamera(string name, Color background, int mask)
    {
        var camera = new SceneObject(name).AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 320;
        camera.ClearMode = CameraClearMode.SolidColor;
        camera.BackgroundColor = background;
        camera.CullingMask = mask;
        camera.Transform.Position = new Vector3(0, 0, -10);
        return camera;
    }

    private static bool Near(Raylib_cs.Color c, int r, int g, int b) => Math.Abs(c.R - r) < 40 && Math.Abs(c.G - g) < 40 && Math.Abs(c.B - b) < 40;

    [Fact]
    public void CamerasSpritesMaterialsAndRenderTexturesComeOutRight()
    {
        string shot = Path.Combine(Path.GetTempPath(), $"vorlane-world-{Environment.ProcessId}.png");
        var backend = WindowBackend.Open();
        try
        {
            // The main camera: blue, sees layer 0 only.
            OrthoCamera("main", new Color(0, 0, 1, 1), 1 << 0);
            Sprite2("wide", new Vector3(-300, 0, 0), tall: false);
            Sprite2("tall", new Vector3(0, 0, 0), tall: true);
            var black = Sprite2("black", new Vector3(300, 0, 0), tall: false);
            black.SharedMaterial = new Material(Shader.Default) { Color = new Color(0, 0, 0, 1) };
            var unknown = new Shader("Test/No Program");
            ShaderLibrary.Register(unknown);
            Sprite2("fallback", new Vector3(300, -200, 0), tall: false).SharedMaterial = new Material(unknown) { Name = "odd" };

            // A second camera draws layer 8 into a texture cleared to yellow; a raw image shows it.
            var side = OrthoCamera("side", new Color(1, 1, 0, 1), 1 << 8);
            side.Depth = -1;
            side.TargetTexture = new RenderTexture(128, 128);
            side.OrthographicSize = 64;
            Sprite2("up", new Vector3(0, 32, 0), tall: false, layer: 8).Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
            var root = RootCanvas();
            Box(root, "view", 900, 400, 128, 128).AddComponent<RawImage>().Texture = side.TargetTexture;

            Engine.Frame();
            backend.RequestScreenshot(shot);
            Engine.Frame();

            using var pixels = new ScreenShot(shot);
            Assert.True(Near(pixels.At(20, 20), 0, 0, 255), "the main camera clears to blue");
            Assert.True(Near(pixels.At(568 - 300 - 25, 320), 255, 0, 0), "the wide sprite's left pixel on the left");
            Assert.True(Near(pixels.At(568 - 300 + 25, 320), 0, 255, 0));
            Assert.True(Near(pixels.At(568, 320 - 25), 255, 0, 0), "the tall sprite's bottom pixel at the bottom");
            Assert.True(Near(pixels.At(568, 320 + 25), 0, 255, 0));
            Assert.True(Near(pixels.At(568 + 300 - 25, 320), 0, 0, 0), "the material's colour reaches the shader");
            Assert.True(Near(pixels.At(568 + 300 - 25, 120), 255, 0, 0), "a shader without a program draws with the tint");
            Assert.True(Near(pixels.At(910, 410), 255, 255, 0), "the render texture shows the side camera's yellow");
            Assert.True(Near(pixels.At(964 - 12, 464 + 32), 255, 0, 0), "the side camera's sprite stands in the upper half");
            Assert.True(Near(pixels.At(964, 430), 255, 255, 0));
            Assert.Single(Errors, e => e.Message.Contains("'Test/No Program'"));
        }
        finally
        {
            Engine.Reset();
            File.Delete(shot);
        }
    }

    // A quad whose vertices carry a cell of a sheet in the second texture coordinate (or none).
    private sealed class SheetQuad : Graphic
    {
        public Vector2 Cell { get; set; }

        public override object? MainTexture => Texture.White;

        protected override void OnPopulateMesh(VertexHelper mesh)
        {
            var r = RectTransform!.Rect;
            mesh.AddQuad(
                new MeshVertex(new Vector3(r.X, r.Y + r.Height, 0), new Vector2(0, 1), Color) { Uv1 = Cell },
                new MeshVertex(new Vector3(r.X + r.Width, r.Y + r.Height, 0), new Vector2(1, 1), Color) { Uv1 = Cell },
                new MeshVertex(new Vector3(r.X + r.Width, r.Y, 0), new Vector2(1, 0), Color) { Uv1 = Cell },
                new MeshVertex(new Vector3(r.X, r.Y, 0), new Vector2(0, 0), Color) { Uv1 = Cell });
        }
    }

    [Fact]
    public void TheMaskCutsItsHoleAndEmojiCellsComeFromTheSheet()
    {
        string shot = Path.Combine(Path.GetTempPath(), $"vorlane-mask-{Environment.ProcessId}.png");
        var backend = WindowBackend.Open();
        try
        {
            var root = RootCanvas();
            Picture(root, "background", 0, 0, 1136, 640).Color = new Color(1, 1, 1);
            // The mask: black at full alpha, a circle of radius 100 around (300, 300) in its own units.
            var mask = Picture(root, "mask", 0, 0, 1136, 640);
            mask.Material = new Material(ShaderNames.UiMask);
            mask.Material.SetColor("_Color", new Color(0, 0, 0, 1));
            mask.Material.SetFloat("_CenterX", 300);
            mask.Material.SetFloat("_CenterY", 300);
            mask.Material.SetFloat("_Radius", 100);
            // A 2x2 sheet, blue in its top-right cell; the emoji quad samples that cell, the glyph quad the font.
            var sheet = new Texture(2, 2);
            sheet.SetPixel(1, 1, new Color(0, 0, 1, 1));
            var emoji = new Material(ShaderNames.EmojiText);
            emoji.SetTexture("_EmojiTex", sheet);
            var face = Box(root, "emoji", 800, 400, 100, 100).AddComponent<SheetQuad>();
            face.Cell = new Vector2(0.75f, 0.75f); // origin bottom-left, as mesh coordinates are
            face.Material = emoji;
            var glyph = Box(root, "glyph", 950, 400, 100, 100).AddComponent<SheetQuad>();
            glyph.Color = new Color(1, 0, 0, 1);
            glyph.Material = emoji;

            Engine.Frame();
            backend.RequestScreenshot(shot);
            Engine.Frame();

            using var pixels = new ScreenShot(shot);
            Assert.True(Near(pixels.At(300, 300), 255, 255, 255), "the hole's centre shows what is below");
            Assert.True(Near(pixels.At(300, 380), 255, 255, 255), "inside the radius");
            Assert.True(Near(pixels.At(300, 420), 0, 0, 0), "outside the radius the mask is dark");
            Assert.True(Near(pixels.At(850, 450), 0, 0, 255), "the emoji quad shows its cell of the sheet");
            Assert.True(Near(pixels.At(1000, 450), 255, 0, 0), "the glyph quad shows the font texture in its colour");
            Assert.Empty(Errors);
        }
        finally
        {
            Engine.Reset();
            File.Delete(shot);
        }
    }

    [Fact]
    public void EveryBuiltInShaderCompilesAndDraws()
    {
        WindowBackend.Open();
        try
        {
            var camera = OrthoCamera("main", new Color(0, 0, 0, 1), -1);
            int column = 0;
            foreach (var shader in ShaderLibrary.All.ToArray())
            {
                var sprite = Sprite2(shader.Name, new Vector3(-500 + (column++ * 70), 0, 0), tall: false);
                sprite.SharedMaterial = new Material(shader);
                // The effect shaders also run as image effects, the way cameras use them.
                var effect = camera.SceneObject.AddComponent<MaterialEffect>();
                effect.Material = new Material(shader);
            }
            Engine.Frame();
            Engine.Frame();
            Assert.Empty(Errors);
        }
        finally
        {
            Engine.Reset();
        }
    }
}
