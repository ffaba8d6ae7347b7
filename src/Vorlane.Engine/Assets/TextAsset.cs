// A text (or raw bytes) asset: script sources, tables, JSON.
using System.Text;

namespace Vorlane.Engine;

/// <summary>Bytes with a UTF-8 view.</summary>
public sealed class TextAsset(string name, byte[] bytes) : Asset
{
    private string? _text;

    /// <summary>The raw bytes.</summary>
    public byte[] Bytes { get; } = bytes;

    /// <summary>The bytes as UTF-8 text (a byte-order mark is dropped).</summary>
    public string Text => _text ??= DecodeText(Bytes);

    /// <inheritdoc />
    public override string Name { get; set; } = name;

    private static string DecodeText(byte[] bytes)
    {
        ReadOnlySpan<byte> span = bytes;
        if (span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
        {
            span = span[3..];
        }
        return Encoding.UTF8.GetString(span);
    }
}
