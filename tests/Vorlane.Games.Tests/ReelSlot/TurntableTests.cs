// The turntable: the last lap's extra angle by blocks and sense, a whole roll that stops on its block and tells
// the scripts, the immediate stop, the block actions and the move in and out.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.ReelSlot;

namespace Vorlane.Games.Tests.ReelSlot;

/// <summary>
/// Drives a wheel of numbered blocks, its block actions and the table's move, partly by direct
/// calls and partly by running frames of 0.05 s. Wheel sets up a roller for the rolling tests,
/// which check the angle arithmetic alone and then a whole roll that ends in the script callback.
/// The action and motion tests run a few frames more than the given duration needs, then compare
/// the resting state.
/// </summary>
public sealed class TurntableTests : ReelSlotTest
{
    /// <summary>
    /// The object stays inactive while it is assembled, so the roller becomes active with its
    /// settings in place and, when asked for, the action component already beside it.
    /// </summary>
    private static Orvik_CircleRoller Wheel(int blocks, Direction direct, int laps = 4, bool withAction = false)
    {
        var wheel = new SceneObject("Wheel");
        wheel.SetActive(false);
        if (withAction)
        {
            wheel.AddComponent<Orvik_CircleAction>();
        }
        var roller = wheel.AddComponent<Orvik_CircleRoller>();
        roller.BlockCount = blocks;
        roller.Direct = direct;
        roller.OrgRollCount = laps;
        roller.OrgRollSpeed = 2f;
        roller.OrgMiddleSpeedMul = 2f;
        roller.OrgLastSecondSpeedMul = 1f;
        roller.OrgEndSpeedMul = 0.5f;
        wheel.SetActive(true);
        return roller;
    }

    /// <summary>
    /// A block is 360 / 12 = 30 degrees. Clockwise the count runs down from pointer to final: 3 to
    /// 5 is (3 - 5) mod 12 = 10 blocks, or 300, and 5 to 3 is 2 blocks, or 60. Anticlockwise it
    /// runs up with a negative sign, so 3 to 5 gives -60, and equal blocks give a full lap, not 0.
    /// With seven blocks, 1 to 2 is 6 blocks of 51 degrees, or 306.
    /// </summary>
    [Theory]
    // blocks, sense, block under the pointer, final block: the last lap's extra degrees
    [InlineData(12, Direction.clockwise, 3, 5, 300f)]
    [InlineData(12, Direction.clockwise, 5, 3, 60f)]
    [InlineData(12, Direction.anticlockwise, 4, 4, -360f)]
    [InlineData(12, Direction.anticlockwise, 3, 5, -60f)]
    [InlineData(7, Direction.clockwise, 1, 2, 306f)]
    public void The_last_lap_adds_the_blocks_between_pointer_and_final(int blocks, Direction direct, int current, int final, float degrees)
    {
        var roller = Wheel(blocks, direct);
        // Starting towards a block and stopping at once puts that block under the pointer.
        // FinalNum is set afterwards, so the two ends of the lap can differ without a second roll.
        roller.OnStartRoll(current);
        roller.OnStopCircleRoll();
        roller.FinalNum = final;

        Assert.Equal(degrees, roller.LastLapDelta());
    }

    [Fact]
    public void Seven_blocks_measure_whole_degrees()
    {
        // 360 / 7 is about 51.43, and the roller keeps only the whole 51.
        Assert.Equal(51f, Wheel(7, Direction.clockwise).DivideBlockAngle);
    }

    [Fact]
    public void A_roll_stops_on_its_block_and_tells_the_scripts_the_wheel_name()
    {
        var names = new List<string>();
        CallLuaFunc.CircleRollFinish = names.Add;
        var roller = Wheel(12, Direction.clockwise);

        roller.OnStartRoll(5);
        Assert.True(FramesUntil(() => !roller.CanRoll));

        Assert.Equal(["Wheel"], names);
        Assert.Equal(5, roller.CurrentNum);
        // Four laps and the eight blocks from 1 on to 5 (240 degrees).
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 240f * MathF.PI / 180f);
        // A quaternion and its negative are the same rotation, hence the absolute value. The bound
        // allows an error of about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, roller.Transform.LocalRotation)) > 0.9999f);
        // The rotation alone can't show how many laps were made; the running angle can, at 1440 +
        // 240 = 1680.
        Assert.Equal(4 * 360f + 240f, roller.OrgAngleY, 2);
    }

    [Fact]
    public void The_block_actions_reach_the_action_component_and_unknown_ones_change_nothing()
    {
        var roller = Wheel(12, Direction.clockwise, withAction: true);
        var action = roller.SceneObject.GetComponent<Orvik_CircleAction>()!;
        var block = new SceneObject("Block", roller.Transform);
        action.Blocks = [block.Transform];
        Frames(1);

        // An action name the roller doesn't know must leave all three flags down.
        roller.OnBlockAction("jump", 1f);
        Assert.False(action.CanShake || action.CanRunOut || action.CanRunBack);

        action.TranslateY = 10f;
        roller.OnBlockAction("runOut", 0.2f);
        // 0.2 s is four frames of 0.05 s, so six leave room for the move to finish.
        Frames(6);
        Assert.Equal(10f, block.Transform.LocalPosition.Y, 3);
        roller.OnBlockAction("runBack", 0.2f);
        Frames(6);
        Assert.Equal(0f, block.Transform.LocalPosition.Y, 3);
        // The flag is up before any frame has run, and drops by itself once the 0.3 s, six frames,
        // have passed. The block must then be exactly where it began.
        roller.OnBlockAction("shake", 0.3f);
        Assert.True(action.CanShake);
        Frames(10);
        Assert.False(action.CanShake);
        Assert.Equal(Vector3.Zero, block.Transform.LocalPosition);
    }

    [Fact]
    public void The_turntable_moves_in_to_its_aim_and_out_again_settling_on_each_end()
    {
        var table = new SceneObject("Table");
        table.Transform.LocalPosition = new Vector3(0, -300, 0);
        var motion = table.AddComponent<Orvik_CircleMotion>();
        motion.AimPos = new Vector3(0, 40, 0);
        motion.AimScale = new Vector3(2, 2, 1);
        // This value is static and outlives a test, so it is set here rather than taken as an
        // earlier test left it.
        Orvik_Tool.mScaleFactor = 1f;
        Frames(1);

        motion.In(0.16f); // a tenth of the way per frame
        Frames(5);
        float halfway = table.Transform.LocalPosition.Y;
        Frames(7);
        // The way is 340 units long. After five frames 340 / 32, about 10.6, remain, so Y is near
        // 29.4, above the lower bound of 26.4.
        Assert.InRange(halfway, 40 - 340 * 0.04f, 40f); // 1 − 2^(−5): nearly there after half the steps
        // Exact equality needs the motion to set the end itself: the same curve after ten steps
        // would still be 340 / 1024, about 0.33, short.
        Assert.Equal(new Vector3(0, 40, 0), table.Transform.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 1), table.Transform.LocalScale);
        Assert.False(motion.Moving);

        motion.Out(0.16f);
        Frames(12);
        Assert.Equal(new Vector3(0, -300, 0), table.Transform.LocalPosition);
    }
}
