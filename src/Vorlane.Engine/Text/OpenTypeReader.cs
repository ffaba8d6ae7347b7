// Reads the few parts of TrueType/OpenType font files that text layout needs: collection faces, the character map,
// the vertical metrics, and checks the glyph locations the rasteriser trusts. Pure functions over bytes; any thread.
using System.Buffers.Binary;

namespace Vorlane.Engine.Text;

/// <summary>Reads font files: one face out of a collection, which characters a face has, its ascent and descent.</summary>
public static class OpenTypeReader
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const int DirectoryHeaderSize = 12;
    private const int TableRecordSize = 16;

    /// <summary>Returns true when the bytes are a font collection (several faces in one file).</summary>
    public static bool IsCollection(ReadOnlySpan<byte> data) => data.Length >= 12 && ReadU32(data, 0) == CollectionTag;

    /// <summary>Returns the number of faces in the file (1 for a single font).</summary>
    public static int CountFaces(ReadOnlySpan<byte> data) => IsCollection(data) ? (int)ReadU32(data, 8) : 1;

    /// <summary>
    /// Returns face <paramref name="index"/> as a stand-alone font file. A single font is returned as it is;
    /// a collection's face gets its own table directory and copies of the tables it uses.
    /// </summary>
    public static byte[] ExtractFace(byte[] data, int index)
    {
        if (!IsCollection(data))
        {
            if (index != 0)
            {
                throw new InvalidDataException($"face {index} asked of a single font");
            }
            return data;
        }
        int count = CountFaces(data);
        if (index < 0 || index >= count)
        {
            throw new InvalidDataException($"face {index} asked of a collection of {count}");
        }
        int directory = (int)ReadU32(data, 12 + 4 * index);
        int tables = ReadU16(data, directory + 4);
        int headerSize = DirectoryHeaderSize + TableRecordSize * tables;
        CheckRange(data.Length, directory, headerSize);
        // Every table must lie inside the file before the face is sized, so a broken directory cannot ask for more
        // memory than an array holds.
        long total = headerSize;
        for (int i = 0; i < tables; i++)
        {
            int record = directory + DirectoryHeaderSize + TableRecordSize * i;
            uint length = ReadU32(data, record + 12);
            CheckRange(data.Length, (int)ReadU32(data, record + 8), (int)length);
            total += Align4(length);
        }
        if (total > Array.MaxLength)
        {
            throw new InvalidDataException("font face too large");
        }
        var face = new byte[total];
        data.AsSpan(directory, headerSize).CopyTo(face);
        int position = headerSize;
        for (int i = 0; i < tables; i++)
        {
            int record = DirectoryHeaderSize + TableRecordSize * i;
            int offset = (int)ReadU32(data, directory + record + 8);
            int length = (int)ReadU32(data, directory + record + 12);
            data.AsSpan(offset, length).CopyTo(face.AsSpan(position));
            BinaryPrimitives.WriteUInt32BigEndian(face.AsSpan(record + 8), (uint)position);
            position += (int)Align4((uint)length);
        }
        return face;
    }

    /// <summary>Reads the characters a stand-alone face maps to a glyph.</summary>
    public static CharacterMap ReadCharacterMap(ReadOnlySpan<byte> font)
    {
        int cmap = FindTable(font, "cmap", out _);
        int subtables = ReadU16(font, cmap + 2);
        int format4 = -1;
        int format12 = -1;
        for (int i = 0; i < subtables; i++)
        {
            int record = cmap + 4 + 8 * i;
            int platform = ReadU16(font, record);
            int encoding = ReadU16(font, record + 2);
            int offset = cmap + (int)ReadU32(font, record + 4);
            int format = ReadU16(font, offset);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode)
            {
                continue;
            }
            if (format == 12 && format12 < 0)
            {
                format12 = offset;
            }
            else if (format == 4 && format4 < 0)
            {
                format4 = offset;
            }
        }
        var ranges = new List<(int Start, int End)>();
        if (format12 >= 0)
        {
            ReadFormat12(font, format12, ranges);
        }
        else if (format4 >= 0)
        {
            ReadFormat4(font, format4, ranges);
        }
        else
        {
            throw new InvalidDataException("font has no Unicode character map");
        }
        return new CharacterMap(ranges);
    }

    /// <summary>Reads the face's units per em, ascender and descender (descender negative) in font units.</summary>
    public static VerticalMetrics ReadVerticalMetrics(ReadOnlySpan<byte> font)
    {
        int head = FindTable(font, "head", out _);
        int hhea = FindTable(font, "hhea", out _);
        int unitsPerEm = ReadU16(font, head + 18);
        if (unitsPerEm == 0)
        {
            throw new InvalidDataException("font has no em size");
        }
        return new VerticalMetrics(unitsPerEm, (short)ReadU16(font, hhea + 4), (short)ReadU16(font, hhea + 6));
    }

    /// <summary>
    /// Checks the face's glyph locations: each must lie inside the glyph table and none before the one ahead of it.
    /// The rasteriser follows them without looking, so a bad one would read outside the font. A face whose outlines
    /// are not in a glyph table has nothing to check.
    /// </summary>
    public static void CheckGlyphLocations(ReadOnlySpan<byte> font)
    {
        bool hasGlyphs = TryFindTable(font, "glyf", out _, out int glyphBytes);
        bool hasLocations = TryFindTable(font, "loca", out int locations, out int locationBytes);
        if (!hasGlyphs && !hasLocations)
        {
            return;
        }
        if (hasGlyphs != hasLocations)
        {
            throw new InvalidDataException("font has glyphs without locations or locations without glyphs");
        }
        bool longOffsets = ReadU16(font, FindTable(font, "head", out _) + 50) != 0;
        int glyphs = ReadU16(font, FindTable(font, "maxp", out _) + 4);
        int entrySize = longOffsets ? 4 : 2;
        if ((glyphs + 1L) * entrySize > locationBytes)
        {
            throw new InvalidDataException("font glyph locations truncated");
        }
        long previous = 0;
        for (int i = 0; i <= glyphs; i++)
        {
            long at = longOffsets ? ReadU32(font, locations + 4 * i) : ReadU16(font, locations + 2 * i) * 2L;
            if (at < previous || at > glyphBytes)
            {
                throw new InvalidDataException($"font glyph location {i} lies outside its glyph table");
            }
            previous = at;
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> font, int table, List<(int, int)> ranges)
    {
        int groups = (int)ReadU32(font, table + 12);
        for (int i = 0; i < groups; i++)
        {
            int group = table + 16 + 12 * i;
            int start = (int)ReadU32(font, group);
            int end = (int)ReadU32(font, group + 4);
            uint firstGlyph = ReadU32(font, group + 8);
            if (firstGlyph == 0)
            {
                start++; // the first character maps to the missing-glyph box
            }
            if (start <= end)
            {
                ranges.Add((start, end));
            }
        }
    }

    private static void ReadFormat4(ReadOnlySpan<byte> font, int table, List<(int Start, int End)> ranges)
    {
        int segments = ReadU16(font, table + 6) / 2;
        int ends = table + 14;
        int starts = ends + 2 * segments + 2;
        int deltas = starts + 2 * segments;
        int rangeOffsets = deltas + 2 * segments;
        for (int i = 0; i < segments; i++)
        {
            int start = ReadU16(font, starts + 2 * i);
            int end = ReadU16(font, ends + 2 * i);
            int delta = ReadU16(font, deltas + 2 * i);
            int rangeOffsetAt = rangeOffsets + 2 * i;
            int rangeOffset = ReadU16(font, rangeOffsetAt);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    glyph = ReadU16(font, rangeOffsetAt + rangeOffset + 2 * (c - start));
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }
                if (glyph == 0)
                {
                    continue;
                }
                if (ranges.Count > 0 && ranges[^1].End == c - 1)
                {
                    ranges[^1] = (ranges[^1].Start, c);
                }
                else
                {
                    ranges.Add((c, c));
                }
            }
        }
    }

    private static int FindTable(ReadOnlySpan<byte> font, string tag, out int length) =>
        TryFindTable(font, tag, out int offset, out length) ? offset : throw new InvalidDataException($"font has no '{tag}' table");

    private static bool TryFindTable(ReadOnlySpan<byte> font, string tag, out int offset, out int length)
    {
        if (font.Length < DirectoryHeaderSize)
        {
            throw new InvalidDataException("font file too short");
        }
        uint wanted = (uint)(tag[0] << 24 | tag[1] << 16 | tag[2] << 8 | tag[3]);
        int tables = ReadU16(font, 4);
        for (int i = 0; i < tables; i++)
        {
            int record = DirectoryHeaderSize + TableRecordSize * i;
            if (ReadU32(font, record) == wanted)
            {
                offset = (int)ReadU32(font, record + 8);
                length = (int)ReadU32(font, record + 12);
                CheckRange(font.Length, offset, length);
                return true;
            }
        }
        offset = length = 0;
        return false;
    }

    private static void CheckRange(int size, int offset, int length)
    {
        if (offset < 0 || length < 0 || (long)offset + length > size)
        {
            throw new InvalidDataException("font table lies outside the file");
        }
    }

    private static uint Align4(uint value) => (value + 3u) & ~3u;

    private static ushort ReadU16(ReadOnlySpan<byte> data, int offset)
    {
        if (offset < 0 || offset + 2 > data.Length)
        {
            throw new InvalidDataException("font file truncated");
        }
        return BinaryPrimitives.ReadUInt16BigEndian(data[offset..]);
    }

    private static uint ReadU32(ReadOnlySpan<byte> data, int offset)
    {
        if (offset < 0 || offset + 4 > data.Length)
        {
            throw new InvalidDataException("font file truncated");
        }
        return BinaryPrimitives.ReadUInt32BigEndian(data[offset..]);
    }
}
