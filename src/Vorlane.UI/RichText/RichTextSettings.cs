// Defaults of the rich-text component and the names it looks for. Read on the main thread.
namespace Vorlane;

/// <summary>Settings of <see cref="RichText"/>.</summary>
public static class RichTextSettings
{
    /// <summary>Longest text laid out, in UTF-16 units: enough for a chat message or a notice, bounded per parse.</summary>
    public const int MaxChars = 1000;

    /// <summary>Pixel size of the text when a template gives none.</summary>
    public const int FontSize = 28;

    /// <summary>Smallest line height: room for the default size with its descenders.</summary>
    public const float LineHeight = 40f;

    /// <summary>Space after every character, which the layout's glyph-by-glyph placing needs to read well.</summary>
    public const float CharacterSpacing = 8f;

    /// <summary>Wrapping width when a custom one is asked for without a value.</summary>
    public const float CustomWidth = 100f;

    /// <summary>Child whose height every inline picture takes (keeping its aspect), when it exists.</summary>
    public const string ReferenceHeightChild = "TavRichTextRefHeightGo";

    /// <summary>Tag of the object whose camera turns link clicks into the component's space.</summary>
    public const string CameraTag = "UICamera";

    /// <summary>Solid block whose inner half fills underline and strike quads.</summary>
    public const char SolidGlyph = '\u2587';

    /// <summary>Glyph whose height sets the thickness of underline and strike quads.</summary>
    public const char LineGlyph = '_';

    /// <summary>Logged with the path when an inline picture cannot be loaded.</summary>
    public const string MissingPictureMessage = "===============RichText.LoadAsset asset not exit!!! 资源不存在！！！：";
}
