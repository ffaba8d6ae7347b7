// The window backend: opens a resizable window, draws each frame into a design-size target and shows it scaled to
// fit (letterboxed), saves screenshots from the real frame buffer, hands out the drawn frame as a PNG, reads the
// mouse. Main thread, drawing and input phases.
using System.Numerics;
using Raylib_cs;
using Vorlane.Engine.Text;
using RL = Raylib_cs.Raylib;

namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>Draws the frame's geometry in a native window.</summary>
public sealed unsafe class RaylibDrawingBackend : IWindowBackend
{
    // Vertices handed to the native batch per begin/end pair; well below its capacity, so a flush is always enough room.
    private const int VerticesPerChunk = 3 * 1024;

    private readonly RaylibTextMetrics _metrics = new();
    private readonly RaylibTextures _textures = new();
    private readonly RaylibShaders _shaders = new();
    private readonly RaylibRenderTargets _targets = new();
    private RaylibWorldDrawing? _world;
    private RenderTexture2D _target;
    private bool _isOpen;
    private int _frameRate;
    private string? _screenshotPath;

    /// <inheritdoc/>
    public bool HasWindow => _isOpen;

    /// <inheritdoc/>
    public bool IsCloseRequested => _isOpen && RL.WindowShouldClose();

    /// <inheritdoc/>
    public bool IsAudioAvailable { get; private set; }

    /// <inheritdoc/>
    public (int Width, int Height) WindowSize => _isOpen ? (RL.GetScreenWidth(), RL.GetScreenHeight()) : (0, 0);

    /// <inheritdoc/>
    public ITextMetrics TextMetrics => _metrics;

    /// <inheritdoc/>
    public DrawList Frame { get; } = new();

    /// <inheritdoc/>
    public void Open()
    {
        if (_isOpen)
        {
            // Already open: only the display facts are read again, since the engine may have forgotten them.
            TellDisplayMode();
            return;
        }
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(RenderSettings.DesignWidth, RenderSettings.DesignHeight, RenderSettings.WindowTitle);
        if (!RL.IsWindowReady())
        {
            throw new InvalidOperationException("the window could not be opened (no display or no OpenGL)");
        }
        _isOpen = true;
        TellDisplayMode();
        // Escape is the game's back key; it must not close the window.
        RL.SetExitKey(KeyboardKey.Null);
        _frameRate = FramePacing.RateFor(Time.TargetFrameRate);
        RL.SetTargetFPS(_frameRate);
        _target = RL.LoadRenderTexture(RenderSettings.DesignWidth, RenderSettings.DesignHeight);
        RL.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _world = new RaylibWorldDrawing(_shaders, _targets, ResolveTexture);
        if (RenderSettings.OpenAudio && AudioDevices.MayExist())
        {
            // Without a sound device the native library only logs a warning; the game then stays silent.
            RL.InitAudioDevice();
            IsAudioAvailable = RL.IsAudioDeviceReady();
        }
    }

    // The display's mode as the device information reports it; a display that tells no rate keeps the assumed one.
    private static void TellDisplayMode()
    {
        int monitor = RL.GetCurrentMonitor();
        int rate = RL.GetMonitorRefreshRate(monitor);
        if (rate > 0)
        {
            Screen.RefreshRate = rate;
        }
        int width = RL.GetMonitorWidth(monitor);
        int height = RL.GetMonitorHeight(monitor);
        if (width > 0 && height > 0)
        {
            Screen.Resolutions = [new Resolution(width, height, Screen.RefreshRate)];
        }
    }

    /// <inheritdoc/>
    public void RequestScreenshot(string path) => _screenshotPath = path;

    /// <inheritdoc/>
    public void BeginDrawing()
    {
        Frame.Clear();
        int rate = FramePacing.RateFor(Time.TargetFrameRate);
        if (rate != _frameRate && _isOpen)
        {
            _frameRate = rate;
            RL.SetTargetFPS(rate);
        }
    }

    /// <inheritdoc/>
    public void DrawScene() => WorldRendering.DrawFrame(Frame);

    /// <inheritdoc/>
    public void EndDrawing()
    {
        if (!_isOpen)
        {
            return;
        }
        // The immediate GUI goes over everything the scene drew.
        Gui.GuiDrawing.Draw(Frame);
        // Glyphs rasterised while the frame was built go to the GPU before anything is drawn.
        UploadGlyphPages();
        _textures.UploadChanged();
        if (!FirstCameraCoversDesignArea(Frame))
        {
            RL.BeginTextureMode(_target);
            RL.ClearBackground(ToNative(Frame.ClearColor));
            RL.EndTextureMode();
        }
        _world!.Run(Frame, _target);
        RL.BeginTextureMode(_target);
        DrawCommands(Frame);
        RL.EndTextureMode();

        RL.BeginDrawing();
        var fit = Letterbox.Fit(RL.GetScreenWidth(), RL.GetScreenHeight());
        var destination = new Rectangle(fit.OffsetX, fit.OffsetY, RenderSettings.DesignWidth * fit.Scale, RenderSettings.DesignHeight * fit.Scale);
        if (destination.X > 0 || destination.Y > 0 || destination.Width < RL.GetScreenWidth() || destination.Height < RL.GetScreenHeight())
        {
            // Bars only where the design area leaves room: the copy below replaces every pixel it covers.
            RL.ClearBackground(ToNative(RenderSettings.LetterboxColor));
        }
        Rlgl.DrawRenderBatchActive();
        RaylibWindowCopy.Copy(_target, fit, destination);
        if (_screenshotPath != null)
        {
            RaylibCapture.SaveScreenshot(_screenshotPath, destination);
            _screenshotPath = null;
        }
        RL.EndDrawing();
    }

    /// <inheritdoc/>
    public PointerReading ReadPointer()
    {
        if (!_isOpen)
        {
            return default;
        }
        var fit = Letterbox.Fit(RL.GetScreenWidth(), RL.GetScreenHeight());
        var position = fit.ToDesign(RL.GetMousePosition());
        return new PointerReading(
            position,
            RL.IsMouseButtonDown(MouseButton.Left),
            RL.IsMouseButtonDown(MouseButton.Right),
            RL.GetMouseWheelMove(),
            Letterbox.IsInside(position) && RL.IsCursorOnScreen());
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (!_isOpen)
        {
            return;
        }
        _textures.UnloadAll();
        _targets.UnloadAll();
        _shaders.UnloadAll();
        _world?.Dispose();
        _world = null;
        _metrics.RetiredPages.Add(_metrics.Page!);
        FreeRetiredPages();
        RL.UnloadRenderTexture(_target);
        if (IsAudioAvailable)
        {
            RL.CloseAudioDevice();
            IsAudioAvailable = false;
        }
        RL.CloseWindow();
        _isOpen = false;
    }

    private void DrawCommands(DrawList frame)
    {
        var vertices = frame.Vertices;
        ClipRect? clip = null;
        // Mesh modifiers may wind triangles either way; 2D geometry is never culled.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var commands = frame.Commands;
        for (int index = 0; index < commands.Count; index++)
        {
            var command = commands[index];
            if (command.Clip != clip)
            {
                clip = command.Clip;
                if (clip is { } c)
                {
                    RL.BeginScissorMode(c.X, c.Y, c.Width, c.Height);
                }
                else
                {
                    RL.EndScissorMode();
                }
            }
            var triangles = vertices.Slice(command.FirstVertex, command.VertexCount);
            if (command.Material is { } material)
            {
                _world!.DrawOverlay(triangles, command.Texture, material);
                continue;
            }
            uint texture = ResolveTexture(command.Texture);
            // A render texture keeps its top row last.
            bool flip = command.Texture is RenderTexture;
            for (int start = 0; start < triangles.Length; start += VerticesPerChunk)
            {
                var chunk = triangles.Slice(start, Math.Min(VerticesPerChunk, triangles.Length - start));
                // The native batch keeps its texture only in quad mode (as its own textured drawing does), so each
                // triangle goes in as a quad whose last corner repeats the third.
                Rlgl.CheckRenderBatchLimit(chunk.Length / 3 * 4);
                Rlgl.SetTexture(texture);
                Rlgl.Begin(DrawMode.Quads);
                for (int i = 0; i < chunk.Length; i += 3)
                {
                    Emit(chunk[i], flip);
                    Emit(chunk[i + 1], flip);
                    Emit(chunk[i + 2], flip);
                    Emit(chunk[i + 2], flip);
                }
                Rlgl.End();
                Rlgl.SetTexture(0);
            }
        }
        if (clip != null)
        {
            RL.EndScissorMode();
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private static void Emit(in UiVertex v, bool flip)
    {
        Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
        Rlgl.TexCoord2f(v.Uv.X, flip ? 1 - v.Uv.Y : v.Uv.Y);
        Rlgl.Vertex2f(v.Position.X, v.Position.Y);
    }

    private uint ResolveTexture(object? texture)
    {
        switch (texture)
        {
            case null:
                return Rlgl.GetTextureIdDefault();
            case GlyphPage page:
                return page.TextureId != 0 ? page.TextureId : Rlgl.GetTextureIdDefault();
            case RenderTexture target:
                return _targets.For(target) is { } made ? made.Texture.Id : Rlgl.GetTextureIdDefault();
            default:
                uint id = _textures.Resolve(texture);
                return id != 0 ? id : Rlgl.GetTextureIdDefault();
        }
    }

    private void UploadGlyphPages()
    {
        FreeRetiredPages();
        var page = _metrics.Page;
        if (page == null)
        {
            return;
        }
        var (top, bottom) = page.DirtyRows;
        if (page.TextureId == 0)
        {
            fixed (byte* pixels = page.Pixels)
            {
                page.TextureId = Rlgl.LoadTexture(pixels, page.Size, page.Size, PixelFormat.UncompressedGrayAlpha, 1);
            }
            var texture = new Texture2D { Id = page.TextureId, Width = page.Size, Height = page.Size, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            RL.SetTextureFilter(texture, TextureFilter.Bilinear);
            RL.SetTextureWrap(texture, TextureWrap.Clamp);
        }
        else if (bottom > top)
        {
            fixed (byte* pixels = page.Pixels)
            {
                Rlgl.UpdateTexture(page.TextureId, 0, top, page.Size, bottom - top, PixelFormat.UncompressedGrayAlpha, pixels + (top * page.Size * 2));
            }
        }
        page.ClearDirty();
    }

    private void FreeRetiredPages()
    {
        foreach (var page in _metrics.RetiredPages)
        {
            if (page != null && page.TextureId != 0)
            {
                Rlgl.UnloadTexture(page.TextureId);
                page.TextureId = 0;
            }
        }
        _metrics.RetiredPages.Clear();
    }

    /// <summary>Puts a text on the system clipboard; nothing without a window.</summary>
    public void SetClipboardText(string text)
    {
        if (_isOpen)
        {
            RL.SetClipboardText(text);
        }
    }

    /// <summary>Returns the last drawn frame at design size as a 24-bit RGB PNG; null without a window.</summary>
    public byte[]? CaptureFramePng()
    {
        if (!_isOpen)
        {
            return null;
        }
        var image = RL.LoadImageFromTexture(_target.Texture);
        try
        {
            // Render targets are stored bottom-up.
            RL.ImageFlipVertical(ref image);
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            return RaylibCapture.EncodePng(image);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    // A first camera that clears the whole design area makes clearing it beforehand wasted work.
    private static bool FirstCameraCoversDesignArea(DrawList frame)
    {
        if (frame.Steps.Count == 0 || frame.Steps[0].IsBlit)
        {
            return false;
        }
        var pass = frame.Passes[frame.Steps[0].Index];
        return pass.Target is null && pass.ClearMode is CameraClearMode.SolidColor or CameraClearMode.Skybox
            && pass.PixelRect == new Rect(0, 0, RenderSettings.DesignWidth, RenderSettings.DesignHeight);
    }

    private static Raylib_cs.Color ToNative(Rgba32 color) => new(color.R, color.G, color.B, color.A);

}
