// The monster game's sound: one looping background tune and one-shot effects from the bundle "sound", with a clip
// cache and two volumes. The two sources are found by node name or made under the main camera on first use, and
// found or made again when their scene is gone. Clips can be warmed into the cache ahead of use without waiting
// for the bundle. Sound failures are logged and go no further. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Background tune and effects of the monster game.</summary>
public static class DGS_SoundManager
{
    /// <summary>The bundle every clip comes from.</summary>
    public const string SoundBundle = "sound";

    private static readonly Dictionary<string, AudioClip?> map = [];
    private static AudioSource? musicAudio;
    private static AudioSource? effectAudio;

    public static float musicVolume { get; set; } = 1;

    public static float effectvolume { get; set; } = 1;

    /// <summary>
    /// Starts, keeps or stops the tune. The playing tune counts as the one asked for when the asked-for name
    /// contains the clip's name, so a name with a suffix keeps it playing.
    /// </summary>
    public static void PlayBacksound(string name, bool canPlay)
    {
        InitAudioSource();
        var source = musicAudio!;
        if (!canPlay)
        {
            if (source.Clip is not null)
            {
                source.Stop();
                source.Clip = null;
            }
            return;
        }
        if (source.Clip is { } playing && name.Contains(playing.Name, StringComparison.Ordinal))
        {
            return;
        }
        try
        {
            source.Loop = true;
            source.Volume = musicVolume;
            source.Clip = LoadAudioClip(name);
            source.Play();
        }
        catch (Exception exception)
        {
            Util.Log(name + "播放音效异常" + exception.Message);
        }
    }

    public static void PlaySound(string name) => PlayOnce(name, effectvolume, "加载音频错误:");

    public static void PlaySound(string name, float volume) => PlayOnce(name, volume, "音频加载错误:");

    public static void SetBackMusicVolume(float value)
    {
        InitAudioSource();
        musicVolume = value;
        musicAudio!.Volume = value;
    }

    public static void SetSoundVolume(float value)
    {
        InitAudioSource();
        effectvolume = value;
        effectAudio!.Volume = value;
    }

    /// <summary>Forgets the sources and the clip cache (a test ends, the program restarts its engine).</summary>
    public static void Reset()
    {
        map.Clear();
        musicAudio = effectAudio = null;
        musicVolume = effectvolume = 1;
    }

    private static void PlayOnce(string name, float volume, string failure)
    {
        InitAudioSource();
        try
        {
            if (LoadAudioClip(name) is { } clip)
            {
                effectAudio!.PlayOneShot(clip, volume);
            }
        }
        catch (Exception exception)
        {
            Util.Log(name + failure + exception.Message);
        }
    }

    // A name cached without a clip is tried again on every request, with a line in the log.
    private static AudioClip? LoadAudioClip(string name)
    {
        if (map.TryGetValue(name, out var cached))
        {
            if (cached is not null)
            {
                return cached;
            }
            Util.Log("--------------------音效重新载入:" + name);
        }
        var clip = Vorlane.ResourceManager.LoadAsset<AudioClip>(SoundBundle, name);
        map[name] = clip;
        return clip;
    }

    // Warms the cache without waiting for the bundle: a cached clip comes back at once; otherwise the load goes on
    // and stores the clip when it arrives, unless a clip came under that name meanwhile. The clip comes back from
    // this call only when the load finished within it (the resource manager had it cached).
    internal static AudioClip? LoadAudioClipAsync(string name)
    {
        if (map.TryGetValue(name, out var cached) && cached is not null)
        {
            return cached;
        }
        AudioClip? loaded = null;
        Vorlane.ResourceManager.LoadAssetAsync<AudioClip>(SoundBundle, name, clip =>
        {
            loaded = clip;
            if (clip is not null && !(map.TryGetValue(name, out var held) && held is not null))
            {
                map[name] = clip;
            }
        });
        return loaded;
    }

    private static void InitAudioSource()
    {
        musicAudio = Source(musicAudio, "musicAudio");
        effectAudio = Source(effectAudio, "effectAudio");
    }

    private static AudioSource Source(AudioSource? kept, string nodeName)
    {
        if (kept is { IsAlive: true })
        {
            return kept;
        }
        if (SceneObject.Find(nodeName) is { } found)
        {
            return found.GetComponent<AudioSource>() ?? found.AddComponent<AudioSource>();
        }
        var node = new SceneObject(nodeName);
        if (DGS_GlobalMgr.Instance?.MainCamera is { IsAlive: true } camera)
        {
            node.Transform.SetParent(camera.Transform, keepWorldPlacement: true);
        }
        return node.AddComponent<AudioSource>();
    }
}
