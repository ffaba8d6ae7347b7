/*
 * Checks the life and the tree of scene objects: destruction now, at the end of the frame or after
 * a delay, look-ups by name, path and component type, and changes of parent, order and scene.
 * Tests build small trees by passing a parent transform to the constructor and then read the
 * result through the public look-ups. Engine.Frame is needed wherever a component's Start or a
 * deferred destroy has to take effect.
 */
using System.Collections;

namespace Vorlane.Engine.Tests;

public sealed class SceneObjectTests : EngineTest
{
    /// <summary>
    /// Its routine has no end of its own, so a running count that drops to 0 can come only from the
    /// engine ending it.
    /// </summary>
    private sealed class Looper : Component
    {
        protected override void Start() => StartRoutine(Forever());

        private static IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
            }
        }
    }

    [Fact]
    public void ADestroyedObjectReadsAsAbsentEverywhere()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);
        var looper = child.AddComponent<Looper>();
        // Gives Start its turn; the running routine checked next is what the destruction must end.
        Engine.Frame();
        Assert.Equal(1, looper.RunningRoutineCount);

        // Destroying the parent has to take the child, its component and the component's routine
        // along, and clear them from look-ups, even those that include inactive objects.
        EngineObject.Destroy(parent);
        Assert.True(child.IsAlive); // deferred to the end of the frame
        Engine.Frame();

        Assert.False(parent.IsAlive);
        Assert.False(child.IsAlive);
        Assert.False(looper.IsAlive);
        Assert.False(EngineObject.IsLive(looper));
        Assert.Equal(0, looper.RunningRoutineCount);
        Assert.Null(SceneObject.Find("child"));
        Assert.Empty(SceneObject.FindAll<Looper>(includeInactive: true));
        Assert.DoesNotContain(parent, SceneLoader.ActiveScene.GetRootObjects());
    }

    [Fact]
    public void DestroyingAChildUnlinksItFromItsParent()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);

        EngineObject.DestroyNow(child);

        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.Null(parent.Transform.Find("child"));
        Assert.True(parent.IsAlive);
    }

    [Fact]
    public void ADelayedDestroyWaitsForItsTime()
    {
        var target = new SceneObject("t");
        EngineObject.Destroy(target, 0.25f);

        // At 0.1 s a frame, 0.2 s have passed after two frames and 0.3 s after three, so the limit
        // of 0.25 s falls in the third.
        Frames(2);
        Assert.True(target.IsAlive);
        Engine.Frame();
        Assert.False(target.IsAlive);
    }

    [Theory]
    [InlineData("Button", true)] // by name, anywhere below a root
    [InlineData("Canvas/Panel/Button", true)] // by path from a root
    [InlineData("/Canvas/Panel/Button", true)] // a leading slash is allowed
    [InlineData("Panel/Button", false)] // a path starts at a root
    [InlineData("Hidden", false)] // inactive objects are not found
    [InlineData("Canvas/Hidden", false)] // not by path either
    public void FindSearchesActiveObjects(string query, bool found)
    {
        var canvas = new SceneObject("Canvas");
        var panel = new SceneObject("Panel", canvas.Transform);
        var button = new SceneObject("Button", panel.Transform);
        // Only this object is switched off, so the two Hidden rows fail because of its state and
        // not because of a wrong name or path.
        new SceneObject("Hidden", canvas.Transform).SetActive(false);

        var result = SceneObject.Find(query);

        Assert.Equal(found ? button : null, result);
    }

    [Fact]
    public void ChildLookUpByNameOrPathIncludesInactiveChildren()
    {
        var root = new SceneObject("root");
        var hidden = new SceneObject("hidden", root.Transform);
        var deep = new SceneObject("deep", hidden.Transform);
        hidden.SetActive(false);

        // Unlike SceneObject.Find, the look-up on a transform passes through inactive objects; its
        // path starts below the transform and leaves out the transform's own name.
        Assert.Same(hidden.Transform, root.Transform.Find("hidden"));
        Assert.Same(deep.Transform, root.Transform.Find("hidden/deep"));
        Assert.Null(root.Transform.Find("hidden/none"));
    }

    [Fact]
    public void ChildrenAndParentLookUpsRespectTheInactiveFlag()
    {
        var root = new SceneObject("root");
        var hidden = new SceneObject("hidden", root.Transform);
        var looper = hidden.AddComponent<Looper>();
        hidden.SetActive(false);

        Assert.Null(root.GetComponentInChildren<Looper>());
        Assert.Same(looper, root.GetComponentInChildren<Looper>(includeInactive: true));
        Assert.Single(root.GetComponentsInChildren<Looper>(includeInactive: true));
        // The new object is itself switched on but sits under the inactive one, so the component
        // above it is skipped without the flag.
        Assert.Null(new SceneObject("below", hidden.Transform).GetComponentInParent<Looper>());
        // The search upwards begins at the object itself, which is where the component sits.
        Assert.Same(looper, hidden.GetComponentInParent<Looper>(includeInactive: true));
    }

    [Fact]
    public void KeepingAChildKeepsItsRoot()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child", root.Transform);

        child.KeepAcrossSceneLoads();

        // The request is made on the child, but a tree lies in one scene, so the root moves to the
        // kept scene with everything below it. Find looks there as well.
        Assert.Same(SceneLoader.KeptScene, root.Scene);
        Assert.Same(SceneLoader.KeptScene, child.Scene);
        Assert.Same(root, SceneObject.Find("root"));
    }

    [Fact]
    public void AChildTakenOutOfAKeptObjectIsStillKept()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child", root.Transform);
        root.KeepAcrossSceneLoads();
        // An empty builder is enough: the load has to succeed so that it drops the previous
        // scenes.
        SceneLoader.Register("Next", _ => { });

        // The child becomes a root but stays in the kept scene. If it went back to the active
        // scene, the load below would destroy it.
        child.Transform.SetParent(null);
        SceneLoader.Load("Next");

        Assert.True(child.IsAlive);
        Assert.Same(SceneLoader.KeptScene, child.Scene);
    }

    [Fact]
    public void SiblingOrderCanBeChanged()
    {
        var root = new SceneObject("root");
        var a = new SceneObject("a", root.Transform);
        var b = new SceneObject("b", root.Transform);

        // The order goes from a, b to b, a, which pushes a from index 0 to 1.
        b.Transform.SetAsFirstSibling();

        Assert.Equal([b.Transform, a.Transform], root.Transform.Children);
        Assert.Equal(1, a.Transform.SiblingIndex);
    }

    [Fact]
    public void AnObjectCannotGoUnderItsOwnDescendant()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child", root.Transform);

        // Accepting this would close a loop in the tree. The call is refused with one logged error
        // instead of an exception, and the root keeps its place.
        root.Transform.SetParent(child.Transform);

        Assert.Null(root.Transform.Parent);
        Assert.Single(Errors);
    }
}
