// Feeds the window's mouse, wheel, keys and typed characters into the engine's input state at the start of each
// frame; positions go from window pixels to design pixels (origin bottom-left). Main thread, input phase.
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>The input source of the window backend.</summary>
public sealed class RaylibInputSource(RaylibDrawingBackend backend) : IInputSource
{
    private static readonly (KeyboardKey Native, Key Key)[] _keys = BuildKeyTable();

    /// <inheritdoc/>
    public void Poll()
    {
        if (!backend.HasWindow)
        {
            return;
        }
        var pointer = backend.ReadPointer();
        Input.SetMousePosition(new Vector2(pointer.Position.X, RenderSettings.DesignHeight - pointer.Position.Y));
        Input.SetMouseButton(0, pointer.PrimaryDown);
        Input.SetMouseButton(1, pointer.SecondaryDown);
        Input.SetMouseButton(2, RL.IsMouseButtonDown(MouseButton.Middle));
        if (pointer.Wheel != 0)
        {
            Input.AddScroll(pointer.Wheel);
        }
        foreach (var (native, key) in _keys)
        {
            // A tap that went down and up between two frames still counts as down for this one.
            Input.SetKey(key, RL.IsKeyDown(native) || RL.IsKeyPressed(native));
        }
        for (int c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
        {
            Input.AddText(char.ConvertFromUtf32(c));
        }
    }

    private static (KeyboardKey, Key)[] BuildKeyTable()
    {
        var table = new List<(KeyboardKey, Key)>
        {
            (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Enter, Key.Enter),
            (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Space, Key.Space), (KeyboardKey.Delete, Key.Delete),
            (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End), (KeyboardKey.PageUp, Key.PageUp),
            (KeyboardKey.PageDown, Key.PageDown), (KeyboardKey.Insert, Key.Insert),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
            (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
        };
        // Letters and digits share their ASCII codes in both tables; F1..F12 run in order in both.
        for (int c = 'A'; c <= 'Z'; c++)
        {
            table.Add(((KeyboardKey)c, (Key)c));
        }
        for (int c = '0'; c <= '9'; c++)
        {
            table.Add(((KeyboardKey)c, (Key)c));
        }
        for (int i = 0; i < 12; i++)
        {
            table.Add((KeyboardKey.F1 + i, Key.F1 + i));
        }
        return [.. table];
    }
}
