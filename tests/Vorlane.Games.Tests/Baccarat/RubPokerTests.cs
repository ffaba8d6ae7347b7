// The squeeze on a real card: eight faces under a holder, each with an animator, on a 1000 x 500 screen where the
// upright card spans x 400..600 and y 100..400 (CW 200, CH 300). The mouse stands in for the finger.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Baccarat;

namespace Vorlane.Games.Tests.Baccarat;

/// <summary>
/// Plays a card squeeze frame by frame: a test sets the mouse, runs an engine frame, and reads the
/// faces and their animators. Eight face components share one holder and one state machine
/// definition, and they act together: the drag's zone picks the face to show, the distance sets how
/// far its bend has played, and a long enough drag turns the card. The constructor rebuilds this
/// scene for each test on a reset engine, with a manual clock advancing 0.1 seconds a frame.
/// </summary>
public sealed class RubPokerTests : IDisposable
{
    /// <summary>
    /// The bend state takes its speed from a parameter, so the code under test can run it
    /// backwards; the turn state has a fixed speed.
    /// </summary>
    private const string Machine = """
        { "parameters": [ { "name": "speed", "type": "float", "default": 1 } ],
          "clips": { "rub": { "length": 1 }, "turn": { "length": 0.2 } },
          "layers": [ { "name": "Base", "default": "Rub",
            "states": [ { "name": "Rub", "clip": "rub", "speedParameter": "speed" }, { "name": "Turn", "clip": "turn" } ] } ] }
        """;

    private readonly ManualClock _clock = new(0.1);
    private readonly Transform _holder;
    private readonly BJL_RubPoker[] _faces = new BJL_RubPoker[8];
    /// <summary>
    /// Shared by the callbacks of all eight faces, so it would show 8 if each face reported the end
    /// by itself.
    /// </summary>
    private int _ended;

    public RubPokerTests()
    {
        Engine.Engine.Reset();
        EngineLog.EchoToConsole = false;
        Time.Clock = _clock;
        Screen.SetSize(1000, 500);
        _holder = new SceneObject("Card").Transform;
        var machine = StateMachineReader.Read("card", Machine, _ => null, _ => null);
        for (int i = 0; i < 8; i++)
        {
            var face = new SceneObject($"Face{i + 1}");
            face.Transform.SetParent(_holder);
            face.AddComponent<Animator>().StateMachine = machine;
            var poker = face.AddComponent<BJL_RubPoker>();
            // The rates are fractions of the screen: 0.4 and 0.6 of 1000 give x 400 and 600, 0.2
            // and 0.8 of 500 give y 100 and 400.
            poker.leftRate = 0.4f;
            poker.rightRate = 0.6f;
            poker.downRate = 0.2f;
            poker.upRate = 0.8f;
            poker.node = _holder;
            poker.cardId = 1;
            poker.callbackOnRubOneEnd = () => _ended++;
            poker.isStartRub = true;
            _faces[i] = poker;
        }
        // One frame with the finger up lets the new components start before a test presses.
        Frames(1);
    }

    public void Dispose() => Engine.Engine.Reset();

    private static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Engine.Engine.Frame();
        }
    }

    /// <summary>
    /// The input is set before the frame runs, so that frame already sees the new position and
    /// button state.
    /// </summary>
    private static void Finger(float x, float y, bool down = true)
    {
        Input.SetMousePosition(new Vector2(x, y));
        Input.SetMouseButton(0, down);
        Frames(1);
    }

    private static float RubTime(BJL_RubPoker face) => face.SceneObject.GetComponent<Animator>()!.GetCurrentState().NormalizedTime;

    [Fact]
    public void A_drag_up_from_the_bottom_shows_the_first_face_and_scrubs_its_bend_from_the_border()
    {
        Finger(500, 110);
        // The zone is chosen on movement, not on the press, so a drag needs this second position.
        Finger(500, 115);
        Assert.Equal(1, _faces[0].type);
        Assert.True(_faces[0].beginSlider);
        // Zone numbers start at 1 and the array at 0: type 1 shows the face at index 0.
        Assert.Equal([true, false, false, false, false, false, false, false], _faces.Select(f => f.SceneObject.ActiveSelf));

        Finger(500, 220);
        Frames(1);
        // d = 120 of L = 300: 120 / 300 * 4/3.
        Assert.Equal(120f / 300f * 4f / 3f, RubTime(_faces[0]), 2);
        Assert.False(_faces[0].isTurned);
    }

    [Fact]
    public void A_bend_near_the_border_still_shows_at_the_least_time()
    {
        Finger(500, 101);
        Finger(500, 102);
        Frames(1);
        // The distance is 2 of 300, which would give 2 / 300 * 4/3, about 0.009; the lower limit
        // of 0.05 applies instead.
        Assert.Equal(0.05f, RubTime(_faces[0]), 3);
    }

    [Fact]
    public void Three_quarters_of_the_way_the_card_turns_and_three_tenths_later_every_face_is_reset()
    {
        Finger(500, 110);
        Finger(500, 115);
        Finger(500, 320); // d = 220 < 0.75 L = 225: not yet
        Assert.False(_faces[0].isTurned);
        Finger(500, 326); // past 0.75 L: turns in this very frame
        Assert.True(_faces[0].isTurned);
        Assert.False(_faces[0].beginSlider);
        // The turn flag is set in the frame of the drag, but the animator's state is read one
        // frame later.
        Frames(1);
        Assert.Equal("Turn", _faces[0].SceneObject.GetComponent<Animator>()!.GetCurrentState().Name);

        Finger(420, 300); // ignored after the turn
        Assert.Equal(1, _faces[0].type);
        Assert.Equal(0, _ended);
        // Two frames have passed since the turn, 0.2 seconds, and the end was not yet reported;
        // these three bring it to 0.5, past the 0.3 second wait.
        Frames(3);
        Assert.Equal(1, _ended);
        Assert.All(_faces, f => Assert.False(f.isStartRub));

        // Nothing happens until the scripts allow the next squeeze.
        Finger(500, 110);
        Finger(500, 115);
        Finger(500, 330);
        // The same drag turned the card before; now isStartRub is false and it has no effect.
        Assert.False(_faces[0].isTurned);
        Assert.False(_faces[0].beginSlider);
    }

    [Fact]
    public void Lifting_the_finger_runs_the_bend_back_and_forgets_the_zone()
    {
        Finger(500, 110);
        Finger(500, 115);
        Finger(500, 200);
        Finger(500, 200, down: false);
        Frames(1);
        var animator = _faces[0].SceneObject.GetComponent<Animator>()!;
        Assert.Equal(0, _faces[0].type);
        Assert.False(animator.Paused);
        // A negative speed plays the bend backwards, and the animator must not stay paused or the
        // card would freeze half bent.
        Assert.Equal(-3f, animator.GetFloat("speed"));
    }

    [Fact]
    public void A_press_without_moving_and_a_drag_from_the_centre_start_nothing_until_the_finger_reaches_a_zone()
    {
        Finger(500, 250);
        Frames(2);
        Assert.Equal(0, _faces[0].type);
        Finger(500, 251); // centre: no zone
        Assert.Equal(0, _faces[0].type);
        Assert.False(_faces[0].beginSlider);
        // This point lies 20 of 200 across and 200 of 300 up, inside the left quarter. The finger
        // was never lifted, so a drag may enter a zone late.
        Finger(420, 300); // the left band
        Assert.Equal(3, _faces[0].type);
        Assert.True(_faces[2].SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_middle_touch_turns_the_card_a_quarter_and_back()
    {
        foreach (var face in _faces)
        {
            (face.rLeftRate, face.rRightRate, face.rDownRate, face.rUpRate) = (0.35f, 0.65f, 0.3f, 0.7f);
        }
        var first = _faces[0];
        first.beginPos = new Vector3(520, 300, 0); // X 120 of 200, Y 200 of 300: in the middle fifths
        first.SendMessage("CheckRotate", Vector3.Zero);
        Assert.All(_faces, f => Assert.Equal(BJL_RubPoker.RotateType.Rotate1, f.rType));
        // The call went to the first face only; reading another face shows that the turned rates
        // reach the whole card.
        Assert.Equal(0.35f, _faces[5].lRate);
        Assert.Equal(new Vector3(-300, 270, 0), _holder.LocalPosition);
        Assert.Equal(90f, _holder.LocalEulerAngles.Z, 2);

        // The card now spans x 350 to 650 and y 150 to 350 by its turned rates, so this point is
        // its exact centre.
        first.beginPos = new Vector3(500, 250, 0);
        first.CheckRotate(Vector3.Zero);
        Assert.All(_faces, f => Assert.Equal(BJL_RubPoker.RotateType.Rotate2, f.rType));
        Assert.Equal(Vector3.Zero, _holder.LocalPosition);
        Assert.Equal(0.4f, _faces[5].lRate);
    }
}
