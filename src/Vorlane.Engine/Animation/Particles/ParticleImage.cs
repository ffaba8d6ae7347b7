// Draws the particles of the emitter on the same object on a canvas: one quad per particle, its sprite (or a
// square) at its size and rotation, tinted by the graphic's colour and the particle's tint. Main thread; meshed
// in the drawing phase.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>The canvas drawing of a <see cref="ParticleEmitter"/>.</summary>
public sealed class ParticleImage : Graphic
{
    private ParticleEmitter? _emitter;

    /// <inheritdoc/>
    public override object? MainTexture => Emitter?.Sprite?.Texture;

    private ParticleEmitter? Emitter => _emitter is { IsAlive: true } ? _emitter : _emitter = SceneObject.GetComponent<ParticleEmitter>();

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        base.Awake();
        RaycastTarget = false;
    }

    /// <inheritdoc/>
    protected override void OnPopulateMesh(VertexHelper mesh)
    {
        if (Emitter is not { } emitter)
        {
            return;
        }
        var sprite = IsLive(emitter.Sprite) ? emitter.Sprite : null;
        var uv = new Rect(0, 0, 1, 1);
        float aspect = 1f;
        if (sprite is not null)
        {
            float w = sprite.Texture.Width;
            float h = sprite.Texture.Height;
            uv = new Rect(sprite.Rect.X / w, sprite.Rect.Y / h, sprite.Rect.Width / w, sprite.Rect.Height / h);
            aspect = sprite.Rect.Width > 0 ? sprite.Rect.Height / sprite.Rect.Width : 1f;
        }
        Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal);
        foreach (var particle in emitter.Particles)
        {
            var centre = emitter.WorldSpace ? Vector3.Transform(particle.Position, toLocal) : particle.Position;
            float half = emitter.SizeOf(particle) / 2f;
            var color = Color * emitter.TintOf(particle);
            var turn = Matrix3x2.CreateRotation(particle.Rotation * MathF.PI / 180f);
            MeshVertex Corner(float x, float y, float u, float v) =>
                new(new Vector3(new Vector2(centre.X, centre.Y) + Vector2.Transform(new Vector2(x, y), turn), centre.Z), new Vector2(u, v), color);
            mesh.AddQuad(
                Corner(-half, half * aspect, uv.X, uv.Y + uv.Height),
                Corner(half, half * aspect, uv.X + uv.Width, uv.Y + uv.Height),
                Corner(half, -half * aspect, uv.X + uv.Width, uv.Y),
                Corner(-half, -half * aspect, uv.X, uv.Y));
        }
    }
}
