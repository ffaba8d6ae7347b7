// The frame loop and the engine's process-wide state. Frame() is the one place the frame order
// is written down; everything that counts frames relies on it. Main thread only.
using Vorlane.Engine.Tweens;

namespace Vorlane.Engine;

/// <summary>Runs frames and resets the engine.</summary>
public static class Engine
{
    private static readonly PhaseHandlers _handlers = new();
    private static double _fixedAccumulator;

    internal static FrameCalls Calls { get; } = new();

    internal static RoutineScheduler Routines { get; } = new();

    internal static DelayedCalls DelayedCalls { get; } = new();

    internal static Destroyer Destroyer { get; } = new();

    /// <summary>Feeds raw input at the start of every frame; null when tests feed it themselves.</summary>
    public static IInputSource? InputSource { get; set; }

    /// <summary>Draws the frame; the headless backend until the program sets a real one.</summary>
    public static IDrawingPhase Drawing { get; set; } = NullDrawingPhase.Instance;

    /// <summary>Whether the application is paused (set through <see cref="SetPaused"/>).</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>True while <see cref="Frame"/> runs.</summary>
    public static bool InFrame { get; private set; }

    /// <summary>Adds a handler to a phase; handlers of one phase run in the order added.</summary>
    public static void AddPhaseHandler(FramePhase phase, Action handler) => _handlers.Add(phase, handler);

    /// <summary>Removes a handler added before; false when it was not there.</summary>
    public static bool RemovePhaseHandler(FramePhase phase, Action handler) => _handlers.Remove(phase, handler);

    /// <summary>
    /// Runs one frame: input and pointer events, fixed steps, update and tweens, routines and delayed calls,
    /// animators, late update and late tweens, drawing with the immediate GUI, end-of-frame
    /// routines, deferred destroys.
    /// </summary>
    public static void Frame()
    {
        if (InFrame)
        {
            throw new InvalidOperationException("Engine.Frame cannot run inside a frame.");
        }
        InFrame = true;
        try
        {
            Time.BeginFrame();
            RunInput();
            RunFixedSteps();
            RunUpdate();
            RunRoutines(); // background loads finish first, then waits and delayed calls
            _handlers.Run(FramePhase.Animation);
            RunLateUpdate();
            RunDrawing();
            Routines.RunEndOfFrameWaits();
            _handlers.Run(FramePhase.EndOfFrame);
            Destroyer.Run();
        }
        finally
        {
            InFrame = false;
        }
    }

    private static void RunInput()
    {
        try
        {
            InputSource?.Poll();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, "input source");
        }
        Input.Update();
        _handlers.Run(FramePhase.Input);
    }

    private static void RunFixedSteps()
    {
        _fixedAccumulator += Time.FrameDeltaTime;
        float step = Time.FixedStep;
        // A little slack so 0.02 + 0.02 + ... in float still counts as a whole step.
        while (_fixedAccumulator >= step - 1e-6)
        {
            _fixedAccumulator -= step;
            Time.FixedTime += step;
            Time.InFixedStep = true;
            try
            {
                Calls.RunPendingStarts();
                FrameCalls.RunList(Calls.FixedUpdates, CallKind.FixedUpdate);
                _handlers.Run(FramePhase.FixedStep);
                Routines.RunFixedWaits();
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }
    }

    private static void RunUpdate()
    {
        Calls.RunPendingStarts();
        FrameCalls.RunList(Calls.Updates, CallKind.Update);
        _handlers.Run(FramePhase.Update);
        Tweening.Run(TweenPhase.Update);
    }

    private static void RunRoutines()
    {
        PendingWork.Poll();
        Routines.RunFrameWaits();
        DelayedCalls.Run();
    }

    private static void RunLateUpdate()
    {
        FrameCalls.RunList(Calls.LateUpdates, CallKind.LateUpdate);
        _handlers.Run(FramePhase.LateUpdate);
        Tweening.Run(TweenPhase.LateUpdate);
    }

    private static void RunDrawing()
    {
        var drawing = Drawing;
        try
        {
            drawing.BeginDrawing();
            drawing.DrawScene();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, "drawing");
        }
        FrameCalls.RunList(Calls.Guis, CallKind.Gui);
        _handlers.Run(FramePhase.Gui);
        try
        {
            drawing.EndDrawing();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, "drawing");
        }
    }

    /// <summary>Tells every woken component that the application paused (true) or resumed (false).</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }
        IsPaused = paused;
        var kind = paused ? CallKind.Pause : CallKind.Resume;
        foreach (var root in SceneLoader.AllRoots().ToArray())
        {
            foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true))
            {
                if (component.IsAlive && component.IsAwake)
                {
                    component.Run(kind);
                }
            }
        }
    }

    /// <summary>Tears down every object and clears time, input, screen, platform, scenes, hooks, log listeners and the random seed.</summary>
    public static void Reset()
    {
        if (InFrame)
        {
            throw new InvalidOperationException("Engine.Reset cannot run inside a frame.");
        }
        SceneLoader.Reset();
        Bundle.UnloadAll(unloadLoadedAssets: true);
        PendingWork.Clear();
        Calls.Clear();
        Routines.Clear();
        DelayedCalls.Clear();
        Destroyer.Clear();
        _handlers.Clear();
        Tweening.Reset();
        _fixedAccumulator = 0;
        InputSource = null;
        Drawing = NullDrawingPhase.Instance;
        IsPaused = false;
        Time.Reset();
        Input.Reset();
        Screen.Reset();
        Platform.Reset();
        Audio.Reset();
        Layers.Reset();
        Camera.ResetAll();
        WorldRendering.Reset();
        RenderTexture.ResetPool();
        Texture.ForgetChanged();
        SceneLighting.Reset();
        ShaderLibrary.Reset();
        QualityLevels.Reset();
        Device.Reset();
        UrlOpener.Reset();
        Permissions.Reset();
        LocationService.Reset();
        Physics.PhysicsWorld.Reset();
        Gui.ImmediateGui.Reset();
        AppPaths.Reset();
        RandomSource.Shared = new RandomSource(Environment.TickCount);
        EngineLog.ClearListeners();
        EngineLog.EchoToConsole = EngineSettings.EchoLogToConsole;
    }
}
