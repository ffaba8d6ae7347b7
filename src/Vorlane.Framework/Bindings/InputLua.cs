// Lua surface of this frame's input: mouse, touches count, keys (by the Key numbers) and typed text. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class InputLua
{
    public static void Register(LuaExports exports) => exports.StaticClass("KestrumEngine.Input", typeof(Input))
        .StaticProperty("mousePosition", () => Input.MousePosition)
        .StaticProperty("mouseScroll", () => Input.MouseScroll)
        .StaticProperty("textTyped", () => Input.TextTyped)
        .StaticProperty("touchCount", () => Input.TouchCount)
        .StaticProperty("multiTouchEnabled", () => Input.MultiTouchEnabled, v => Input.MultiTouchEnabled = v)
        .StaticProperty("acceleration", () => Input.Acceleration)
        .StaticProperty("wasBackReleased", () => Input.WasBackReleased)
        .Static("IsKeyHeld", (Key key) => Input.IsKeyHeld(key))
        .Static("WasKeyPressed", (Key key) => Input.WasKeyPressed(key))
        .Static("WasKeyReleased", (Key key) => Input.WasKeyReleased(key))
        .Static("IsMouseHeld", (int button) => Input.IsMouseHeld(MouseButton(button)))
        .Static("WasMousePressed", (int button) => Input.WasMousePressed(MouseButton(button)))
        .Static("WasMouseReleased", (int button) => Input.WasMouseReleased(MouseButton(button)));

    // Buttons 0 (left), 1 (right) and 2 (middle); anything else is the script's mistake.
    private static int MouseButton(int button) =>
        button is >= 0 and <= 2 ? button : throw new LuaArgumentException(1, $"mouse button 0, 1 or 2 expected, got {button}");
}
