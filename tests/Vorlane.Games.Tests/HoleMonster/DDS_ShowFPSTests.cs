// The hole-monster game's frame-rate label: made on the main camera on the first show, one label however often it
// is switched, measuring while hidden; without a main camera the show fails to the caller.
using Vorlane.Engine;
using Vorlane.Games.HoleMonster;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.HoleMonster;

public sealed class DDS_ShowFPSTests : HoleMonsterTest
{
    private static DDS_GlobalMgr Game(bool withCamera)
    {
        var root = new SceneObject("Root");
        if (withCamera)
        {
            new SceneObject("MainCamera", root.Transform).AddComponent<Camera>();
        }
        var manager = root.AddComponent<DDS_GlobalMgr>();
        Frames(1);
        return manager;
    }

    [Fact]
    public void HidingFirstMakesNoLabelAndShowHideShowLeavesOneShownLabel()
    {
        var manager = Game(withCamera: true);
        var camera = manager.MainCamera!.SceneObject;

        manager.HideFPS();
        Assert.Empty(camera.GetComponents<DGS_ShowFPS>());

        manager.ShowFPS();
        manager.HideFPS();
        manager.ShowFPS();

        Assert.True(Assert.Single(camera.GetComponents<DGS_ShowFPS>()).FpsShow);
    }

    [Fact]
    public void TheLabelMeasuresWhileHiddenAndNamesTheLevelItStartedWith()
    {
        var manager = Game(withCamera: true);
        manager.ShowFPS();
        manager.HideFPS();
        var label = manager.MainCamera!.SceneObject.GetComponent<DGS_ShowFPS>()!;

        Frames(8); // 0.1 s a frame: one measurement after more than half a second

        Assert.StartsWith("帧率:", label.Text);
        Assert.EndsWith(" 质量:" + QualityLevels.LevelName, label.Text);
    }

    [Fact]
    public void WithoutAMainCameraTheShowFailsAndMakesNothing()
    {
        var manager = Game(withCamera: false);

        Assert.Throws<InvalidOperationException>(manager.ShowFPS);
        Assert.Null(manager.m_fps);
    }
}
