// The monster game's sound over a memory "sound" bundle: the same-tune rule by substring, stopping and clearing,
// a missing clip tried again with its log line, and the sources made under the main camera.
using System.Text;
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Assets;

public sealed class DGS_SoundManagerTests : MonsterTest
{
    public DGS_SoundManagerTests()
    {
        DGS_SoundManager.Reset();
        AddSoundBundle();
    }

    private static void AddSoundBundle()
    {
        var writer = new BundleWriter();
        writer.Add("assets/sound/battle.ogg", BundleEntryType.AudioClip, [1, 2, 3]);
        writer.Add("assets/sound/bat.ogg", BundleEntryType.AudioClip, [1, 2, 3]);
        ResourceManager.AddBundle(DGS_SoundManager.SoundBundle, Engine.Bundle.OpenMemory(writer.ToBytes(), DGS_SoundManager.SoundBundle)!, isGameModule: true);
    }

    // Frames until the bundle's worker has read the clip; generous, since a loaded machine may keep that thread waiting.
    private static void RunUntil(Func<bool> done)
    {
        var until = DateTime.UtcNow.AddSeconds(30);
        while (!done() && DateTime.UtcNow < until)
        {
            Frames(1);
            Thread.Sleep(2);
        }
        Assert.True(done());
    }

    public override void Dispose()
    {
        DGS_SoundManager.Reset();
        ResourceManager.UnloadGameAssetBundles();
        base.Dispose();
    }

    private static AudioSource Music => SceneObject.Find("musicAudio")!.GetComponent<AudioSource>()!;

    [Theory]
    [InlineData("battle_2", "battle")] // contains the playing clip's name: the same tune goes on
    [InlineData("bat", "bat")] // only a prefix of it: the asked-for tune starts
    public void TheSameTuneIsAnyNameContainingThePlayingClipsName(string asked, string playing)
    {
        DGS_SoundManager.PlayBacksound("battle", true);

        DGS_SoundManager.PlayBacksound(asked, true);

        Assert.Equal(playing, Music.Clip!.Name);
        Assert.True(Music.IsPlaying);
        Assert.True(Music.Loop);
    }

    [Fact]
    public void StoppingClearsTheTuneAndWithoutOneDoesNothing()
    {
        DGS_SoundManager.PlayBacksound("battle", false);
        Assert.Null(Music.Clip);

        DGS_SoundManager.PlayBacksound("battle", true);
        DGS_SoundManager.PlayBacksound("anything", false);

        Assert.Null(Music.Clip);
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void AMissingClipIsTriedAgainWithItsLineEveryTime()
    {
        DGS_SoundManager.PlaySound("boom");
        DGS_SoundManager.PlaySound("boom", 0.5f);
        DGS_SoundManager.PlaySound("boom");

        Assert.Equal(2, Logged.Count(e => e.Message.EndsWith("--------------------音效重新载入:boom")));
    }

    [Fact]
    public void TheSourcesAreMadeUnderTheMainCamera()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        var manager = new SceneObject("Game").AddComponent<DGS_GlobalMgr>();
        manager.m_mainCamera = camera;

        DGS_SoundManager.SetSoundVolume(0.25f);

        var effect = SceneObject.Find("effectAudio")!;
        Assert.Same(camera.Transform, effect.Transform.Parent);
        Assert.Equal(0.25f, effect.GetComponent<AudioSource>()!.Volume);
    }

    [Fact]
    public void AWarmUpReturnsTheClipOnlyWhenTheLoadFinishedWithinTheCallAndCachesItWhenItArrives()
    {
        new SceneObject("Main").AddComponent<Vorlane.Main>();
        var cachedByTheBundles = ResourceManager.LoadAsset<AudioClip>(DGS_SoundManager.SoundBundle, "bat");

        Assert.Same(cachedByTheBundles, DGS_SoundManager.LoadAudioClipAsync("bat"));
        Assert.Null(DGS_SoundManager.LoadAudioClipAsync("battle")); // read on a worker: arrives on a later frame
        RunUntil(() => DGS_SoundManager.LoadAudioClipAsync("battle") is not null);

        DGS_SoundManager.PlayBacksound("battle", true);
        Assert.Same(DGS_SoundManager.LoadAudioClipAsync("battle"), Music.Clip);
    }

    [Fact]
    public void AWarmedClipReplacesAnEntryLeftWithoutOne()
    {
        new SceneObject("Main").AddComponent<Vorlane.Main>();
        ResourceManager.UnloadGameAssetBundles();
        DGS_SoundManager.PlaySound("battle"); // no bundle yet: cached without a clip
        AddSoundBundle();

        RunUntil(() => DGS_SoundManager.LoadAudioClipAsync("battle") is not null);
        DGS_SoundManager.PlaySound("battle");

        Assert.DoesNotContain(Logged, e => e.Message.Contains("音效重新载入"));
    }
}
