// The ".u3d" bundle layout, all numbers little-endian:
//   "VRLB", version u16 (1), flags u16 (0), entry count u32,
//   per entry: name length u16, UTF-8 name, type u8, offset u32, length u32,
//   then the entry bytes. Offsets count from the bundle's first byte, so a bundle can sit
//   at any offset inside a larger file. Any thread.
using System.Buffers.Binary;
using System.Text;

namespace Vorlane.Engine;

/// <summary>Reads and checks a bundle's header and directory.</summary>
public static class BundleFormat
{
    /// <summary>The first four bytes of every bundle.</summary>
    public static ReadOnlySpan<byte> Magic => "VRLB"u8;

    /// <summary>The layout version this code writes and reads.</summary>
    public const ushort Version = 1;

    /// <summary>Bytes before the directory.</summary>
    public const int HeaderSize = 12;

    /// <summary>Most entries a bundle may list; more means a damaged header.</summary>
    public const int MaximumEntries = 1 << 20;

    /// <summary>Longest entry name in bytes.</summary>
    public const int MaximumNameBytes = 1024;

    /// <summary>Reads the directory from <paramref name="head"/> (the bundle's first bytes); throws <see cref="InvalidDataException"/> when malformed.</summary>
    /// <param name="head">At least the header and directory; more is fine.</param>
    /// <param name="bundleLength">The bundle's whole length, to check the entries lie inside it.</param>
    /// <param name="directoryEnd">Where the directory ends (the first data byte).</param>
    public static List<BundleEntry> ReadDirectory(ReadOnlySpan<byte> head, long bundleLength, out int directoryEnd)
    {
        if (head.Length < HeaderSize || !head[..4].SequenceEqual(Magic))
        {
            throw new InvalidDataException("not a bundle (bad magic)");
        }
        ushort version = BinaryPrimitives.ReadUInt16LittleEndian(head[4..]);
        if (version != Version)
        {
            throw new InvalidDataException($"bundle version {version} is not supported");
        }
        uint count = BinaryPrimitives.ReadUInt32LittleEndian(head[8..]);
        if (count > MaximumEntries)
        {
            throw new InvalidDataException($"entry count {count} is not plausible");
        }
        var entries = new List<BundleEntry>((int)count);
        int position = HeaderSize;
        for (int i = 0; i < count; i++)
        {
            Need(head, position, 2, i);
            int nameLength = BinaryPrimitives.ReadUInt16LittleEndian(head[position..]);
            position += 2;
            if (nameLength == 0 || nameLength > MaximumNameBytes)
            {
                throw new InvalidDataException($"entry {i} has a name of {nameLength} bytes");
            }
            Need(head, position, nameLength + 9, i);
            string name = Encoding.UTF8.GetString(head.Slice(position, nameLength));
            position += nameLength;
            var type = (BundleEntryType)head[position];
            uint offset = BinaryPrimitives.ReadUInt32LittleEndian(head[(position + 1)..]);
            uint length = BinaryPrimitives.ReadUInt32LittleEndian(head[(position + 5)..]);
            position += 9;
            if (!Enum.IsDefined(type))
            {
                throw new InvalidDataException($"entry '{name}' has unknown type {(byte)type}");
            }
            if (length > int.MaxValue || offset + (long)length > bundleLength)
            {
                throw new InvalidDataException($"entry '{name}' lies outside the bundle ({offset}+{length} > {bundleLength})");
            }
            entries.Add(new BundleEntry(name, type, offset, (int)length));
        }
        directoryEnd = position;
        foreach (var entry in entries)
        {
            if (entry.Length > 0 && entry.Offset < directoryEnd)
            {
                throw new InvalidDataException($"entry '{entry.Name}' overlaps the directory");
            }
        }
        return entries;
    }

    /// <summary>Bytes to read from the start to be sure the whole directory is in; grows as the directory turns out longer.</summary>
    internal static int DirectorySizeHint(ReadOnlySpan<byte> head)
    {
        if (head.Length < HeaderSize)
        {
            return HeaderSize;
        }
        long count = BinaryPrimitives.ReadUInt32LittleEndian(head[8..]);
        return (int)Math.Min(HeaderSize + (count * (2L + MaximumNameBytes + 9)), int.MaxValue);
    }

    private static void Need(ReadOnlySpan<byte> head, int position, int bytes, int entry)
    {
        if (position + bytes > head.Length)
        {
            throw new InvalidDataException($"the directory ends inside entry {entry}");
        }
    }
}
