// Host arrays crossing to and from Lua as Lua arrays: returned by members, handed to callbacks, taken as
// arguments; null as nil, destroyed objects as nil at their index.
using System.Numerics;
using Vorlane.Lua.Tests.Fixtures;

namespace Vorlane.Lua.Tests.Values;

/// <summary>
/// Passes host arrays through Lua in each direction, using a static class `Zoo.Kennel` registered
/// for these tests. Its members without parameters return arrays of various element types; `Join`,
/// `Sum` and `NamesOf` take arrays and return something simple to compare. The Lua helper in
/// `Describe` turns a received value into one line of text, so a test can check length, order and
/// holes together. Nulls and destroyed objects are followed with particular care, since nil inside
/// a Lua table is easily lost.
/// </summary>
public sealed class ArrayConversionTests : LuaTest
{
    /// <summary>
    /// The registered lambdas return these same objects, so scripts can compare array elements with
    /// `Best()` and `Gone()`.
    /// </summary>
    private readonly Dog _rex = new("rex");
    private readonly Dog _gone = new("gone");
    private readonly Dog _fido = new("fido");

    public ArrayConversionTests()
    {
        // `None` returns a null typed as an array, and `Boxed` declares only `object`, so its
        // conversion has to go by the runtime type of the value.
        var exports = new LuaExports();
        exports.StaticClass("Zoo.Kennel", typeof(ArrayConversionTests))
            .Static("Names", () => new[] { "rex", "fido" })
            .Static("Counts", () => new[] { 1, 2, 3 })
            .Static("Moods", () => new[] { Mood.Happy, Mood.Angry })
            .Static("Corners", () => new[] { new Vector3(0, 0, 0), new Vector3(1, 2, 3) })
            .Static("Empty", () => Array.Empty<string>())
            .Static("None", () => (string[]?)null)
            .Static("Dogs", () => new[] { _rex, _gone, _fido })
            .Static("Animals", () => new Animal[] { _rex, _fido })
            .Static("Best", () => _rex)
            .Static("Gone", () => _gone)
            .Static("Boxed", () => (object)new[] { "a", "b" })
            .Static("Join", (string[]? names) => names is null ? "null" : string.Join(",", names))
            .Static("Sum", (int[] numbers) => numbers.Sum())
            .Static("NamesOf", (Animal?[] animals) => string.Join(",", animals.Select(a => a?.Name ?? "null")));
        Lua.Register(exports);
        // `_gone` is destroyed before any script runs, so it is pushed as nil both alone and as
        // the middle element of `Dogs`.
        _gone.Destroyed = true;
    }

    [Theory]
    [InlineData("Names", "table 2: rex fido")]
    [InlineData("Counts", "table 3: 1 2 3")]
    [InlineData("Moods", "table 2: 5 9")]
    [InlineData("Corners", "table 2: (0.00, 0.00, 0.00) (1.00, 2.00, 3.00)")]
    [InlineData("Empty", "table 0:")]
    [InlineData("None", "nil")]
    [InlineData("Boxed", "table 2: a b")]
    public void ReturnedArraysArriveAsLuaArrays(string member, string expected)
    {
        // `Describe` declares a local function, so it has to be part of the same chunk as the
        // call. Enumerations arrive as their numbers, which makes `Moods` read `5 9`.
        Assert.Equal(expected, Eval(Describe + $"\nreturn describe(Zoo.Kennel.{member}())"));
    }

    [Fact]
    public void HostObjectsInAnArrayAreTheirOwnUserdataAndADestroyedOneIsNilAtItsIndex()
    {
        // `dogs[1] == Best()` holds because the element and the single return value share one
        // userdata. The destroyed dog leaves index 2 nil without shifting `fido` down from index
        // 3.
        object?[] r = Lua.DoString("""
            local dogs = Zoo.Kennel.Dogs()
            return type(dogs), dogs[1] == Zoo.Kennel.Best(), dogs[1].name, dogs[2] == nil, Zoo.Kennel.Gone() == nil,
                dogs[3]:Speak()
            """);
        Assert.Equal(["table", true, "rex", true, true, "fido speaks"], r);
        Assert.Equal("rex,fido", Eval("local t = Zoo.Kennel.Animals() return t[1].name .. ',' .. t[2].name"));
    }

    [Theory]
    [InlineData("return Zoo.Kennel.Join(Zoo.Kennel.Names())", "rex,fido")]
    [InlineData("return Zoo.Kennel.Join({})", "")]
    [InlineData("return Zoo.Kennel.Join(nil)", "null")]
    [InlineData("return Zoo.Kennel.Join(Zoo.Kennel.None())", "null")]
    [InlineData("return Zoo.Kennel.NamesOf(Zoo.Kennel.Dogs())", "rex,null,fido")]
    [InlineData("return Zoo.Kennel.NamesOf({ Zoo.Dog.New('a'), Zoo.Dog.New('b') })", "a,b")]
    [InlineData("return tostring(Zoo.Kennel.Sum(Zoo.Kennel.Counts()))", "6")]
    public void ArraysRoundTripIntoMembersTakingArrays(string chunk, string expected)
    {
        // An empty table and nil stay distinct: `Join` gives an empty string for `{}` but `null`
        // for nil. In `NamesOf(Dogs())` the hole at index 2 becomes a null element and `fido`
        // after it is still read, giving `rex,null,fido`.
        Assert.Equal(expected, Eval(chunk));
    }

    [Theory]
    [InlineData("return Zoo.Kennel.NamesOf({ Zoo.Kennel.Best(), 'x' })", "bad argument #1 to 'NamesOf' (bad element #2: Zoo.Animal expected, got string)")]
    [InlineData("return Zoo.Kennel.Sum({ 1, {} })", "bad argument #1 to 'Sum' (bad element #2: number expected, got table)")]
    [InlineData("return Zoo.Kennel.Sum(Zoo.Kennel.Best())", "bad argument #1 to 'Sum' (table expected, got Zoo.Dog)")]
    public void AWrongElementNamesItsIndex(string chunk, string expected)
    {
        // The element index counts from 1 as in Lua, so the `{}` in `{ 1, {} }` is element #2.
        // When the argument is not a table at all, the message speaks of the argument alone.
        Assert.Contains(expected, Fail(chunk));
    }

    [Fact]
    public void ArraysHandedToCallbacksArriveAsLuaArrays()
    {
        using LuaFunctionRef describe = Lua.DoString(Describe + "\nreturn describe")[0].As<LuaFunctionRef>();
        // The helper finds the length as the highest key met by `pairs`, because `#` is not
        // dependable on a table with a nil in the middle; so the result is 3 and not 1.
        Assert.Equal("table 3: rex nil fido", describe.Invoke<Dog[], string>([_rex, _gone, _fido]));
        // The cast keeps the array a single argument. An array of a reference type converts to
        // `object[]` and could be taken for the argument list itself; the `double[]` below cannot.
        Assert.Equal("table 2: rex fido", describe.InvokeAll((object)new Animal[] { _rex, _fido })[0]);
        Assert.Equal("table 2: 0.5 2", describe.InvokeAll(new[] { 0.5, 2.0 })[0]);
        // A null array is passed as nil, not as an empty table, so the helper answers with the
        // type name.
        Assert.Equal("nil", describe.Invoke<string[]?, string>(null));
    }

    // Lua helper: "table n: e1 e2 ..." (host objects by name), or the type of a value that is not a table.
    private const string Describe = """
        local function describe(t)
          if type(t) ~= 'table' then return type(t) end
          local n = 0
          for k in pairs(t) do if k > n then n = k end end
          local parts = {}
          for i = 1, n do
            local v = t[i]
            parts[i] = type(v) == 'userdata' and v.name or tostring(v)
          end
          return ('table %d:%s'):format(n, n > 0 and ' ' .. table.concat(parts, ' ') or '')
        end
        """;
}
