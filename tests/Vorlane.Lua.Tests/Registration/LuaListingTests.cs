// The generated listing of the Lua surface and its place in a document.
using Vorlane.Lua.Tests.Fixtures;

namespace Vorlane.Lua.Tests.Registration;

/// <summary>
/// Checks the text that `LuaListing.Build` generates from a set of exports plus hand-written
/// members, and how that text is placed in a document. The listing is built from the Zoo exports,
/// extended by `WithKeeper` with members whose callbacks carry explicit signatures. `Replace` puts
/// the listing between the begin and end markers, and `Extract` reads it back. No Lua state is
/// needed, since only the registrations are described.
/// </summary>
public sealed class LuaListingTests
{
    /// <summary>
    /// `Wag` is a new name on `Dog`, while `Fetch` collides with an exported method, so the pair
    /// covers both adding and replacing.
    /// </summary>
    private readonly string _listing = LuaListing.Build(WithKeeper(), [
        new LuaHandWrittenMember(typeof(Dog), "Wag", "method", "(times: number)"),
        new LuaHandWrittenMember(typeof(Dog), "Fetch", "method", "(stick: string)"),
    ]);

    [Theory]
    [InlineData("### Zoo.Dog (also `Dog`)")]                                                  // full and plain name
    [InlineData("Class `Vorlane.Lua.Tests.Fixtures.Dog`, base `Zoo.Animal`.")]                 // base chain
    [InlineData("| `New` | constructor | `(name: string) -> Zoo.Dog`, `() -> Zoo.Dog` |")]     // overloads in order, named
    [InlineData("| `Say` | method | `(word: string) -> string`, `(number: number) -> string`, `(word: string, times: number) -> string` |")]
    [InlineData("| `fetched` | property (read-only) | `number` |")]
    [InlineData("| `mood` | property | `Zoo.Mood` |")]
    [InlineData("| `callback` | static property | `function(number) -> number` |")]
    [InlineData("Enumeration `Vorlane.Lua.Tests.Fixtures.Mood`: `Calm` = 0, `Happy` = 5, `Angry` = 9.")]
    [InlineData("| `Feed` | static function | `(food: string, then: function(eaten: boolean))` |")]     // a callback's own signature
    [InlineData("| `Ask` | static function | `(answer: function(keeper: Zoo.Keeper))` |")]                // the owner placeholder
    [InlineData("| `onHungry` | static property (write-only) | `function(animal: Zoo.Animal)` |")]
    [InlineData("| `Wag` | method, hand-written | `(times: number)` |")]
    [InlineData("| `Fetch` | method, hand-written | `(stick: string)` |")]                                // replaces the exported one
    public void ListingShowsWhatScriptsSee(string line)
    {
        // Splitting first makes this a comparison of whole lines; a row with extra text before or
        // after it would not match.
        Assert.Contains(line, _listing.Split('\n'));
    }

    [Fact]
    public void AHandWrittenMemberReplacesTheExportedOneOfItsNameAndNeedsAnExportedClass()
    {
        Assert.DoesNotContain("| `Fetch` | method | `(times: number)` |", _listing.Split('\n'));
        // `string` is not among the exported classes, so there is no section to hold the member;
        // the exception has to name it.
        var error = Assert.Throws<InvalidOperationException>(() =>
            LuaListing.Build(ZooExports.Create(), [new LuaHandWrittenMember(typeof(string), "Shout", "method", "()")]));
        Assert.Contains("Shout", error.Message);
    }

    [Fact]
    public void ReplacingTheSectionKeepsTheRestOfTheDocument()
    {
        string document = $"# Title\n\ntext\n\n{LuaListing.BeginMarker}\nold\n{LuaListing.EndMarker}\n\nafter\n";
        string updated = LuaListing.Replace(document, _listing);
        // `Extract` must return exactly what `Replace` inserted, so that a document can be
        // compared with a freshly built listing.
        Assert.Equal(_listing, LuaListing.Extract(updated));
        Assert.StartsWith("# Title\n\ntext\n\n", updated);
        Assert.EndsWith("\n\nafter\n", updated);
        // Replacing again with the same listing changes nothing, so repeated updates add no blank
        // lines or markers.
        Assert.Equal(updated, LuaListing.Replace(updated, _listing));
    }

    /// <summary>
    /// Static because a field initializer calls it, and those cannot use instance members.
    /// </summary>
    private static LuaExports WithKeeper()
    {
        var exports = ZooExports.Create();
        // The bodies are empty because only their parameters matter. A `LuaFunctionRef` says
        // nothing about what the callback takes, so `LuaSignature` supplies that text; the `Owner`
        // placeholder is listed as the class being registered, here `Zoo.Keeper`.
        exports.StaticClass("Zoo.Keeper", typeof(ZooExports))
            .Static("Feed", (string food, [LuaSignature("function(eaten: boolean)")] LuaFunctionRef? then) => { })
            .Static("Ask", ([LuaSignature("function(keeper: " + LuaSignatureAttribute.Owner + ")")] LuaFunctionRef? answer) => { })
            .StaticWriteOnlyProperty("onHungry", ([LuaSignature("function(animal: Zoo.Animal)")] LuaFunctionRef? f) => { });
        return exports;
    }
}
