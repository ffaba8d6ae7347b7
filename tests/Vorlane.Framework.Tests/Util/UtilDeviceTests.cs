// Device conveniences: child clean-up timing, destroyed checks, stored preferences, vibration and the platform forwarders.
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Util;

/// <summary>
/// Engine, StoredPreferences and PlatformServices hold static state, so the constructor and Dispose
/// both reset what the tests touch. Each test case also gets a preference file of its own.
/// </summary>
public sealed class UtilDeviceTests : IDisposable
{
    /// <summary>
    /// Only the path is made here. A test that saves nothing may leave the folder absent, so
    /// Dispose checks for it.
    /// </summary>
    private readonly string _prefs = Path.Combine(Path.GetTempPath(), $"vorlane-prefs-{Guid.NewGuid():N}", "prefs.json");

    public UtilDeviceTests()
    {
        Engine.Engine.Reset();
        StoredPreferences.FilePath = () => _prefs;
        // Reload comes after the new FilePath, so values remembered from an earlier test's file
        // can't answer for this one.
        StoredPreferences.Reload();
    }

    public void Dispose()
    {
        Engine.Engine.Reset();
        StoredPreferences.Reload();
        PlatformServices.Current = null;
        if (Directory.Exists(Path.GetDirectoryName(_prefs)))
        {
            Directory.Delete(Path.GetDirectoryName(_prefs)!, recursive: true);
        }
    }

    private static SceneObject ParentWithChildren(int count)
    {
        var parent = new SceneObject("parent");
        for (int i = 0; i < count; i++)
        {
            // Passing the parent's transform attaches the child, so the object itself needn't be
            // kept.
            _ = new SceneObject("child" + i, parent.Transform);
        }
        return parent;
    }

    [Fact]
    public void ClearChild_now_destroys_every_child_at_once()
    {
        var parent = ParentWithChildren(3);
        // The children are copied to a list before the clean-up, since afterwards they could no
        // longer be reached through the parent.
        var children = parent.Transform.Children.Select(c => c.SceneObject).ToList();
        Vorlane.Util.ClearChild(parent.Transform, true);
        Assert.All(children, c => Assert.False(c.IsAlive));
        Assert.True(parent.IsAlive);
    }

    [Fact]
    public void ClearChild_later_leaves_the_children_until_the_end_of_the_frame()
    {
        var parent = ParentWithChildren(2);
        var children = parent.Transform.Children.Select(c => c.SceneObject).ToList();
        Vorlane.Util.ClearChild(parent.Transform, false);
        Assert.All(children, c => Assert.True(c.IsAlive));
        // Deferred destruction takes effect when the frame runs, so code that calls ClearChild
        // with false still sees live children until then.
        Engine.Engine.Frame();
        Assert.All(children, c => Assert.False(c.IsAlive));
    }

    [Fact]
    public void ClearChild_ignores_a_missing_or_destroyed_parent_and_UObjectDestroyed_sees_both()
    {
        var parent = ParentWithChildren(1);
        EngineObject.DestroyNow(parent);
        // The reference is not null although the object is destroyed, so this is a different case
        // from the null on the next line. Both must pass without an exception.
        Vorlane.Util.ClearChild(parent.Transform, true);
        Vorlane.Util.ClearChild(null, true);
        Assert.True(Vorlane.Util.UObjectDestroyed(parent));
        Assert.True(Vorlane.Util.UObjectDestroyed(null));
        Assert.False(Vorlane.Util.UObjectDestroyed(new SceneObject("alive")));
    }

    [Fact]
    public void Preferences_survive_a_reload_and_an_unknown_key_is_empty()
    {
        Assert.Equal("", Vorlane.Util.GetFromPlayerPrefs("never"));
        Vorlane.Util.SaveToPlayerPrefs("account", "中文 \"quoted\"");
        Vorlane.Util.SaveToPlayerPrefs("account", "second");
        Vorlane.Util.SaveToPlayerPrefs("other", "x");
        // Drops the values held in memory, so the two reads below have to come from the file. They
        // also show that the second save under "account" replaced the first.
        StoredPreferences.Reload();
        Assert.Equal("second", Vorlane.Util.GetFromPlayerPrefs("account"));
        Assert.Equal("x", Vorlane.Util.GetFromPlayerPrefs("other"));
    }

    [Fact]
    public void A_damaged_preference_file_is_kept_aside()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_prefs)!);
        // The constructor has already called Reload by now, yet the read below notices the damage.
        // The file is therefore loaded on first use, not by Reload itself.
        File.WriteAllText(_prefs, "{ not json");
        Assert.Equal("", Vorlane.Util.GetFromPlayerPrefs("k"));
        // The unreadable text survives under the .bad name, so the next save can't destroy what
        // was in it.
        Assert.Equal("{ not json", File.ReadAllText(_prefs + ".bad"));
    }

    [Fact]
    public void Vibrate_records_one_short_pulse_and_drives_an_installed_motor()
    {
        var pulses = new List<int>();
        // The count is static and may hold pulses from other tests, so it starts from zero here.
        Vibration.ResetCount();
        Vibration.Motor = pulses.Add;
        try
        {
            Vorlane.Util.Vibrate();
            Assert.Equal(1, Vibration.Count);
            Assert.Equal([DeviceSettings.VibrationMilliseconds], pulses);
        }
        finally
        {
            // The motor is static too, and would otherwise keep adding to this test's list from
            // later tests.
            Vibration.Motor = null;
        }
    }

    [Fact]
    public void Clipboard_and_memory_clean_up_reach_their_services()
    {
        var platform = new ClipboardOnly();
        PlatformServices.Current = platform;
        Vorlane.Util.CopyToClipboard("copied");
        Assert.Equal("copied", platform.Clipboard);

        int unloads = 0;
        // A named local function is used so that AddHandler and RemoveHandler receive equal
        // delegates. Two separate lambdas would not match, and the handler would stay registered.
        void Unload() => unloads++;
        AssetUnloading.AddHandler(Unload);
        using var lua = new Vorlane.Lua.LuaState();
        lua.Start();
        // Builds 100,000 tables and then drops the only reference to them, leaving a large amount
        // of memory that only a collection can free.
        lua.DoString("garbage = {} for i = 1, 100000 do garbage[i] = {} end garbage = nil");
        long before = lua.MemoryInUse;
        Vorlane.Util.ScriptState = lua;
        try
        {
            Vorlane.Util.ClearMemory();
            Assert.Equal(1, unloads);
            // Falling below half shows that ClearMemory ran a collection in the script state,
            // without depending on exact sizes.
            Assert.True(lua.MemoryInUse < before / 2);
        }
        finally
        {
            AssetUnloading.RemoveHandler(Unload);
            // This runs before the using declaration disposes lua, so Util is never left holding a
            // disposed state.
            Vorlane.Util.ScriptState = null;
        }
    }

    /// <summary>
    /// The ftp row is absolute but has another scheme, so being absolute isn't enough. The second
    /// row shows that an IP address with a port is accepted.
    /// </summary>
    [Theory]
    [InlineData("http://a.b/c", true)]
    [InlineData("https://127.0.0.1:8080/", true)]
    [InlineData("ftp://a.b/", false)]
    [InlineData("/relative", false)]
    [InlineData("not a url", false)]
    public void CheckHttpUrl_wants_absolute_http(string url, bool expected)
    {
        Assert.Equal(expected, Vorlane.Util.CheckHttpUrl(url));
    }

    /// <summary>
    /// Records the clipboard text and answers the other members with fixed values, which is enough
    /// to show that Util forwards to the installed service.
    /// </summary>
    private sealed class ClipboardOnly : IPlatformServices
    {
        public string? Clipboard { get; private set; }

        public void ClientInit()
        {
        }

        public void CopyToClipboard(string text) => Clipboard = text;

        public int AndroidBatteryLevel() => -1;

        public float IosBatteryLevel() => 0;
    }
}
