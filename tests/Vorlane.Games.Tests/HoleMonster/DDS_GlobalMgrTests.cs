// The hole-monster game's start-up over a small scene: nodes, cameras and canvases found by path, the model and
// effect parents made when missing, the pool facade given to "Root/Pool", the main camera's values, the low
// quality level while the game runs and the hall's level (only that) back when it is destroyed, and the script
// tweens' set-up with the 2D UI camera (or none) as the last step.
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Games.HoleMonster;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.HoleMonster;

public sealed class DDS_GlobalMgrTests : HoleMonsterTest
{
    private static readonly string[] Canvases = ["CanvasBG", "CanvasBattle", "CanvasHUD", "CanvasNormal", "CanvasPop", "CanvasLoading"];

    private readonly SceneObject _root;
    private readonly SceneObject _desktop;
    private readonly Camera _camera;

    public DDS_GlobalMgrTests()
    {
        _root = new SceneObject("Root");
        _desktop = new SceneObject("Desktop");
        QualityLevels.Configure(["Hall", "DGSLowQuality", "High"], 2);
        _camera = new SceneObject("MainCamera", _root.Transform).AddComponent<Camera>();
        new SceneObject("Pool", _root.Transform).AddComponent<DDS_SpawnPool>();
        new SceneObject("FX", _root.Transform);
        foreach (var name in Canvases)
        {
            new SceneObject(name, _desktop.Transform, withRectTransform: true).AddComponent<Canvas>();
        }
        var canvas2d = new SceneObject("2DCanvas", _desktop.Transform, withRectTransform: true);
        var fx = new SceneObject("2DUIFX", canvas2d.Transform, withRectTransform: true);
        new SceneObject("Other", canvas2d.Transform, withRectTransform: true);
        fx.SetActive(true);
    }

    private DDS_GlobalMgr Start()
    {
        var manager = _root.AddComponent<DDS_GlobalMgr>();
        Frames(1);
        return manager;
    }

    [Fact]
    public void StartUpFindsTheScenesPartsAndMakesTheMissingParents()
    {
        var fx = SceneObject.Find("Root/FX")!.Transform;

        var manager = Start();

        Assert.Same(manager, DDS_GlobalMgr.Instance);
        Assert.Same(_camera, manager.MainCamera);
        Assert.Null(manager.UICanvasTop); // the scene has no "Desktop/CanvasTop"
        Assert.All([manager.UICanvasBG, manager.UICanvasBattle, manager.UICanvasHUD, manager.UICanvasNormal, manager.UICanvasPop, manager.UICanvasLoading],
            Assert.NotNull);
        Assert.Same(fx, manager.FX);
        Assert.All([manager.FBX, manager.Skill, manager.Preview], node => Assert.Same(_root.Transform, node!.Parent));
        Assert.Null(manager.GameMain);
        Assert.Equal(1, manager.UIFX2D!.SiblingIndex); // moved behind "Other", drawn over it
        Assert.NotNull(manager.Pool!.GetComponent<DDS_DPoolMgr>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastStepSetsTheScriptTweensUpWithTheUICameraOrNoneReplacingAnEarlierOne(bool withCamera)
    {
        var camera = withCamera ? new SceneObject("2DUICamera", _desktop.Transform).AddComponent<Camera>() : null;
        DGS_Tweelo.Init(new SceneObject("Earlier").AddComponent<Camera>());
        Tweening.Defaults.Reset();

        var manager = Start();

        Assert.Same(camera, manager.UICamra2D);
        Assert.Same(camera, DGS_Tweelo.Camera);
        Assert.Equal((TweenPhase.LateUpdate, true, true),
            (Tweening.Defaults.Phase, Tweening.Defaults.IgnoreTimeScale, Tweening.Defaults.AutoKill));
    }

    [Fact]
    public void TheMainCameraGetsTheGamesValuesWithBackgroundAlphaFive()
    {
        Start();

        Assert.Equal(CameraClearMode.Skybox, _camera.ClearMode);
        Assert.Equal(new Color(0, 0, 0, 5), _camera.BackgroundColor);
        Assert.Equal((40f, 0.01f, 500f, -1f), (_camera.FieldOfView, _camera.NearClipPlane, _camera.FarClipPlane, _camera.Depth));
        // Unlike the monster game, this game puts neither scene switcher nor lens on its camera.
        Assert.Null(_camera.SceneObject.GetComponent<DGS_SceneMgr>());
        Assert.Null(_camera.SceneObject.GetComponent<DGS_LensMgr>());
    }

    [Fact]
    public void TheGameRunsAtLowQualityAndGivesTheHallItsLevelBackButNotTheFrameRate()
    {
        Time.TargetFrameRate = 60;
        var manager = Start();
        Assert.Equal("DGSLowQuality", QualityLevels.LevelName);
        Assert.Equal(30, Time.TargetFrameRate);

        EngineObject.Destroy(_root);
        Frames(1);

        Assert.Equal("High", QualityLevels.LevelName);
        Assert.Equal(30, Time.TargetFrameRate);
        Assert.Same(manager, DDS_GlobalMgr.Instance);
    }

    [Fact]
    public void VisibilityNeedsAMainCameraAndCameraEffectsChangeNothing()
    {
        EngineObject.Destroy(_camera.SceneObject);
        Frames(1);
        var manager = Start();

        manager.OpenCameraEffect();
        manager.CloseCameraEffect();

        Assert.Throws<InvalidOperationException>(() => manager.IsVisibleByMainCamera(0, 0, 1));
    }
}
