// Runs the world part of a frame on the GPU: each camera pass is cleared and drawn into its target (a render
// texture or the design area) with the camera's matrices, each blit copies a texture through a material. All world
// vertices of the frame go up in one upload. Main thread, drawing phase.
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>Draws camera passes and blits.</summary>
internal sealed class RaylibWorldDrawing : IDisposable
{
    private readonly RaylibShaders _shaders;
    private readonly RaylibRenderTargets _targets;
    private readonly Func<object?, uint> _resolve;
    private readonly Func<Texture?, uint> _resolveTexture;
    private readonly RaylibVertexStream _world = new();
    /// <summary>
    /// Holds vertices built while the steps run. They need their own buffer because refilling
    /// _world in mid-frame would overwrite vertices that later commands still index.
    /// </summary>
    private readonly RaylibVertexStream _scratch = new();
    private WorldVertex[] _scratchVertices = new WorldVertex[256];

    public RaylibWorldDrawing(RaylibShaders shaders, RaylibRenderTargets targets, Func<object?, uint> resolve)
    {
        _shaders = shaders;
        _targets = targets;
        _resolve = resolve;
        // Wrapped once here, so draws reuse one delegate instead of allocating a new one each
        // time.
        _resolveTexture = texture => resolve(texture);
    }

    /// <summary>Runs the frame's passes and blits; <paramref name="design"/> is the design-area target.</summary>
    public void Run(DrawList frame, RenderTexture2D design)
    {
        if (frame.Steps.Count == 0)
        {
            return;
        }
        // Sends out what raylib has batched so far, so earlier 2D drawing lands before the direct
        // draws below and not on top of them.
        Rlgl.DrawRenderBatchActive();
        // Commands address their vertices by position in this one upload, so it must come before
        // the first pass.
        _world.Upload(frame.WorldVertices);
        var steps = frame.Steps;
        for (int i = 0; i < steps.Count; i++)
        {
            // Steps hold the order across two separate lists, and Index points into Blits or
            // Passes depending on IsBlit. Keeping that order lets a blit read what an earlier pass
            // drew.
            var step = steps[i];
            if (step.IsBlit)
            {
                DrawBlit(frame.Blits[step.Index], design);
            }
            else
            {
                DrawPass(frame, frame.Passes[step.Index], design);
            }
        }
    }

    /// <summary>Draws overlay triangles through a material, in design pixels (y down).</summary>
    public void DrawOverlay(ReadOnlySpan<UiVertex> vertices, object? texture, Material material)
    {
        var scratch = Scratch(vertices.Length);
        // Render textures store their rows the other way up, so v is mirrored: 0.25 becomes 0.75.
        // Uv2 stays as given.
        bool flip = texture is RenderTexture;
        for (int i = 0; i < vertices.Length; i++)
        {
            var v = vertices[i];
            scratch[i] = new WorldVertex(new Vector3(v.Position, 0), flip ? new Vector2(v.Uv.X, 1 - v.Uv.Y) : v.Uv, v.Color, v.Uv2);
        }
        Rlgl.DrawRenderBatchActive();
        _scratch.Upload(scratch[..vertices.Length]);
        // Bottom is the design height and top is 0, which makes y run down: y = 0 maps to clip +1
        // and y = 640 to -1. No target is bound here; the triangles go to whichever one is
        // current.
        var projection = Matrix4x4.CreateOrthographicOffCenter(0, RenderSettings.DesignWidth, RenderSettings.DesignHeight, 0, -1, 1);
        DrawRange(_scratch, 0, vertices.Length, texture, material, projection);
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        _world.Dispose();
        _scratch.Dispose();
    }

    private void DrawPass(DrawList frame, in CameraPass pass, RenderTexture2D design)
    {
        var target = pass.Target is null ? design : _targets.For(pass.Target);
        // Without a GPU target the pass is skipped whole, and the frame goes on with its next
        // step.
        if (target is not { } into)
        {
            return;
        }
        RL.BeginTextureMode(into);
        var (x, y, width, height) = Pixels(pass.PixelRect, into);
        if (pass.ClearMode is CameraClearMode.SolidColor or CameraClearMode.Skybox)
        {
            // A GL clear ignores the viewport but obeys the scissor, so this keeps it from wiping
            // parts of the target outside the camera's rectangle. Skybox gets the same plain
            // colour as SolidColor; other modes draw over what is there.
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, width, height);
            Rlgl.ClearColor(pass.ClearColor.R, pass.ClearColor.G, pass.ClearColor.B, pass.ClearColor.A);
            Rlgl.ClearScreenBuffers();
            Rlgl.DisableScissorTest();
        }
        // Has to follow BeginTextureMode, which sets the viewport to the whole target.
        Rlgl.Viewport(x, y, width, height);
        // Triangles of either winding must show, for example geometry mirrored by a negative
        // scale. Culling is switched back on after the loop for later drawing.
        Rlgl.DisableBackfaceCulling();
        // System.Numerics multiplies row vectors, so the view comes first.
        var viewProjection = pass.View * pass.Projection;
        for (int i = pass.FirstCommand; i < pass.FirstCommand + pass.CommandCount; i++)
        {
            var command = frame.WorldCommands[i];
            if (command.Texture is RenderTexture)
            {
                // A render texture keeps its top row last: those few draws go through flipped copies.
                var source = frame.WorldVertices.Slice(command.FirstVertex, command.VertexCount);
                var scratch = Scratch(source.Length);
                for (int v = 0; v < source.Length; v++)
                {
                    scratch[v] = source[v] with { Uv = new Vector2(source[v].Uv.X, 1 - source[v].Uv.Y) };
                }
                // Uploaded and drawn within the same iteration, since the next flipped command
                // reuses both the array and the buffer. The copy starts at vertex 0, not at
                // FirstVertex.
                _scratch.Upload(scratch[..source.Length]);
                DrawRange(_scratch, 0, source.Length, command.Texture, command.Material, viewProjection);
            }
            else
            {
                DrawRange(_world, command.FirstVertex, command.VertexCount, command.Texture, command.Material, viewProjection);
            }
        }
        Rlgl.EnableBackfaceCulling();
        RL.EndTextureMode();
    }

    private void DrawBlit(in BlitStep blit, RenderTexture2D design)
    {
        var target = blit.Destination is null ? design : _targets.For(blit.Destination);
        // The source may have been destroyed after the blit was recorded; such a blit is dropped.
        if (target is not { } into || !blit.Source.IsAlive)
        {
            return;
        }
        RL.BeginTextureMode(into);
        // Only the design area uses ScreenRect; a render texture is filled whole through the
        // viewport BeginTextureMode has set.
        if (blit.Destination is null)
        {
            var (x, y, width, height) = Pixels(blit.ScreenRect, into);
            Rlgl.Viewport(x, y, width, height);
        }
        // A render texture's bottom row comes first, an image's top row.
        float bottom = blit.Source is RenderTexture ? 0 : 1;
        float top = 1 - bottom;
        var white = Rgba32.White;
        // Two triangles whose corners are already in clip space (-1 to 1), so the identity matrix
        // below makes them fill the viewport.
        var scratch = Scratch(6);
        var bottomLeft = new WorldVertex(new Vector3(-1, -1, 0), new Vector2(0, bottom), white);
        var bottomRight = new WorldVertex(new Vector3(1, -1, 0), new Vector2(1, bottom), white);
        var topRight = new WorldVertex(new Vector3(1, 1, 0), new Vector2(1, top), white);
        var topLeft = new WorldVertex(new Vector3(-1, 1, 0), new Vector2(0, top), white);
        scratch[0] = bottomLeft;
        scratch[1] = bottomRight;
        scratch[2] = topRight;
        scratch[3] = topRight;
        scratch[4] = topLeft;
        scratch[5] = bottomLeft;
        _scratch.Upload(scratch[..6]);
        // A blit replaces what is there: the effect decides the alpha.
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        DrawRange(_scratch, 0, 6, blit.Source, blit.Material, Matrix4x4.Identity);
        Rlgl.EnableBackfaceCulling();
        // Restored because raylib's later batched drawing relies on blending.
        Rlgl.EnableColorBlend();
        RL.EndTextureMode();
    }

    private void DrawRange(RaylibVertexStream stream, int first, int count, object? texture, Material? material, in Matrix4x4 viewProjection)
    {
        // The range must already be uploaded to the stream. A null material still gets a program.
        var program = _shaders.For(material);
        _shaders.Use(program, material, viewProjection, _resolve(texture), _resolveTexture);
        stream.Begin();
        RaylibVertexStream.Draw(first, count);
        RaylibVertexStream.End();
        RaylibShaders.Finish(program);
    }

    private Span<WorldVertex> Scratch(int count)
    {
        if (_scratchVertices.Length < count)
        {
            // At least doubles, so rising sizes seldom reallocate: from 256, a request for 300
            // gives 512 and one for 2000 gives 2000. Old contents are dropped.
            _scratchVertices = new WorldVertex[Math.Max(count, _scratchVertices.Length * 2)];
        }
        // Returns the whole array, stale vertices included, so callers fill the first count
        // entries and slice before uploading.
        return _scratchVertices;
    }

    private static (int X, int Y, int Width, int Height) Pixels(Rect rect, RenderTexture2D target)
    {
        int x = (int)MathF.Round(rect.X);
        int y = (int)MathF.Round(rect.Y);
        // Cuts the size at the target's edge: x = 1000 and width 400 on a target 1136 wide give
        // 136. An origin beyond that edge makes the upper bound negative, and Math.Clamp throws.
        // Nothing is flipped, so y counts from the bottom row, as GL viewports do.
        int width = Math.Clamp((int)MathF.Round(rect.Width), 0, target.Texture.Width - x);
        int height = Math.Clamp((int)MathF.Round(rect.Height), 0, target.Texture.Height - y);
        return (x, y, width, height);
    }
}
