// Argument checks of the tween calls: bad input is refused at the call, before anything is created, with a
// message that says what was wrong.
using System.Numerics;

namespace Vorlane.Engine.Tweens;

/// <summary>
/// Hands each accepted value back unchanged, so a caller can nest a check inside the expression
/// that builds a tween or run it as a bare statement. The Tweening methods call these checks before
/// they construct a tween and add it to the runner, and TweenDefaults passes a new default ease
/// through one. No state is kept between calls.
/// </summary>
internal static class TweenArguments
{
    public static T Target<T>(T? target, string name)
        where T : class
    {
        if (target is null)
        {
            throw new ArgumentNullException(name, $"Tween target '{name}' is null.");
        }
        // Only an EngineObject can be found destroyed; other targets, such as the getter and
        // setter delegates of a number tween, need only be non-null.
        if (target is EngineObject { IsAlive: false })
        {
            throw new ArgumentException($"Tween target '{name}' has been destroyed.", name);
        }
        return target;
    }

    public static float Duration(float seconds, string name = "duration")
    {
        // NaN compares false with 0, so the sign test alone would let it pass. Zero is accepted.
        if (!float.IsFinite(seconds) || seconds < 0)
        {
            throw new ArgumentOutOfRangeException(name, seconds, $"Tween {name} must be a finite number of seconds, 0 or more (got {seconds}).");
        }
        return seconds;
    }

    public static float Finite(float value, string name)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(name, value, $"Tween value '{name}' must be a finite number (got {value}).");
        }
        return value;
    }

    public static Vector3 Finite(Vector3 value, string name)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
        {
            throw new ArgumentOutOfRangeException(name, value, $"Tween value '{name}' must be finite in every axis (got {value}).");
        }
        return value;
    }

    public static Color Finite(Color value, string name)
    {
        if (!float.IsFinite(value.R) || !float.IsFinite(value.G) || !float.IsFinite(value.B) || !float.IsFinite(value.A))
        {
            throw new ArgumentOutOfRangeException(name, value, $"Tween colour '{name}' must be finite in every channel (got {value}).");
        }
        return value;
    }

    public static Ease CheckEase(Ease ease)
    {
        // Tests a range, so the order of the enum's values matters. Unset passes too;
        // TweenDefaults swaps it for the default ease before calling.
        if (ease < Ease.Unset || ease > Ease.InOutFlash)
        {
            throw new ArgumentOutOfRangeException(nameof(ease), (int)ease, $"Unknown ease {(int)ease}.");
        }
        return ease;
    }

    public static TEnum Defined<TEnum>(TEnum value, string name)
        where TEnum : struct, Enum
    {
        // Only declared values pass, which MoveAlong relies on before using its axis as a vector
        // index.
        if (!Enum.IsDefined(value))
        {
            throw new ArgumentOutOfRangeException(name, value, $"Unknown {typeof(TEnum).Name} {Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture)}.");
        }
        return value;
    }
}
