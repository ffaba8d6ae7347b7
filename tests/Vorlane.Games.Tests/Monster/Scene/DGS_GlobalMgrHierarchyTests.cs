// Clearing the scene graph: nodes kept by their own exact name (not their path, not another case), nodes already
// off left alone, everything under the 2D UI root switched off at every depth, and the two forms of the walk.
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Scene;

public sealed class DGS_GlobalMgrHierarchyTests : MonsterTest
{
    private static SceneObject Node(string name, SceneObject? parent = null) => new(name, parent?.Transform);

    [Fact]
    public void OnlyNodesWithAKeepNameStayOnAndTheUIRootIsEmptiedAtEveryDepth()
    {
        var desktop = Node("Desktop");
        var uiMain = Node("2DUIMain", Node("2DCanvas", desktop));
        var button = Node("Button", Node("Panel", uiMain));
        var uiPool = Node("UIPool", uiMain); // kept by name, then emptied with the rest of the UI root
        var root = Node("Root");
        var effects = Node("Effects", root);
        var nestedFx = Node("FX", effects); // a keep name under a node that goes off
        var lowerCase = Node("fx", root);
        var stray = Node("Stray");
        var sleeping = Node("Skill", root); // a keep name, but off before the clean-up
        sleeping.SetActive(false);
        var manager = root.AddComponent<DGS_GlobalMgr>();
        manager.m_uiMain2d = uiMain.Transform;

        manager.ClearHierarchy();

        Assert.All([desktop, uiMain, root], node => Assert.True(node.ActiveInHierarchy, node.Name));
        Assert.All([effects, lowerCase, stray, sleeping], node => Assert.False(node.ActiveSelf, node.Name));
        Assert.True(nestedFx.ActiveSelf);
        Assert.False(nestedFx.ActiveInHierarchy);
        Assert.False(button.Transform.Parent!.SceneObject.ActiveSelf);
        Assert.False(button.ActiveSelf || uiPool.ActiveSelf);
    }

    [Fact]
    public void TheTwentyKeepNamesAreTheGamesFixedNodes()
    {
        Assert.Equal(20, DGS_GlobalMgr.KeptNodeNames.Count);
        var nodes = DGS_GlobalMgr.KeptNodeNames.Select(name => Node(name)).ToList();
        var manager = Node("Manager").AddComponent<DGS_GlobalMgr>();

        manager.ClearHierarchy();

        Assert.All(nodes, node => Assert.True(node.ActiveSelf, node.Name));
        Assert.False(manager.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheWalkSetsEveryNodeBelowAndLeavesTheNodeItself()
    {
        var top = Node("Top");
        var child = Node("Child", top);
        var grandchild = Node("Grandchild", child);

        DGS_GlobalMgr.Recursive(top.Transform);
        Assert.True(top.ActiveSelf);
        Assert.False(child.ActiveSelf || grandchild.ActiveSelf);

        child.SetActive(true);
        Assert.False(grandchild.ActiveInHierarchy); // switched off itself, not only through its parent

        DGS_GlobalMgr.Recursive(top.Transform, true);
        Assert.True(grandchild.ActiveInHierarchy);
    }
}
