// Clearing the scene graph down to the game's fixed nodes: every active node is switched on when its own name is
// one of the keep names and off otherwise, then everything under the 2D UI root is switched off. The nodes are
// taken before any is switched, so a kept node under a switched-off parent is switched on itself but stays hidden
// with its parent. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

public partial class DGS_GlobalMgr
{
    /// <summary>Names of the nodes the clean-up keeps (compared exactly with a node's own name), in the order tested.</summary>
    public static readonly IReadOnlyList<string> KeptNodeNames =
    [
        "Desktop", "2DCanvas", "2DUIMain", "2DUICamera", "EventSystem", "Root", "Reporter", "GameMain", "MainCamera", "FBX",
        "FX", "2DUIFX", "Skill", "Preview", "Pool", "UIPool", "MonsterPool", "WeaponPool", "FXPool", "GameManager",
    ];

    /// <summary>Keeps the game's fixed nodes of the active scene graph and switches the rest, and the UI root's content, off.</summary>
    internal void ClearHierarchy()
    {
        foreach (var node in SceneObject.FindAll<Transform>())
        {
            node.SceneObject.SetActive(KeptNodeNames.Contains(node.SceneObject.Name, StringComparer.Ordinal));
        }
        if (m_uiMain2d is { IsAlive: true } uiMain)
        {
            Recursive(uiMain);
        }
    }

    /// <summary>Switches off every node below <paramref name="node"/>, depth first; the node itself is left as it is.</summary>
    internal static void Recursive(Transform node) => Recursive(node, false);

    /// <summary>Sets every node below <paramref name="node"/> to <paramref name="active"/>, depth first.</summary>
    internal static void Recursive(Transform node, bool active)
    {
        foreach (var child in node.Children.ToArray())
        {
            child.SceneObject.SetActive(active);
            Recursive(child, active);
        }
    }
}
