// Skeleton images and particle images on a canvas with the headless backend: what the frame draws moves as the
// animation plays, with the rig's texture and the particles' tint.
using System.Numerics;

namespace Vorlane.Engine.Tests;

/// <summary>
/// Builds small canvases in code, steps them with Frames, and reads the vertices and draw commands
/// the headless backend kept from the last frame. Each quad is six vertices, so vertex counts tell
/// how many sprites or particles were drawn, and comparing positions between frames shows movement.
/// </summary>
public sealed class AnimatedImagesTests : CanvasTest
{
    private static readonly Texture Sheet = Texture.FromPng("sheet", ContentFolder.Png, out _)!;

    private static SkeletonRig Rig()
    {
        var body = new Sprite("body", Sheet, new Rect(0, 0, 2, 2), new Vector2(0.5f, 0f));
        var head = new Sprite("head", Sheet, new Rect(0, 2, 2, 1), new Vector2(0.5f, 0f));
        // The timeline's 1 is the head's index in the bone list below, so reordering the bones
        // would turn another one. The rotation runs from 0 to 90 over the animation's length of 1.
        var nod = new RigAnimation("nod", 1f, [new RigTimeline(1, RigChannel.Rotation, Curve.Linear(0, 0, 1, 90))], []);
        // The second argument is the parent's index, -1 for the root. The head hangs on the body
        // and takes on its scale of 10.
        return new SkeletonRig("hero", [
            new RigBone("body", -1, body, Vector2.Zero, 0, new Vector2(10, 10), Color.White),
            new RigBone("head", 0, head, new Vector2(0, 2), 0, Vector2.One, new Color(1, 1, 1, 0.5f)),
        ], [nod]);
    }

    [Fact]
    public void ASkeletonImageDrawsEachBoneSpriteWhereItsBoneIsAndThePartsMoveAsItsAnimationPlays()
    {
        var canvas = RootCanvas();
        var holder = Box(canvas, "hero", 100, 100, 10, 10);
        holder.RectTransform!.Pivot = Vector2.Zero;
        var image = holder.AddComponent<SkeletonImage>();
        image.Rig = Rig();
        image.StartingAnimation = "nod";
        image.StartingLoop = true;

        Frames(1);
        var first = Backend.LastVertices.Select(v => v.Position).ToArray();
        Frames(5);
        var later = Backend.LastVertices.Select(v => v.Position).ToArray();

        Assert.Equal(12, first.Length); // two quads
        // Both sprites are cut from one texture, so they must share a single draw command; Single
        // fails on a second one.
        Assert.Same(Sheet, Backend.LastCommands.Single().Texture);
        // The body, 2 px scaled 10 times, stands on the pivot at (100, 100) from the bottom (screen y runs down).
        Assert.Contains(new Vector2(90, Screen.Height - 100), first);
        Assert.Equal(first.Take(6), later.Take(6)); // the body keeps still
        Assert.NotEqual(first.Skip(6), later.Skip(6)); // the head nods
        // Half of 255 is 127.5, so either rounding is accepted.
        Assert.InRange(Backend.LastVertices[^1].Color.A, 127, 128); // the head's half alpha
        Assert.Equal("nod", image.Tracks!.GetCurrent(0)!.Name);
    }

    [Fact]
    public void AParticleImageDrawsAQuadPerParticleInItsTintAndNothingOnceTheyDie()
    {
        RandomSource.Shared = new RandomSource(15);
        var canvas = RootCanvas();
        var host = Box(canvas, "burst", 300, 300, 0, 0);
        // Kept inactive until the emitter is fully set up, so that it starts with these settings
        // and not its defaults.
        host.SetActive(false);
        var emitter = host.AddComponent<ParticleEmitter>();
        emitter.Rate = 0;
        emitter.Loop = false;
        emitter.Bursts = [new ParticleBurst(0, 4)];
        emitter.Lifetime = new Vector2(0.25f, 0.25f);
        emitter.StartColor = new Color(1, 0, 0, 1);
        emitter.EndColor = new Color(1, 0, 0, 1);
        host.AddComponent<ParticleImage>();
        host.SetActive(true);

        Frames(1);
        // With no rate and no loop, only the burst emits: 4 particles of 6 vertices.
        Assert.Equal(24, Backend.LastVertices.Count);
        Assert.All(Backend.LastVertices, v => Assert.Equal((255, 0, 0), (v.Color.R, v.Color.G, v.Color.B)));
        var before = Backend.LastVertices.Select(v => v.Position).ToArray();
        Frames(1);
        Assert.NotEqual(before, Backend.LastVertices.Select(v => v.Position).ToArray());

        // The fourth frame in all, by which the 0.25 lifetime must have run out.
        Frames(2);
        Assert.Empty(Backend.LastVertices);
    }
}
