// Where each recognised tag of a parsed rich text starts: its code and the length of its matched text, kept in
// two arrays so a tag of any length reads back whole. Plain data, main thread.
namespace Vorlane;

/// <summary>One cell per UTF-16 unit of the parsed text: 0 where no tag starts, else the tag's code and length.</summary>
public sealed class RichTextMask
{
    private readonly int[] _codes;
    private readonly int[] _lengths;

    /// <summary>Makes an empty mask (no tags) for a text of <paramref name="count"/> units.</summary>
    public RichTextMask(int count)
    {
        _codes = new int[count];
        _lengths = new int[count];
    }

    /// <summary>An empty mask of no cells.</summary>
    public static RichTextMask Empty { get; } = new(0);

    /// <summary>Number of cells, the length of the parsed text.</summary>
    public int Count => _codes.Length;

    /// <summary>The tag code starting at <paramref name="index"/>; 0 for none (also outside the text).</summary>
    public int CodeAt(int index) => (uint)index < (uint)_codes.Length ? _codes[index] : 0;

    /// <summary>The length of the tag starting at <paramref name="index"/>, in UTF-16 units; 0 for none.</summary>
    public int LengthAt(int index) => (uint)index < (uint)_lengths.Length ? _lengths[index] : 0;

    /// <summary>
    /// The cell as code plus length, the packed form markup tools print; only tags shorter than
    /// <see cref="RichTextParser.RICHTEXT_MULL_BASE"/> units read back from it.
    /// </summary>
    public int this[int index] => CodeAt(index) + LengthAt(index);

    /// <summary>Marks a tag of <paramref name="length"/> units with <paramref name="code"/> at <paramref name="index"/>.</summary>
    internal void Set(int index, int code, int length)
    {
        _codes[index] = code;
        _lengths[index] = length;
    }
}
