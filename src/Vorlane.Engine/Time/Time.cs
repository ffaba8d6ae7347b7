// Frame time: deltas, scale, time since start and frame count. Written by the frame loop at
// the start of each frame (and around fixed steps); read on the main thread.
namespace Vorlane.Engine;

/// <summary>Game and real time as the current frame sees it.</summary>
public static class Time
{
    private static IClock _clock = new SystemClock();
    private static double _lastClockReading;
    private static float _timeScale = 1f;
    private static float _fixedStep = EngineSettings.FixedStep;

    /// <summary>The time source; setting it starts counting deltas from the clock's current reading.</summary>
    public static IClock Clock
    {
        get => _clock;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _clock = value;
            _lastClockReading = value.Now;
        }
    }

    /// <summary>Scaled seconds of this frame (the fixed step inside fixed steps).</summary>
    public static float DeltaTime => InFixedStep ? _fixedStep : FrameDeltaTime;

    /// <summary>Real seconds of this frame, unaffected by the time scale.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds of this frame outside fixed steps.</summary>
    internal static float FrameDeltaTime { get; private set; }

    /// <summary>Multiplier from real to game time; 0 pauses scaled time.</summary>
    public static float TimeScale
    {
        get => _timeScale;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            _timeScale = value;
        }
    }

    /// <summary>Scaled seconds since start; inside a fixed step, the time of that step.</summary>
    public static float TimeSinceStart => InFixedStep ? (float)FixedTime : (float)ScaledTime;

    /// <summary>Real seconds since start, counted from frame deltas.</summary>
    public static float UnscaledTimeSinceStart => (float)UnscaledTime;

    /// <summary>Scaled time in double precision, for schedulers.</summary>
    internal static double ScaledTime { get; private set; }

    /// <summary>Unscaled time in double precision, for schedulers.</summary>
    internal static double UnscaledTime { get; private set; }

    /// <summary>Scaled time of the fixed steps run so far.</summary>
    internal static double FixedTime { get; set; }

    /// <summary>Number of frames begun since start; the first frame is 1.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>Seconds between fixed steps.</summary>
    public static float FixedStep
    {
        get => _fixedStep;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            _fixedStep = value;
        }
    }

    /// <summary>Largest scaled delta one frame may have.</summary>
    public static float MaximumDeltaTime { get; set; } = EngineSettings.MaximumDeltaTime;

    /// <summary>Frames per second the program loop aims for; -1 for no limit. Recorded for the backend.</summary>
    public static int TargetFrameRate { get; set; } = EngineSettings.TargetFrameRate;

    /// <summary>The system's millisecond tick count (signed 32 bits, wraps).</summary>
    public static int TickCount => Environment.TickCount;

    /// <summary>True while fixed updates run.</summary>
    public static bool InFixedStep { get; internal set; }

    /// <summary>Advances to a new frame from one clock reading.</summary>
    internal static void BeginFrame()
    {
        _clock.OnFrame();
        double now = _clock.Now;
        double real = Math.Max(0, now - _lastClockReading);
        _lastClockReading = now;
        UnscaledDeltaTime = (float)real;
        FrameDeltaTime = Math.Min((float)real, MaximumDeltaTime) * _timeScale;
        UnscaledTime += real;
        ScaledTime += FrameDeltaTime;
        FrameCount++;
    }

    /// <summary>Back to the start state with a fresh system clock.</summary>
    internal static void Reset()
    {
        Clock = new SystemClock();
        _timeScale = 1f;
        _fixedStep = EngineSettings.FixedStep;
        MaximumDeltaTime = EngineSettings.MaximumDeltaTime;
        TargetFrameRate = EngineSettings.TargetFrameRate;
        UnscaledDeltaTime = 0;
        FrameDeltaTime = 0;
        ScaledTime = 0;
        UnscaledTime = 0;
        FixedTime = 0;
        FrameCount = 0;
        InFixedStep = false;
    }
}
