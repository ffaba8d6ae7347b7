/*
 * Checks how transforms combine position, rotation and scale down a hierarchy, what a change of
 * parent preserves, and how Euler angles read back. Most parents are turned by 90 degrees about Z,
 * which takes X to Y, so expected values can be worked out by hand. Comparisons allow for
 * rounding, since rotations pass through quaternions.
 */
using System.Numerics;

namespace Vorlane.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    /// <summary>
    /// Compares by distance, so the three components share one tolerance of 0.001.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void WorldPlacementComposesDownTheHierarchy()
    {
        var parent = new SceneObject("p").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("c", parent).Transform;
        child.LocalPosition = new Vector3(1, 0, 0);

        // Scale comes first, then rotation, then position: (1, 0, 0) becomes (2, 0, 0), turns to
        // (0, 2, 0) and moves to (10, 2, 0).
        Near(new Vector3(10, 2, 0), child.Position);
        // The child's own position is the origin of its local space, so the added unit vector is
        // all that should be left.
        Near(new Vector3(1, 0, 0), child.InverseTransformPoint(child.Position) + new Vector3(1, 0, 0));
        Near(new Vector3(0, 1, 0), child.Right);
        Near(new Vector3(2, 2, 2), child.LossyScale);

        parent.LocalPosition = Vector3.Zero; // moving the parent moves the cached child
        Near(new Vector3(0, 2, 0), child.Position);
    }

    [Theory]
    [InlineData(true)] // keep the world placement: the local values change
    [InlineData(false)] // keep the local values: the world placement changes
    public void SetParentKeepsWorldOrLocalPlacement(bool keepWorld)
    {
        var parent = new SceneObject("p").Transform;
        parent.LocalPosition = new Vector3(5, 5, 0);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        var child = new SceneObject("c").Transform;
        child.LocalPosition = new Vector3(1, 2, 3);

        child.SetParent(parent, keepWorld);

        if (keepWorld)
        {
            Near(new Vector3(1, 2, 3), child.Position);
            // The child had no world rotation, so its local one must undo the parent's 90 degrees:
            // -90, read back as 270.
            Near(new Vector3(0, 0, 270), child.LocalEulerAngles);
        }
        else
        {
            Near(new Vector3(1, 2, 3), child.LocalPosition);
            // (1, 2, 3) turns to (-2, 1, 3), and adding the parent's (5, 5, 0) gives (3, 6, 3).
            Near(new Vector3(3, 6, 3), child.Position);
        }
    }

    [Theory]
    [InlineData(30, 45, 60)]
    [InlineData(0, 0, 0)]
    [InlineData(350, 10, 200)] // a negative-looking pitch reads back in [0, 360)
    [InlineData(0, 270, 0)]
    public void EulerAnglesReadBackInRange(float x, float y, float z)
    {
        var transform = new SceneObject("t").Transform;

        transform.LocalEulerAngles = new Vector3(x, y, z);
        var back = transform.LocalEulerAngles;

        Assert.All([back.X, back.Y, back.Z], angle => Assert.InRange(angle, 0f, 359.999f));
        // Same rotation either way (the angles themselves may differ for equivalent triples).
        var a = EulerAngles.ToRotation(new Vector3(x, y, z));
        var b = EulerAngles.ToRotation(back);
        // A quaternion and its negative are the same rotation, hence the absolute value; a dot
        // product near 1 means the two agree.
        Assert.True(MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f, $"{back}");
    }

    [Fact]
    public void EulerAnglesRoundTripExactlyInTheMainRange()
    {
        var transform = new SceneObject("t").Transform;

        transform.LocalEulerAngles = new Vector3(30, 45, 60);

        // Compares the angles themselves, so an equivalent triple with other numbers would not
        // pass here.
        Near(new Vector3(30, 45, 60), transform.LocalEulerAngles);
    }
}
