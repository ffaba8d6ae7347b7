// What a camera does to its target before it draws.
namespace Vorlane.Engine;

/// <summary>How a camera clears what it draws into.</summary>
public enum CameraClearMode
{
    /// <summary>Fill with the sky box (drawn as the background colour; the sky box itself is only recorded).</summary>
    Skybox,

    /// <summary>Fill with the background colour.</summary>
    SolidColor,

    /// <summary>Keep the colours drawn so far; only depth starts over, so this camera draws on top.</summary>
    DepthOnly,

    /// <summary>Keep everything drawn so far.</summary>
    Nothing,
}
