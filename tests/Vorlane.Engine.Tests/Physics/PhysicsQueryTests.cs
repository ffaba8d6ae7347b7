// Ray casts and sphere sweeps: nearest of several, masks, distance limits, starting overlaps at 0, the
// rounded reach of a swept sphere past a box edge, ties in a stable order, the hit object rule, 2D colliders
// under a ray, and bad input.
using System.Numerics;
using Vorlane.Engine.Physics;

namespace Vorlane.Engine.Tests.Physics;

public sealed class PhysicsQueryTests : EngineTest
{
    /// <summary>
    /// With the default radius a ray along an axis meets the surface half a unit before the centre:
    /// a sphere at z 5 is hit at 4.5.
    /// </summary>
    private static SceneObject Sphere(string name, Vector3 position, int layer = 0, float radius = 0.5f)
    {
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.Position = position;
        obj.AddComponent<SphereCollider>().Radius = radius;
        return obj;
    }

    /// <summary>
    /// The box keeps its default unit size, so unturned its faces lie 0.5 from the centre. The turn
    /// is about y and is given in degrees.
    /// </summary>
    private static SceneObject Box(string name, Vector3 position, float turnDegrees = 0, int layer = 0)
    {
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.Position = position;
        obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnDegrees * MathF.PI / 180);
        obj.AddComponent<BoxCollider>();
        return obj;
    }

    /// <summary>
    /// Compares by distance, so the errors on the three axes count together against one tolerance.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Writes hits in the order the query returned them, so one string checks order, names and
    /// distances. Distances are rounded to three decimals: 6 - √3 = 4.26795 becomes 4.268.
    /// </summary>
    private static string Names(RaycastHit[] hits) => string.Join(" ", hits.Select(h => $"{h.SceneObject.Name}@{h.Distance:0.###}"));

    [Theory]
    // mask, max distance → the hit (name@distance) or "" for none. Spheres near (layer 0) at z 5, far (1) at z 10, box (2) at z 15.
    [InlineData(PhysicsQuery.AllLayers, float.PositiveInfinity, "near@4.5")]
    [InlineData(~1, float.PositiveInfinity, "far@9.5")] // the mask skips the nearest
    [InlineData(1 << 2, float.PositiveInfinity, "box@14.5")]
    [InlineData(PhysicsQuery.AllLayers, 4.5f, "near@4.5")] // the limit is inclusive
    [InlineData(PhysicsQuery.AllLayers, 4.4f, "")]
    [InlineData(0, float.PositiveInfinity, "")]
    public void A_ray_finds_the_nearest_collider_its_mask_and_distance_allow(int mask, float maxDistance, string expected)
    {
        Sphere("near", new Vector3(0, 0, 5));
        Sphere("far", new Vector3(0, 0, 10), layer: 1);
        Box("box", new Vector3(0, 0, 15), layer: 2);

        // The direction has length 3, yet the expected distances are in world units (4.5, not
        // 1.5), so the query may not scale distances by the direction's length.
        bool found = PhysicsQuery.Raycast(Vector3.Zero, new Vector3(0, 0, 3), out var hit, maxDistance, mask);

        // The hit is read only when the cast succeeded; a miss is compared as the empty string.
        Assert.Equal(expected, found ? $"{hit.SceneObject.Name}@{hit.Distance:0.###}" : "");
    }

    [Fact]
    public void A_hit_carries_the_point_and_the_normal_of_the_face_it_struck()
    {
        Box("turned", new Vector3(0, 0, 10), turnDegrees: 45);
        Sphere("ball", new Vector3(3, 0, 0));

        Assert.True(PhysicsQuery.Raycast(new Vector3(0, 0, 0), Vector3.UnitZ, out var face));
        Assert.True(PhysicsQuery.Raycast(new Vector3(0, 0, 0), Vector3.UnitX, out var round));

        // The box turned 45° about y shows an edge first: at z 10 - 0.5·√2.
        Assert.Equal(10 - 0.5f * MathF.Sqrt(2), face.Distance, 4);
        AssertNear(new Vector3(0, 0, face.Distance), face.Point);
        // The ray strikes the edge between two faces, each turned 45° from it, so either normal is
        // acceptable: both give a dot product of cos 45° ≈ 0.707.
        Assert.True(Vector3.Dot(face.Normal, -Vector3.UnitZ) > 0.7f);
        // The ball's centre is at x 3 and its radius is 0.5, so the hit is at x 2.5 with the
        // normal pointing back at the origin. The tuple is compared exactly, without a tolerance.
        Assert.Equal((2.5f, new Vector3(2.5f, 0, 0), -Vector3.UnitX), (round.Distance, round.Point, round.Normal));
    }

    [Fact]
    public void A_ray_that_starts_inside_a_collider_does_not_see_it()
    {
        // The ray starts within both shapes and leaves them at z 2 and z 0.5. Neither exit may be
        // reported, so the first and only hit is the sphere ahead.
        Sphere("around", Vector3.Zero, radius: 2);
        Box("inside", Vector3.Zero);
        Sphere("ahead", new Vector3(0, 0, 5));

        Assert.Equal("ahead@4.5", Names(PhysicsQuery.RaycastAll(Vector3.Zero, Vector3.UnitZ)));
    }

    [Fact]
    public void The_hit_object_is_the_body_s_object_when_the_collider_has_a_body()
    {
        var monster = new SceneObject("monster");
        monster.AddComponent<RigidBody>();
        var part = Sphere("arm", new Vector3(0, 0, 5));
        // The monster stays at the origin, so parenting leaves the arm at z 5. The arm has no body
        // of its own and belongs to the one on its parent.
        part.Transform.SetParent(monster.Transform);
        Sphere("rock", new Vector3(0, 0, 8));

        var hits = PhysicsQuery.RaycastAll(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal("monster@4.5 rock@7.5", Names(hits));
        // The hit's own object is the monster, but its collider still leads to the part that was
        // struck.
        Assert.Equal("arm", hits[0].Collider.SceneObject.Name);
    }

    [Fact]
    public void Hits_at_the_same_distance_keep_the_order_the_colliders_were_enabled_in()
    {
        var late = Sphere("late", new Vector3(1, 0, 6));
        Sphere("early", new Vector3(-1, 0, 6));
        var lateCollider = late.GetComponent<SphereCollider>()!;
        // Switching the collider off and on puts it behind "early" in the enabling order, although
        // it was created first. Without this step the test could not tell enabling order from
        // creation order.
        lateCollider.Enabled = false;
        lateCollider.Enabled = true;
        // Enabled last but nearest: the surfaces meet at 3 - (1.5 + 0.5) = 1, so distance must
        // come before enabling order when sorting.
        Sphere("mid", new Vector3(0, 0, 3));

        var hits = PhysicsQuery.SphereCastAll(Vector3.Zero, 1.5f, Vector3.UnitZ);

        // Both side spheres are first touched when √(1 + (6 - t)²) = 2, at t = 6 - √3.
        Assert.Equal("mid@1 early@4.268 late@4.268", Names(hits));
    }

    [Fact]
    public void A_sweep_reports_starting_overlaps_at_0_and_reaches_past_a_box_edge_by_its_rounded_shape()
    {
        // The centres are 1.2 apart and the radii add up to 1.5, so the shapes overlap before the
        // sweep moves.
        Sphere("overlapped", new Vector3(0, 1.2f, 0));
        // The box's lower face is at y 0.7: a ray along the axis would miss it, but the sphere of
        // radius 1 reaches it.
        Box("edge", new Vector3(0, 1.2f, 10));
        Sphere("aside", new Vector3(3, 0, 10)); // 2.5 beyond the sweep's reach
        // Its nearest point is at z -4.5, while the sphere starts out reaching only to z -1 and
        // moves the other way.
        Sphere("behind", new Vector3(0, 0, -5));

        var hits = PhysicsQuery.SphereCastAll(Vector3.Zero, 1f, Vector3.UnitZ, 20);

        Assert.Equal(["overlapped", "edge"], hits.Select(h => h.SceneObject.Name));
        Assert.Equal(0, hits[0].Distance);
        // The sphere meets the box's lower edge when √((9.5 - t)² + 0.7²) = 1.
        Assert.Equal(9.5f - MathF.Sqrt(1 - 0.49f), hits[1].Distance, 3);
        // The reported point lies on the box's lower front edge, where the surfaces touch, and not
        // on the path of the sphere's centre.
        AssertNear(new Vector3(0, 0.7f, 9.5f), hits[1].Point);
    }

    [Fact]
    public void A_diagonal_sweep_collects_every_collider_it_touches_within_its_distance()
    {
        var direction = Vector3.Normalize(Vector3.One);
        Sphere("first", direction * 4);
        // The offset is at right angles to the direction, so the box stays 8 units along the path
        // but off to its side. The sphere touches it at about 7.68, inside the range checked
        // below.
        Box("second", direction * 8 + new Vector3(0.8f, -0.8f, 0));
        Sphere("beyond", direction * 30);

        // The direction is passed unnormalised, with length √3, while the limit of 12 still counts
        // world units: it takes in the box and leaves out the sphere at 30.
        var hits = PhysicsQuery.SphereCastAll(Vector3.Zero, 0.5f, Vector3.One, 12);

        Assert.Equal(["first", "second"], hits.Select(h => h.SceneObject.Name));
        // The centre is 4 away and both radii are 0.5, so contact comes at 4 - 0.5 - 0.5 = 3.
        Assert.Equal(3, hits[0].Distance, 4);
        Assert.InRange(hits[1].Distance, 6.5f, 8f);
    }

    [Theory]
    // Bad input finds nothing and is logged.
    [InlineData(0f, 0f, 0f, 0f, 10f)] // no direction
    [InlineData(float.NaN, 0f, 0f, 1f, 10f)] // NaN origin
    [InlineData(float.PositiveInfinity, 0f, 0f, 1f, 10f)]
    [InlineData(0f, 0f, 0f, 1f, -1f)] // negative distance
    [InlineData(0f, 0f, 0f, float.NaN, 10f)]
    public void Bad_input_finds_nothing_with_an_error_and_the_frame_goes_on(float ox, float oy, float oz, float dz, float distance)
    {
        // Lies straight ahead of the origin, so with valid input the ray and the sweep would both
        // have something to find.
        Sphere("target", new Vector3(0, 0, 5));
        var origin = new Vector3(ox, oy, oz);
        var direction = new Vector3(0, 0, dz);

        Assert.False(PhysicsQuery.Raycast(origin, direction, out _, distance));
        Assert.Empty(PhysicsQuery.SphereCastAll(origin, 1, direction, distance));
        Assert.Empty(PhysicsQuery.RayIntersectionAll2D(origin, direction, distance));

        // One error for each of the three queries above: a rejected query logs exactly once and
        // returns an empty result instead of throwing.
        Assert.Equal(3, Errors.Count());
        Frames(1);
    }

    [Fact]
    public void A_ray_with_no_direction_finds_nothing_with_an_error()
    {
        Sphere("target", new Vector3(0, 0, 5));
        // Covers the overloads that take a Ray, which must reject a zero direction and log it just
        // as the ones with separate vectors do.
        var ray = new Ray(Vector3.Zero, Vector3.Zero);

        Assert.False(PhysicsQuery.Raycast(ray, out _));
        Assert.Empty(PhysicsQuery.SphereCastAll(ray, 1));
        Assert.Equal(2, Errors.Count());
    }

    [Fact]
    public void A_sweep_needs_a_positive_radius()
    {
        Sphere("target", new Vector3(0, 0, 5));
        // A radius of 0 is an error and does not fall back to a plain ray, which would have hit
        // the target at 4.5.
        Assert.Empty(PhysicsQuery.SphereCastAll(Vector3.Zero, 0, Vector3.UnitZ));
        Assert.Single(Errors);
    }

    [Fact]
    public void A_ray_through_the_world_meets_2D_colliders_on_their_own_plane()
    {
        var near = new SceneObject("near");
        // Off the ray by 0.3, still within the circle's radius of 0.5. The collider is flat, so
        // the distance runs to its plane: from z -10 to z -1 is 9.
        near.Transform.Position = new Vector3(0.3f, 0, -1);
        near.AddComponent<CircleCollider2D>();
        var far = new SceneObject("far") { Layer = 3 };
        far.Transform.Position = new Vector3(0, 0, 4);
        far.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        var missed = new SceneObject("missed");
        missed.Transform.Position = new Vector3(5, 0, 0);
        missed.AddComponent<CircleCollider2D>();

        var hits = PhysicsQuery.RayIntersectionAll2D(new Vector3(0, 0, -10), Vector3.UnitZ);

        Assert.Equal(["near", "far"], hits.Select(h => h.SceneObject.Name));
        Assert.Equal((9f, 14f), (hits[0].Distance, hits[1].Distance));
        Assert.Single(PhysicsQuery.RayIntersectionAll2D(new Vector3(0, 0, -10), Vector3.UnitZ, layerMask: 1 << 3));
        // This query takes no z, so the planes play no part. The point is inside the 2 by 2 box,
        // and about 1.08 from the centre of "near", outside its circle.
        Assert.Equal("far", PhysicsQuery.OverlapPoint2D(new Vector2(0.9f, 0.9f))?.SceneObject.Name);
        Assert.Null(PhysicsQuery.OverlapPoint2D(new Vector2(2, 2)));
    }
}
