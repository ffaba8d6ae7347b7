// The detail debugger's window: shrunk to a frame-rate button, or expanded to the tab row and the selected tab.
// Both forms are dragged by their top strip, so the window keeps its place when its size changes. Main thread.
using System.Globalization;
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Gui;
using Vorlane.Engine.Rendering;

namespace Vorlane.Games.Monster;

public partial class DGS_DetailDebugger
{
    /// <summary>
    /// Shared by the frame-rate button and the tabs, so the expanded row has one height and no
    /// option array is built for each button.
    /// </summary>
    private static readonly GuiLayoutOption[] TabHeight = [GuiLayoutOption.Height(30)];

    /// <summary>
    /// Size asked for by a button inside the window, or null when no change is pending. DrawWindow
    /// does not write _windowRect itself, because OnGui assigns it from the result of the Window
    /// call and would overwrite the new size.
    /// </summary>
    private Vector2? _resizeTo;

    protected override void OnGui()
    {
        if (_allowDebugging)
        {
            _windowRect = ImmediateGui.Window(0, _windowRect, DrawWindow, "DEBUGGER");
            // The size changes after the window gave back its (possibly dragged) place.
            if (_resizeTo is { } size)
            {
                // Only the size is replaced. A window dragged to (300, 40) and then expanded
                // becomes (300, 40, 600, 360), and shrinking it there gives (300, 40, 100, 60).
                _windowRect = _windowRect with { Width = size.X, Height = size.Y };
                _resizeTo = null;
            }
        }
    }

    private void DrawWindow(int id)
    {
        // The strip is 20 high, and its width of 10000 exceeds both window widths, 100 and 600, so
        // one rectangle serves both forms.
        ImmediateGui.DragWindow(new Rect(0, 0, 10000, 20));
        if (_expansion)
        {
            DrawExpanded();
        }
        else
        {
            ImmediateGui.Color = _fpsColor;
            if (GuiLayout.Button("FPS:" + _fps, null, GuiLayoutOption.Width(80), GuiLayoutOption.Height(30)))
            {
                // The form flips at once, but the matching size waits in _resizeTo until OnGui
                // applies it; the two must be set together.
                _expansion = true;
                _resizeTo = new Vector2(600, 360);
            }
            // The GUI colour stays in force for whatever is drawn next, so it is put back to white
            // after each tinted control.
            ImmediateGui.Color = Rgba32.White;
        }
    }

    private void DrawExpanded()
    {
        GuiLayout.BeginHorizontal();
        ImmediateGui.Color = _fpsColor;
        if (GuiLayout.Button("FPS:" + _fps, null, TabHeight))
        {
            _expansion = false;
            // Must match the starting size of _windowRect, or the button form would differ before
            // and after the first expansion.
            _resizeTo = new Vector2(100, 60);
        }
        // The row is built from the enum in value order, so a new DebugType member gets a button
        // by itself. It also needs a case in the switch below, otherwise it shows the environment
        // tab.
        foreach (var tab in Enum.GetValues<DebugType>())
        {
            // The colour is chosen before the click is known. Tabs already drawn in this pass keep
            // the old highlight, while the switch below already draws the newly chosen tab.
            ImmediateGui.Color = _debugType == tab ? Rgba32.White : Grey;
            if (GuiLayout.Button(tab.ToString(), null, TabHeight))
            {
                _debugType = tab;
            }
        }
        ImmediateGui.Color = Rgba32.White;
        GuiLayout.EndHorizontal();

        switch (_debugType)
        {
            case DebugType.Console:
                DrawConsole();
                break;
            case DebugType.Memory:
                DrawMemory();
                break;
            case DebugType.System:
                DrawSystem();
                break;
            case DebugType.Screen:
                DrawScreen();
                break;
            case DebugType.Quality:
                DrawQuality();
                break;
            default:
                DrawEnvironment();
                break;
        }
    }

    private void DrawConsole()
    {
        GuiLayout.BeginHorizontal();
        if (GuiLayout.Button("Clear"))
        {
            ClearLog();
        }
        // Filter returns the state after a possible click, so each flag has to be assigned back.
        // The entries below are then filtered with the new flags in the same pass.
        _showInfoLog = Filter(_showInfoLog, "Info [", _infoLogCount);
        _showWarningLog = Filter(_showWarningLog, "Warning [", _warningLogCount);
        _showErrorLog = Filter(_showErrorLog, "Error [", _errorLogCount);
        _showFatalLog = Filter(_showFatalLog, "Fatal [", _fatalLogCount);
        GuiLayout.EndHorizontal();

        LogData[] entries;
        // HandleLog may add entries from another thread. Copying under the gate keeps the lock
        // short, and the loop and the detail view below work on one unchanging list.
        lock (_gate)
        {
            entries = [.. _logInformations];
        }
        _scrollLogView = GuiLayout.BeginScrollView(_scrollLogView, GuiSkin.Box, GuiLayoutOption.Height(165));
        // The index counts all entries, hidden ones included. Entries are only added at the end,
        // so _currentLogIndex keeps pointing at the same entry when filters change or new entries
        // arrive, until ClearLog sets it to -1.
        for (int i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            if (!IsShown(entry.type))
            {
                continue;
            }
            GuiLayout.BeginHorizontal();
            ImmediateGui.Color = entry.type switch
            {
                "Fatal" or "Error" => Red,
                "Warning" => Yellow,
                _ => Rgba32.White,
            };
            // The toggle works as a radio button: clicking another row moves the selection, while
            // clicking the selected row returns false and changes nothing.
            if (GuiLayout.Toggle(_currentLogIndex == i, "") && _currentLogIndex != i)
            {
                _currentLogIndex = i;
            }
            GuiLayout.Label("[" + entry.type + "] ");
            GuiLayout.Label("[" + entry.time + "] ");
            GuiLayout.Label(entry.message);
            GuiLayout.FlexibleSpace();
            ImmediateGui.Color = Rgba32.White;
            GuiLayout.EndHorizontal();
        }
        GuiLayout.EndScrollView();

        _scrollCurrentLogView = GuiLayout.BeginScrollView(_scrollCurrentLogView, GuiSkin.Box, GuiLayoutOption.Height(100));
        // Skips the details when nothing is selected (-1) or the index lies past the copied list.
        // Filters are not checked here, so a selected entry keeps its details even while its row
        // is hidden.
        if (_currentLogIndex >= 0 && _currentLogIndex < entries.Length)
        {
            var selected = entries[_currentLogIndex];
            GuiLayout.Label(selected.message + "\r\n\r\n" + selected.stackTrace);
        }
        GuiLayout.EndScrollView();
    }

    /// <summary>
    /// The last arm stands for "Fatal", the one other kind that HandleLog writes. A new kind would
    /// follow the fatal filter unless it gets its own arm.
    /// </summary>
    private bool IsShown(string kind) => kind switch
    {
        "Info" => _showInfoLog,
        "Warning" => _showWarningLog,
        "Error" => _showErrorLog,
        _ => _showFatalLog,
    };

    /// <summary>
    /// Draws one filter toggle, grey while off, and returns its new state. The label arrives with
    /// an open bracket that is closed here: "Error [" with a count of 3 reads "Error [3]". The
    /// count covers entries received since the last clear, shown or not.
    /// </summary>
    private static bool Filter(bool on, string label, int count)
    {
        ImmediateGui.Color = on ? Rgba32.White : Grey;
        bool now = GuiLayout.Toggle(on, label + count + "]");
        ImmediateGui.Color = Rgba32.White;
        return now;
    }

    private static void DrawMemory()
    {
        Title("Memory Information");
        GuiLayout.BeginVertical();
        GuiLayout.Box();
        GuiLayout.EndVertical();
        if (GuiLayout.Button("卸载未使用的资源"))
        {
            AssetUnloading.Run();
        }
        if (GuiLayout.Button("使用GC垃圾回收"))
        {
            GC.Collect();
        }
    }

    private void DrawSystem()
    {
        Title("System Information");
        _scrollSystemView = GuiLayout.BeginScrollView(_scrollSystemView, GuiSkin.Box);
        GuiLayout.Label("操作系统：" + Device.OperatingSystem);
        GuiLayout.Label("系统内存：" + Device.SystemMemoryMegabytes + "MB");
        GuiLayout.Label("处理器：" + Device.ProcessorType);
        GuiLayout.Label("处理器数量：" + Device.ProcessorCount);
        GuiLayout.Label("显卡：" + Device.GraphicsDeviceName);
        GuiLayout.Label("显卡类型：" + Device.GraphicsDeviceType);
        GuiLayout.Label("显存：" + Device.GraphicsMemoryMegabytes + "MB");
        GuiLayout.Label("显卡标识：" + Device.GraphicsDeviceId);
        GuiLayout.Label("显卡供应商：" + Device.GraphicsVendor);
        GuiLayout.Label("显卡供应商标识码：" + Device.GraphicsVendorId);
        GuiLayout.Label("设备模式：" + Device.Model);
        GuiLayout.Label("设备名称：" + Device.Name);
        GuiLayout.Label("设备类型：" + Device.Kind);
        GuiLayout.Label("设备标识：" + Device.UniqueIdentifier);
        GuiLayout.EndScrollView();
    }

    private static void DrawScreen()
    {
        Title("Screen Information");
        GuiLayout.BeginVertical();
        var resolution = Screen.CurrentResolution;
        GuiLayout.Box("DPI：" + Screen.Dpi.ToString(CultureInfo.InvariantCulture));
        GuiLayout.Box("分辨率：" + resolution.Width + " x " + resolution.Height + " @ " + resolution.RefreshRate + "Hz");
        GuiLayout.EndVertical();
        if (GuiLayout.Button("全屏"))
        {
            // Keeps the current width and height and flips only the full-screen state, so the same
            // button also leaves full screen.
            Screen.SetResolution(resolution.Width, resolution.Height, !Screen.FullScreen);
        }
    }

    private static void DrawQuality()
    {
        Title("Quality Information");
        int level = QualityLevels.Level;
        // Level 0 is tested first, so a list with a single level is marked as the lowest. With six
        // names, level 0 gets the first mark, level 5 the second, and 1 to 4 none.
        string mark = level == 0 ? " [最低]" : level == QualityLevels.Names.Count - 1 ? " [最高]" : "";
        GuiLayout.Box("图形质量：" + QualityLevels.LevelName + mark);
        if (GuiLayout.Button("降低一级图形质量"))
        {
            // The box above was built before the click, so the changed level is seen at the next
            // drawing.
            QualityLevels.DecreaseLevel();
        }
        if (GuiLayout.Button("提升一级图形质量"))
        {
            QualityLevels.IncreaseLevel();
        }
    }

    private static void DrawEnvironment()
    {
        Title("Environment Information");
        GuiLayout.BeginVertical();
        GuiLayout.Box("项目名称：" + Device.ProductName);
        GuiLayout.Box("项目版本：" + Device.AppVersion);
        GuiLayout.Box("Kestrum版本：" + Device.EngineVersion);
        GuiLayout.Box("公司名称：" + Device.CompanyName);
        GuiLayout.EndVertical();
        if (GuiLayout.Button("退出程序"))
        {
            Platform.Quit();
        }
    }

    /// <summary>
    /// The label gets a horizontal group of its own, so a tab's content starts on the row below it.
    /// </summary>
    private static void Title(string text)
    {
        GuiLayout.BeginHorizontal();
        GuiLayout.Label(text);
        GuiLayout.EndHorizontal();
    }
}
