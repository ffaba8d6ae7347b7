// Particles drawn in the world through a camera: a quad per particle facing the camera, at its place, size and
// tint, with the emitter's sprite; world-space particles stay where they were emitted when the emitter moves.
using System.Numerics;
using Vorlane.Engine.Tests.Renderers;

namespace Vorlane.Engine.Tests;

public sealed class ParticleRendererTests : WorldTest
{
    private static ParticleEmitter Emitter(bool worldSpace)
    {
        var host = new SceneObject("sparks");
        host.SetActive(false);
        var emitter = host.AddComponent<ParticleEmitter>();
        emitter.Rate = 0;
        emitter.Loop = false;
        emitter.Bursts = [new ParticleBurst(0, 3)];
        emitter.Spread = 0;
        emitter.Speed = new Vector2(1, 1);
        emitter.Size = new Vector2(0.5f, 0.5f);
        emitter.Lifetime = new Vector2(5, 5);
        emitter.StartColor = new Color(0, 1, 0, 1);
        emitter.EndColor = new Color(0, 1, 0, 1);
        emitter.WorldSpace = worldSpace;
        emitter.Sprite = Sprite.Whole(MakeTexture("spark", 20, 20));
        host.AddComponent<ParticleRenderer>();
        host.SetActive(true);
        return emitter;
    }

    [Fact]
    public void EachParticleIsAQuadFacingTheCameraAtItsPlaceInItsTint()
    {
        MakeCamera();
        var emitter = Emitter(worldSpace: false);
        emitter.Transform.Position = new Vector3(2, 0, 0);
        emitter.Transform.LocalScale = new Vector3(2, 2, 2);

        Frames(3); // 0.2 s at one unit a second: 0.2 up in the emitter's space, 0.4 in the world

        var vertices = Backend.Frame.WorldVertices.ToArray();
        Assert.Equal(18, vertices.Length);
        Assert.Equal("spark", ((Texture)Backend.Frame.WorldCommands.Single().Texture!).Name);
        var first = vertices.Take(6).Select(v => v.Position).ToArray();
        Assert.Equal(1.5f, first.Min(p => p.X), 3); // half of 0.5 times the scale of 2 around x = 2
        Assert.Equal(2.5f, first.Max(p => p.X), 3);
        Assert.Equal(0.4f - 0.5f, first.Min(p => p.Y), 3);
        Assert.All(vertices, v => Assert.Equal((0, 255, 0), (v.Color.R, v.Color.G, v.Color.B)));
    }

    [Fact]
    public void WorldSpaceParticlesStayBehindWhenTheEmitterMoves()
    {
        MakeCamera();
        var local = Emitter(worldSpace: false);
        var world = Emitter(worldSpace: true);
        Frames(1);

        local.Transform.Position = new Vector3(3, 0, 0);
        world.Transform.Position = new Vector3(3, 0, 0);
        Frames(1);

        Assert.Equal(3f, local.Transform.TransformPoint(local.Particles[0].Position).X, 3);
        Assert.Equal(0f, world.Particles[0].Position.X, 3);
        var xs = Backend.Frame.WorldVertices.ToArray().Select(v => v.Position.X).ToArray();
        Assert.Contains(xs, x => x > 2.5f);
        Assert.Contains(xs, x => x < 0.5f);
    }
}
