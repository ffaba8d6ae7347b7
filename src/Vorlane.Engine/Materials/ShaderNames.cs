// Names of the shaders the engine brings along. Scene templates and scripts find them by these names; the names
// given in quotes below the first group are the ones the game templates ask for.
namespace Vorlane.Engine;

/// <summary>Names of the built-in shaders.</summary>
public static class ShaderNames
{
    /// <summary>Texture times vertex colour times "_Color": sprites, meshes and UI graphics by default.</summary>
    public const string Tint = "Vorlane/Tint";

    /// <summary>The tutorial mask: darkens everything but one hole (circle, rounded rectangle or three circles).</summary>
    public const string UiMask = "Vorlane/UI Mask";

    /// <summary>A box blur of "_BlurRadius" texels, "_Iteration" taps along each axis.</summary>
    public const string Blur = "Vorlane/Blur";

    /// <summary>A sideways ripple over the picture: "_Frequency", "_Amplitude", "_Speed".</summary>
    public const string Wave = "Vorlane/Wave";

    /// <summary>Text whose emoji quads sample "_EmojiTex" through the second texture coordinate.</summary>
    public const string EmojiText = "Vorlane/Emoji Text";

    /// <summary>Particles and effects: texture times vertex colour times twice "_TintColor".</summary>
    public const string Particle = "Vorlane/Particle";

    /// <summary>Models with a highlight switch ("_kaiguan") and a flash colour ("_tex_cc").</summary>
    public const string Highlight = "Vorlane/Highlight";

    /// <summary>Shows "_ShadowTex" as a shadow (state recorded; projection itself is not drawn).</summary>
    public const string ProjectorShadow = "Vorlane/Projector Shadow";

    /// <summary>Barrel distortion with a blur towards the edges: "_Distortion", "_CubicDistortion", "_Scale".</summary>
    public const string LensDistortionBlur = "Vorlane/Lens Distortion Blur";

    /// <summary>Painterly smoothing over "_Radius" texels.</summary>
    public const string Kuwahara = "Vorlane/Kuwahara";

    /// <summary>Dark rounded edges as on an old screen: "_Size", "_Offset".</summary>
    public const string TvVignette = "Vorlane/TV Vignette";

    /// <summary>A nine-tap Gaussian blur of "_BlurRadius" texels per pass.</summary>
    public const string GaussianBlur = "Vorlane/Gaussian Blur";

    /// <summary>Replacement shader of the monster game's light camera: shadow casters as a flat shadow colour.</summary>
    public const string KestrumShadowReplace = "KestrumEffects/ShadowReplace";

    /// <summary>Replacement shader of the fishing game's shadow camera.</summary>
    public const string FishingShadowReplace = "BYShadow/BYShadowReplace";

    /// <summary>The tag replacement rendering matches objects on.</summary>
    public const string RenderTypeTag = "RenderType";
}
