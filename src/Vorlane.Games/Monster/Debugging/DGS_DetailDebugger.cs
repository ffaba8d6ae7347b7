// The testers' console window "DEBUGGER": it collects the engine log once switched on and shows it with filters,
// plus tabs of memory actions and system, screen, quality and environment information (DGS_DetailDebugger.Window.cs).
// The log handler is subscribed once, at the first switch-on, and stays so while the flag is off (entries keep
// arriving while nothing is drawn); destroying the component takes it off the log. Main thread, except the log
// handler, which runs on whichever thread writes the entry.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Rendering;

namespace Vorlane.Games.Monster;

/// <summary>Log console and information window.</summary>
public partial class DGS_DetailDebugger : Component
{
    public bool _allowDebugging;
    public DebugType _debugType = DebugType.Console;
    public List<LogData> _logInformations = [];
    public int _currentLogIndex = -1;
    public int _infoLogCount;
    public int _warningLogCount;
    public int _errorLogCount;
    public int _fatalLogCount;
    public bool _showInfoLog = true;
    public bool _showWarningLog = true;
    public bool _showErrorLog = true;
    public bool _showFatalLog = true;
    public Vector2 _scrollLogView;
    public Vector2 _scrollCurrentLogView;
    public Vector2 _scrollSystemView;
    public bool _expansion;
    public Rect _windowRect = new(0, 0, 100, 60);
    public int _fps;
    public Rgba32 _fpsColor = Rgba32.White;
    public int _frameNumber;
    public float _lastShowFPSTime;
    public static DGS_DetailDebugger? Instance;

    private static readonly Rgba32 Yellow = new(255, 235, 4, 255);
    private static readonly Rgba32 Red = new(255, 0, 0, 255);
    private static readonly Rgba32 Grey = new(128, 128, 128, 255);

    // Entries can be written from any thread; the list and the counts change only under this gate.
    private readonly object _gate = new();
    private Action<LogEntry>? _handler;

    /// <summary>Switches the overlay; switching it on also puts the log handler on the engine log (once).</summary>
    public bool allowDebugging
    {
        set
        {
            _allowDebugging = value;
            if (value && _handler is null)
            {
                _handler = HandleLog;
                EngineLog.AddListener(_handler);
            }
        }
    }

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        if (!_allowDebugging)
        {
            return;
        }
        _frameNumber++;
        float now = Time.UnscaledTimeSinceStart;
        float elapsed = now - _lastShowFPSTime;
        if (elapsed >= 1)
        {
            _fps = (int)(_frameNumber / elapsed);
            _frameNumber = 0;
            _lastShowFPSTime = now;
        }
    }

    protected override void OnDestroy()
    {
        // Also when switched off since: the handler stays on the log until the component goes.
        if (_handler is not null)
        {
            EngineLog.RemoveListener(_handler);
            _handler = null;
        }
    }

    private void HandleLog(LogEntry entry)
    {
        string time = DateTime.Now.ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        lock (_gate)
        {
            string kind;
            switch (entry.Level)
            {
                case LogLevel.Error:
                case LogLevel.Exception:
                    kind = "Error";
                    _errorLogCount++;
                    break;
                case LogLevel.Assert:
                    kind = "Fatal";
                    _fatalLogCount++;
                    break;
                case LogLevel.Warning:
                    kind = "Warning";
                    _warningLogCount++;
                    break;
                default:
                    kind = "Info";
                    _infoLogCount++;
                    break;
            }
            _logInformations.Add(new LogData(time, kind, entry.Message, entry.StackTrace));
            if (_warningLogCount > 0)
            {
                _fpsColor = Yellow;
            }
            if (_errorLogCount > 0)
            {
                _fpsColor = Red;
            }
        }
    }

    // "Clear": empties the list and the counts, drops the selection and whitens the frame-rate button.
    private void ClearLog()
    {
        lock (_gate)
        {
            _logInformations.Clear();
            _infoLogCount = _warningLogCount = _errorLogCount = _fatalLogCount = 0;
            _currentLogIndex = -1;
            _fpsColor = Rgba32.White;
        }
    }
}
