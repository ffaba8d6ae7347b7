// The listing of the Lua surface in docs/scripting.md must match what the program registers.
using Vorlane.Lua;

namespace Vorlane.App.Tests.Scripting;

public sealed class LuaListingTests
{
    [Fact]
    public void ScriptingDocumentListsTheRegisteredSurface()
    {
        string file = Path.Combine(RepositoryRoot(), "docs", "scripting.md");
        string document = File.ReadAllText(file);
        Assert.False(document.Contains("\n<<<<<<< ") || document.Contains("\n>>>>>>> "), "docs/scripting.md holds merge conflict markers");
        string? written = LuaListing.Extract(document);
        string current = AppLuaExports.Listing();
        Assert.True(written == current,
            "docs/scripting.md lists another Lua surface than the program registers; run: dotnet run --project tools/Vorlane.LuaListing");
    }

    [Fact]
    public void EveryExportRegistersInARealState()
    {
        using var state = new LuaState();
        state.Register(AppLuaExports.Create());
        state.Start();
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Vorlane.sln")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException("no Vorlane.sln above the test folder");
    }
}
