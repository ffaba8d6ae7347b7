// Frame time of world sprites of one texture drawn through the engine (a camera pass into the design area, copied
// to the window), against the same sprites drawn by a plain native loop straight into the window. Needs a display
// (run it under Xvfb). The plain loop is the baseline; the goal is at most 1.3x and no allocation per frame.
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Vorlane.Engine;
using Vorlane.Engine.Rendering;
using Vorlane.Engine.Rendering.Raylib;
using RL = Raylib_cs.Raylib;

namespace Vorlane.Bench.World;

// Inside a Vorlane namespace "Engine" would name the namespace, not the frame loop.
using Engine = Vorlane.Engine.Engine;

[MemoryDiagnoser]
public class WorldSpriteBenchmark
{
    // Sprites are 16 pixels square; an orthographic camera of size 320 shows one world unit per pixel.
    private const int SpriteSize = 16;

    private RaylibDrawingBackend? _backend;
    private Texture2D _native;
    private Vector2[] _screenPositions = [];

    [Params(1_000, 10_000, 50_000)]
    public int Count { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        Engine.Reset();
        EngineLog.EchoToConsole = false;
        Time.TargetFrameRate = 100_000; // as fast as the display takes frames
        RenderSettings.OpenAudio = false;
        _backend = new RaylibDrawingBackend();
        _backend.Open();
        Engine.Drawing = _backend;
        CanvasSystem.Install();

        var pixels = new Texture(SpriteSize, SpriteSize) { Name = "dot" };
        for (int y = 0; y < SpriteSize; y++)
        {
            for (int x = 0; x < SpriteSize; x++)
            {
                pixels.SetPixel(x, y, new Vorlane.Engine.Color(x / 16f, y / 16f, 0.8f, 1));
            }
        }
        var sprite = Sprite.Create(pixels, new Rect(0, 0, SpriteSize, SpriteSize), new Vector2(0.5f, 0.5f), pixelsPerUnit: 1);
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = RenderSettings.DesignHeight / 2f;
        camera.ClearMode = CameraClearMode.SolidColor;
        camera.Transform.Position = new Vector3(0, 0, -10);

        var random = new Random(7);
        _screenPositions = new Vector2[Count];
        for (int i = 0; i < Count; i++)
        {
            float x = random.Next(-560, 560);
            float y = random.Next(-310, 310);
            var obj = new SceneObject("sprite");
            obj.Transform.Position = new Vector3(x, y, 0);
            obj.AddComponent<SpriteRenderer>().Sprite = sprite;
            // The same spot in window pixels (top-left origin) for the plain loop.
            _screenPositions[i] = new Vector2(x + (RenderSettings.DesignWidth / 2f) - (SpriteSize / 2f), (RenderSettings.DesignHeight / 2f) - y - (SpriteSize / 2f));
        }
        var image = RL.GenImageGradientLinear(SpriteSize, SpriteSize, 0, Raylib_cs.Color.Blue, Raylib_cs.Color.Red);
        _native = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        Engine.Frame(); // uploads the texture and runs the start calls
    }

    [GlobalCleanup]
    public void TearDown()
    {
        RL.UnloadTexture(_native);
        Engine.Reset();
        CanvasSystem.Reset();
        _backend?.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void PlainLoop()
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.DarkBlue);
        var source = new Rectangle(0, 0, SpriteSize, SpriteSize);
        var positions = _screenPositions;
        for (int i = 0; i < positions.Length; i++)
        {
            RL.DrawTexturePro(_native, source, new Rectangle(positions[i].X, positions[i].Y, SpriteSize, SpriteSize), Vector2.Zero, 0, Raylib_cs.Color.White);
        }
        RL.EndDrawing();
    }

    [Benchmark]
    public void EngineFrame() => Engine.Frame();
}
