// The monster games' pointer listeners: one per kind however often set, a switched-off button passing no click
// while the press still reports, a drag-move following the pointer in an orthographic camera's plane (and staying
// put without a camera, the script still told), and functions released with the node.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster.Pointer;

/// <summary>
/// Sets Lua functions on a DGS_PointerEventListener, whose setters put one component per event kind
/// on the same node. The tests fetch those components and call their handlers directly, so no input
/// system takes part. Functions made by Counter write to the Lua global Seen, so one comparison
/// checks both which functions ran and in what order. Release is read from IsAlive on the function
/// reference.
/// </summary>
public sealed class DGS_PointerEventListenerTests : MonsterTest
{
    /// <summary>
    /// The chunk creates Seen only if it is missing, so several counters in one test share one
    /// list. The doubled braces are the interpolated string's escape for an empty Lua table.
    /// </summary>
    private LuaFunctionRef Counter(string name) =>
        (LuaFunctionRef)Lua.DoString($"Seen = Seen or {{}} return function(t, e) Seen[#Seen + 1] = '{name}' end")[0]!;

    [Fact]
    public void SettingAKindTwiceKeepsOneListenerAndReleasesTheEarlierFunction()
    {
        var node = new SceneObject("Button");
        var listener = node.AddComponent<DGS_PointerEventListener>();
        var first = Counter("first");

        listener.onDown = first;
        listener.onDown = Counter("second");
        node.GetComponent<DGS_OnDownFunc>()!.OnPointerDown(new PointerEvent());

        Assert.Single(node.GetComponents<DGS_OnDownFunc>());
        Assert.False(first.IsAlive);
        Assert.Equal(["second"], Seen());
    }

    [Fact]
    public void ANonInteractableButtonPassesNoClickButItsPressStillReports()
    {
        var node = new SceneObject("Button", withRectTransform: true);
        node.AddComponent<Button>().Interactable = false;
        var listener = node.AddComponent<DGS_PointerEventListener>();
        listener.onClick = Counter("click");
        listener.onDown = Counter("down");

        node.GetComponent<DGS_OnClickFunc>()!.OnPointerClick(new PointerEvent());
        node.GetComponent<DGS_OnDownFunc>()!.OnPointerDown(new PointerEvent());
        node.GetComponent<DGS_OnClickFunc>()!.OnPointerClick(new PointerEvent { IsDragging = true });

        Assert.Equal(["down"], Seen());
    }

    [Fact]
    public void ADragMoveFollowsThePointerInTheCamerasPlaneAndStaysWithoutACamera()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 3.2f; // 100 pixels a unit on the 640 pixel high screen
        camera.Transform.Position = new Vector3(0, 0, -10);
        var node = new SceneObject("Token");
        node.AddComponent<DGS_PointerEventListener>().onMove = Counter("move");
        var mover = node.GetComponent<DGS_OnMoveFunc>()!;

        // The view is 2 x 3.2 = 6.4 units high over 640 pixels, so a delta of (100, 50) pixels
        // moves the token from the origin by (1, 0.5) units while z stays 0.
        mover.OnDrag(new PointerEvent { Position = new Vector2(668, 370), Delta = new Vector2(100, 50), PressEventCamera = camera });
        Assert.Equal(new Vector3(1, 0.5f, 0), node.Transform.Position, new Near());
        mover.OnDrag(new PointerEvent { Position = new Vector2(900, 100), Delta = new Vector2(30, 30) });

        Assert.Equal(new Vector3(1, 0.5f, 0), node.Transform.Position, new Near());
        Assert.Equal(["move", "move"], Seen());
    }

    [Fact]
    public void DestroyingTheNodeReleasesEveryListenersFunction()
    {
        var node = new SceneObject("Button");
        var listener = node.AddComponent<DGS_PointerEventListener>();
        var up = Counter("up");
        var begin = Counter("begin");
        listener.onUp = up;
        listener.onBeginDrag = begin;

        EngineObject.Destroy(node);
        // The functions are let go when the destruction is carried out, so a frame must run before
        // IsAlive is read.
        Frames(1);

        Assert.False(up.IsAlive);
        Assert.False(begin.IsAlive);
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Two vectors within the tolerance can differ in their bits, so a hash of the components
        /// could break the rule that equal values hash alike; one constant keeps it.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
