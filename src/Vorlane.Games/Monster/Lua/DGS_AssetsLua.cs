// Lua surface of the monster game's asset loading and sound.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// A thin layer without state: each entry passes its arguments on unchanged, so loading, playing
/// and the handling of callbacks stay with DGS_ResMgr and DGS_SoundManager.
/// </summary>
internal static class DGS_AssetsLua
{
    /// <summary>
    /// Shared by both asynchronous prefab loaders, whose callback receives the transform of the
    /// placed instance.
    /// </summary>
    private const string Placed = "function(instance: KestrumEngine.Transform)";

    public static void Register(LuaExports exports)
    {
        // The plain forms return their result to the script, while the Async forms take a function
        // as the third argument. For prefabs that function stands before parent, name and
        // layerName, so a script switching between the two forms must shift those arguments. The
        // asset loaders declare the function as required; the prefab loaders accept null for it
        // and for the three placing arguments. The function is passed on as a LuaFunctionRef and
        // is neither called nor disposed here.
        exports.StaticClass("DGS_ResMgr", typeof(DGS_ResMgr))
            .Static("LoadTextAsset", (string bundle, string asset) => DGS_ResMgr.LoadTextAsset(bundle, asset))
            .Static("LoadTextAssetAsync", (string bundle, string asset, [LuaSignature("function(text: TextAsset)")] LuaFunctionRef callback) =>
                DGS_ResMgr.LoadTextAssetAsync(bundle, asset, callback))
            .Static("LoadSpriteAsset", (string bundle, string asset) => DGS_ResMgr.LoadSpriteAsset(bundle, asset))
            .Static("LoadSpriteAssetAsync", (string bundle, string asset, [LuaSignature("function(sprite: Sprite)")] LuaFunctionRef callback) =>
                DGS_ResMgr.LoadSpriteAssetAsync(bundle, asset, callback))
            .Static("LoadAudioClip", (string bundle, string asset) => DGS_ResMgr.LoadAudioClip(bundle, asset))
            .Static("LoadAudioClipAsync", (string bundle, string asset, [LuaSignature("function(clip: AudioClip)")] LuaFunctionRef callback) =>
                DGS_ResMgr.LoadAudioClipAsync(bundle, asset, callback))
            .Static("LoadUIPrefab", (string bundle, string template, Transform? parent, string? name, string? layerName) =>
                DGS_ResMgr.LoadUIPrefab(bundle, template, parent, name, layerName))
            .Static("LoadUIPrefabAsync", (string bundle, string template, [LuaSignature(Placed)] LuaFunctionRef? callback, Transform? parent, string? name, string? layerName) =>
                DGS_ResMgr.LoadUIPrefabAsync(bundle, template, callback, parent, name, layerName))
            .Static("LoadPrefabEx", (string bundle, string template, Transform? parent, string? name, string? layerName) =>
                DGS_ResMgr.LoadPrefabEx(bundle, template, parent, name, layerName))
            .Static("LoadPrefabExAsync", (string bundle, string template, [LuaSignature(Placed)] LuaFunctionRef? callback, Transform? parent, string? name, string? layerName) =>
                DGS_ResMgr.LoadPrefabExAsync(bundle, template, callback, parent, name, layerName));
        // Scripts find members by these exact strings, and Lua is case-sensitive, so the different
        // casing of musicVolume and effectvolume matters. Both properties read and write the
        // manager directly, with no copy kept here. PlaySound picks its form by whether a volume
        // is given.
        exports.StaticClass("DGS_SoundManager", typeof(DGS_SoundManager))
            .StaticProperty("musicVolume", () => DGS_SoundManager.musicVolume, v => DGS_SoundManager.musicVolume = v)
            .StaticProperty("effectvolume", () => DGS_SoundManager.effectvolume, v => DGS_SoundManager.effectvolume = v)
            .Static("PlayBacksound", (string name, bool canPlay) => DGS_SoundManager.PlayBacksound(name, canPlay))
            .Static("PlaySound", (string name) => DGS_SoundManager.PlaySound(name))
            .Static("PlaySound", (string name, float volume) => DGS_SoundManager.PlaySound(name, volume))
            .Static("SetBackMusicVolume", (float value) => DGS_SoundManager.SetBackMusicVolume(value))
            .Static("SetSoundVolume", (float value) => DGS_SoundManager.SetSoundVolume(value));
    }
}
