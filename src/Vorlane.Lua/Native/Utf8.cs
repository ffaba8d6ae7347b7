// UTF-8 marshalling helpers for the raw imports: Lua strings are byte buffers with a length.
using System.Text;

namespace Vorlane.Lua.Native;

internal static unsafe class Utf8
{
    /// <summary>Longest string encoded on the stack; longer ones are rented from the pool.</summary>
    public const int StackLimit = 256;

    private static readonly UTF8Encoding s_encoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    /// <summary>Encodes a string with a terminating zero, for C calls that take a plain char pointer.</summary>
    public static byte[] Terminated(string text)
    {
        byte[] bytes = new byte[s_encoding.GetByteCount(text) + 1];
        s_encoding.GetBytes(text, 0, text.Length, bytes, 0);
        return bytes;
    }

    /// <summary>Decodes a Lua string of the given length.</summary>
    public static string Decode(byte* text, nuint length)
    {
        return length == 0 ? string.Empty : s_encoding.GetString(text, checked((int)length));
    }

    public static int MaxByteCount(int chars) => s_encoding.GetMaxByteCount(chars);

    public static int Encode(string text, Span<byte> target) => s_encoding.GetBytes(text, target);
}
