// Raycasters beside the screen canvases: their hits join the cast in sort order, the screen canvases on top of
// camera views, a failing raycaster is logged, and pointer events reach what a raycaster found.
using System.Numerics;

namespace Vorlane.Engine.Tests;

/// <summary>
/// Checks how raycasters added through PointerRaycast.AddRaycaster take part in a cast beside the
/// screen canvases. FixedRaycaster stands in for a real one and reports a fixed object, so order
/// and presence depend on its settings alone. The first two tests read names through Cast, and the
/// last sends pointer input and follows it to the object found.
/// </summary>
public sealed class PointerRaycasterTests : CanvasTest
{
    private sealed class FixedRaycaster(SceneObject target, int sortOrder, bool fails = false) : IPointerRaycaster
    {
        public int SortOrder => sortOrder;

        public bool IsCasting { get; set; } = true;

        public void Raycast(PointerEvent pointer, List<PointerHit> hits)
        {
            if (fails)
            {
                throw new InvalidOperationException("broken caster");
            }
            // Reports the target at any position, so a cast that misses the canvases still gets
            // this hit. The distance of 5 marks the hit as coming from here.
            hits.Add(new PointerHit(target, null, null, -1, pointer.Position) { Distance = 5, Raycaster = this });
        }
    }

    /// <summary>
    /// Reused by each Cast of a test without being cleared here. The second cast of the sort order
    /// test expects its own three names only, so RaycastAll has to replace the old contents.
    /// </summary>
    private readonly List<PointerHit> _hits = [];

    private string[] Cast(float x, float y)
    {
        PointerRaycast.RaycastAll(new Vector2(x, y), _hits);
        return [.. _hits.Select(h => h.Object.Name)];
    }

    [Fact]
    public void HitsComeInSortOrderWithTheScreenCanvasesAboveCameraViews()
    {
        var root = RootCanvas();
        Picture(root, "button", 0, 0, 100, 100);
        PointerRaycast.AddRaycaster(new FixedRaycaster(new SceneObject("near"), sortOrder: 5));
        PointerRaycast.AddRaycaster(new FixedRaycaster(new SceneObject("far"), sortOrder: 1));
        // The largest sort order puts this raycaster above even the screen canvas, whose button
        // lands between it and the one with order 5.
        PointerRaycast.AddRaycaster(new FixedRaycaster(new SceneObject("overlay"), sortOrder: int.MaxValue));

        Assert.Equal(["overlay", "button", "near", "far"], Cast(50, 50));
        Assert.Equal(["overlay", "near", "far"], Cast(500, 500));
    }

    [Fact]
    public void AFailingRaycasterIsLoggedAndTheOthersStillCount()
    {
        PointerRaycast.AddRaycaster(new FixedRaycaster(new SceneObject("broken"), 3, fails: true));
        PointerRaycast.AddRaycaster(new FixedRaycaster(new SceneObject("ball"), 1));
        // Its sort order of 2 would place it ahead of the ball if it were asked.
        var idle = new FixedRaycaster(new SceneObject("idle"), 2) { IsCasting = false };
        PointerRaycast.AddRaycaster(idle);

        Assert.Equal(["ball"], Cast(10, 10));
        Assert.Single(Errors);
    }

    [Fact]
    public void PointerEventsReachTheObjectARaycasterFound()
    {
        var ball = new SceneObject("ball");
        var journal = new List<string>();
        ball.AddComponent<PointerRecorder>().Journal = journal;
        PointerRaycast.AddRaycaster(new FixedRaycaster(ball, 0));

        Pointer(300, 300, down: true);
        Pointer(300, 300, down: false);

        // Press and release on the same object add a Click after the Up.
        Assert.Equal(["ball.Enter", "ball.Down", "ball.Up", "ball.Click"], journal);
        Assert.Equal(5f, PointerInput.Pointer.CurrentHit?.Distance);
    }
}
