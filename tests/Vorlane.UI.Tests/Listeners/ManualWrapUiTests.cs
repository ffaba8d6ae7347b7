// The hand-written members over the real canvas controls: click setters reach the script, texts, images,
// the move listener switch and the button member.
using Vorlane;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.UI.Tests.Listeners;

public sealed class ManualWrapUiTests : IDisposable
{
    // The trampoline pool only grows, so the members are registered once for the whole test run.
    private static readonly Lazy<LuaState> _shared = new(() =>
    {
        ManualWrapUi.Install();
        var state = new LuaState();
        var exports = new LuaExports();
        FrameworkLuaExports.Register(exports);
        ListenersLua.Register(exports);
        state.Register(exports);
        state.Start();
        ManualWrap.Register(state);
        return state;
    });

    /// <summary>
    /// xUnit builds a new instance of this class for each test, so the canvas and log start afresh
    /// while the static Lua state stays.
    /// </summary>
    private readonly ListenerHost _host = new();

    /// <summary>
    /// Passes the inherited canvas, box, click and log on to the outer class, which holds a host
    /// instead of deriving from the fixture and so has to dispose it itself.
    /// </summary>
    private sealed class ListenerHost : ListenerTest
    {
        public SceneObject Root => Canvas;

        /// <summary>
        /// The base name is spelled out because this method hides it; a plain Box call would call
        /// itself without end.
        /// </summary>
        public new static SceneObject Box(SceneObject parent, string name, float x, float y, float w, float h) =>
            ListenerTest.Box(parent, name, x, y, w, h);

        public new static void Click(float x, float y) => ListenerTest.Click(x, y);

        public List<LogEntry> Log => Logged;
    }

    private static LuaState Lua => _shared.Value;

    /// <summary>
    /// Wraps the body in a vararg function, takes that function from the chunk's first result and
    /// calls it with the arguments, which the body reads from "...". The closing "end" follows on
    /// the body's last line, so a body must not finish with a line comment, and a return must be
    /// its last statement.
    /// </summary>
    private static object?[] Run(string body, params object?[] args) =>
        ((LuaFunctionRef)Lua.DoString("return function(...) " + body + " end")[0]!).InvokeAllOrThrow(args);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_click_setter_on_a_button_reaches_the_script_handler_and_nil_clears_it()
    {
        var box = ListenerHost.Box(_host.Root, "play", 100, 100, 100, 50);
        box.AddComponent<Button>();
        // Clicked is set to 0 before the setter runs, so a value left in the shared state cannot
        // count.
        Run("local b = ... Clicked = 0 b.onClick = function(t) Clicked = Clicked + 1 LastName = t.name end", box.Transform);

        ListenerHost.Click(150, 120);
        Run("local b = ... b.onClick = nil", box.Transform);
        ListenerHost.Click(150, 120);

        // Lua numbers arrive as doubles. A second click getting through would give 2.0.
        Assert.Equal([1.0, "play"], Lua.DoString("return Clicked, LastName"));
        // Nil empties the handler but leaves its component on the object, unlike false on the move
        // listener.
        Assert.Single(box.GetComponents<OnClickFunc>());
    }

    [Fact]
    public void Move_false_removes_the_move_listener_and_a_later_function_adds_it_again()
    {
        var box = ListenerHost.Box(_host.Root, "box", 100, 100, 100, 50);

        Run("local t = ... t.onMove = function() end", box.Transform);
        Assert.NotNull(box.GetComponent<OnMoveFunc>());
        Run("local t = ... t.onMove = false", box.Transform);
        Assert.Null(box.GetComponent<OnMoveFunc>());
        Run("local t = ... t.onMove = function() end", box.Transform);
        Assert.NotNull(box.GetComponent<OnMoveFunc>());
    }

    [Fact]
    public void Texts_images_and_the_button_member_act_on_the_canvas_controls()
    {
        var box = ListenerHost.Box(_host.Root, "panel", 0, 0, 100, 50);
        var caption = new SceneObject("caption", box.Transform, withRectTransform: true).AddComponent<Label>();
        var button = box.AddComponent<Button>();
        var image = box.GetComponent<Image>()!;
        // Kept to show that the failed image call leaves the picture as it was.
        var sprite = image.Sprite;

        var results = Run("""
            local t, b = ...
            t:SetText('caption', 'Hello')
            local before = t:FindChild('caption').text
            t:SetImage('no-such-picture')
            b:SetBtnEnable(false)
            return before
            """, box.Transform, button);

        Assert.Equal(["Hello"], results);
        Assert.Equal("Hello", caption.Text);
        Assert.False(button.Interactable);
        Assert.Same(sprite, image.Sprite);
        // The log entry has to name both the missing picture and the member that was called.
        Assert.Contains(_host.Log, e => e.Message.Contains("no-such-picture") && e.Message.EndsWith("(Vorlane.Engine.Transform.SetImage)"));
    }

    [Fact]
    public void Without_a_text_the_text_members_read_and_write_the_input_field()
    {
        // The child carries an input field and no label, so both the read of "old" and the write
        // of "new" have to go through the field.
        var box = ListenerHost.Box(_host.Root, "form", 0, 0, 100, 50);
        var field = new SceneObject("name", box.Transform, withRectTransform: true).AddComponent<InputField>();
        field.Text = "old";

        var results = Run("""
            local t = ...
            local before = t:FindChild('name').text
            t:SetText('name', 'new')
            return before
            """, box.Transform);

        Assert.Equal(["old"], results);
        Assert.Equal("new", field.Text);
    }
}
