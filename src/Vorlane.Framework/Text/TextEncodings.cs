// Looks text encodings up by name, code pages (GB2312 and the like) included; safe from any thread.
using System.Text;

namespace Vorlane;

public static class TextEncodings
{
    static TextEncodings()
    {
        // The code pages ship with the runtime but are only served once their provider is registered.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
    }

    /// <summary>The encoding of that name ("utf-8", "gb2312"…); an unknown name is an error.</summary>
    public static Encoding Get(string name) => Encoding.GetEncoding(name);

    /// <summary>The GB2312 code page.</summary>
    public static Encoding Gb2312 => Get("gb2312");
}
