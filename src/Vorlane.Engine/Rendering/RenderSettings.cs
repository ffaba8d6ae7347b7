// Settings of the drawing layer: design size, window, frame rate.
namespace Vorlane.Engine.Rendering;

/// <summary>Defaults of the drawing backends.</summary>
public static class RenderSettings
{
    /// <summary>Width of the design area; the hall's screens are laid out for it.</summary>
    public const int DesignWidth = 1136;

    /// <summary>Height of the design area.</summary>
    public const int DesignHeight = 640;

    /// <summary>Title of the window.</summary>
    public static string WindowTitle { get; set; } = "Vorlane";

    /// <summary>Frame rate until the program sets its own: a common display refresh rate.</summary>
    public static int DefaultFrameRate { get; set; } = 60;

    /// <summary>Colour of the bars around the design area when the window's shape differs from it.</summary>
    public static Rgba32 LetterboxColor { get; set; } = Rgba32.Black;

    /// <summary>Largest side of a texture the device can make; a size every desktop GPU and most phones support.</summary>
    public static int MaxTextureSize { get; set; } = 8192;

    /// <summary>Frames a released temporary render texture waits in the pool before it is freed; a few frames of reuse without hoarding memory.</summary>
    public const int TemporaryTextureFrames = 15;

    /// <summary>Whether to open the audio device with the window; off where sound is unwanted.</summary>
    public static bool OpenAudio { get; set; } = true;
}
