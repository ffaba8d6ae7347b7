// The monster game's start-up over a small scene: parents made when missing, the switcher and lens on the main
// camera, the pool facade on "Root/Pool", the low quality level, the script tweens' set-up while the UI root is off,
// and the battle's 34 layer pairs ignored at start and let meet again on destruction — exactly the pairs set, even
// when a layer role was renamed in between.
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Engine.Tweens;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Scene;

public sealed class DGS_GlobalMgrStartupTests : MonsterTest
{
    private readonly SceneObject _root;

    public DGS_GlobalMgrStartupTests()
    {
        QualityLevels.Configure(["Hall", "DGSLowQuality", "DGSLowQuality", "High"], 3);
        _root = new SceneObject("Root");
        new SceneObject("MainCamera", _root.Transform).AddComponent<Camera>();
        new SceneObject("Pool", _root.Transform).AddComponent<DGS_SpawnPool>();
        new SceneObject("Desktop");
    }

    public override void Dispose()
    {
        DGS_GlobalBase.MonsterLayer = "layer9";
        base.Dispose();
    }

    private DGS_GlobalMgr Start()
    {
        var manager = _root.AddComponent<DGS_GlobalMgr>();
        Frames(1);
        return manager;
    }

    [Fact]
    public void StartUpMakesTheMissingParentsAndEquipsTheCameraAndThePool()
    {
        var manager = Start();

        Assert.Equal("FX", manager.FX!.SceneObject.Name);
        Assert.Same(_root.Transform, manager.FX.Parent);
        Assert.NotNull(manager.MainCamera!.GetComponent<DGS_SceneMgr>());
        Assert.NotNull(manager.Pool!.GetComponent<DGS_DPoolMgr>());
        Assert.Equal(1, QualityLevels.Level); // the first of the two levels of that name
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the template already put one there
    public void TheMainCameraCarriesOneLensWhoseEffectsAreAddedOnceAndSwitchedOff(bool templateCarriesOne)
    {
        var camera = _root.Transform.Find("MainCamera")!.SceneObject;
        _root.AddComponent<DGS_GlobalMgr>();
        // A template wakes the root's components before its children's.
        var carried = templateCarriesOne ? camera.AddComponent<DGS_LensMgr>() : null;

        Frames(2);

        var lens = Assert.Single(camera.GetComponents<DGS_LensMgr>());
        Assert.Same(carried ?? lens, lens);
        Assert.Same(lens, DGS_LensMgr.Instance);
        Assert.Equal(4, camera.GetComponents<ImageEffect>().Count);
        Assert.All(camera.GetComponents<ImageEffect>(), e => Assert.False(e.Enabled));
        Assert.NotNull(lens.gaussianBlur);
    }

    [Fact]
    public void TheScriptTweensAreSetUpWithTheUICameraJustBeforeTheUIRootComesBack()
    {
        var desktop = SceneObject.Find("Desktop")!.Transform;
        var camera = new SceneObject("2DUICamera", desktop).AddComponent<Camera>();
        var canvas = new SceneObject("2DCanvas", desktop, withRectTransform: true);
        var uiMain = new SceneObject("2DUIMain", canvas.Transform, withRectTransform: true).AddComponent<TweenSetUpProbe>();
        uiMain.Seen.Clear();

        Start();

        Assert.Equal(["off Update none", "on LateUpdate 2DUICamera"], uiMain.Seen);
        Assert.Same(camera, DGS_Tweelo.Camera);
    }

    [Fact]
    public void TheBattlePairsAreIgnoredAndMeetAgainAsSetEvenAfterARename()
    {
        var matrix = PhysicsWorld.Matrix;
        var manager = Start();
        Assert.Equal(34, manager.IgnoredPairs.Count);
        Assert.True(matrix.IsIgnored(9, 0)); // monster and default
        Assert.True(matrix.IsIgnored(12, 17)); // weapon and lock
        Assert.False(matrix.IsIgnored(12, 15)); // weapons still hit bosses

        DGS_GlobalBase.MonsterLayer = "layer26"; // a script renames a role while the battle runs
        EngineObject.Destroy(_root);
        Frames(1);

        Assert.False(matrix.IsIgnored(9, 0));
        Assert.False(matrix.IsIgnored(9, 15));
        Assert.DoesNotContain(Enumerable.Range(0, 32), layer => matrix.IsIgnored(26, layer));
        Assert.Equal(3, QualityLevels.Level);
    }

    [Fact]
    public void APairWithAnUnknownLayerIsSkippedAndReported()
    {
        DGS_GlobalBase.MonsterLayer = "nowhere";

        var manager = Start();

        Assert.Equal(34 - 8, manager.IgnoredPairs.Count); // the eight pairs with a monster
        Assert.Contains(Errors, e => e.StartsWith("DGS_GlobalMgr: a battle layer pair has an unknown layer"));
    }

    // Notes the script tweens' phase and camera each time its node is switched off or on.
    private sealed class TweenSetUpProbe : Component
    {
        public List<string> Seen { get; } = [];

        protected override void OnEnable() => Note("on");

        protected override void OnDisable() => Note("off");

        private void Note(string what) =>
            Seen.Add($"{what} {Tweening.Defaults.Phase} {DGS_Tweelo.Camera?.SceneObject.Name ?? "none"}");
    }
}
