// The fishing slot-machine widget: the spin-up rate and blur, the settle ease, the sound once per reel, the
// finish call and the result symbols and effects.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Fishing;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Fishing;

/// <summary>
/// Spins a three-reel BY_SlotMachine built in code and checks its timing, blur, result symbols and
/// closing effects. Machine makes the symbols, reels, materials and effect holders, and the tests
/// then call SureEndImage before StartMove when the result matters, and let frames run. Ten frames
/// bring moveTime to 1, so a frame is a tenth of a second here. Results are passed in counting from
/// 1 and kept in endImage counting from 0.
/// </summary>
public sealed class SlotMachineTests : FishingTest
{
    private readonly List<Sprite> _symbols = [];

    private BY_SlotMachine Machine(out Template[] effects)
    {
        var texture = new Texture(40, 10);
        for (int i = 0; i < 4; i++)
        {
            // Four 10-pixel sprites share a 40-pixel texture, so symbol i starts at horizontal
            // texture coordinate i / 4.
            _symbols.Add(new Sprite($"s{i}", texture, new Rect(i * 10, 0, 10, 10), new Vector2(0.5f, 0.5f)));
        }
        var root = new SceneObject("Slot");
        // The root is activated only after the lists, stop times and speed are filled in, so the
        // machine never runs half configured.
        root.SetActive(false);
        var machine = root.AddComponent<BY_SlotMachine>();
        effects = new Template[4];
        for (int i = 0; i < 4; i++)
        {
            effects[i] = new Template($"eff{i}", new TemplateObject { Name = $"eff{i}" });
        }
        machine.effGameObjects = [.. effects];
        machine.spriteArr = _symbols;
        for (int i = 0; i < 3; i++)
        {
            var column = new SceneObject($"Reel{i}", root.Transform);
            new SceneObject("1", column.Transform).AddComponent<RawImage>();
            var second = new SceneObject("2", column.Transform);
            second.AddComponent<RawImage>();
            second.Transform.LocalPosition = new Vector3(0, 174, 0);
            machine.moveImage.Add(column);
            machine.materials.Add(new Material(Shader.Default));
            var holder = new SceneObject($"Eff{i}", root.Transform);
            holder.SetActive(false);
            machine.effTrans.Add(holder.Transform);
        }
        machine.shouldMoveTime = [3f, 3.5f, 4f];
        machine.speed = 400f;
        root.SetActive(true);
        return machine;
    }

    [Fact]
    public void The_spin_speeds_up_over_two_seconds_with_the_blur()
    {
        var machine = Machine(out _);
        machine.StartMove();
        Frames(10);

        Assert.Equal(1f, machine.moveTime, 4);
        Assert.Equal(3, machine.materials[0].GetInt("_Iteration"));
        // These make 21 frames, or 2.1 s, just past the two-second ramp; reading the third
        // material shows that the blur is not limited to the first reel.
        Frames(11);
        Assert.Equal(10, machine.materials[2].GetInt("_Iteration"));
    }

    [Fact]
    public void Each_reel_settles_with_one_sound_and_the_last_ends_the_draw_once_with_the_effects()
    {
        using var lua = new LuaState();
        lua.Start();
        var machine = Machine(out var effects);
        // The script function counts its calls in the global Calls, so a finish call repeated in
        // later frames would show as more than 1.
        machine.allOverCb = (LuaFunctionRef)lua.DoString("Calls = 0 return function() Calls = Calls + 1 end")[0]!;
        machine.SureEndImage([3, 1, 2], true);
        machine.StartMove();
        // Sixty frames are 6 s, which leaves 2 s after the last reel's stop time of 4 s for
        // settling and for any repeated call to show.
        Frames(60);

        Assert.Equal([2, 0, 1], machine.endImage);
        Assert.Equal(3, Raised.Count(r => r == "sound slotMachine_rocker"));
        Assert.Equal(1.0, lua.DoString("return Calls")[0]);
        Assert.False(machine.isCanMove);
        Assert.All(machine.moveImage, column => Assert.False(column.ActiveSelf));
        for (int j = 0; j < 3; j++)
        {
            var holder = machine.effTrans[j];
            Assert.True(holder.SceneObject.ActiveSelf);
            // The effect is picked by the reel's result and not by its position: reel 0 has
            // endImage 2 and so holds eff2.
            Assert.Equal(effects[machine.endImage[j]].Name, holder.GetChild(0).SceneObject.Name);
        }
        var first = machine.firstImage[0]!.SceneObject.GetComponent<RawImage>()!;
        Assert.Equal(0.5f, first.UvRect.X, 4); // the result symbol 3 is the third sprite
    }

    /// <summary>
    /// The usual back-out curve with 1.70158 gives 1 - 0.8125 + 0.7638 = 0.951 at 0.33. The row for
    /// 2 requires progress past the end to be held at 1.
    /// </summary>
    [Theory]
    // settle progress u: the back ease starts at 0, passes 0.95 near a third and overshoots before resting at 1
    [InlineData(0f, 0f)]
    [InlineData(0.33f, 0.951f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void The_settle_ease_overshoots_and_rests(float u, float rate) =>
        Assert.Equal(rate, BY_SlotMachine.BackEaseOut(u), 3);

    [Fact]
    public void A_result_list_of_another_length_leaves_the_symbols()
    {
        var machine = Machine(out _);
        // Two results for three reels are ignored as a whole, so endImage keeps its initial zeros
        // instead of taking the first two.
        machine.SureEndImage([2, 2], true);
        Assert.Equal([0, 0, 0], machine.endImage);
    }
}
