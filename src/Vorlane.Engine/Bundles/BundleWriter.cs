// Writes ".u3d" bundles (the packer and tests use it). Any thread.
using System.Buffers.Binary;
using System.Text;

namespace Vorlane.Engine;

/// <summary>Collects entries and writes them as one bundle.</summary>
public sealed class BundleWriter
{
    /// <summary>
    /// Kept in the order added, which becomes the stored order and decides ties in
    /// Bundle.FindEntry. The byte arrays are held by reference, so changes made before ToBytes end
    /// up in the bundle.
    /// </summary>
    private readonly List<(string Name, BundleEntryType Type, byte[] Bytes)> _entries = [];

    /// <summary>Number of entries added.</summary>
    public int Count => _entries.Count;

    /// <summary>Adds an entry; names must be unique within the bundle.</summary>
    public void Add(string name, BundleEntryType type, byte[] bytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        // The limit counts UTF-8 bytes, not characters, and matches the one ReadDirectory
        // enforces: a name of 600 "é" is 1200 bytes and is refused.
        if (Encoding.UTF8.GetByteCount(name) > BundleFormat.MaximumNameBytes)
        {
            throw new ArgumentException($"entry name '{name}' is too long", nameof(name));
        }
        if (_entries.Exists(entry => entry.Name == name))
        {
            throw new ArgumentException($"entry '{name}' was added twice", nameof(name));
        }
        _entries.Add((name, type, bytes));
    }

    /// <summary>The whole bundle as bytes.</summary>
    public byte[] ToBytes()
    {
        var names = _entries.Select(entry => Encoding.UTF8.GetBytes(entry.Name)).ToArray();
        // Each entry takes 2 bytes of name length, the name, then 9 for type, offset and length.
        // One entry "a.txt" holding 10 bytes gives 12 + 16 = 28 for the directory end and 38 in
        // total.
        long directoryEnd = BundleFormat.HeaderSize + names.Sum(name => 2L + name.Length + 9);
        long total = directoryEnd + _entries.Sum(entry => (long)entry.Bytes.Length);
        // Offsets and lengths are stored as u32, so this bound keeps the casts below from losing
        // digits.
        if (total > uint.MaxValue)
        {
            throw new InvalidOperationException("a bundle cannot exceed 4 GB");
        }
        var output = new byte[total];
        var span = output.AsSpan();
        BundleFormat.Magic.CopyTo(span);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], BundleFormat.Version);
        BinaryPrimitives.WriteUInt16LittleEndian(span[6..], 0);
        BinaryPrimitives.WriteUInt32LittleEndian(span[8..], (uint)_entries.Count);
        int position = BundleFormat.HeaderSize;
        // Two cursors advance together: position through the directory, data through the contents,
        // which are packed without gaps. An empty entry gets the same offset as the one after it.
        long data = directoryEnd;
        for (int i = 0; i < _entries.Count; i++)
        {
            var (_, type, bytes) = _entries[i];
            BinaryPrimitives.WriteUInt16LittleEndian(span[position..], (ushort)names[i].Length);
            position += 2;
            names[i].CopyTo(span[position..]);
            position += names[i].Length;
            // Type at +0, offset at +1 and length at +5 must stay in step with
            // BundleFormat.ReadDirectory.
            span[position] = (byte)type;
            BinaryPrimitives.WriteUInt32LittleEndian(span[(position + 1)..], (uint)data);
            BinaryPrimitives.WriteUInt32LittleEndian(span[(position + 5)..], (uint)bytes.Length);
            position += 9;
            bytes.CopyTo(span[(int)data..]);
            data += bytes.Length;
        }
        return output;
    }

    /// <summary>Writes the bundle to a file, replacing it.</summary>
    public void WriteTo(string path) => File.WriteAllBytes(path, ToBytes());
}
