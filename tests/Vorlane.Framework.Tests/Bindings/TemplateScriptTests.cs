// Templates and assets loaded from a bundle by scripts: a template instantiated under a parent has its
// components and children, assets come back as their own classes, and bad names raise.
using System.Text;
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Bindings;

/// <summary>
/// Loads templates and other assets from an in-memory bundle by script and checks what arrives in
/// Lua and in the scene. The constructor packs three entries and opens them under the name 'hall',
/// which each script then finds with Bundle.FindOpen. Later checks cover listing names, loading
/// several assets through ResourceManager, and an asynchronous load that needs frames to complete.
/// </summary>
public sealed class TemplateScriptTests : EngineScriptFixture
{
    /// <summary>
    /// The Title child with its Label sits one level below the panel, so finding its text shows
    /// that children were built as well. The colour is an array in red, green, blue, alpha order.
    /// </summary>
    private const string PanelJson = """
        { "name": "Panel", "rect": true, "sizeDelta": [300, 120],
          "components": [ { "type": "Image", "fields": { "color": [0, 1, 0, 1] } }, { "type": "Button" } ],
          "children": [ { "name": "Title", "rect": true, "components": [ { "type": "Label", "fields": { "text": "Lobby" } } ] } ] }
        """;

    // A 2 by 3 picture.
    private static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAADCAYAAAC56t6BAAAAEUlEQVR4nGP4z8DwH4QZMBgAoXkL9U3EmgcAAAAASUVORK5CYII=");

    public TemplateScriptTests()
    {
        // The order of the Add calls matters: tests expect the names back in this order and the
        // notice at index 1.
        var writer = new BundleWriter();
        writer.Add("assets/hall/panel.template.json", BundleEntryType.Template, Encoding.UTF8.GetBytes(PanelJson));
        writer.Add("assets/hall/notice.txt", BundleEntryType.Text, "welcome"u8.ToArray());
        writer.Add("assets/hall/chip.png", BundleEntryType.Texture, Png);
        Bundle.OpenMemory(writer.ToBytes(), "hall");
    }

    [Fact]
    public void A_template_instantiated_from_lua_has_its_components_and_children()
    {
        // Covers both ways to instantiate, through SceneObject and through the template itself.
        // The 1 is the panel's single child, Title, and 'Hall' is the parent of the second copy.
        Assert.Equal("Panel|0 1|Lobby|1|Hall", Eval("""
            local hall = SceneObject.New('Hall', true)
            local template = Bundle.FindOpen('hall'):Load('panel', 'Template')
            local panel = SceneObject.Instantiate(template, hall.transform)
            local image = panel:GetComponent('Image')
            local title = panel:GetComponentInChildren('Label')
            local copy = template:Instantiate(hall.transform)
            return table.concat({ panel.name, image.color.r .. ' ' .. image.color.g, title.text,
                panel.transform.childCount, copy.transform.parent.gameObject.name }, '|')
            """));

        var hall = SceneObject.Find("Hall")!;
        // One child for each of the two instantiations.
        Assert.Equal(2, hall.Transform.ChildCount);
        // Index 1 is the copy made by template:Instantiate, so its components are checked here and
        // the first panel's in the script.
        Assert.NotNull(hall.Transform.GetChild(1).SceneObject.GetComponent<Button>());
    }

    [Fact]
    public void Assets_load_as_their_own_classes_and_a_missing_one_is_nil()
    {
        // Assets are found by file name without folder or extension. Asking for 'notice' as a
        // Template gives nil, not an error, the same as a missing name. Indexes into the bundle
        // start at 0, so GetAssetName(1) is the second entry.
        Assert.Equal("welcome|true|true|3|assets/hall/notice.txt|2x3|0.5", Eval("""
            local b = Bundle.FindOpen('hall')
            local chip = b:Load('chip')
            local image = SceneObject.New('Chip', true):AddComponent('Image')
            image.sprite = Sprite.Whole(chip)
            return table.concat({ b:Load('notice').text, tostring(b:Load('notice', 'Template') == nil),
                tostring(b:Load('missing') == nil), b.assetCount, b:GetAssetName(1),
                chip.width .. 'x' .. chip.height, image.sprite.pivot.x }, '|')
            """));
        // Run is used because the picture's bytes must be passed in as an argument; they reach Lua
        // as a value that FromPng accepts.
        Assert.Equal([3.0], Run("local png = ... return Texture.FromPng('copy', png).height", Png));
        // A type name the engine does not know raises an error, whereas a known type that does not
        // match the asset gives nil.
        Assert.Contains("no asset type named 'Picture'", ErrorOf("Bundle.FindOpen('hall'):Load('notice', 'Picture')"));
        Assert.Contains("'notes' is not a PNG picture", ErrorOf("Texture.FromPng('notes', 'plain text')"));
    }

    [Fact]
    public void Entry_names_and_several_loaded_assets_come_as_lua_arrays()
    {
        // The length operator and table.concat both work on the result, so it is a true Lua array
        // starting at 1.
        Assert.Equal("3|assets/hall/panel.template.json assets/hall/notice.txt assets/hall/chip.png", Eval("""
            local names = Bundle.FindOpen('hall'):GetAllAssetNames()
            return #names .. '|' .. table.concat(names, ' ')
            """));
        try
        {
            // The callback gets one argument, the same Lua array the call returns, with nil kept in place.
            Assert.Equal("table|true|welcome|table nil welcome", Eval("""
                ResourceManager.AddBundle('hall', Bundle.FindOpen('hall'), false)
                local heard = 'not called'
                local assets = ResourceManager.LoadAssets('hall', { 'missing', 'notice' }, function(all, extra)
                    if extra == nil and type(all) == 'table' then heard = type(all) .. ' ' .. tostring(all[1]) .. ' ' .. all[2].text end
                end)
                return table.concat({ type(assets), tostring(assets[1] == nil), assets[2].text, heard }, '|')
                """));
        }
        finally
        {
            // The registries are static, so the bundle added above is dropped even when the
            // assertion fails; otherwise it would stay visible to later tests.
            ResourceManager.ResetRegistries();
        }
    }

    [Fact]
    public void An_asynchronous_load_calls_back_once_with_the_finished_operation()
    {
        // The callback appends to a global table instead of setting a flag, so that a second call
        // would leave a trace.
        Lua.DoString("Loaded = {} Bundle.FindOpen('hall'):LoadAsync('panel'):OnCompleted(function(op) Loaded[#Loaded + 1] = op.asset.name end)");
        // Runs frames until the callback has fired. Eval returns Lua numbers as doubles, so the
        // pattern has to be 0.0 and not an integer.
        FakeHost.FramesUntil(() => Eval("return #Loaded") is not 0.0);

        // Two calls would read "panel,panel", so this also proves there was just one.
        Assert.Equal("panel", Eval("return table.concat(Loaded, ',')"));
    }
}
