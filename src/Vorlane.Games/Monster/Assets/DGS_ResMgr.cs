// Typed asset loading for the monster game's scripts: text assets, sprites, audio clips and templates from the
// game's bundles, synchronously or with a script callback, and new template instances placed under a parent with
// a clean local transform. Every callback is called once and then released — also when the asset is missing, so
// a failed load never keeps the script's function. Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>The monster game's asset loading.</summary>
public class DGS_ResMgr : Vorlane.ResourceManager
{
    public static TextAsset? LoadTextAsset(string bundle, string asset) => LoadAsset<TextAsset>(bundle, asset);

    public static void LoadTextAssetAsync(string bundle, string asset, LuaFunctionRef callback) =>
        LoadAssetAsync<TextAsset>(bundle, asset, text => Answer(callback, text));

    /// <summary>The sprite, named as asked for.</summary>
    /// <exception cref="InvalidOperationException">The bundle has no such sprite.</exception>
    public static Sprite LoadSpriteAsset(string bundle, string asset) =>
        Named(LoadAsset<Sprite>(bundle, asset), asset) ?? throw Missing("sprite", bundle, asset);

    /// <summary>
    /// Calls back with the sprite, named as asked for. Packaged resources keep pictures as plain textures, so in that
    /// mode the sprite is made over the whole texture with its pivot at the centre.
    /// </summary>
    public static void LoadSpriteAssetAsync(string bundle, string asset, LuaFunctionRef callback)
    {
        if (AppConst.UseResourcesLoad)
        {
            LoadAssetAsync<Texture>(bundle, asset, texture => Answer(callback, WholeSprite(texture, asset)));
            return;
        }
        LoadAssetAsync<Sprite>(bundle, asset, sprite => Answer(callback, Named(sprite, asset)));
    }

    public static AudioClip? LoadAudioClip(string bundle, string asset) => LoadAsset<AudioClip>(bundle, asset);

    public static void LoadAudioClipAsync(string bundle, string asset, LuaFunctionRef callback) =>
        LoadAssetAsync<AudioClip>(bundle, asset, clip => Answer(callback, clip));

    /// <summary>A new instance under the parent, or under the 2D UI root when none is given.</summary>
    public static Transform LoadUIPrefab(string bundle, string template, Transform? parent, string? name, string? layerName) =>
        Place(RequireTemplate(bundle, template), template, parent ?? UIRoot, name, layerName);

    public static void LoadUIPrefabAsync(string bundle, string template, LuaFunctionRef? callback, Transform? parent, string? name, string? layerName) =>
        LoadAssetAsync<Template>(bundle, template, loaded =>
            Answer(callback, loaded is null ? null : Place(loaded, template, parent ?? UIRoot, name, layerName)));

    /// <summary>A new instance under the parent, or at the top of the scene when none is given.</summary>
    public static Transform LoadPrefabEx(string bundle, string template, Transform? parent, string? name, string? layerName) =>
        Place(RequireTemplate(bundle, template), template, parent, name, layerName);

    public static void LoadPrefabExAsync(string bundle, string template, LuaFunctionRef? callback, Transform? parent, string? name, string? layerName) =>
        LoadAssetAsync<Template>(bundle, template, loaded =>
            Answer(callback, loaded is null ? null : Place(loaded, template, parent, name, layerName)));

    private static Transform? UIRoot => DGS_GlobalMgr.Instance?.UIMain2D;

    private static Transform Place(Template template, string templateName, Transform? parent, string? name, string? layerName)
    {
        var node = template.Instantiate();
        node.Name = string.IsNullOrEmpty(name) ? templateName : name;
        node.Layer = Math.Max(0, Layers.IndexOf(string.IsNullOrEmpty(layerName) ? "Default" : layerName));
        var transform = node.Transform;
        if (parent is not null)
        {
            transform.SetParent(parent, keepWorldPlacement: false);
        }
        transform.LocalScale = Vector3.One;
        transform.LocalPosition = Vector3.Zero;
        return transform;
    }

    internal static Sprite? WholeSprite(Texture? texture, string name) => texture is null ? null : Sprite.Whole(texture, name);

    private static Template RequireTemplate(string bundle, string template) =>
        LoadAsset<Template>(bundle, template) ?? throw Missing("template", bundle, template);

    private static T? Named<T>(T? asset, string name)
        where T : Asset
    {
        if (asset is not null)
        {
            asset.Name = name;
        }
        return asset;
    }

    private static void Answer(LuaFunctionRef? callback, object? value)
    {
        if (callback is null)
        {
            return;
        }
        using (callback)
        {
            callback.Call(value);
        }
    }

    private static InvalidOperationException Missing(string kind, string bundle, string asset) =>
        new($"DGS_ResMgr: no {kind} '{asset}' in bundle '{bundle}'.");
}
