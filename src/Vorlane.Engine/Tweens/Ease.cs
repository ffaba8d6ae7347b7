// The ease curves a tween can follow. The numbers are fixed: scripts pass them as plain integers.
namespace Vorlane.Engine.Tweens;

/// <summary>How a tween's progress maps onto its value, numbered as scripts pass it.</summary>
public enum Ease
{
    /// <summary>No ease chosen: the tween takes the default ease.</summary>
    Unset = 0,

    /// <summary>Constant speed.</summary>
    Linear = 1,

    /// <summary>Quarter sine, slow start.</summary>
    InSine = 2,

    /// <summary>Quarter sine, slow end.</summary>
    OutSine = 3,

    /// <summary>Half sine, slow start and end.</summary>
    InOutSine = 4,

    /// <summary>Second power, slow start.</summary>
    InQuad = 5,

    /// <summary>Second power, slow end.</summary>
    OutQuad = 6,

    /// <summary>Second power, slow start and end.</summary>
    InOutQuad = 7,

    /// <summary>Third power, slow start.</summary>
    InCubic = 8,

    /// <summary>Third power, slow end.</summary>
    OutCubic = 9,

    /// <summary>Third power, slow start and end.</summary>
    InOutCubic = 10,

    /// <summary>Fourth power, slow start.</summary>
    InQuart = 11,

    /// <summary>Fourth power, slow end.</summary>
    OutQuart = 12,

    /// <summary>Fourth power, slow start and end.</summary>
    InOutQuart = 13,

    /// <summary>Fifth power, slow start.</summary>
    InQuint = 14,

    /// <summary>Fifth power, slow end.</summary>
    OutQuint = 15,

    /// <summary>Fifth power, slow start and end.</summary>
    InOutQuint = 16,

    /// <summary>Powers of two, slow start.</summary>
    InExpo = 17,

    /// <summary>Powers of two, slow end.</summary>
    OutExpo = 18,

    /// <summary>Powers of two, slow start and end.</summary>
    InOutExpo = 19,

    /// <summary>Quarter circle, slow start.</summary>
    InCirc = 20,

    /// <summary>Quarter circle, slow end.</summary>
    OutCirc = 21,

    /// <summary>Quarter circles, slow start and end.</summary>
    InOutCirc = 22,

    /// <summary>Growing spring swings before the end.</summary>
    InElastic = 23,

    /// <summary>Overshoots the end and settles in spring swings.</summary>
    OutElastic = 24,

    /// <summary>Spring swings at both ends.</summary>
    InOutElastic = 25,

    /// <summary>Pulls back below the start first.</summary>
    InBack = 26,

    /// <summary>Overshoots the end and comes back.</summary>
    OutBack = 27,

    /// <summary>Pulls back at the start and overshoots at the end.</summary>
    InOutBack = 28,

    /// <summary>Bounces off the start, growing.</summary>
    InBounce = 29,

    /// <summary>Drops onto the end and bounces.</summary>
    OutBounce = 30,

    /// <summary>Bounces at both ends.</summary>
    InOutBounce = 31,

    /// <summary>Blinks between start and end at even strength.</summary>
    Flash = 32,

    /// <summary>Blinks, the swings growing towards the end.</summary>
    InFlash = 33,

    /// <summary>Blinks, the swings dying out towards the end.</summary>
    OutFlash = 34,

    /// <summary>Blinks, growing through the first half and dying out in the second.</summary>
    InOutFlash = 35,
}
