// Declares the Lua surface of one host class: methods, properties, constructors and static members.
// Every name is given as a string, so renaming a C# member never changes what scripts see.
namespace Vorlane.Lua;

public sealed class LuaClassBuilder<T> : LuaStaticBuilder<LuaClassBuilder<T>> where T : class
{
    internal LuaClassBuilder(LuaClassDefinition definition) : base(definition)
    {
    }

    /// <summary>Adds an instance method; the first lambda parameter is the receiver (another call with the same name adds an overload).</summary>
    public LuaClassBuilder<T> Method<R>(string name, Func<T, R> fn) => AddMethod(name, new LuaOverloads.Func1<T, R>(fn, true));

    /// <summary>Adds an instance method that returns nothing.</summary>
    public LuaClassBuilder<T> Method(string name, Action<T> fn) => AddMethod(name, new LuaOverloads.Action1<T>(fn, true));

    /// <summary>Adds an instance method; the first lambda parameter is the receiver (another call with the same name adds an overload).</summary>
    public LuaClassBuilder<T> Method<A1, R>(string name, Func<T, A1, R> fn) => AddMethod(name, new LuaOverloads.Func2<T, A1, R>(fn, true));

    /// <summary>Adds an instance method that returns nothing.</summary>
    public LuaClassBuilder<T> Method<A1>(string name, Action<T, A1> fn) => AddMethod(name, new LuaOverloads.Action2<T, A1>(fn, true));

    /// <summary>Adds an instance method; the first lambda parameter is the receiver (another call with the same name adds an overload).</summary>
    public LuaClassBuilder<T> Method<A1, A2, R>(string name, Func<T, A1, A2, R> fn) => AddMethod(name, new LuaOverloads.Func3<T, A1, A2, R>(fn, true));

    /// <summary>Adds an instance method that returns nothing.</summary>
    public LuaClassBuilder<T> Method<A1, A2>(string name, Action<T, A1, A2> fn) => AddMethod(name, new LuaOverloads.Action3<T, A1, A2>(fn, true));

    /// <summary>Adds an instance method; the first lambda parameter is the receiver (another call with the same name adds an overload).</summary>
    public LuaClassBuilder<T> Method<A1, A2, A3, R>(string name, Func<T, A1, A2, A3, R> fn) => AddMethod(name, new LuaOverloads.Func4<T, A1, A2, A3, R>(fn, true));

    /// <summary>Adds an instance method that returns nothing.</summary>
    public LuaClassBuilder<T> Method<A1, A2, A3>(string name, Action<T, A1, A2, A3> fn) => AddMethod(name, new LuaOverloads.Action4<T, A1, A2, A3>(fn, true));

    /// <summary>Adds an instance method; the first lambda parameter is the receiver (another call with the same name adds an overload).</summary>
    public LuaClassBuilder<T> Method<A1, A2, A3, A4, R>(string name, Func<T, A1, A2, A3, A4, R> fn) => AddMethod(name, new LuaOverloads.Func5<T, A1, A2, A3, A4, R>(fn, true));

    /// <summary>Adds an instance method that returns nothing.</summary>
    public LuaClassBuilder<T> Method<A1, A2, A3, A4>(string name, Action<T, A1, A2, A3, A4> fn) => AddMethod(name, new LuaOverloads.Action5<T, A1, A2, A3, A4>(fn, true));

    /// <summary>Adds an instance method; the first lambda parameter is the receiver (another call with the same name adds an overload).</summary>
    public LuaClassBuilder<T> Method<A1, A2, A3, A4, A5, R>(string name, Func<T, A1, A2, A3, A4, A5, R> fn) => AddMethod(name, new LuaOverloads.Func6<T, A1, A2, A3, A4, A5, R>(fn, true));

    /// <summary>Adds an instance method that returns nothing.</summary>
    public LuaClassBuilder<T> Method<A1, A2, A3, A4, A5>(string name, Action<T, A1, A2, A3, A4, A5> fn) => AddMethod(name, new LuaOverloads.Action6<T, A1, A2, A3, A4, A5>(fn, true));

    /// <summary>Adds an instance method that reads its own arguments (the receiver is stack slot 1) and pushes its own results.</summary>
    public LuaClassBuilder<T> RawMethod(string name, LuaRawFunction fn) => AddMethod(name, new LuaRawOverload(fn, true));

    /// <summary>Adds a constructor, called from Lua as New (another call adds an overload).</summary>
    public LuaClassBuilder<T> Constructor(Func<T> fn) => AddConstructor(new LuaOverloads.Func0<T>(fn));

    /// <summary>Adds a constructor, called from Lua as New (another call adds an overload).</summary>
    public LuaClassBuilder<T> Constructor<A1>(Func<A1, T> fn) => AddConstructor(new LuaOverloads.Func1<A1, T>(fn, false));

    /// <summary>Adds a constructor, called from Lua as New (another call adds an overload).</summary>
    public LuaClassBuilder<T> Constructor<A1, A2>(Func<A1, A2, T> fn) => AddConstructor(new LuaOverloads.Func2<A1, A2, T>(fn, false));

    /// <summary>Adds a constructor, called from Lua as New (another call adds an overload).</summary>
    public LuaClassBuilder<T> Constructor<A1, A2, A3>(Func<A1, A2, A3, T> fn) => AddConstructor(new LuaOverloads.Func3<A1, A2, A3, T>(fn, false));

    /// <summary>Adds a constructor, called from Lua as New (another call adds an overload).</summary>
    public LuaClassBuilder<T> Constructor<A1, A2, A3, A4>(Func<A1, A2, A3, A4, T> fn) => AddConstructor(new LuaOverloads.Func4<A1, A2, A3, A4, T>(fn, false));

    /// <summary>Adds a constructor, called from Lua as New (another call adds an overload).</summary>
    public LuaClassBuilder<T> Constructor<A1, A2, A3, A4, A5>(Func<A1, A2, A3, A4, A5, T> fn) => AddConstructor(new LuaOverloads.Func5<A1, A2, A3, A4, A5, T>(fn, false));

    /// <summary>Adds a constructor, called from Lua as New (another call adds an overload).</summary>
    public LuaClassBuilder<T> Constructor<A1, A2, A3, A4, A5, A6>(Func<A1, A2, A3, A4, A5, A6, T> fn) => AddConstructor(new LuaOverloads.Func6<A1, A2, A3, A4, A5, A6, T>(fn, false));

    /// <summary>Adds an instance property; without a setter it is read-only.</summary>
    public LuaClassBuilder<T> Property<V>(string name, Func<T, V> get, Action<T, V>? set = null)
    {
        Definition.AddProperty(name, false, typeof(V), new LuaAccessors.Getter<T, V>(name, get),
            set is null ? null : new LuaAccessors.Setter<T, V>(name, set), (Delegate?)set ?? get);
        return this;
    }

    /// <summary>Adds an instance property that scripts can only set.</summary>
    public LuaClassBuilder<T> WriteOnlyProperty<V>(string name, Action<T, V> set)
    {
        Definition.AddProperty(name, false, typeof(V), null, new LuaAccessors.Setter<T, V>(name, set), set);
        return this;
    }

    private LuaClassBuilder<T> AddMethod(string name, LuaOverload overload)
    {
        Definition.AddOverload(name, LuaMemberKind.Method, overload);
        return this;
    }

    private LuaClassBuilder<T> AddConstructor(LuaOverload overload)
    {
        Definition.AddOverload("New", LuaMemberKind.Constructor, overload);
        return this;
    }
}
