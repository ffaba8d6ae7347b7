// Whether and how a path tween turns its target along the path; the numbers are the ones scripts pass.
namespace Vorlane.Engine.Tweens;

/// <summary>How a path tween orients its target while it moves.</summary>
public enum PathOrientation
{
    /// <summary>The rotation is left alone.</summary>
    None = 0,

    /// <summary>The forward (z) axis looks ahead along the path, the up axis stays up.</summary>
    Full3D = 1,

    /// <summary>Turns about the y axis only, so the forward axis looks ahead in the x-z plane.</summary>
    TopDown2D = 2,

    /// <summary>Turns about the z axis only, so the right (x) axis looks ahead in the x-y plane.</summary>
    SideScroller2D = 3,
}
