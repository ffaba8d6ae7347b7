// The cameras' drawing: passes in depth order, culling masks, the merged order of renderers and camera canvases,
// sprite geometry, replacement shaders, image effects and bad placements.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine.Tests.Renderers;

/// <summary>
/// Checks what the cameras send to the drawing backend. Tests set up cameras, sprites and canvases,
/// run a frame and then read the recorded frame: its passes, world commands, vertices and blits.
/// The backend's Frame is read again after each run, because later frames bring new contents.
/// Errors raised while drawing are expected in the log and do not stop the rest.
/// </summary>
public sealed class WorldRenderingTests : WorldTest
{
    [Fact]
    public void CamerasDrawInDepthOrderAndEachOnlyTheLayersItSees()
    {
        // Made before the back camera, so the pass order has to come from depth and not from
        // creation.
        var front = MakeCamera("front", depth: 1);
        // The mask holds one bit per layer; 1 << 8 shows layer 8 and nothing else.
        front.CullingMask = 1 << 8;
        front.ClearMode = CameraClearMode.DepthOnly;
        var back = MakeCamera("back", depth: -1);
        back.CullingMask = 1 << Layers.Default;
        MakeSprite("ground", Vector3.Zero, layer: Layers.Default);
        MakeSprite("hero", Vector3.Zero, layer: 8);

        Frames(1);

        var passes = Backend.Frame.Passes;
        Assert.Equal(["back", "front"], passes.Select(p => p.Camera.Name));
        Assert.Equal(["ground"], TexturesOf(passes[0]));
        Assert.Equal(["hero"], TexturesOf(passes[1]));
        Assert.Equal(CameraClearMode.DepthOnly, passes[1].ClearMode);
        // No target means that the pass draws to the screen.
        Assert.Null(passes[0].Target);
    }

    [Fact]
    public void RenderersAndCameraCanvasesSortTogetherByLayerOrderAndDistance()
    {
        SortingLayers.Add("Front");
        var camera = MakeCamera();
        MakeSprite("near-low", new Vector3(0, 0, -5), order: -1);
        MakeSprite("far-high", new Vector3(0, 0, 50), order: 1);
        MakeSprite("near-high", new Vector3(0, 0, 1), order: 1);
        // The sorting layer outweighs the order within it, so even -100 is drawn last once the
        // sprite is in the added layer.
        var front = MakeSprite("front-layer", Vector3.Zero, order: -100);
        front.SortingLayerName = "Front";
        var canvas = RootCanvas("ui").GetComponent<Canvas>()!;
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        Picture(canvas.SceneObject, "panel", 0, 0, 10, 10);

        Frames(1);

        var order = WorldRendering.LastDrawingOrder.Select(i => i.Renderer?.Name ?? i.Canvas!.Name);
        // Within the default layer the order runs -1, then the canvas at 0, then 1. The two
        // sprites with order 1 are settled by distance: z = 50 is farther away and is drawn before
        // z = 1.
        Assert.Equal(["near-low", "ui", "far-high", "near-high", "front-layer"], order);
        // The camera canvas is drawn in the pass, not over it.
        Assert.Empty(Backend.Frame.Commands);
    }

    [Fact]
    public void ASpriteCoversItsWorldRectangleOnTheScreen()
    {
        var camera = MakeCamera();
        MakeSprite("box", new Vector3(1, 0, 0));

        Frames(1);

        // Projects the recorded vertices back through the same camera to compare in pixels. The
        // box should span x from 600 to 664 and y from 288 to 352.
        var corners = Backend.Frame.WorldVertices.ToArray().Select(v => camera.WorldToScreenPoint(v.Position)).ToArray();
        // One unit is 64 pixels at size 5 over 640 pixels; the box is centred one unit right of the middle.
        Assert.Equal(568 + 64 - 32, corners.Min(c => c.X), 3);
        Assert.Equal(568 + 64 + 32, corners.Max(c => c.X), 3);
        Assert.Equal(320 - 32, corners.Min(c => c.Y), 3);
        Assert.Equal(320 + 32, corners.Max(c => c.Y), 3);
    }

    [Fact]
    public void ChangingTheSpriteOrItsMirroringAfterAFrameIsDrawnTheNextFrame()
    {
        MakeCamera();
        var box = MakeSprite("box", Vector3.Zero);
        // Draws the old sprite once, so geometry kept from this frame would show up in the checks
        // below.
        Frames(1);

        box.Sprite = Sprite.Whole(MakeTexture("wide", 200, 100));
        box.FlipX = true;
        Frames(1);

        var vertices = Backend.Frame.WorldVertices.ToArray();
        // The texture is 200 pixels wide and comes out 2 units wide, which is 100 pixels to a
        // unit.
        Assert.Equal(2f, vertices.Max(v => v.Position.X) - vertices.Min(v => v.Position.X), 4);
        var left = vertices.First(v => v.Position.X < 0);
        Assert.Equal(1f, left.Uv.X); // mirrored: the left edge shows the texture's right edge
        Assert.Equal("wide", ((Texture)Backend.Frame.WorldCommands[0].Texture!).Name);
    }

    [Fact]
    public void ACameraWithAReplacementShaderDrawsOnlyMatchingObjectsWithIt()
    {
        var camera = MakeCamera();
        camera.SetReplacementShader(Shader.Find(ShaderNames.KestrumShadowReplace), ShaderNames.RenderTypeTag);
        MakeSprite("caster", Vector3.Zero);
        var effect = MakeSprite("effect", Vector3.Zero);
        // Gives this sprite a shader that does not match the replacement by the render type tag,
        // so it is left out of the pass entirely.
        effect.SharedMaterial = new Material(ShaderNames.Wave);

        Frames(1);

        var command = Assert.Single(Backend.Frame.WorldCommands);
        Assert.Equal("caster", ((Texture)command.Texture!).Name);
        // The matching sprite keeps its texture but is drawn with the camera's replacement shader.
        Assert.Same(camera.ReplacementShader, command.Material!.Shader);
    }

    [Fact]
    public void ANaNPlacementIsReportedOnceAndTheRestIsDrawn()
    {
        MakeCamera();
        var lost = MakeSprite("lost", Vector3.Zero);
        MakeSprite("kept", Vector3.One);
        lost.Transform.Position = new Vector3(float.NaN, 0, 0);

        // The bad position lasts through three frames, yet only one error may appear.
        Frames(3);

        Assert.Single(Errors, e => e.Message.Contains("'lost'"));
        Assert.Equal(["kept"], TexturesOf(Backend.Frame.Passes[0]));
    }

    /// <summary>
    /// Records the textures of each call, then copies source to destination through its material.
    /// The copy matters, because the destination is what goes on to the screen.
    /// </summary>
    private sealed class Wave : ImageEffect
    {
        public Material Material { get; } = new(ShaderNames.Wave);

        public List<(RenderTexture Source, RenderTexture Destination)> Calls { get; } = [];

        protected override void RenderImage(RenderTexture source, RenderTexture destination)
        {
            Calls.Add((source, destination));
            WorldRendering.Blit(source, destination, Material);
        }
    }

    [Fact]
    public void AnImageEffectRunsAfterItsCameraAndItsResultReachesTheScreen()
    {
        var camera = MakeCamera();
        // The right half of a screen 1136 wide: 568 pixels wide, starting at x = 568.
        camera.Rect = new Rect(0.5f, 0, 0.5f, 1);
        var wave = camera.SceneObject.AddComponent<Wave>();
        MakeSprite("box", Vector3.Zero);

        Frames(1);

        var frame = Backend.Frame;
        var (source, destination) = Assert.Single(wave.Calls);
        // One camera pass, then the effect's own blit, then the blit that brings the result to the
        // screen.
        Assert.Equal([false, true, true], frame.Steps.Select(s => s.IsBlit));
        // With an effect present the camera draws into the effect's source texture instead of the
        // screen.
        Assert.Same(source, frame.Passes[0].Target);
        Assert.Equal((568, 640), (source.Width, source.Height));
        Assert.Equal(new BlitStep(source, destination, wave.Material, default), frame.Blits[0]);
        // The null destination is the screen. The result is placed in the camera's own rectangle,
        // so the left half stays untouched.
        Assert.Equal(new BlitStep(destination, null, null, new Rect(568, 0, 568, 640)), frame.Blits[1]);

        // The next frames reuse the same temporary textures.
        Frames(2);
        // The two textures may change roles between frames, so each is looked up in the pair.
        Assert.Contains(wave.Calls[^1].Source, new[] { source, destination });
        Assert.Contains(wave.Calls[^1].Destination, new[] { source, destination });

        // Without an enabled effect the camera draws straight to the screen again and no blit is
        // needed.
        wave.Enabled = false;
        Frames(1);
        Assert.Null(Backend.Frame.Passes[0].Target);
        Assert.Empty(Backend.Frame.Blits);
    }

    [Fact]
    public void ACameraDrawsIntoItsTargetTexture()
    {
        var camera = MakeCamera();
        camera.TargetTexture = new RenderTexture(256, 128, 16);
        Frames(1);
        var pass = Assert.Single(Backend.Frame.Passes);
        Assert.Same(camera.TargetTexture, pass.Target);
        // The pixel rectangle follows the size of the texture, not that of the screen.
        Assert.Equal(new Rect(0, 0, 256, 128), pass.PixelRect);
    }

    [Fact]
    public void ABlitOutsideTheDrawingIsLoggedAndIgnored()
    {
        // The test body runs between frames, where no drawing is under way. The call logs an error
        // and returns instead of throwing.
        WorldRendering.Blit(new RenderTexture(4, 4), new RenderTexture(4, 4));
        Assert.Single(Errors, e => e.Message.Contains("outside the drawing"));
    }
}
