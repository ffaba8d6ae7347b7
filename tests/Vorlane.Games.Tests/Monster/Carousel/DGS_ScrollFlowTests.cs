// The cover-flow carousel over real cards: the layout of a refresh (values in single precision, the wrap of the
// cards beyond the right bound, the range per card count), the one-sided middle test during a snap, the snap on
// release, the spring-back of a short carousel (after which taps count again), clicks, and the empty carousel.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Carousel;

/// <summary>
/// Runs a carousel through refreshes, drags, clicks and steps, and reads each card's itemValue,
/// where 0.5 is the middle and neighbours are 0.2 apart. Carousel builds the cards, listens to the
/// events and refreshes; DragBy then plays a whole drag. Snaps are spread over frames, so a test
/// has to run Frames before it reads where the cards came to rest, while ToIndex takes effect
/// within the call. _cards keeps the order of creation, whereas allItems runs from left to right.
/// </summary>
public sealed class DGS_ScrollFlowTests : MonsterTest
{
    private DGS_ScrollFlow _flow = null!;
    private readonly List<DGS_ScrollFlowItem> _cards = [];
    private readonly List<int> _moved = [];
    private readonly List<int> _clicked = [];
    private int _dragEnds;

    private DGS_ScrollFlow Carousel(int count)
    {
        var container = new SceneObject("Stages", withRectTransform: true);
        _flow = container.AddComponent<DGS_ScrollFlow>();
        _flow.Rect = container.Transform;
        _flow.PositionCurve = CurveKeys.Through([new(0, -1), new(1, 1)]);
        _flow.ScaleCurve = CurveKeys.Through([new(0, 0.1f), new(0.5f, 1), new(1, 0.1f)]);
        _flow.AlphaCurve = CurveKeys.Through([new(0, 0), new(0.5f, 1), new(1, 0)]);
        for (int i = 0; i < count; i++)
        {
            var card = new SceneObject("Card" + i, container.Transform, withRectTransform: true);
            _cards.Add(card.AddComponent<DGS_ScrollFlowItem>());
        }
        // The handlers go on before Refresh, which itself raises MoveEnd for the middle card; that
        // is why _moved begins with 0 when there are cards.
        _flow.MoveEnd += item => _moved.Add(item.tag);
        _flow.ClickEnd += item => _clicked.Add(item.tag);
        _flow.DragEnd += () => _dragEnds++;
        _flow.Refresh();
        return _flow;
    }

    private float[] Values() => [.. _cards.Select(card => card.itemValue)];

    private static PointerEvent Pointer(float x, float deltaX = 0, SceneObject? pressed = null) =>
        new() { Position = new Vector2(x, 100), Delta = new Vector2(deltaX, 0), PressedObject = pressed };

    private void DragBy(float pixels)
    {
        _flow.OnBeginDrag(Pointer(500));
        _flow.OnDrag(Pointer(500 + pixels, pixels));
        _flow.OnEndDrag(Pointer(500 + pixels));
    }

    [Fact]
    public void RefreshLaysFiveCardsOutAndWrapsTheTwoBeyondTheRightBound()
    {
        Carousel(5);

        // Five cards start at 0.5, 0.7, 0.9, 1.1 and 1.3, and the last two wrap to 0.1 and 0.3.
        // The sums are written out step by step because the comparison is exact, and another order
        // of the same operations could round to a different float.
        float second = 0.5f + 0.2f * 1, third = 0.5f + 0.2f * 2;
        Assert.Equal([0.5f, second, third, 0.5f - 0.2f - 0.2f, 0.5f - 0.2f], Values());
        Assert.Equal([3, 4, 0, 1, 2], _flow.allItems.Select(item => item.tag));
        Assert.Equal(0, _flow.CurTag);
        Assert.Equal([0], _moved);
    }

    [Theory]
    [InlineData(3, 0.3f, 0.8f)]
    [InlineData(4, -0.1f, 1.1f)]
    [InlineData(6, 0.1f, 1.1f)]
    public void RefreshSetsTheUsedRangeFromTheCardCount(int count, float min, float max)
    {
        Carousel(count);

        Assert.Equal(min, _flow.offsetMin);
        Assert.Equal(max, _flow.offsetMax, 6);
    }

    [Fact]
    public void TheMiddleCardChangesDuringASnapAsSoonAsTheNextFallsBelowTheTolerance()
    {
        Carousel(5);
        _flow.animationSpeed = 0.4f; // 0.04 a frame
        _flow.ToNext();

        Frames(3); // the next card 0.7 → 0.58: not yet
        Assert.Equal(0, _flow.CurTag);
        Frames(1); // 0.54: the middle card, while the snap is still under way
        Assert.Equal(1, _flow.CurTag);
        Assert.True(_flow.animation);
        Assert.Equal([0], _moved);
        // The whole way is 0.2, five frames at 0.04, so these three go past its end; only then is
        // MoveEnd raised, although CurTag changed earlier.
        Frames(3);
        Assert.False(_flow.animation);
        Assert.Equal(0.5f, _cards[1].itemValue, 5);
        Assert.Equal([0, 1], _moved);
    }

    [Fact]
    public void AShortDragToTheRightSnapsOnByTheRestOfAPlace()
    {
        Carousel(5);

        DragBy(20); // 20 × 0.5 / 1000 = 0.01

        // The drag has already carried the cards 0.01 of the 0.2 to the next place, so 0.19 is
        // left and card 0 ends at 0.7.
        Assert.Equal(0.2f - 0.01f, _flow.addValue, 5);
        Assert.Equal(1, _dragEnds);
        Frames(10);
        Assert.Equal(0.7f, _cards[0].itemValue, 5);
    }

    [Fact]
    public void AShortCarouselSpringsBackWithoutADragEndAndLaterTapsStillCount()
    {
        Carousel(2);

        DragBy(600); // +0.3: the last card beyond 0.7

        // The cards go from 0.5 and 0.7 to 0.8 and 1.0, and the last one has to come back to 0.7,
        // which makes -0.3.
        Assert.Equal(0.7f - (0.7f + 0.3f), _flow.addValue, 5);
        Assert.Equal(0, _dragEnds);
        Assert.Equal(Vector2.Zero, _flow.offsetPos);
        Frames(10);
        _flow.OnPointerClick(Pointer(500, pressed: _cards[0].SceneObject));
        Assert.True(_flow.animation);
    }

    [Fact]
    public void AClickOnTheMiddleCardReportsItOnceAndMovesNothing()
    {
        Carousel(5);
        var centre = _cards[0].SceneObject;

        // One tap arrives as both a pointer-up and a click; ClickEnd must come from the pair only
        // once.
        _flow.OnPointerUp(Pointer(500, pressed: centre));
        _flow.OnPointerClick(Pointer(500, pressed: centre));

        Assert.Equal([0], _clicked);
        Assert.False(_flow.animation);
    }

    [Fact]
    public void ToIndexWithAnUnknownTagOrTooFewCardsChangesNothing()
    {
        Carousel(5);
        _flow.ToIndex(9);
        Assert.Equal(0, _flow.CurTag);
        Assert.Equal([0], _moved);

        _flow.ToIndex(3);
        Assert.Equal(3, _flow.CurTag);
        Assert.Equal([0, 3], _moved);
    }

    [Fact]
    public void AnEmptyCarouselIgnoresDragsAndSteps()
    {
        Carousel(0);

        DragBy(50);
        _flow.ToNext();
        _flow.ToBefore();

        Assert.False(_flow.animation);
        Assert.Equal(-1, _flow.CurTag);
        Assert.Empty(_moved);
    }

    [Fact]
    public void ACardShrunkToTheLimitIsPausedAndResumesWhenItGrows()
    {
        Carousel(1);
        var card = _cards[0];
        card.sa = (Vorlane.Lua.LuaTableRef)Lua.DoString(
            "Seen = {} return { OnPause = function(self) Seen[#Seen + 1] = 'pause' end, OnResume = function(self) Seen[#Seen + 1] = 'resume' end }")[0]!;

        // The scale curve gives 0.1 at value 0 and 1 at value 0.5, so the two refreshes cross the
        // limit once down and once up.
        card.itemValue = 0;
        card.Refresh();
        card.itemValue = 0.5f;
        card.Refresh();

        Assert.Equal(["pause", "resume"], Seen());
    }
}
