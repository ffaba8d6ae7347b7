// Binding cost against the hand-written floor, per call: (a) Lua calling a static host method with two
// numbers, (b) Lua getting and setting an instance property, (c) the host calling a Lua function with
// two numbers. Each pair runs in one class, so the ratio column compares it with its own floor.
// Run: dotnet run -c Release --project bench/Vorlane.Bench -- --filter 'Vorlane.Bench.Lua.*'
using BenchmarkDotNet.Attributes;
using Vorlane.Lua;

namespace Vorlane.Bench.Lua;

/// <summary>
/// Sets up one Lua state in which the same work can be done through the binding layer and through
/// hand-written functions. Setup registers the exports, starts the state, adds the floor functions
/// and only then calls Prepare, where each derived class builds the Lua functions it will time. Two
/// of the classes time loops that run inside Lua and are entered once per benchmark call; the third
/// loops in C# and enters Lua on every pass.
/// </summary>
public abstract class BindingBenchmark
{
    protected const int CallsPerLoop = 1000;

    protected LuaState Lua { get; private set; } = null!;

    protected BenchCounter Counter { get; } = new();

    [GlobalSetup]
    public void Setup()
    {
        Lua = new LuaState();
        var exports = new LuaExports();
        exports.Class<BenchCounter>("Bench.Counter")
            .Property("value", c => c.Value, (c, v) => c.Value = v)
            .Static("Add", (double a, double b) => BenchCounter.Add(a, b));
        Lua.Register(exports);
        Lua.Start();
        FloorFunctions.Register(Lua, Counter);
        Prepare();
    }

    [GlobalCleanup]
    public void Cleanup() => Lua.Dispose();

    protected virtual void Prepare()
    {
    }

    protected LuaFunctionRef Loop(string body)
    {
        // Compiles the loop once, outside the measured time; the chunk returns the function as its
        // first result. The body may use i, x and counter. With "x = floorAdd(i, x)" the function
        // returns 1 + 2 + ... + 1000 = 500500; a body that leaves x alone returns 0.
        return (LuaFunctionRef)Lua.DoString($"return function(counter) local x = 0 for i = 1, {CallsPerLoop} do {body} end return x end")[0]!;
    }
}

public class StaticCallBenchmark : BindingBenchmark
{
    private LuaFunctionRef _floor = null!;
    private LuaFunctionRef _bound = null!;

    protected override void Prepare()
    {
        _floor = Loop("x = floorAdd(i, x)");
        _bound = Loop("x = Bench.Counter.Add(i, x)");
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = CallsPerLoop)]
    public double HandWritten() => _floor.Invoke<double>();

    [Benchmark(OperationsPerInvoke = CallsPerLoop)]
    public double Bound() => _bound.Invoke<double>();
}

public class PropertyBenchmark : BindingBenchmark
{
    private LuaFunctionRef _floor = null!;
    private LuaFunctionRef _bound = null!;

    protected override void Prepare()
    {
        // Each pass is one read and one write, so the reported time per operation covers the pair.
        // Both loops change the same Counter object, whose value keeps growing between calls.
        _floor = Loop("local c = floorCounter c.value = c.value + 1");
        _bound = Loop("counter.value = counter.value + 1");
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = CallsPerLoop)]
    public double HandWritten() => _floor.Invoke<double>();

    [Benchmark(OperationsPerInvoke = CallsPerLoop)]
    public double Bound() => _bound.Invoke<BenchCounter, double>(Counter);
}

public class HostCallsLuaBenchmark : BindingBenchmark
{
    private LuaFunctionRef _add = null!;
    private int _addRef;

    protected override void Prepare()
    {
        _add = (LuaFunctionRef)Lua.DoString("return function(a, b) return a + b end")[0]!;
        // The registry slot of the same Lua function, so both benchmarks call identical code and
        // differ in how they reach it.
        _addRef = _add.Reference;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = CallsPerLoop)]
    public double HandWritten()
    {
        double x = 0;
        for (int i = 0; i < CallsPerLoop; i++)
        {
            // Each result feeds the next call, so no call can be dropped; the loop ends at 0 + 1 +
            // ... + 999 = 499500.
            x = FloorFunctions.CallLua(Lua, _addRef, i, x);
        }
        return x;
    }

    [Benchmark(OperationsPerInvoke = CallsPerLoop)]
    public double Bound()
    {
        double x = 0;
        for (int i = 0; i < CallsPerLoop; i++)
        {
            x = _add.Invoke<double, double, double>(i, x);
        }
        return x;
    }
}
