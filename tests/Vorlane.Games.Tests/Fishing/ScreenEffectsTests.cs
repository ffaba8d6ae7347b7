// The fishing screen effects: the wave presets on enable, the lightning's points, and the over-scroll reports.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Fishing;

namespace Vorlane.Games.Tests.Fishing;

public sealed class ScreenEffectsTests : FishingTest
{
    [Theory]
    // game scene or not: frequency and amplitude after the effect is turned on again
    [InlineData(true, 50f, 0.003f)]
    [InlineData(false, 40f, 0.002f)]
    public void Enabling_the_wave_applies_its_preset_over_the_scripts_values(bool game, float frequency, float amplitude)
    {
        var wave = new SceneObject("Camera").AddComponent<BY_ScreenWaveEffect>();
        wave.IsGameEffect = game;
        wave._Frequency = 7;
        wave._Speed = 9;
        wave.Enabled = false;
        wave.Enabled = true;

        Assert.Equal((frequency, amplitude, 3f), (wave._Frequency, wave._Amplitude, wave._Speed));
    }

    [Theory]
    // warp, detail, points: two splits give five points; a warp below the detail a straight line
    [InlineData(5f, 2f, 5)]
    [InlineData(1f, 2f, 2)]
    [InlineData(8f, 2f, 9)]
    public void Lightning_splits_while_its_displacement_reaches_the_detail(float warp, float detail, int points)
    {
        var start = new SceneObject("S");
        var end = new SceneObject("E");
        end.Transform.Position = new Vector3(10, 0, 0);
        var holder = new SceneObject("Lightning");
        var line = holder.AddComponent<LineRenderer>();
        var lightning = holder.AddComponent<BY_CreateLightning>();
        lightning.lightningWarp = warp;
        lightning.detail = detail;
        lightning.SetLineVertex(start.Transform, end.Transform);
        Frames(1);

        Assert.Equal(points, line.PositionCount);
        Assert.Equal(Vector3.Zero, line.GetPosition(0));
        Assert.Equal(new Vector3(10, 0, 0), line.GetPosition(points - 1));
    }

    [Fact]
    public void An_overscrolled_end_is_reported_once_per_pull()
    {
        var seen = new List<string>();
        BY_NotificationToLua.OnScrollValueChanged = (end, _) => seen.Add(end);
        var listener = new SceneObject("List").AddComponent<BY_ScrollViewListener>();
        float[] pulls = [0.5f, 0f, -0.1f, -0.3f, -0.2f, 0f, -0.1f, 1f, 1.2f, 1.3f, 1f, 1.1f];
        foreach (float y in pulls)
        {
            listener.OnVerticalValueChanged(new Vector2(0, y));
        }

        Assert.Equal(["bottom", "bottom", "top", "top"], seen);
    }
}
