/*
 * Checks SoundManager's looping music, one-shot effects and extra sources against a small
 * in-memory "sound" bundle. The constructor registers that bundle on the common side, and
 * SoundManager finds clips in it by name. The sources hang as children under the main object,
 * where SourceOn reads their state back.
 */
using Vorlane.Engine;
using Vorlane.Framework.Tests.Resources;

namespace Vorlane.Framework.Tests.Services;

public sealed class SoundManagerTests : IDisposable
{
    private readonly ResourceHost _host = new();

    public SoundManagerTests()
    {
        var writer = new BundleWriter();
        writer.Add("assets/sound/theme.ogg", BundleEntryType.AudioClip, [1, 2, 3]);
        writer.Add("assets/sound/click.wav", BundleEntryType.AudioClip, [4, 5, 6]);
        ResourceManager.AddBundle("sound.u3d", Bundle.OpenMemory(writer.ToBytes(), "sound")!, false);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A child that does not exist yet ends in a null reference here, so call this only after
    /// SoundManager has created its sources.
    /// </summary>
    private static AudioSource SourceOn(string name) => MainObject().Transform.Find(name)!.SceneObject.GetComponent<AudioSource>()!;

    private static SceneObject MainObject() => Vorlane.Main.Inst.SceneObject;

    [Fact]
    public void PlayBacksound_LoopsTheClipOnTheMusicSource_AndStopClearsIt()
    {
        // Set before any music has played, so the value has to be kept and applied to the music
        // source.
        SoundManager.SetBackMusicVolume(0.4f);
        SoundManager.PlayBacksound("theme", true, "sound");
        var music = SourceOn("musicAudio");

        Assert.True(music.IsPlaying);
        Assert.True(music.Loop);
        Assert.Equal(0.4f, music.Volume);
        Assert.Equal("theme", music.Clip!.Name);

        SoundManager.PlayBacksound("theme", false, "sound");
        Assert.False(music.IsPlaying);
        Assert.Null(music.Clip);
    }

    [Fact]
    public void PlayBacksound_Off_BeforeAnyMusic_OnlyCreatesTheTwoSources()
    {
        SoundManager.PlayBacksound("theme", false, "sound");

        Assert.Null(SourceOn("musicAudio").Clip);
        Assert.NotNull(SourceOn("effectAudio"));
        Assert.Same(SoundManager.effectParent, SourceOn("effectAudio").SceneObject);
    }

    [Fact]
    public void ExtraSources_KeepTheirVolumeUntilTheNextSetSoundVolume_AndStopTwiceIsHarmless()
    {
        var extra = SoundManager.PlayExtendSound("click", 0.3f, "sound")!;
        Assert.False(extra.IsPlaying);
        Assert.Equal(0.3f, extra.Volume);
        Assert.Null(SoundManager.PlayExtendSound("missing", 1f, "sound"));

        // Overwrites the extra source's own 0.3 as well as the shared effect source's volume.
        SoundManager.SetSoundVolume(0.7f);
        Assert.Equal(0.7f, extra.Volume);
        Assert.Equal(0.7f, SourceOn("effectAudio").Volume);

        SoundManager.StopExtendSound(extra);
        // The second call gets a source that was already stopped and must not throw. Its removal
        // is checked only after a frame has run.
        SoundManager.StopExtendSound(extra);
        ResourceHost.Frames(1);
        Assert.False(extra.IsAlive);
    }

    [Fact]
    public void PlaySound_OfAMissingClip_DoesNothing()
    {
        // The missing clip must neither throw nor log the audio loading error searched for below.
        SoundManager.PlaySound("missing", 1f, "sound");
        SoundManager.PlaySound("click", 0.5f, "sound");

        Assert.DoesNotContain(_host.Messages, m => m.Contains("音频加载错误"));
    }
}
