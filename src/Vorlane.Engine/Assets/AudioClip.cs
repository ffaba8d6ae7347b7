// A sound as stored (WAV, OGG or MP3 bytes). Decoding and playing are the audio backend's work.
namespace Vorlane.Engine;

/// <summary>Encoded sound.</summary>
public sealed class AudioClip(string name, byte[] bytes, string format) : Asset
{
    /// <summary>The encoded file.</summary>
    public byte[] Bytes { get; } = bytes;

    /// <summary>The file format: "wav", "ogg" or "mp3".</summary>
    public string Format { get; } = format;

    /// <inheritdoc />
    public override string Name { get; set; } = name;
}
