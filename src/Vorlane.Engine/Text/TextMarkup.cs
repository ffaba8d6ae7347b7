// Reads label text with its colour and size tags into styled characters. Pure; any thread.
using System.Globalization;
using System.Numerics;

namespace Vorlane.Engine.Text;

/// <summary>
/// Understands <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=#RRGGBBAA&gt;</c>, <c>&lt;color=name&gt;</c>, <c>&lt;size=N&gt;</c>
/// and their closing tags, nested. Anything else that looks like a tag, and a closing tag with nothing open,
/// stays as plain text.
/// </summary>
public static class TextMarkup
{
    /// <summary>
    /// Components are red, green, blue and alpha from 0 to 1; the comparer lets "Red" match as well
    /// as "red".
    /// </summary>
    private static readonly Dictionary<string, Vector4> _namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = new(0, 0, 0, 1),
        ["blue"] = new(0, 0, 1, 1),
        ["cyan"] = new(0, 1, 1, 1),
        ["gray"] = new(0.5f, 0.5f, 0.5f, 1),
        ["grey"] = new(0.5f, 0.5f, 0.5f, 1),
        ["green"] = new(0, 0.5f, 0, 1),
        ["magenta"] = new(1, 0, 1, 1),
        ["orange"] = new(1, 0.647f, 0, 1),
        ["purple"] = new(0.5f, 0, 0.5f, 1),
        ["red"] = new(1, 0, 0, 1),
        ["white"] = new(1, 1, 1, 1),
        ["yellow"] = new(1, 0.92f, 0.016f, 1),
    };

    /// <summary>
    /// The stacks hold the outer values to return to, not the current one, which lives in the
    /// parser's size and color parameters.
    /// </summary>
    [ThreadStatic]
    private static Stack<int>? _sizes;

    [ThreadStatic]
    private static Stack<Vector4>? _colors;

    /// <summary>Splits text into characters with their size and colour; without <paramref name="rich"/> tags are text.</summary>
    public static List<StyledCharacter> Parse(string text, bool rich, int size, Vector4 color)
    {
        // The text length is enough capacity, since each UTF-16 unit yields at most one entry.
        var result = new List<StyledCharacter>(text.Length);
        Parse(text, rich, size, color, result);
        return result;
    }

    /// <summary>Parses into <paramref name="result"/> (emptied first), so a caller can reuse one list.</summary>
    public static void Parse(string text, bool rich, int size, Vector4 color, List<StyledCharacter> result)
    {
        result.Clear();
        // Tag stacks are reused by the thread: labels are laid out one at a time, often, while lists scroll.
        var sizes = _sizes ??= new Stack<int>();
        var colors = _colors ??= new Stack<Vector4>();
        // Tags left open by the previous text leave entries behind, which would otherwise let a
        // stray closing tag here restore a foreign value.
        sizes.Clear();
        colors.Clear();
        int i = 0;
        while (i < text.Length)
        {
            if (rich && text[i] == '<' && TryReadTag(text, i, out int end, out var tag))
            {
                // Colours and sizes have separate stacks, so a colour tag may close while a size
                // tag opened inside it is still open. A closing tag with an empty stack yields
                // false, and its "<" is then added as an ordinary character, with reading resumed
                // right after it.
                bool applied = tag.Kind switch
                {
                    TagKind.OpenColor => Push(colors, ref color, tag.Color),
                    TagKind.CloseColor => Pop(colors, ref color),
                    TagKind.OpenSize => Push(sizes, ref size, tag.Size),
                    TagKind.CloseSize => Pop(sizes, ref size),
                    _ => false,
                };
                if (applied)
                {
                    i = end;
                    continue;
                }
            }
            int codepoint = ReadCodepoint(text, i, out int length);
            // The index counts UTF-16 units of the source, tags included: in "<size=20>A" the
            // letter gets index 9.
            result.Add(new StyledCharacter(codepoint, size, color, i));
            i += length;
        }
    }

    /// <summary>
    /// Joins a surrogate pair into one code point of length 2. A lone surrogate becomes the
    /// replacement character with length 1, so the caller still moves on. The index must lie inside
    /// the text.
    /// </summary>
    private static int ReadCodepoint(string text, int index, out int length)
    {
        char c = text[index];
        length = 1;
        if (char.IsHighSurrogate(c) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            length = 2;
            return char.ConvertToUtf32(c, text[index + 1]);
        }
        return char.IsSurrogate(c) ? 0xFFFD : c;
    }

    /// <summary>
    /// Saves the outer value before replacing it; the constant result lets opening and closing tags
    /// share one switch.
    /// </summary>
    private static bool Push<T>(Stack<T> stack, ref T current, T value)
    {
        stack.Push(current);
        current = value;
        return true;
    }

    /// <summary>
    /// With nothing open, the current value stays unchanged and the caller treats the tag as text.
    /// </summary>
    private static bool Pop<T>(Stack<T> stack, ref T current)
    {
        if (stack.Count == 0)
        {
            return false;
        }
        current = stack.Pop();
        return true;
    }

    /// <summary>
    /// On success, end is the index just past "&gt;": for "&lt;size=20&gt;" at index 0 the body is
    /// "size=20" and end is 9. On failure end may hold any position found, so callers must use it
    /// only when the result is true.
    /// </summary>
    private static bool TryReadTag(string text, int start, out int end, out Tag tag)
    {
        tag = default;
        // The first ">" closes the candidate, even across another "<". In "a < b <size=20>" the
        // first attempt reads " b <size" as the name and fails; the real tag is found when the
        // loop reaches the second "<".
        end = text.IndexOf('>', start + 1);
        if (end < 0)
        {
            return false;
        }
        var body = text.AsSpan(start + 1, end - start - 1);
        end++;
        if (body.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            tag = new Tag(TagKind.CloseColor, default, 0);
            return true;
        }
        if (body.Equals("/size", StringComparison.OrdinalIgnoreCase))
        {
            tag = new Tag(TagKind.CloseSize, default, 0);
            return true;
        }
        int equals = body.IndexOf('=');
        if (equals < 0)
        {
            return false;
        }
        var name = body[..equals];
        // Spaces and then double quotes are trimmed from the value, so a quoted colour name works;
        // the name is not trimmed, so "<size =20>" stays text.
        var value = body[(equals + 1)..].Trim().Trim('"');
        if (name.Equals("color", StringComparison.OrdinalIgnoreCase) && TryParseColor(value, out var color))
        {
            tag = new Tag(TagKind.OpenColor, color, 0);
            return true;
        }
        // Only plain digits pass: a sign, a decimal point, zero or a number too large for an int
        // leaves the tag as text. There is no upper limit here; the layout clamps the size.
        if (name.Equals("size", StringComparison.OrdinalIgnoreCase)
            && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int size) && size > 0)
        {
            tag = new Tag(TagKind.OpenSize, default, size);
            return true;
        }
        return false;
    }

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a colour name.</summary>
    public static bool TryParseColor(ReadOnlySpan<char> value, out Vector4 color)
    {
        color = default;
        if (value.Length > 0 && value[0] == '#')
        {
            var hex = value[1..];
            // The length is checked first because the hex parser also accepts shorter numbers, so
            // "#FFF" is refused instead of being read as a small value.
            if ((hex.Length != 6 && hex.Length != 8)
                || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            {
                return false;
            }
            if (hex.Length == 6)
            {
                // Six digits are moved up one byte and made opaque, so both forms unpack alike:
                // FF8000 becomes FF8000FF, giving 1, about 0.502, 0 and 1.
                bits = (bits << 8) | 0xFF;
            }
            color = new Vector4((bits >> 24) / 255f, ((bits >> 16) & 0xFF) / 255f, ((bits >> 8) & 0xFF) / 255f, (bits & 0xFF) / 255f);
            return true;
        }
        // An unknown or empty name returns false, which leaves the whole tag as text.
        return _namedColors.TryGetValue(value.ToString(), out color);
    }

    private enum TagKind
    {
        None,
        OpenColor,
        CloseColor,
        OpenSize,
        CloseSize,
    }

    /// <summary>
    /// Color has meaning only for an opening colour tag and Size only for an opening size tag; the
    /// other kinds leave them at zero.
    /// </summary>
    private readonly record struct Tag(TagKind Kind, Vector4 Color, int Size);
}
