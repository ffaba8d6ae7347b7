// Hall sound for the scripts: looping music on one source, one-shot effects on another, and extra effect sources
// the scripts drive themselves. The sources hang under the main object, so they outlive scene changes. Clips come
// from bundles through the resource manager. Static; main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Background music, effects and extra effect sources.</summary>
public sealed class SoundManager
{
    private const string MusicObjectName = "musicAudio";
    private const string EffectObjectName = "effectAudio";

    private static float _volume = 1f;
    private static float _effectVolume = 1f;
    private static AudioSource? _audio;
    private static AudioSource? _effectAudio;
    private static List<AudioSource>? _effectAudios;

    /// <summary>Does nothing; scripts may make instances, which carry no state.</summary>
    public SoundManager()
    {
    }

    /// <summary>The object the extra effect sources are added to.</summary>
    public static SceneObject? effectParent { get; private set; }

    /// <summary>Starts the named clip as looping music (canPlay), or stops the music and clears its clip.</summary>
    public static void PlayBacksound(string name, bool canPlay, string bundleName)
    {
        EnsureSources();
        var music = _audio!;
        if (!canPlay)
        {
            if (music.Clip != null)
            {
                music.Stop();
                music.Clip = null;
            }
            return;
        }
        try
        {
            music.Loop = true;
            music.Clip = ResourceManager.LoadAsset<AudioClip>(bundleName, name);
            music.Volume = _volume;
            music.Play();
        }
        catch (Exception exception)
        {
            Util.Log("播放音效异常:" + name + "--" + exception.Message);
        }
    }

    /// <summary>Plays the named clip once on the effect source at the given scale; a missing clip does nothing.</summary>
    public static void PlaySound(string name, float volume, string bundleName)
    {
        EnsureSources();
        try
        {
            if (ResourceManager.LoadAsset<AudioClip>(bundleName, name) is { } clip)
            {
                _effectAudio!.PlayOneShot(clip, volume);
            }
        }
        catch (Exception exception)
        {
            Util.Log("音频加载错误：" + name + "  " + exception.Message);
        }
    }

    /// <summary>Adds a source with the named clip at the given volume, not started; null when the clip is missing.</summary>
    public static AudioSource? PlayExtendSound(string name, float volume, string bundleName)
    {
        EnsureSources();
        try
        {
            if (ResourceManager.LoadAsset<AudioClip>(bundleName, name) is not { } clip)
            {
                return null;
            }
            var source = effectParent!.AddComponent<AudioSource>();
            source.Clip = clip;
            source.Volume = volume;
            _effectAudios!.Add(source);
            return source;
        }
        catch (Exception exception)
        {
            Util.Log("音频加载错误：" + name + "  " + exception.Message);
            return null;
        }
    }

    /// <summary>Removes and destroys a source handed out by <see cref="PlayExtendSound"/>; any other is ignored.</summary>
    public static void StopExtendSound(AudioSource? source)
    {
        if (source != null && _effectAudios != null && _effectAudios.Remove(source))
        {
            EngineObject.Destroy(source);
        }
    }

    /// <summary>Sets the music volume.</summary>
    public static void SetBackMusicVolume(float value)
    {
        EnsureSources();
        _volume = value;
        _audio!.Volume = value;
    }

    /// <summary>Sets the effect volume of the effect source and of every extra source.</summary>
    public static void SetSoundVolume(float value)
    {
        EnsureSources();
        _effectVolume = value;
        _effectAudio!.Volume = value;
        foreach (var source in _effectAudios!)
        {
            if (source.IsAlive)
            {
                source.Volume = value;
            }
        }
    }

    /// <summary>Forgets the sources and volumes (tests start clean).</summary>
    internal static void Reset()
    {
        _volume = 1f;
        _effectVolume = 1f;
        _audio = null;
        _effectAudio = null;
        _effectAudios = null;
        effectParent = null;
    }

    // Makes the two sources under the main object when they are missing or were destroyed.
    private static void EnsureSources()
    {
        if (!EngineObject.IsLive(_audio))
        {
            _audio = NewSourceObject(MusicObjectName).AddComponent<AudioSource>();
        }
        if (!EngineObject.IsLive(_effectAudio))
        {
            var effects = NewSourceObject(EffectObjectName);
            _effectAudio = effects.AddComponent<AudioSource>();
            _effectAudio.Volume = _effectVolume;
            effectParent = effects;
        }
        _effectAudios ??= [];
    }

    private static SceneObject NewSourceObject(string name)
    {
        if (!EngineObject.IsLive(Main.Inst))
        {
            throw new InvalidOperationException("the main object does not exist, so the sound sources have no home");
        }
        return new SceneObject(name, Main.Inst.SceneObject.Transform);
    }
}
