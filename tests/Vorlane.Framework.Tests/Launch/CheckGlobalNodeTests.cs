/*
 * Checks how a scene that brings its own copy of the global node settles with one that may already
 * be alive. CheckGlobalNode looks for an object of the given name: if none exists it promotes the
 * copy, otherwise it destroys it. The decision falls in a frame, after the helper has filled the
 * component's fields.
 */
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Launch;

public sealed class CheckGlobalNodeTests : IDisposable
{
    private readonly FakeHost _host = new();

    public void Dispose() => _host.Dispose();

    private static (CheckGlobalNode Check, SceneObject Copy, SceneObject Splash) SceneWithCheck()
    {
        var copy = new SceneObject("GlobalNodeCopy");
        // Copy and splash start inactive, so finding them active later proves that the check
        // switched them on.
        copy.SetActive(false);
        var splash = new SceneObject("Splash");
        splash.SetActive(false);
        var check = new SceneObject("Check").AddComponent<CheckGlobalNode>();
        check.GlobalNodePre = copy;
        check.GlobalObjName = "GlobalNode";
        check.SplashFromLoadingToLogin = splash;
        return (check, copy, splash);
    }

    [Fact]
    public void WithoutALiveNode_PromotesThisScenesCopy()
    {
        var (_, copy, splash) = SceneWithCheck();

        FakeHost.Frames(1);

        Assert.Equal("GlobalNode", copy.Name);
        Assert.True(copy.ActiveSelf);
        // Being in the kept scene is what lets the promoted node outlive later scene loads.
        Assert.Same(SceneLoader.KeptScene, copy.Scene);
        Assert.True(splash.ActiveSelf);
    }

    [Fact]
    public void WithALiveNode_DestroysThisScenesCopy_AndLeavesTheLiveOneAlone()
    {
        var live = new SceneObject("GlobalNode");
        live.KeepAcrossSceneLoads();
        var (_, copy, splash) = SceneWithCheck();

        FakeHost.Frames(2);

        Assert.False(copy.IsAlive);
        Assert.False(splash.ActiveSelf);
        Assert.True(live.IsAlive);
        Assert.True(live.ActiveSelf);
        // The lookup by name must still find the first node, so the copy was never put in its
        // place.
        Assert.Same(live, SceneObject.Find("GlobalNode"));
    }
}
