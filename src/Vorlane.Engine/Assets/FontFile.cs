// A font as stored (TTF or OTF bytes); the text layer builds glyph metrics from it.
namespace Vorlane.Engine;

/// <summary>An encoded font file.</summary>
public sealed class FontFile(string name, byte[] bytes) : Asset
{
    /// <summary>The encoded file.</summary>
    public byte[] Bytes { get; } = bytes;

    /// <inheritdoc />
    public override string Name { get; set; } = name;
}
