// Bytes that travel to and from Lua as a Lua string (network payloads, file contents). Pushing sends the
// first Length bytes of Buffer; reading copies the Lua string into a new array.
namespace Vorlane.Lua;

public readonly struct LuaBytes : IEquatable<LuaBytes>
{
    public LuaBytes(byte[]? buffer) : this(buffer, buffer?.Length ?? 0)
    {
    }

    public LuaBytes(byte[]? buffer, int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, buffer?.Length ?? 0);
        Buffer = buffer;
        Length = length;
    }

    /// <summary>The type name of the typed value {"LuaByteBuffer", s} that passes a Lua string as bytes.</summary>
    public static ReadOnlySpan<byte> TypedValueName => "LuaByteBuffer"u8;

    /// <summary>The array holding the bytes; null for the absent value (Lua nil).</summary>
    public byte[]? Buffer { get; }

    public int Length { get; }

    public bool IsNull => Buffer is null;

    public ReadOnlySpan<byte> Span => Buffer is null ? default : Buffer.AsSpan(0, Length);

    /// <summary>Returns the bytes as an array of exactly Length bytes (the buffer itself when it fits).</summary>
    public byte[] ToArray() => Buffer is null ? [] : Length == Buffer.Length ? Buffer : Span.ToArray();

    public bool Equals(LuaBytes other) => Span.SequenceEqual(other.Span) && IsNull == other.IsNull;

    public override bool Equals(object? obj) => obj is LuaBytes other && Equals(other);

    public override int GetHashCode() => Length;

    public static implicit operator LuaBytes(byte[]? buffer) => new(buffer);
}
