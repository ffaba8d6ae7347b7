// Draws the particles of the emitter on the same object in the world, through each camera that sees its layer:
// one quad per particle facing the camera, its sprite (or the material's texture) at its size times the object's
// scale, turned by its rotation and tinted. Main thread; geometry is made in the drawing phase.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine;

/// <summary>The world drawing of a <see cref="ParticleEmitter"/>.</summary>
public sealed class ParticleRenderer : Renderer
{
    private ParticleEmitter? _emitter;

    private ParticleEmitter? Emitter => _emitter is { IsAlive: true } ? _emitter : _emitter = SceneObject.GetComponent<ParticleEmitter>();

    private protected override void AddGeometry(DrawList frame, Camera camera, in Matrix4x4 world, Material? material)
    {
        if (Emitter is not { ParticleCount: > 0 } emitter)
        {
            return;
        }
        var sprite = IsLive(emitter.Sprite) && emitter.Sprite.Texture.IsAlive ? emitter.Sprite : null;
        object? texture = sprite?.Texture ?? OwnTexture;
        // Drawing texture coordinates run from the image's top row down.
        float u0 = 0, u1 = 1, v0 = 0, v1 = 1, aspect = 1;
        if (sprite is not null)
        {
            var r = sprite.Rect;
            float w = sprite.Texture.Width;
            float h = sprite.Texture.Height;
            (u0, u1) = (r.X / w, (r.X + r.Width) / w);
            (v0, v1) = (1 - ((r.Y + r.Height) / h), 1 - (r.Y / h));
            aspect = r.Width > 0 ? r.Height / r.Width : 1;
        }
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        float scale = MathF.Abs(Transform.LossyScale.X);
        var particles = emitter.Particles;
        var span = frame.AddWorldTriangles(texture, material, particles.Count * 6);
        for (int i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            var centre = emitter.WorldSpace ? particle.Position : Vector3.Transform(particle.Position, world);
            float half = emitter.SizeOf(particle) * scale / 2f;
            float turn = particle.Rotation * MathF.PI / 180f;
            var across = ((right * MathF.Cos(turn)) + (up * MathF.Sin(turn))) * half;
            var along = ((up * MathF.Cos(turn)) - (right * MathF.Sin(turn))) * (half * aspect);
            var color = Rgba32.FromVector(emitter.TintOf(particle).ToVector4());
            var topLeft = new WorldVertex(centre - across + along, new Vector2(u0, v0), color);
            var topRight = new WorldVertex(centre + across + along, new Vector2(u1, v0), color);
            var bottomRight = new WorldVertex(centre + across - along, new Vector2(u1, v1), color);
            var bottomLeft = new WorldVertex(centre - across - along, new Vector2(u0, v1), color);
            int at = i * 6;
            span[at] = topLeft;
            span[at + 1] = bottomLeft;
            span[at + 2] = topRight;
            span[at + 3] = topRight;
            span[at + 4] = bottomLeft;
            span[at + 5] = bottomRight;
        }
    }
}
