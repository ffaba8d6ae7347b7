// The monster game's material and transform tween wrapper: material colours on their own 0-1 scale, moves in world
// units whatever the camera, the duration pad (not on the shake) and the two names of the ease setting (its kills
// by target and its killed tweens are tested with DGS_Tweelo's).
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Tweens;

public sealed class DGS_TweeloExTests : TweenScriptTest
{
    [Fact]
    public void A_material_colour_is_given_0_to_1()
    {
        var material = new Material(ShaderNames.Particle);
        Eval("DGS_TweeloEx.ColorTo(..., Color.New(1, 0, 0, 1), 0)", material);

        Frames(1);

        Assert.Equal(new Color(1, 0, 0, 1), material.GetColor("_Color"));
    }

    [Fact]
    public void A_move_by_goes_in_world_units_whatever_the_camera_and_moves_add_up()
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Orthographic = true;
        DGS_Tweelo.Init(camera);
        var thing = Thing();

        Eval("local t = ... DGS_TweeloEx.MoveBy(t, Vector3.New(1, 0, 0), 1) DGS_TweeloEx.MoveBy(t, Vector3.New(0, 2, 0), 1)", thing);
        Frames(11);

        Near(new Vector3(1, 2, 0), thing.Position);
    }

    [Fact]
    public void A_zero_move_lasts_the_pad_and_completes_on_the_next_update_but_a_zero_shake_stays_zero()
    {
        var thing = Thing();
        var move = (DGS_TweeloEx)Eval("T = DGS_TweeloEx.MoveTo(..., Vector3.New(3, 0, 0), 0):OnComplete(function(t) Seen = { t == T } end) return T", thing)!;
        var shake = (DGS_TweeloEx)Eval("return DGS_TweeloEx.ShakeTo(..., 0, Vector3.New(1, 0, 0), 10)", Thing("shaken"))!;

        Assert.Equal((0.00001f, 0f), (move.Current.Duration, shake.Current.Duration));
        Frames(1);

        Assert.Equal([true], Seen());
        Near(new Vector3(3, 0, 0), thing.Position);
    }

    [Fact]
    public void Set_ease_and_ease_give_the_same_tween()
    {
        var (a, b) = (Thing("a"), Thing("b"));
        Eval("local a, b = ... DGS_TweeloEx.MoveTo(a, Vector3.New(1, 0, 0), 1):SetEase(5) DGS_TweeloEx.MoveTo(b, Vector3.New(1, 0, 0), 1):Ease(5)", a, b);

        Frames(5);

        Near(0.25f, a.Position.X, 2e-3f);
        Assert.Equal(a.Position, b.Position);
    }
}
