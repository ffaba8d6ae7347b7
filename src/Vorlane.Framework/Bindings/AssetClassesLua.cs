// Lua surface of the asset classes loaded from bundles: textures (also made from PNG bytes), sprites, texts,
// audio clips, font files and templates (instantiated into the scene). Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class AssetClassesLua
{
    public static void Register(LuaExports exports)
    {
        exports.Class<Asset>("KestrumEngine.Asset")
            .Property("bundle", a => a.Bundle);
        exports.Class<Texture>("KestrumEngine.Texture")
            .Property("width", t => t.Width)
            .Property("height", t => t.Height)
            .Static("FromPng", (string name, byte[] png) => FromPng(name, png));
        exports.Class<Sprite>("KestrumEngine.Sprite")
            .Constructor((string name, Texture texture, Rect rect, Vector2 pivot) => new Sprite(name, texture, rect, pivot))
            .Property("texture", s => s.Texture)
            .Property("rect", s => s.Rect)
            .Property("pivot", s => s.Pivot)
            .Property("border", s => s.Border)
            .Property("pixelsPerUnit", s => s.PixelsPerUnit)
            .Static("Whole", (Texture texture) => Sprite.Whole(texture));
        exports.Class<TextAsset>("KestrumEngine.TextAsset")
            .Property("text", t => t.Text)
            .Property("bytes", t => t.Bytes);
        exports.Class<AudioClip>("KestrumEngine.AudioClip")
            .Property("format", c => c.Format);
        exports.Class<FontFile>("KestrumEngine.FontFile");
        exports.Class<Template>("KestrumEngine.Template")
            .Method("Instantiate", (Template t) => t.Instantiate())
            .Method("Instantiate", (Template t, Transform? parent) => t.Instantiate(parent));
    }

    // Bytes that are not a PNG picture raise with the decoder's reason.
    private static Texture FromPng(string name, byte[] png) =>
        Texture.FromPng(name, png ?? [], out string? error) ?? throw new ArgumentException($"'{name}' is not a PNG picture: {error}");
}
