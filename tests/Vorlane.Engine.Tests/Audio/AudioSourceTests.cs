/*
 * Checks what an audio source asks of its output by putting a recorder in place of a real one. The
 * constructor installs the recorder before a test makes its source, and each play, stop or
 * one-shot then adds a line of text that the test compares in order.
 */
namespace Vorlane.Engine.Tests;

public sealed class AudioSourceTests : EngineTest
{
    private sealed class RecordingOutput : IAudioOutput
    {
        public List<string> Calls { get; } = [];

        public void Play(AudioSource source) => Calls.Add($"play {source.Clip!.Name} {source.Volume} {source.Loop}");

        public void Stop(AudioSource source) => Calls.Add("stop");

        public void PlayOnce(AudioSource source, AudioClip clip, float volumeScale) => Calls.Add($"once {clip.Name} {volumeScale}");

        public void Update(AudioSource source)
        {
        }

        /// <summary>
        /// The stop expected on disabling is recorded although this answers false, so it cannot
        /// hang on a true answer.
        /// </summary>
        public bool IsPlaying(AudioSource source) => false;
    }

    private readonly RecordingOutput _output = new();

    public AudioSourceTests()
    {
        Audio.Output = _output;
    }

    [Fact]
    public void PlayStopAndOneShotsGoToTheOutput()
    {
        var source = new SceneObject("music").AddComponent<AudioSource>();
        source.Clip = new AudioClip("theme", [], "ogg");
        source.Loop = true;
        source.Volume = 1.5f; // clamped

        source.Play();
        source.PlayOneShot(new AudioClip("click", [], "wav"), 0.5f);
        // A null clip adds no line to the list.
        source.PlayOneShot(null);
        source.Enabled = false; // disabling stops it
        source.Play(); // and a disabled source does not start

        Assert.Equal(["play theme 1 True", "once click 0.5", "stop"], _output.Calls);
    }

    [Fact]
    public void ADestroyedClipIsNotPlayed()
    {
        var source = new SceneObject("fx").AddComponent<AudioSource>();
        var clip = new AudioClip("gone", [], "wav");
        source.Clip = clip;
        // The source still holds the clip here, so both ways of playing meet a destroyed object
        // rather than null.
        EngineObject.DestroyNow(clip);

        source.Play();
        source.PlayOneShot(clip);

        Assert.Empty(_output.Calls);
    }
}
