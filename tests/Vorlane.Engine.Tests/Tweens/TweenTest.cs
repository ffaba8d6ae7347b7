// Base of tween tests: a clean engine on 0.1 s frames, a seeded random source, linear eases and helpers for scene things.
using System.Numerics;
using Vorlane.Engine.Tweens;

namespace Vorlane.Engine.Tests.Tweens;

public abstract class TweenTest : EngineTest
{
    protected TweenTest()
    {
        RandomSource.Shared = new RandomSource(7);
        Tweening.Defaults.Ease = Ease.Linear;
    }

    /// <summary>A root object at <paramref name="x"/>, <paramref name="y"/>, <paramref name="z"/>.</summary>
    protected static Transform Thing(float x = 0, float y = 0, float z = 0, string name = "thing")
    {
        var transform = new SceneObject(name).Transform;
        transform.Position = new Vector3(x, y, z);
        return transform;
    }

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    protected static void Near(float expected, float actual, float tolerance = 1e-3f)
    {
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    /// <summary>Smallest angle in degrees between two rotations.</summary>
    protected static float AngleBetween(Quaternion a, Quaternion b)
    {
        float dot = MathF.Min(1, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))));
        return 2 * MathF.Acos(dot) * 180 / MathF.PI;
    }
}
