// The engine services scripts read and drive: this frame's time, input and screen, and audio sources playing
// clips from a bundle.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Bindings;

/// <summary>
/// Checks the engine services a script can read and change: time, input, screen and audio. Input is
/// set from C# and becomes visible to Lua through a frame, so the order of Set calls and Frame
/// calls decides what the script sees. Audio goes to RecordingAudio, which plays nothing but notes
/// each request and tracks which sources count as playing.
/// </summary>
public sealed class ServicesScriptTests : EngineScriptFixture
{
    [Fact]
    public void Time_input_and_screen_answer_what_this_frame_sees()
    {
        Engine.Engine.Frame();
        Input.SetKey(Key.Escape, true);
        Input.SetMousePosition(new Vector2(30, 40));
        // This is the second frame, hence the expected frameCount of 2. Escape went down just
        // before it, so the key counts as newly pressed in this frame.
        Engine.Engine.Frame();

        // deltaTime is formatted to one decimal so that float rounding cannot affect the
        // comparison.
        Assert.Equal("0.1|2|true|false|30|1136|640", Eval("""
            return table.concat({ string.format('%.1f', Time.deltaTime), Time.frameCount,
                tostring(Input.WasKeyPressed(Key.Escape)), tostring(Input.IsKeyHeld(Key.A)),
                Input.mousePosition.x, Screen.width, Screen.designHeight }, '|')
            """));
        Lua.DoString("Time.timeScale = 0.5 Screen.neverSleep = true");
        Assert.Equal((0.5f, true), (Time.TimeScale, Screen.NeverSleep));
        // The Key table rejects assignment, so a script cannot redefine a key for others.
        Assert.Contains("read-only", ErrorOf("Key.Escape = 1"));
    }

    [Fact]
    public void An_audio_source_plays_a_clip_loaded_from_a_bundle()
    {
        var output = new RecordingAudio();
        // Set before the script runs, so that its Play, PlayOneShot and Stop calls land in this
        // recorder.
        Audio.Output = output;
        var writer = new BundleWriter();
        writer.Add("assets/sound/click.wav", BundleEntryType.AudioClip, [1, 2, 3]);
        Bundle.OpenMemory(writer.ToBytes(), "sound");

        Assert.Equal("wav|true|false", Eval("""
            local clip = Bundle.FindOpen('sound'):Load('click', 'AudioClip')
            local source = SceneObject.New('Speaker'):AddComponent('AudioSource')
            source.clip, source.loop, source.volume = clip, true, 0.5
            source:Play()
            local playing = source.isPlaying
            source:PlayOneShot(clip, 0.5)
            source:Stop()
            return table.concat({ clip.format, tostring(playing), tostring(source.isPlaying) }, '|')
            """));
        // The one-shot carries the scale passed by the script, 0.5, and not its product with the
        // source's volume, which would be 0.25.
        Assert.Equal(["play", "once 0.5", "stop"], output.Calls);
    }

    private sealed class RecordingAudio : IAudioOutput
    {
        private readonly HashSet<AudioSource> _playing = [];

        public List<string> Calls { get; } = [];

        public void Play(AudioSource source)
        {
            Calls.Add("play");
            _playing.Add(source);
        }

        public void Stop(AudioSource source)
        {
            Calls.Add("stop");
            _playing.Remove(source);
        }

        /// <summary>
        /// Leaves _playing alone, so a one-shot does not make its source count as playing.
        /// </summary>
        public void PlayOnce(AudioSource source, AudioClip clip, float volumeScale) => Calls.Add($"once {volumeScale}");

        public void Update(AudioSource source)
        {
        }

        public bool IsPlaying(AudioSource source) => _playing.Contains(source);
    }
}
