// The sample controls screen's own component: fills its dropdown, writes what the player does with the input field,
// the scroll view and the dropdown into the log, and shows the last of it in a small draggable window of the
// immediate GUI. Main thread.
using Vorlane.Engine;
using Vorlane.Engine.Gui;

namespace Vorlane.App;

/// <summary>Reports the sample screen's controls.</summary>
public sealed class ControlsSample : Component
{
    private static readonly string[] Colours = ["Red", "Green", "Blue"];

    private ScrollView? _scroll;
    private bool _wasDragging;
    private string _last = "nothing yet";
    private bool _showLast = true;
    private Rect _window = new(700, 20, 300, 110);

    /// <inheritdoc/>
    protected override void Start()
    {
        if (SceneObject.GetComponentInChildren<InputField>() is { } input)
        {
            input.OnEndEdit.AddListener(text => Report($"typed {text}"));
        }
        if (SceneObject.GetComponentInChildren<Dropdown>() is { } dropdown)
        {
            dropdown.AddOptions(Colours);
            dropdown.OnValueChanged.AddListener(index => Report($"picked {index} {dropdown.Options[index].Text}"));
        }
        _scroll = SceneObject.GetComponentInChildren<ScrollView>();
        Report("ready");
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_scroll == null)
        {
            return;
        }
        if (_wasDragging && !_scroll.IsDragging)
        {
            Report($"scrolled to {_scroll.VerticalNormalizedPosition:0.00}");
        }
        _wasDragging = _scroll.IsDragging;
    }

    /// <inheritdoc/>
    protected override void OnGui()
    {
        _window = ImmediateGui.Window(0, _window, _ =>
        {
            _showLast = GuiLayout.Toggle(_showLast, "show the last event");
            if (_showLast)
            {
                GuiLayout.Label(_last);
            }
            ImmediateGui.DragWindow(new Rect(0, 0, 10000, GuiSettings.TitleHeight));
        }, "Controls sample");
    }

    private void Report(string what)
    {
        _last = what;
        EngineLog.Info($"controls sample: {what}");
    }
}
