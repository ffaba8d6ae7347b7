/*
 * Packs a small content folder and checks both ends of the trip: the files the packer lays out,
 * and what comes back when the bundles are opened and loaded. The constructor writes and packs the
 * sources, and most tests then open the resulting ui.u3d. Failure tests damage a copy of its
 * bytes, build a bundle by hand with the writer, or pack a second folder holding a bad
 * description. Expected failures while loading give null plus a logged error, while the packer
 * throws or returns an exit code.
 */
namespace Vorlane.Engine.Tests;

public sealed class BundleTests : EngineTest, IDisposable
{
    private readonly ContentFolder _content = new();

    public BundleTests()
    {
        // The mixed case matters: the entry is listed in lower case, and the sprite description
        // below refers to this texture as "btn_ok".
        _content.Write("bundles/ui/Icons/Btn_OK.png", ContentFolder.Png);
        _content.Write("bundles/ui/Icons/ok.sprite.json", """{ "texture": "btn_ok", "rect": [0, 1, 2, 2], "pivot": [0, 1] }""");
        _content.Write("bundles/ui/readme.txt", "hello");
        _content.Write("bundles/ui/click.wav", [1, 2, 3]);
        _content.Write("bundles/ui/Panel.template.json", """{ "name": "Panel", "children": [ { "name": "Title" } ] }""");
        _content.Write("bundles/ui/Lobby.scene.json", """{ "objects": [ { "name": "LobbyRoot" } ] }""");
        _content.Write("bundles/lua/common/util.lua", "return 1");
        // One level deeper than the others: the bundle is made from by_ui, not from BY, and ends
        // up as BY/by_ui.u3d.
        _content.Write("bundles/BY/by_ui/fish.txt", "fish");
        _content.Write("scenes/Launch.scene.json", """{ "objects": [] }""");
        _content.Write("_GameCenter/ClientLua/Main.lua", "-- main");
        // Packing must follow the writes, since it works on what the folder holds at that moment.
        // The test runner builds a new instance for each test case, so each case gets its own
        // packed folder.
        _content.Pack();
    }

    private string UiBundle => Path.Combine(_content.Packaged, "ui.u3d");

    [Fact]
    public void ThePackerLaysOutBundlesListsScenesAndScripts()
    {
        Assert.True(File.Exists(UiBundle));
        Assert.True(File.Exists(Path.Combine(_content.Packaged, "lua.u3d")));
        Assert.True(File.Exists(Path.Combine(_content.Packaged, "BY", "by_ui.u3d")));
        // Scenes and scripts outside the bundles folder land as loose files that keep their
        // relative paths.
        Assert.True(File.Exists(Path.Combine(_content.AppData, "Scenes", "Launch.scene.json")));
        Assert.True(File.Exists(Path.Combine(_content.AppData, "_GameCenter", "ClientLua", "Main.lua")));
        var hallList = File.ReadAllLines(Path.Combine(_content.Packaged, "AssetsList.ini"));
        // Only the name before "=" on each line is compared. The bundle under BY is absent here
        // because it has a list of its own, checked next.
        Assert.Equal(["lua.u3d", "ui.u3d"], hallList.Select(line => line.Split('=')[0]));
        Assert.Equal(["by_ui.u3d"], File.ReadAllLines(Path.Combine(_content.Packaged, "BY", "BYAssetsList.ini")).Select(line => line.Split('=')[0]));
    }

    public static TheoryData<string> Openings => ["file", "offset", "memory", "file async", "memory async"];

    [Theory]
    [MemberData(nameof(Openings))]
    public void APackedBundleOpensEveryWayAndLoadsEachType(string how)
    {
        var bundle = Open(how);

        Assert.NotNull(bundle);
        Assert.Contains("assets/ui/icons/btn_ok.png", bundle.GetAllAssetNames());
        // Found without the leading "assets/" and in another case than the listed name; the
        // lookups below use just the bare file name without its extensions.
        var texture = bundle.Load<Texture>("UI/Icons/Btn_OK.png");
        Assert.Equal((2, 3), (texture!.Width, texture.Height));
        Assert.Equal(ContentFolder.Png, texture.PngBytes);
        var sprite = bundle.Load<Sprite>("ok")!;
        // The sprite's "btn_ok" leads to the very object loaded above, so a texture is not built
        // twice within a bundle.
        Assert.Same(texture, sprite.Texture);
        Assert.Equal(new Rect(0, 1, 2, 2), sprite.Rect);
        Assert.Equal("hello", bundle.Load<TextAsset>("readme")!.Text);
        Assert.Equal("wav", bundle.Load<AudioClip>("click")!.Format);
        Assert.Equal("Title", bundle.Load<Template>("panel")!.Instantiate().Transform.GetChild(0).Name);
        // With no type asked for, the entry's own type decides what is made.
        Assert.IsType<TextAsset>(bundle.Load("readme"));
        Assert.Null(bundle.Load<Texture>("readme")); // present, but of another type
        Assert.Null(bundle.Load("missing"));
    }

    private Bundle? Open(string how)
    {
        byte[] bytes = File.ReadAllBytes(UiBundle);
        switch (how)
        {
            case "file":
                return Bundle.OpenFile(UiBundle);
            case "offset":
                string prefixed = Path.Combine(_content.Root, "prefixed.u3d");
                // The 128 bytes of padding must match the offset passed to the open call below, as
                // the bundle has to begin exactly there.
                File.WriteAllBytes(prefixed, [.. new byte[128], .. bytes]);
                return Bundle.OpenFile(prefixed, 128);
            case "memory":
                return Bundle.OpenMemory(bytes, "ui");
            default:
                // Takes both "file async" and "memory async"; the result is read only once the
                // opening reports that it is done.
                var opening = how == "file async" ? Bundle.OpenFileAsync(UiBundle) : Bundle.OpenMemoryAsync(bytes, "ui");
                RunUntil(() => opening.IsDone);
                return opening.Bundle;
        }
    }

    // Frames until the worker thread's part is done; generous, since a loaded machine may keep that thread waiting.
    private static void RunUntil(Func<bool> done)
    {
        var until = DateTime.UtcNow.AddSeconds(30);
        while (!done() && DateTime.UtcNow < until)
        {
            // Frames must keep running while waiting, and the short sleep leaves time for the
            // worker between them.
            Engine.Frame();
            Thread.Sleep(2);
        }
        // The loop also ends at the deadline, so this turns a load that never finishes into a
        // failed test instead of an endless wait.
        Assert.True(done());
    }

    [Fact]
    public void APngEntryLoadsAsAWholeSpriteToo()
    {
        var bundle = Bundle.OpenFile(UiBundle)!;

        // No sprite description is named btn_ok, so the PNG entry itself is used and the rectangle
        // covers its full 2 by 3 pixels. Asking again returns the same sprite.
        var sprite = bundle.Load<Sprite>("btn_ok")!;

        Assert.Equal(new Rect(0, 0, 2, 3), sprite.Rect);
        Assert.Same(sprite, bundle.Load<Sprite>("btn_ok"));
    }

    [Fact]
    public void AnAsyncAssetLoadCompletesOnALaterFrame()
    {
        var bundle = Bundle.OpenFile(UiBundle)!;

        var loading = bundle.LoadAsync("readme", typeof(TextAsset));
        RunUntil(() => loading.IsDone);

        Assert.Equal("hello", ((TextAsset)loading.Asset!).Text);
        // No frame runs between this call and the check, so a finished load has to be reported
        // straight away.
        Assert.True(bundle.LoadAsync("readme").IsDone); // already loaded: done at once
    }

    [Theory]
    [InlineData(true)] // with its assets: they are destroyed
    [InlineData(false)] // without: they stay usable
    public void UnloadingClosesTheBundleAndOptionallyItsAssets(bool withAssets)
    {
        var bundle = Bundle.OpenFile(UiBundle)!;
        var text = bundle.Load<TextAsset>("readme")!;

        bundle.Unload(withAssets);

        Assert.False(bundle.IsAlive);
        Assert.DoesNotContain(bundle, Bundle.OpenBundles);
        Assert.Null(bundle.Load("readme"));
        // With true the text is destroyed, so alive must be false; with false it outlives its
        // bundle. Loading from the closed bundle gives null in both cases.
        Assert.Equal(!withAssets, text.IsAlive);
    }

    [Fact]
    public void AScenePackedInAnOpenBundleLoadsByName()
    {
        // The returned bundle is not passed on: being open is enough for the scene loader to find
        // Lobby.scene.json by its short name.
        Bundle.OpenFile(UiBundle);

        Assert.True(SceneLoader.Load("Lobby"));

        Assert.NotNull(SceneObject.Find("LobbyRoot"));
    }

    public static TheoryData<string, string> Damages => new()
    {
        { "empty", "bad magic" },
        { "not a bundle", "bad magic" },
        { "truncated directory", "directory ends" },
        { "entry past the end", "outside the bundle" },
        { "unknown version", "version" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedBundleGivesNullAndAnErrorNamingTheFile(string damage, string expected)
    {
        byte[] good = File.ReadAllBytes(UiBundle);
        // Each case breaks one thing. Cutting to 20 bytes stops inside the directory, and dropping
        // the last 10 leaves the directory whole but an entry reaching past the end. The last arm,
        // for "unknown version", replaces bytes 4 and 5 and keeps the rest, so the magic still
        // passes and the version check is what fails.
        byte[] bad = damage switch
        {
            "empty" => [],
            "not a bundle" => "PK\u0003\u0004 zip file"u8.ToArray(),
            "truncated directory" => good[..20],
            "entry past the end" => good[..(good.Length - 10)],
            _ => [.. good[..4], 9, 0, .. good[6..]],
        };
        string path = Path.Combine(_content.Root, "bad.u3d");
        File.WriteAllBytes(path, bad);

        Assert.Null(Bundle.OpenFile(path));
        Assert.Null(Bundle.OpenMemory(bad, "bad-memory"));

        var errors = Errors.Select(entry => entry.Message).ToList();
        // One error for each of the two opens, in call order. Bytes in memory have no path, so the
        // name given by the caller identifies them.
        Assert.Equal(2, errors.Count);
        Assert.Contains(path, errors[0]);
        Assert.Contains(expected, errors[0]);
        Assert.Contains("bad-memory", errors[1]);
    }

    [Fact]
    public void AMissingFileOrABadOffsetIsAnErrorNotACrash()
    {
        Assert.Null(Bundle.OpenFile(Path.Combine(_content.Root, "none.u3d")));
        // 1 << 30 is 1,073,741,824, far beyond the end of this small file.
        Assert.Null(Bundle.OpenFile(UiBundle, 1 << 30));
        Assert.Null(Bundle.OpenFile(UiBundle, 3)); // the bundle does not start there

        Assert.Equal(3, Errors.Count());
    }

    [Fact]
    public void AMalformedEntryGivesNullAndAnErrorNamingBundleAndEntry()
    {
        // Built with the writer because the packer refuses a broken description, so such an entry
        // could not get into a bundle that way.
        var writer = new BundleWriter();
        writer.Add("assets/x/broken.template.json", BundleEntryType.Template, "{ \"name\": "u8.ToArray());
        writer.Add("assets/x/fake.png", BundleEntryType.Texture, [1, 2, 3]);
        // Valid JSON this time; the load fails because no entry is called "nowhere".
        writer.Add("assets/x/lost.sprite.json", BundleEntryType.Sprite, """{ "texture": "nowhere" }"""u8.ToArray());
        writer.Add("assets/x/good.txt", BundleEntryType.Text, "ok"u8.ToArray());
        var bundle = Bundle.OpenMemory(writer.ToBytes(), "x")!;

        Assert.Null(bundle.Load<Template>("broken"));
        Assert.Null(bundle.Load<Texture>("fake"));
        Assert.Null(bundle.Load<Sprite>("lost"));
        // Three failed loads leave the bundle usable for its sound entry.
        Assert.Equal("ok", bundle.Load<TextAsset>("good")!.Text);

        // Requires exactly three errors in the order of the loads, so the good entry must log
        // nothing.
        Assert.Collection(
            Errors,
            entry => Assert.Contains("'x', entry 'assets/x/broken.template.json'", entry.Message),
            entry => Assert.Contains("entry 'assets/x/fake.png': not a PNG", entry.Message),
            entry => Assert.Contains("entry 'assets/x/lost.sprite.json'", entry.Message));
    }

    [Fact]
    public void ThePackerRefusesABrokenDescriptionNamingTheFile()
    {
        using var content = new ContentFolder();
        // Well-formed JSON whose children value is a number instead of a list, so the shape is
        // refused and not the syntax.
        content.Write("bundles/ui/bad.template.json", "{ \"children\": 3 }");

        var error = Assert.Throws<InvalidDataException>(() => content.Pack());

        Assert.Contains("bad.template.json", error.Message);
    }

    // Component types and fields the program registers (canvas, framework, listeners, networking) pass; what the
    // program would skip when building the description stops the pack, naming the file, the entry and the place.
    [Theory]
    [InlineData("bundles/ui/Ok.template.json", """{ "components": [ { "type": "Vorlane.Engine.Label", "fields": { "text": "hi" } }, { "type": "OnClickFunc" }, { "type": "Vorlane.Main" }, { "type": "IO.UiLoop" } ] }""", null)]
    [InlineData("bundles/ui/Bad.template.json", """{ "children": [ { "name": "Title", "components": [ { "type": "Vorlane.Engine.Lable" } ] } ] }""",
        "bundles/ui/Bad.template.json, entry 'assets/ui/bad.template.json': root.children[0] 'Title' components[0]: no component type 'Vorlane.Engine.Lable'")]
    [InlineData("bundles/Lucky/lucky_ui/Bad.template.json", """{ "name": "Panel", "components": [ { "type": "Vorlane.Engine.Image" }, { "type": "Vorlane.Engine.Label", "fields": { "txt": "hi" } } ] }""",
        "entry 'assets/lucky_ui/bad.template.json': root 'Panel' components[1]: Vorlane.Engine.Label has no field 'txt'")]
    [InlineData("bundles/ui/Bad.scene.json", """{ "objects": [ { "name": "A" }, { "name": "B", "components": [ { "type": "Nope" } ] } ] }""",
        "entry 'assets/ui/bad.scene.json': objects[1] 'B' components[0]: no component type 'Nope'")]
    [InlineData("scenes/Bad.scene.json", """{ "objects": [ { "name": "B", "components": [ { "type": "Nope" } ] } ] }""",
        "scenes/Bad.scene.json: objects[0] 'B' components[0]: no component type 'Nope'")]
    public void ThePackerRefusesComponentTypesAndFieldsTheProgramDoesNotHave(string file, string description, string? error)
    {
        using var content = new ContentFolder();
        content.Write(file, description);
        var errors = new StringWriter();

        // Goes through the program's entry point, where a refusal shows as exit code 1 and text on
        // the error writer, not as an exception.
        int exitCode = Vorlane.Packer.Program.Run([content.Content, content.AppData], TextWriter.Null, errors);

        if (error is null)
        {
            // A null expectation marks a description that must pack, with nothing at all written
            // as an error.
            Assert.Equal((0, ""), (exitCode, errors.ToString()));
        }
        else
        {
            Assert.Equal(1, exitCode);
            Assert.Contains(error, errors.ToString());
            Assert.Contains(Path.Combine(content.Content, file), errors.ToString());
        }
    }

    /// <summary>
    /// Naming IDisposable again on this class makes a call through the interface arrive here, so
    /// the folder is removed as well. The plain Dispose() call binds to the inherited method and
    /// does not recurse, because an explicit implementation cannot be called by its simple name.
    /// </summary>
    void IDisposable.Dispose()
    {
        _content.Dispose();
        Dispose();
    }
}
