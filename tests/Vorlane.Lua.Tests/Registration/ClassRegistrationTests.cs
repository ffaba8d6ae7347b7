// Class registration seen from scripts: base chains, properties, statics, constructors, overloads,
// enumerations, and failures of host calls turned into Lua errors worded like Lua's own.
using Vorlane.Lua.Tests.Fixtures;

namespace Vorlane.Lua.Tests.Registration;

/// <summary>
/// Runs small scripts against the registered Zoo classes and checks both what Lua sees and what
/// changes on the host objects. `Eval` returns a chunk's result, `Fail` the message of a chunk that
/// must raise, and `DoString` supplies functions that receive host objects as arguments. Numbers
/// come back as doubles because Lua has no separate integer type here. The later tests cover
/// identity and lifetime: one userdata per host object, slots freed by the collector, and
/// metatables that scripts can neither read nor replace.
/// </summary>
public sealed class ClassRegistrationTests : LuaTest
{
    [Fact]
    public void NewBuildsAnInstanceThatSeesItsBaseMembers()
    {
        Assert.Equal("Rex speaks", Eval("local d = Zoo.Dog.New('Rex') return d:Speak()"));
        Assert.Equal("nameless", Eval("return Zoo.Dog.New().name"));
    }

    [Fact]
    public void ClassesAreVisibleUnderPlainAndFullNames()
    {
        // Tables compare by identity here, so both names must lead to the same class table and not
        // to copies.
        Assert.Equal(true, Eval("return Dog == Zoo.Dog and Animal == Zoo.Animal and Mood == Zoo.Mood"));
    }

    [Fact]
    public void PropertiesGetAndSetThroughTheHostObject()
    {
        var dog = new Dog("Rex");
        // The script reads and writes `name`, calls a method and returns a read-only property, so
        // one call crosses the boundary in both directions.
        using (LuaFunctionRef rename = (LuaFunctionRef)Lua.DoString("return function(d) d.name = d.name .. '!' d:Fetch(3) return d.fetched end")[0]!)
        {
            Assert.Equal(3, rename.Invoke<Dog, int>(dog));
        }
        Assert.Equal("Rex!", dog.Name);
        Assert.Equal(3, dog.Fetched);
    }

    [Fact]
    public void StaticPropertyIsReachedThroughTheDerivedClass()
    {
        // `Created` is static host state that outlives a single test's Lua state, so it is reset
        // before the two constructions are counted.
        Animal.Created = 0;
        Eval("Zoo.Dog.New('a') Zoo.Dog.New('b')");
        Assert.Equal(2.0, Eval("return Dog.created"));
        Eval("Animal.created = 10");
        Assert.Equal(10, Animal.Created);
    }

    [Theory]
    [InlineData("return d:Say('hi')", "word hi")]        // one string
    [InlineData("return d:Say(4)", "number 4")]          // one number
    [InlineData("return d:Say('hi', 2)", "hi x2")]       // two arguments
    [InlineData("return Dog.Measure('ab')", "text 2")]   // a string takes the text form over bytes
    [InlineData("return Dog.Measure({ 'LuaByteBuffer', '\\0\\255' })", "bytes 2")] // a typed value takes the bytes form
    public void OverloadIsChosenByCountAndType(string chunk, string expected)
    {
        // Every row runs after a prefix that creates `d`, so rows may use either `d` or the class
        // `Dog` directly.
        Assert.Equal(expected, Eval("local d = Dog.New('x') " + chunk));
    }

    [Fact]
    public void EnumerationValuesAreReadOnlyNumbers()
    {
        Assert.Equal(5.0, Eval("return Mood.Happy"));
        Assert.Contains("Zoo.Mood.Happy is read-only", Fail("Mood.Happy = 1"));
        var dog = new Dog("x");
        // Lua passes `Mood.Angry` as the plain number 9; the property setter turns it back into
        // the enumeration value.
        Lua.DoString("return function(d) d.mood = Mood.Angry end")[0].As<LuaFunctionRef>().Call(dog);
        Assert.Equal(Mood.Angry, dog.Mood);
    }

    [Theory]
    [InlineData("Dog.Add(1)", "bad argument #2 to 'Add' (number expected, got no value)")]
    [InlineData("Dog.Add('x', 2)", "bad argument #1 to 'Add' (number expected, got string)")]
    [InlineData("Dog.New('x'):Fetch({})", "bad argument #1 to 'Fetch' (number expected, got table)")]
    [InlineData("Dog.New('x').Fetch(nil, 1)", "calling 'Fetch' on bad self (Zoo.Dog expected, got nil)")]
    [InlineData("Dog.New('x').name = true", "bad value for 'name' (string expected, got boolean)")]
    [InlineData("Dog.New('x').fetched = 1", "field or property 'fetched' of Zoo.Dog does not exist or cannot be set")]
    [InlineData("Dog.New('x'):Say(true)", "no overload of 'Say' takes (boolean)")]
    [InlineData("Dog.Measure({ 'other', 'ab' })", "no overload of 'Measure' takes (table)")]
    [InlineData("Dog.New('x'):Explode()", "the dog refused")]
    public void FailedHostCallRaisesALuaErrorAtTheScriptLine(string statement, string message)
    {
        // The whole message is compared, so the position must appear exactly once. Argument
        // numbers leave out the receiver: `Dog.New('x'):Fetch({})` passes the dog first, yet the
        // table is reported as argument #1.
        Assert.Equal("[string \"chunk\"]:1: " + message, Fail(statement));
    }

    [Fact]
    public void HostExceptionIsCatchableByPcallAndTheStateStaysUsable()
    {
        // The extra parentheses cut the results of `pcall` down to its first, the `false` status;
        // without them the error message would be returned as well.
        Assert.Equal(false, Eval("return (pcall(function() Dog.New('x'):Explode() end))"));
        Assert.Equal(3.0, Eval("return Dog.Add(1, 2)"));
    }

    [Fact]
    public void DestroyedObjectReadsAsAbsent()
    {
        var dog = new Dog("gone");
        // Storing the dog in the global `held` keeps its userdata alive past the host object's
        // destruction.
        LuaFunctionRef keep = Lua.DoString("return function(d) held = d end")[0].As<LuaFunctionRef>();
        keep.Call(dog);
        dog.Destroyed = true;
        // Handed back to the host it is null; pushed again it is nil; used as receiver it fails clearly.
        Assert.Null(Eval("return held"));
        LuaFunctionRef echo = Lua.DoString("return function(d) return d == nil end")[0].As<LuaFunctionRef>();
        Assert.True(echo.Invoke<Dog, bool>(dog));
        // The expected type is the class that declares the method: `Speak` belongs to
        // `Zoo.Animal`, although the object was a dog.
        Assert.Contains("calling 'Speak' on bad self (Zoo.Animal expected, got a destroyed object)", Fail("held:Speak()"));
    }

    [Fact]
    public void OneHostObjectHasOneUserdata()
    {
        var dog = new Dog("same");
        LuaFunctionRef same = Lua.DoString("return function(a, b) return rawequal(a, b) end")[0].As<LuaFunctionRef>();
        // `rawequal` ignores any `__eq` metamethod, so true means that both arguments are one
        // userdata and not merely two that compare equal.
        Assert.True(same.Invoke<Dog, Dog, bool>(dog, dog));
    }

    [Fact]
    public void CollectedUserdataFreesItsSlot()
    {
        Lua.DoString("for i = 1, 100 do local d = Dog.New('x') end");
        // Lua finalizes a userdata in one cycle and frees its memory in a later one, so two full
        // collections leave nothing of the 100 dogs pending.
        Lua.Collect();
        Lua.Collect();
        Assert.Equal(0, Lua.HeldObjectCount);
    }

    [Theory]
    [InlineData("Dog.New('x')")] // an instance
    [InlineData("Dog")]          // a class table
    [InlineData("Mood")]         // an enumeration
    public void ScriptsSeeNoMetatableOfBoundValues(string value)
    {
        // `getmetatable` returns the metatable's `__metatable` field when there is one; here that
        // field is `false`, which hides the real table.
        Assert.Equal(false, Eval($"return getmetatable({value})"));
    }

    [Fact]
    public void ScriptsCannotSwapTheMetatableOfAClassOrEnumeration()
    {
        // The same `__metatable` field makes Lua's own `setmetatable` raise this error.
        Assert.Contains("cannot change a protected metatable", Fail("setmetatable(Dog, {})"));
        Assert.Contains("cannot change a protected metatable", Fail("setmetatable(Mood, {})"));
    }

    [Fact]
    public void CollectorCalledByHandLeavesTheObjectItsSlot()
    {
        // `debug.getmetatable` bypasses the `__metatable` guard, so a script can reach `__gc` and
        // call it on a live object. If that freed the slot, `second` could be placed in it and
        // `first.name` would read `second`.
        object?[] names = Lua.DoString("""
            local first = Dog.New('first')
            local collect = debug.getmetatable(first).__gc
            collect(first)
            collect(first)
            collectgarbage()
            local second = Dog.New('second')
            return first.name, second.name
            """);
        Assert.Equal(["first", "second"], names);
        // The chunk's locals are unreachable once it has returned, so the real collection must
        // still free both slots after the calls made by hand.
        Lua.DoString("collectgarbage()");
        Lua.Collect();
        Assert.Equal(0, Lua.HeldObjectCount);
    }

    [Fact]
    public void DelegateFactoryTurnsFunctionsIntoDelegatesAndNilIntoNull()
    {
        Assert.Equal(20.0, Eval("return Dog.Twice(function(x) return x * 10 end)"));
        // The nil reaches `Twice` as a null delegate, and -1 is its answer to that.
        Assert.Equal(-1.0, Eval("return Dog.Twice(nil)"));
    }
}
