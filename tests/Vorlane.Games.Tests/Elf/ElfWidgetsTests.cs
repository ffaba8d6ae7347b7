// The elf game's widgets: animation events forwarded by name to the one stored function, and the narrow-screen
// particle scale applied once on the first frame.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Elf;

namespace Vorlane.Games.Tests.Elf;

/// <summary>
/// Covers two small components of the elf game. The event handle is called by method name, as an
/// animation event would do, and passes the name on to its stored function. The particle scale does
/// its work in the first frame, so the screen size and the scene have to be ready before that frame
/// runs.
/// </summary>
public sealed class ElfWidgetsTests : IDisposable
{
    public ElfWidgetsTests()
    {
        Engine.Engine.Reset();
        EngineLog.EchoToConsole = false;
        Time.Clock = new ManualClock(0.1);
    }

    public void Dispose() => Engine.Engine.Reset();

    [Fact]
    public void Events_go_to_the_last_function_set_and_are_dropped_without_one()
    {
        var handle = new SceneObject("elf").AddComponent<Elf_AnimatorEventHandle>();
        handle.SendMessage("HandleEvent", "hit"); // no function yet: nothing happens
        var heard = new List<string>();
        handle.SetHandleEventFun(name => heard.Add("first " + name));
        handle.SetHandleEventFun(name => heard.Add("second " + name));

        handle.SendMessage("HandleEvent", "moveEnd");

        Assert.Equal(["second moveEnd"], heard);
    }

    /// <summary>
    /// The factor is the screen's aspect divided by 16:9, at most 1: 1024 / 768 is 1.333, and 1.333
    /// / 1.778 gives 0.75. The wider 2400 x 1080 screen stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0.75f)]
    [InlineData(1280, 720, 1f)]
    [InlineData(2400, 1080, 1f)]
    public void Particle_effects_under_the_node_shrink_on_narrow_screens_inactive_ones_too(int width, int height, float factor)
    {
        Screen.SetSize(width, height);
        var root = new SceneObject("ui");
        var shown = new SceneObject("spark", root.Transform);
        shown.AddComponent<ParticleEmitter>();
        shown.Transform.LocalScale = new Vector3(2, 2, 1);
        var hidden = new SceneObject("glow", root.Transform);
        hidden.AddComponent<ParticleEmitter>();
        hidden.SetActive(false);

        root.AddComponent<Elf_UIParticleScale>();
        Engine.Engine.Frame();

        // The factor multiplies the scale already set, so 2 becomes 1.5 on the narrow screen.
        Assert.Equal(new Vector3(2, 2, 1) * factor, shown.Transform.LocalScale);
        Assert.Equal(Vector3.One * factor, hidden.Transform.LocalScale);
    }
}
