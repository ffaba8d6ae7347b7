// Reading Debian's font files: character maps, collection faces, style and fallback choice, unreadable files.
using System.Buffers.Binary;
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Tests.Text;

/// <summary>
/// Does not derive from EngineTest, so tests that check the log add their own listener and remove
/// it again.
/// </summary>
public class FontFileTests
{
    private static string DejaVu => Path.Combine(TextSettings.LatinFontFolder, "DejaVuSans.ttf");
    private static string NotoCjk => Path.Combine(TextSettings.CjkFontFolder, "NotoSansCJK-Regular.ttc");

    [Theory]
    [InlineData('A', true)] // Latin
    [InlineData('Ж', true)] // Cyrillic
    [InlineData('中', false)] // Chinese is not in DejaVu
    public void CharacterMapOfASingleFontKnowsItsCharacters(char c, bool expected)
    {
        var face = FontFace.FromFile(DejaVu);
        Assert.Equal(expected, face.HasGlyph(c));
        // Shows that a false answer means a missing character and not a file that could not be
        // read.
        Assert.Null(face.LoadError);
    }

    [Fact]
    public void FaceTakenFromACollectionIsAStandAloneFont()
    {
        var collection = File.ReadAllBytes(NotoCjk);
        Assert.True(OpenTypeReader.IsCollection(collection));
        // Face indices start at 0, so the count has to be greater than the index for the
        // extraction below to be valid.
        Assert.True(OpenTypeReader.CountFaces(collection) > TextSettings.CjkFaceIndex);

        var face = OpenTypeReader.ExtractFace(collection, TextSettings.CjkFaceIndex);

        // The extracted bytes must work as a font file of their own: the character map and the
        // metrics are read from them without the collection.
        Assert.False(OpenTypeReader.IsCollection(face));
        var characters = OpenTypeReader.ReadCharacterMap(face);
        Assert.True(characters.Contains('中'));
        Assert.True(characters.Contains('A'));
        var vertical = OpenTypeReader.ReadVerticalMetrics(face);
        // The descender is negative because it is measured down from the baseline.
        Assert.True(vertical.Ascender > 0 && vertical.Descender < 0 && vertical.UnitsPerEm > 0);
    }

    [Fact]
    public void AskingForAFaceBeyondTheCollectionFails()
    {
        var collection = File.ReadAllBytes(NotoCjk);
        Assert.Throws<InvalidDataException>(() => OpenTypeReader.ExtractFace(collection, 99));
        // A stand-alone font counts as having face 0 alone, so index 1 is already out of range.
        Assert.Throws<InvalidDataException>(() => OpenTypeReader.ExtractFace(File.ReadAllBytes(DejaVu), 1));
    }

    [Fact]
    public void UnreadableFontDrawsNothingAndReportsInsteadOfThrowing()
    {
        var face = FontFace.FromBytes("broken", [1, 2, 3, 4, 5]);

        Assert.False(face.HasGlyph('A'));
        Assert.Contains("broken", face.LoadError);
        // Text in a broken font still takes up space: the line height falls back to the font size.
        Assert.Equal(16f, face.GetLineMetrics(16).LineHeight, 3);
    }

    [Theory]
    [InlineData(16u, 0x7FFF_FFF0u)] // tables far longer than the file: their copies would not fit in memory
    [InlineData(0xFFFF_FFF0u, 4u)]  // a table starting past the end of the file
    public void ACollectionFaceWithTablesOutsideTheFileIsABrokenFontNotACrash(uint offset, uint length)
    {
        // In the first row two tables claim 0x7FFFFFF0 bytes each, 4,294,967,264 in all, from an
        // array of 60 bytes. In the second row the offset would turn into -16 if it were cast to
        // int, so the range has to be checked on the unsigned value.
        var collection = CollectionOfOneFace(tables: 2, offset, length);
        var logged = new List<LogEntry>();
        // The lock lets the listener be called from several threads at once.
        Action<LogEntry> listen = entry => { lock (logged) { logged.Add(entry); } };
        EngineLog.AddListener(listen);
        try
        {
            // The same bytes go through both ways in: the reader throws, while FontFace catches
            // the failure, keeps its text in LoadError and logs that same text as an error.
            Assert.Throws<InvalidDataException>(() => OpenTypeReader.ExtractFace(collection, 0));

            var face = FontFace.FromBytes("oversized", collection);

            Assert.False(face.HasGlyph('A'));
            Assert.Contains("oversized", face.LoadError);
            Assert.Contains(logged, entry => entry.Level == LogLevel.Error && entry.Message == face.LoadError);
        }
        finally
        {
            // The log is shared by the whole process, so a listener left behind would go on
            // collecting entries from other tests.
            EngineLog.RemoveListener(listen);
        }
    }

    [Theory]
    [InlineData("past the glyph table")]
    [InlineData("before the one ahead")]
    public void AFontWhoseGlyphLocationsLeaveTheGlyphTableIsRefusedAndLogged(string fault)
    {
        byte[] font = File.ReadAllBytes(DejaVu);
        var (loca, _) = Table(font, "loca");
        var (_, glyfLength) = Table(font, "glyf");
        // The field at byte 50 of the head table gives the format of the glyph locations: 0 means
        // 2-byte entries, otherwise they are 4 bytes. The patch below writes 4 bytes at 4 * index
        // and would hit the wrong entry in the short format.
        bool longOffsets = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(Table(font, "head").Offset + 50)) != 0;
        Assert.True(longOffsets, "DejaVu keeps long glyph locations");
        // Glyph 36 is 'A'.
        uint value = fault == "past the glyph table"
            ? (uint)glyfLength + 4
            : BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(loca + 4 * 36)) - 4;
        // A glyph's outline runs from its own location to the next one, so entry 37 is the end of
        // 'A'. One case puts it 4 bytes past the end of the glyph table, the other 4 bytes before
        // entry 36, which would give 'A' a length of -4.
        BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(loca + 4 * 37), value);
        var logged = new List<LogEntry>();
        Action<LogEntry> listen = entry => { lock (logged) { logged.Add(entry); } };
        EngineLog.AddListener(listen);
        try
        {
            var face = FontFace.FromBytes("patched", font);

            Assert.False(face.HasGlyph('A'));
            // A refused font keeps none of its bytes, so the damaged tables cannot reach later
            // code.
            Assert.Empty(face.Data);
            Assert.Contains("patched could not be read: font glyph location 37 lies outside its glyph table", face.LoadError);
            Assert.Contains(logged, entry => entry.Level == LogLevel.Error && entry.Message == face.LoadError);
        }
        finally
        {
            EngineLog.RemoveListener(listen);
        }
    }

    // Offset and length of a table of a stand-alone font.
    private static (int Offset, int Length) Table(byte[] font, string tag)
    {
        // The table count is at byte 4, and the records follow the 12-byte header, 16 bytes each:
        // tag, checksum, offset, length. Record 2, for example, starts at 12 + 32 = 44.
        int tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (int i = 0; i < tables; i++)
        {
            var record = font.AsSpan(12 + 16 * i);
            if (System.Text.Encoding.ASCII.GetString(record[..4]) == tag)
            {
                return ((int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
            }
        }
        // Stops the test with the missing tag instead of returning an offset that would patch some
        // other part of the font.
        throw new InvalidDataException("no " + tag);
    }

    // A "ttcf" header with one face whose table records all give the same offset and length.
    private static byte[] CollectionOfOneFace(int tables, uint offset, uint length)
    {
        // 16 bytes of collection header with one face offset, 12 bytes of face header and 16 for
        // each record, so two tables make 60 bytes. No table contents follow.
        var data = new byte[16 + 12 + 16 * tables];
        BinaryPrimitives.WriteUInt32BigEndian(data, 0x74746366);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(8), 1);
        // The face's own header starts right after the collection header, at byte 16.
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(12), 16);
        BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(16 + 4), (ushort)tables);
        for (int i = 0; i < tables; i++)
        {
            // Skips both headers: record 0 is at byte 28 and record 1 at 44. Tag and checksum stay
            // zero; just the offset and length are filled in.
            int record = 16 + 12 + 16 * i;
            BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(record + 8), offset);
            BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(record + 12), length);
        }
        return data;
    }

    [Fact]
    public void DefaultFontTakesChineseFromTheFallback()
    {
        var font = Fonts.Default;

        Assert.True(font.TryResolve('A', FontStyle.Normal, out var latin, out _));
        Assert.True(font.TryResolve('中', FontStyle.Normal, out var chinese, out _));

        // The two characters come from different files although the caller asked one font, so the
        // face has to be taken from the result for each character.
        Assert.StartsWith("DejaVuSans.ttf", latin.Name);
        Assert.StartsWith("NotoSansCJK-Regular.ttc", chinese.Name);
    }

    [Theory]
    [InlineData(FontStyle.Bold, "NotoSansCJK-Bold.ttc", false)] // own bold face
    [InlineData(FontStyle.Italic, "NotoSansCJK-Regular.ttc", true)] // no italic face: the upright one slanted
    [InlineData(FontStyle.BoldItalic, "NotoSansCJK-Bold.ttc", true)] // bold upright, slanted
    public void MissingStylesComeFromTheNearestFace(FontStyle style, string file, bool slanted)
    {
        // The flag tells the caller that the face is upright and the slant still has to be added
        // when drawing.
        Assert.True(Fonts.Default.TryResolve('中', style, out var face, out bool isSlanted));
        Assert.StartsWith(file, face.Name);
        Assert.Equal(slanted, isSlanted);
    }

    [Fact]
    public void UnknownFontNamesGiveTheDefaultFont()
    {
        Assert.Same(Fonts.Default, Fonts.Find("Arial"));
        Assert.Same(Fonts.Default, Fonts.Find(null));
    }

    [Fact]
    public void AFontAssetBecomesAFontFallingBackToTheDefault()
    {
        var asset = new FontFile("Bundled", File.ReadAllBytes(Path.Combine(TextSettings.LatinFontFolder, "DejaVuSans-Bold.ttf")));

        var font = Fonts.FromAsset(asset);

        // A second call with the same asset gives back the same font, which can then also be found
        // by the asset's name.
        Assert.Same(font, Fonts.FromAsset(asset));
        Assert.Same(font, Fonts.Find("Bundled"));
        // The bundled DejaVu face has no Chinese, so the character has to come through the default
        // font's fallback.
        Assert.True(font.TryResolve('中', FontStyle.Normal, out var face, out _));
        Assert.StartsWith("NotoSansCJK", face.Name);
        // Fonts is shared by the whole process; the reset keeps the font added here from staying
        // on for other tests.
        Fonts.Reset();
    }
}
