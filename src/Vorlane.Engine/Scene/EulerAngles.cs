// Euler angle conversions. Angles are degrees about x, y and z, applied z first, then x, then y.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Conversions between Euler angles in degrees and rotations.</summary>
public static class EulerAngles
{
    private const float DegreesPerRadian = 180f / MathF.PI;

    /// <summary>The rotation that turns by z, then x, then y degrees.</summary>
    public static Quaternion ToRotation(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y / DegreesPerRadian, degrees.X / DegreesPerRadian, degrees.Z / DegreesPerRadian);

    /// <summary>Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 FromRotation(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        float m12 = 2 * ((q.Y * q.Z) - (q.W * q.X));
        float sinX = Math.Clamp(-m12, -1f, 1f);
        float x = MathF.Asin(sinX);
        float y, z;
        if (MathF.Abs(sinX) < 0.99999f)
        {
            float m02 = 2 * ((q.X * q.Z) + (q.W * q.Y));
            float m22 = 1 - (2 * ((q.X * q.X) + (q.Y * q.Y)));
            float m10 = 2 * ((q.X * q.Y) + (q.W * q.Z));
            float m11 = 1 - (2 * ((q.X * q.X) + (q.Z * q.Z)));
            y = MathF.Atan2(m02, m22);
            z = MathF.Atan2(m10, m11);
        }
        else
        {
            // Looking straight up or down: the y and z turns share an axis, so put it all in y.
            float m20 = 2 * ((q.X * q.Z) - (q.W * q.Y));
            float m00 = 1 - (2 * ((q.Y * q.Y) + (q.Z * q.Z)));
            y = MathF.Atan2(-m20, m00);
            z = 0;
        }
        return new Vector3(Wrap(x * DegreesPerRadian), Wrap(y * DegreesPerRadian), Wrap(z * DegreesPerRadian));
    }

    /// <summary>An angle in degrees brought into [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees % 360f;
        if (wrapped < 0)
        {
            wrapped += 360f;
        }
        // Rounding leaves tiny negative angles at (or just under) 360; they are 0.
        const float Epsilon = 1e-4f;
        return wrapped >= 360f - Epsilon || wrapped < Epsilon ? 0f : wrapped;
    }
}
