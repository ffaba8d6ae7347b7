// The generated listing of the Lua surface and its place in a document.
using Vorlane.Lua.Tests.Fixtures;

namespace Vorlane.Lua.Tests.Registration;

public sealed class LuaListingTests
{
    private readonly string _listing = LuaListing.Build(ZooExports.Create());

    [Theory]
    [InlineData("### Zoo.Dog (also `Dog`)")]                                                  // full and plain name
    [InlineData("Class `Vorlane.Lua.Tests.Fixtures.Dog`, base `Zoo.Animal`.")]                 // base chain
    [InlineData("| `New` | constructor | `(string) -> Zoo.Dog`, `() -> Zoo.Dog` |")]           // overloads in order
    [InlineData("| `Say` | method | `(string) -> string`, `(number) -> string`, `(string, number) -> string` |")]
    [InlineData("| `fetched` | property (read-only) | `number` |")]
    [InlineData("| `mood` | property | `Zoo.Mood` |")]
    [InlineData("| `callback` | static property | `function(number) -> number` |")]
    [InlineData("Enumeration `Vorlane.Lua.Tests.Fixtures.Mood`: `Calm` = 0, `Happy` = 5, `Angry` = 9.")]
    public void ListingShowsWhatScriptsSee(string line)
    {
        Assert.Contains(line, _listing.Split('\n'));
    }

    [Fact]
    public void ReplacingTheSectionKeepsTheRestOfTheDocument()
    {
        string document = $"# Title\n\ntext\n\n{LuaListing.BeginMarker}\nold\n{LuaListing.EndMarker}\n\nafter\n";
        string updated = LuaListing.Replace(document, _listing);
        Assert.Equal(_listing, LuaListing.Extract(updated));
        Assert.StartsWith("# Title\n\ntext\n\n", updated);
        Assert.EndsWith("\n\nafter\n", updated);
        Assert.Equal(updated, LuaListing.Replace(updated, _listing));
    }
}
