// The baccarat lobby's table list on a real recycling list: cells from the baccarat cell pools, labelled with
// their table number, the scripts told, and last round's chart marks hidden. A 300 x 200 view of 50-high rows.
using System.Text;
using Vorlane.Engine;
using Vorlane.Engine.Rendering.Headless;
using Vorlane.Engine.Text;
using Vorlane.Games.Baccarat;

namespace Vorlane.Games.Tests.Baccarat;

/// <summary>
/// Runs the lobby's table list from template to screen without a window. The constructor packs a
/// lobby and a cell template into a bundle in memory and registers it under the name the lobby's
/// cell source asks for. Opening the lobby and running one frame makes the list take cells from the
/// pool, bind each to a row, call the script callback and hide the chart marks. Tests then read
/// names, labels and marks from the scene tree.
/// </summary>
public sealed class TableListTests : IDisposable
{
    /// <summary>
    /// The scroll view finds its content through id 4, which must match the child's id. With rows
    /// of 50 in a view 200 high, four rows fill the view, far fewer than the 120 in the list.
    /// </summary>
    private const string Lobby = """
        { "name": "Lobby", "rect": true, "sizeDelta": [300, 200],
          "components": [
            { "type": "Vorlane.Engine.Image" }, { "type": "Vorlane.Engine.ClipMask" },
            { "type": "Vorlane.Engine.ScrollView", "fields": { "content": { "ref": 4 }, "horizontal": false, "inertia": false } },
            { "type": "Vorlane.Engine.PooledList", "fields": { "cellSize": 50 } },
            { "type": "BJL_TableCellSource", "fields": { "bundleName": "bjl_lobby", "templateName": "TableCell", "poolSize": 2 } },
            { "type": "SG_BJL.BJL_InitOnStart", "fields": { "totalCount": 120 } } ],
          "children": [ { "name": "Content", "id": 4, "rect": true, "anchorMin": [0, 1], "anchorMax": [1, 1], "pivot": [0.5, 1], "sizeDelta": [0, 0] } ] }
        """;

    private readonly List<string> _told = [];
    /// <summary>
    /// Collects messages of level Error and above, so a test can show that the fill raised none.
    /// </summary>
    private readonly List<string> _logged = [];

    public TableListTests()
    {
        Engine.Engine.Reset();
        EngineLog.EchoToConsole = false;
        Time.Clock = new ManualClock(0.1);
        CanvasSystem.Reset();
        CanvasSystem.Install();
        Engine.Engine.Drawing = new HeadlessBackend();
        TextMetrics.Use(null);
        // The templates name their components as text, so both sets of types have to be registered
        // before a template is instantiated.
        CanvasTypes.Register();
        BaccaratComponents.Register();
        EngineLog.AddListener(e =>
        {
            if (e.Level >= LogLevel.Error)
            {
                _logged.Add(e.Message);
            }
        });
        var writer = new BundleWriter();
        writer.Add("assets/lobby/TableCell.template.json", BundleEntryType.Template, Encoding.UTF8.GetBytes(CellJson()));
        writer.Add("assets/lobby/Lobby.template.json", BundleEntryType.Template, Encoding.UTF8.GetBytes(Lobby));
        // The bundle name must equal the bundleName field in the lobby template, or the cell
        // source would look elsewhere for its cells.
        ResourceManager.AddBundle("bjl_lobby", Bundle.OpenMemory(writer.ToBytes(), "bjl_lobby")!, false);
    }

    public void Dispose()
    {
        // The bundles are unloaded while the engine state still stands; the reset comes last.
        ResourceManager.UnloadHallAssetBundles();
        Engine.Engine.Reset();
    }

    // A cell: Node with its index child, the table label and a chart of 54 columns of three marks, all showing.
    private static string CellJson()
    {
        // Single braces are plain JSON in this string and double braces insert a value. The result
        // is 54 columns with three marks each, 162 marks in all.
        var columns = string.Join(",", Enumerable.Range(1, 54).Select(n =>
            $$"""{ "name": "Node{{n}}", "children": [ { "name": "result1" }, { "name": "result2" }, { "name": "result3" } ] }"""));
        return $$"""
            { "name": "TableCell", "rect": true, "sizeDelta": [300, 50], "components": [ { "type": "BJL_ScrollTableIndexCallback" } ],
              "children": [ { "name": "Node", "children": [
                { "name": "index" },
                { "name": "tableId", "rect": true, "components": [ { "type": "Vorlane.Engine.Label", "fields": { "text": "" } } ] },
                { "name": "chartGroup", "children": [ {{columns}} ] } ] } ] }
            """;
    }

    private (SceneObject List, BJL_InitOnStart Start) Open()
    {
        var root = new SceneObject("canvas", withRectTransform: true);
        root.AddComponent<Canvas>();
        var list = ((Template)ResourceManager.LoadAsset("bjl_lobby", "Lobby")!).Instantiate(root.Transform);
        var start = list.GetComponent<BJL_InitOnStart>()!;
        // The callback is set before the first frame runs, so the calls made during the first fill
        // are counted too.
        start.callback = () => _told.Add("told");
        return (list, start);
    }

    private static string TableText(Transform cell) => cell.Find("Node/tableId")!.SceneObject.GetComponent<Label>()!.Text;

    /// <summary>
    /// Rows count from 0 and tables from 1. Numbers below 10 get two zeros and the larger ones
    /// shown get one, so row 98 gives 099 but row 99 gives 0100, four characters long.
    /// </summary>
    [Theory]
    [InlineData(0, "001")]
    [InlineData(8, "009")]
    [InlineData(9, "010")]
    [InlineData(41, "042")]
    [InlineData(98, "099")]
    [InlineData(99, "0100")]
    [InlineData(122, "0123")]
    public void Table_numbers_carry_leading_zeros(int row, string shown)
    {
        Assert.Equal(shown, BJL_ScrollTableIndexCallback.TableNumber(row));
    }

    [Fact]
    public void The_first_frame_fills_the_list_from_pooled_cells_labels_them_and_clears_their_charts()
    {
        var (list, _) = Open();
        Engine.Engine.Frame();

        var content = list.Transform.Find("Content")!;
        Assert.Empty(_logged); // no errors on the way
        var cells = content.Children.Where(c => c.SceneObject.ActiveSelf).ToList();
        // Only the first four names are compared, since the list may keep more cells active than
        // the view can show.
        Assert.Equal(["Cell 0", "Cell 1", "Cell 2", "Cell 3"], cells.Select(c => c.SceneObject.Name).Take(4));
        Assert.Equal("001", TableText(cells[0]));
        // The index child is renamed to the row plus 1, while the cell's own name keeps the row
        // counted from 0.
        Assert.Equal("1", cells[0].Find("Node")!.GetChild(0).SceneObject.Name);
        Assert.All(cells, c => Assert.DoesNotContain(c.Find("Node/chartGroup")!.Children,
            column => column.Children.Any(mark => mark.SceneObject.ActiveSelf)));
        // Once per bound cell, then once for the fill.
        Assert.Equal(cells.Count + 1, _told.Count);
        // The pool is filed under the template's name, which shows that the cells came through the
        // baccarat pools.
        Assert.True(BJL_ResourceManager.Instance.poolDict.ContainsKey("TableCell"));
    }

    [Fact]
    public void The_scripts_are_told_before_the_cell_chart_is_cleared()
    {
        var (list, start) = Open();
        Engine.Engine.Frame();
        var cell = list.Transform.Find("Content")!.Children.First(c => c.SceneObject.ActiveSelf);
        // The last mark of the last column is used, so clearing that stops one column or one mark
        // short would be noticed.
        var mark = cell.Find("Node/chartGroup/Node54/result3")!.SceneObject;
        // The scripts draw a mark while they are told; the chart is cleared after them.
        start.callback = () => mark.SetActive(true);
        // Binding the cell directly to another row repeats what scrolling does to a reused cell:
        // label, name and chart must all change to the new row.
        cell.SceneObject.GetComponent<BJL_ScrollTableIndexCallback>()!.ScrollCellIndex(99);
        Assert.False(mark.ActiveSelf);
        Assert.Equal("0100", TableText(cell));
        Assert.Equal("Cell 99", cell.SceneObject.Name);
    }
}
