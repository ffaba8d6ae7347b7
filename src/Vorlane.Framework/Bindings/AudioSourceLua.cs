// Lua surface of audio sources: clip, loop and volume, play, stop and one-shots. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Forwards script reads, writes and calls straight to the AudioSource they are made on; the
/// lambdas keep no state and check no argument themselves.
/// </summary>
internal static class AudioSourceLua
{
    /// <summary>
    /// PlayOneShot is registered twice, with and without volumeScale, so a script may leave the
    /// scale out. The clip is declared nullable, which leaves a nil clip to the engine.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<AudioSource>("KestrumEngine.AudioSource")
        .Property("clip", s => s.Clip, (s, v) => s.Clip = v)
        .Property("loop", s => s.Loop, (s, v) => s.Loop = v)
        .Property("volume", s => s.Volume, (s, v) => s.Volume = v)
        .Property("playOnAwake", s => s.PlayOnAwake, (s, v) => s.PlayOnAwake = v)
        .Property("isPlaying", s => s.IsPlaying)
        .Method("Play", (AudioSource s) => s.Play())
        .Method("Stop", (AudioSource s) => s.Stop())
        .Method("PlayOneShot", (AudioSource s, AudioClip? clip) => s.PlayOneShot(clip))
        .Method("PlayOneShot", (AudioSource s, AudioClip? clip, float volumeScale) => s.PlayOneShot(clip, volumeScale));
}
