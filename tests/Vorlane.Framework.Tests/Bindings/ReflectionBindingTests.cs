// The reflection binding: type look-ups remember misses, "Cs_" classes call members by name, and typed
// values pick the converter named in the table.
using Vorlane;

namespace Vorlane.Framework.Tests.Bindings;

/// <summary>
/// Checks that C# classes can be reached from Lua by name through reflection, with Counter as the
/// class that is constructed, called and read. ManualWrap searches the assemblies in its static
/// list and remembers each answer in its static map, so the tests set both up first and clear them
/// afterwards. Arguments travel as pairs of a type key and a value, such as { 'int', 10 }.
/// </summary>
public sealed class Counter
{
    public int Step = 1;

    public int Total { get; private set; }

    public Counter()
    {
    }

    public Counter(int start) => Total = start;

    /// <summary>
    /// Adds Step times the argument and returns the new total.
    /// </summary>
    public int Add(int times) => Total += Step * times;

    public static string Describe(byte[] bytes) => bytes.Length + " bytes";
}

public sealed class ReflectionBindingTests : ScriptFixture
{
    public ReflectionBindingTests()
    {
        // The map is static and keeps misses too, so an entry left by another test could decide a
        // look-up here.
        ManualWrap.map.Clear();
        ManualWrap.list = [typeof(Counter).Assembly];
    }

    public override void Dispose()
    {
        ManualWrap.map.Clear();
        ManualWrap.list = null;
        base.Dispose();
    }

    [Fact]
    public void A_name_that_resolved_to_nothing_is_not_searched_again()
    {
        const string Name = "Vorlane.Framework.Tests.Bindings.Counter";
        // With no assemblies to search, the next look-up fails and that miss is remembered.
        ManualWrap.list = [];
        Assert.Null(ManualWrap.GetType(Name));

        ManualWrap.list = [typeof(Counter).Assembly];
        Assert.Null(ManualWrap.GetType(Name));
        // A name not asked for before does resolve through the new list, so the null above comes
        // from the remembered miss.
        Assert.Same(typeof(Counter), ManualWrap.GetType("Vorlane.Framework.Tests.Bindings.ReflectionBindingTests")?.Assembly.GetType(Name));
    }

    [Fact]
    public void A_registered_class_constructs_calls_and_reads_members_by_name()
    {
        ManualWrap.RegisterClass("Vorlane_Framework_Tests_Bindings_Counter");

        var results = Lua.DoString("""
            local Counter = Cs_Vorlane_Framework_Tests_Bindings_Counter
            local c = Counter:New({ 'int', 10 }) -- arguments start after the class, as for Counter(...)
            c.Step = { 'int', 3 }
            c:Add({ 'int', 2 })
            return c.Total, Counter.Describe({ 'byteBuffer', 'abcd' }), tostring(Counter)
            """);

        // Starts at 10 and adds Step 3 times 2, giving 16.
        Assert.Equal(16, Convert.ToInt32(results[0]));
        Assert.Equal("4 bytes", results[1]);
        Assert.Contains(Logged, line => line.EndsWith("\t[Log]register class Vorlane_Framework_Tests_Bindings_Counter", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unknown_typed_value_key_fails_the_member_and_is_logged()
    {
        ManualWrap.RegisterClass("Vorlane_Framework_Tests_Bindings_Counter");

        var results = Lua.DoString("return select('#', Cs_Vorlane_Framework_Tests_Bindings_Counter:New({ 'decimal', 1 }))");

        // The failed constructor returns no values at all, not even nil, so select counts 0.
        Assert.Equal([0.0], results);
        Assert.Contains(Logged, line => line.Contains("decimal") && line.EndsWith(".New)", StringComparison.Ordinal));
    }
}
