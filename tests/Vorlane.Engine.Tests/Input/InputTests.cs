/*
 * Checks what Input reports once a frame has taken in the state a test has set. The tests write
 * mouse, key or touch state through the setters, run Engine.Frame, and only then read, because
 * presses, releases and touch phases belong to one frame.
 */
using System.Numerics;

namespace Vorlane.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void TheMouseActsAsOneTouchThroughItsPhases()
    {
        var phases = new List<TouchPhase?>();
        void Step(Vector2 position, bool down)
        {
            Input.SetMousePosition(position);
            Input.SetMouseButton(0, down);
            Engine.Frame();
            // Null stands for a frame without exactly one touch, so the list keeps one entry per
            // step.
            phases.Add(Input.TouchCount == 1 ? Input.GetTouch(0).Phase : null);
        }

        Step(new Vector2(10, 10), false);
        Step(new Vector2(10, 10), true);
        Step(new Vector2(10, 10), true);
        Step(new Vector2(20, 15), true);
        Step(new Vector2(20, 15), false);
        // The button stays up for a second frame, which shows that Ended lasts for one frame only.
        Step(new Vector2(20, 15), false);

        Assert.Equal([null, TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended, null], phases);
    }

    [Fact]
    public void KeysArePressedAndReleasedForOneFrameEach()
    {
        Input.SetKey(Key.Escape, true);
        Engine.Frame();
        Assert.True(Input.WasKeyPressed(Key.Escape));
        Assert.True(Input.IsKeyHeld(Key.Escape));
        Assert.False(Input.WasBackReleased);

        Engine.Frame();
        Assert.False(Input.WasKeyPressed(Key.Escape));

        Input.SetKey(Key.Escape, false);
        Engine.Frame();
        // Back is the release of Escape: false while the key is held, true in the frame it goes
        // up, and false again one frame later.
        Assert.True(Input.WasBackReleased);
        Assert.False(Input.IsKeyHeld(Key.Escape));

        Engine.Frame();
        Assert.False(Input.WasBackReleased);
    }

    [Fact]
    public void WithMultiTouchOffOnlyTheFirstTouchCounts()
    {
        Input.MultiTouchEnabled = false;
        Input.SetTouches(
        [
            new Touch(0, new Vector2(1, 1), Vector2.Zero, TouchPhase.Began),
            new Touch(1, new Vector2(2, 2), Vector2.Zero, TouchPhase.Began),
        ]);

        Engine.Frame();

        Assert.Equal(0, Assert.Single(Input.Touches).FingerId);
    }
}
