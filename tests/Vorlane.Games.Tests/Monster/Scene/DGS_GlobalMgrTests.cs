// The access point: the model-camera position advances by 5 at each read; the visibility test includes the view's
// edges and excludes points behind the camera; the manager that woke last is the instance.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Scene;

/// <summary>
/// Builds a manager and a camera by hand and checks what the manager gives other code: model-camera
/// spots, the visibility test, the instance and the hide flags. Manager() makes a new pair for a
/// test, and no frame is run, so the results come straight from waking and from the calls made.
/// </summary>
public sealed class DGS_GlobalMgrTests : MonsterTest
{
    /// <summary>
    /// The camera is assigned after AddComponent, so the manager wakes without one and the tests
    /// rely on it being read later.
    /// </summary>
    private static DGS_GlobalMgr Manager(out Camera camera)
    {
        var cameraObject = new SceneObject("MainCamera");
        camera = cameraObject.AddComponent<Camera>();
        var manager = new SceneObject("GlobalMgr").AddComponent<DGS_GlobalMgr>();
        manager.m_mainCamera = camera;
        return manager;
    }

    [Fact]
    public void EachReadOfTheModelCameraPositionGivesAFreshSpotFiveUnitsOn()
    {
        var manager = Manager(out _);

        // ToArray runs the lazy Select once, so the getter is read exactly three times;
        // enumerating it again would move X on by another 15.
        var reads = Enumerable.Range(0, 3).Select(_ => manager.ModelCameraPos).ToArray();

        Assert.Equal([new Vector3(5005, 0, 0), new Vector3(5010, 0, 0), new Vector3(5015, 0, 0)], reads);
    }

    [Fact]
    public void TheVisibilityTestIncludesTheViewsEdgesAndNotWhatLiesBehind()
    {
        var manager = Manager(out var camera);
        var lowerLeft = camera.ViewportToWorldPoint(new Vector3(0, 0, 10));
        var upperRight = camera.ViewportToWorldPoint(new Vector3(1, 1, 10));
        // Keeps the X and Y of the view's centre and changes only the depth, so nothing but the
        // behind-the-camera check can reject the point.
        var behind = camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 10)) with { Z = -10 };

        Assert.True(manager.IsVisibleByMainCamera(lowerLeft.X, lowerLeft.Y, lowerLeft.Z));
        Assert.True(manager.IsVisibleByMainCamera(upperRight.X, upperRight.Y, upperRight.Z));
        Assert.False(manager.IsVisibleByMainCamera(behind.X, behind.Y, behind.Z));
        Assert.False(manager.IsVisibleByMainCamera(upperRight.X * 1.1f, upperRight.Y, upperRight.Z));
    }

    [Fact]
    public void TheLastManagerToWakeIsTheInstanceAndHidingMarksOnlyActiveNodes()
    {
        var first = Manager(out _);
        var second = Manager(out _);
        var asleep = new SceneObject("asleep");
        // Deactivated before HideAllObject runs, so its flags staying None shows that inactive
        // nodes are skipped.
        asleep.SetActive(false);

        second.HideAllObject();

        Assert.Same(second, DGS_GlobalMgr.Instance);
        Assert.NotSame(first, DGS_GlobalMgr.Instance);
        Assert.Equal(HideFlags.HideInHierarchy | HideFlags.NotEditable, second.SceneObject.HideFlags);
        Assert.Equal(HideFlags.None, asleep.HideFlags);
        second.ShowAllObject();
        Assert.Equal(HideFlags.None, second.SceneObject.HideFlags);
    }
}
