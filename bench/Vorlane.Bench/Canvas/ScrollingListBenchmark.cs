// Cost of a frame of a recycling list of 10,000 rows while it scrolls (rows leave and come in every few frames)
// against the same list standing still: both run the whole frame, canvas geometry included, on the headless
// backend. Standing still is the baseline; the goal is a ratio of at most 1.5 and no allocation per frame.
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vorlane.Engine;
using Vorlane.Engine.Rendering.Headless;

namespace Vorlane.Bench;

// Inside a Vorlane namespace "Engine" would name the namespace, not the frame loop.
using Engine = Vorlane.Engine.Engine;

[MemoryDiagnoser]
public class ScrollingListBenchmark
{
    private const int RowCount = 10_000;
    private const float RowHeight = 50;
    private const float StepPerFrame = 7;

    private RecyclingList _list = null!;

    private sealed class Rows(ListCell template, string[] names) : IRecyclingListSource
    {
        public int GetNumberOfCells(RecyclingList list) => names.Length;

        public float GetCellSize(RecyclingList list, int dataIndex) => RowHeight;

        public ListCell? GetCellView(RecyclingList list, int dataIndex, int cellIndex)
        {
            var cell = list.GetCellView(template);
            cell.SceneObject.GetComponentInChildren<Label>()!.Text = names[dataIndex];
            return cell;
        }
    }

    [GlobalSetup]
    public void SetUp()
    {
        Engine.Reset();
        EngineLog.EchoToConsole = false;
        Time.Clock = new ManualClock(1.0 / 60);
        CanvasSystem.Reset();
        CanvasSystem.Install();
        Engine.Drawing = new HeadlessBackend();

        var root = new SceneObject("canvas", withRectTransform: true);
        root.AddComponent<Canvas>();
        var view = new SceneObject("list", root.Transform, withRectTransform: true);
        var rect = view.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(400, 600);
        view.AddComponent<Image>();
        view.AddComponent<ClipMask>();
        var content = new SceneObject("content", view.Transform, withRectTransform: true).RectTransform!;
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;
        _list = view.AddComponent<RecyclingList>();
        // Row names made up front: filling a row should not count the making of its text.
        var names = Enumerable.Range(0, RowCount).Select(i => $"Row {i}").ToArray();
        _list.Source = new Rows(MakeRow(), names);
        _list.ReloadData();
        Engine.Frame();
    }

    [GlobalCleanup]
    public void TearDown() => Engine.Reset();

    [Benchmark(Baseline = true)]
    public void StandingStill() => Engine.Frame();

    [Benchmark]
    public void Scrolling()
    {
        float next = _list.ScrollPosition + StepPerFrame;
        _list.ScrollPosition = next > _list.ScrollSize ? 0 : next;
        Engine.Frame();
    }

    private static ListCell MakeRow()
    {
        var row = new SceneObject("row", withRectTransform: true);
        row.RectTransform!.SizeDelta = new Vector2(400, RowHeight);
        row.AddComponent<Image>();
        var text = new SceneObject("text", row.Transform, withRectTransform: true).RectTransform!;
        text.AnchorMin = Vector2.Zero;
        text.AnchorMax = Vector2.One;
        text.SizeDelta = Vector2.Zero;
        text.SceneObject.AddComponent<Label>().FontSize = 24;
        var cell = row.AddComponent<ListCell>();
        row.SetActive(false);
        return cell;
    }
}
