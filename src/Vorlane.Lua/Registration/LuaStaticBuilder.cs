// Static members shared by class builders: static functions, static properties and constants.
namespace Vorlane.Lua;

public abstract class LuaStaticBuilder<TBuilder> where TBuilder : LuaStaticBuilder<TBuilder>
{
    private protected LuaStaticBuilder(LuaClassDefinition definition)
    {
        Definition = definition;
    }

    private protected LuaClassDefinition Definition { get; }

    /// <summary>The Lua name of the class.</summary>
    public string FullName => Definition.FullName;

    /// <summary>Adds a static function (another call with the same name adds an overload).</summary>
    public TBuilder Static<R>(string name, Func<R> fn) => AddStatic(name, new LuaOverloads.Func0<R>(fn));

    /// <summary>Adds a static function that returns nothing.</summary>
    public TBuilder Static(string name, Action fn) => AddStatic(name, new LuaOverloads.Action0(fn));

    /// <summary>Adds a static function (another call with the same name adds an overload).</summary>
    public TBuilder Static<A1, R>(string name, Func<A1, R> fn) => AddStatic(name, new LuaOverloads.Func1<A1, R>(fn, false));

    /// <summary>Adds a static function that returns nothing.</summary>
    public TBuilder Static<A1>(string name, Action<A1> fn) => AddStatic(name, new LuaOverloads.Action1<A1>(fn, false));

    /// <summary>Adds a static function (another call with the same name adds an overload).</summary>
    public TBuilder Static<A1, A2, R>(string name, Func<A1, A2, R> fn) => AddStatic(name, new LuaOverloads.Func2<A1, A2, R>(fn, false));

    /// <summary>Adds a static function that returns nothing.</summary>
    public TBuilder Static<A1, A2>(string name, Action<A1, A2> fn) => AddStatic(name, new LuaOverloads.Action2<A1, A2>(fn, false));

    /// <summary>Adds a static function (another call with the same name adds an overload).</summary>
    public TBuilder Static<A1, A2, A3, R>(string name, Func<A1, A2, A3, R> fn) => AddStatic(name, new LuaOverloads.Func3<A1, A2, A3, R>(fn, false));

    /// <summary>Adds a static function that returns nothing.</summary>
    public TBuilder Static<A1, A2, A3>(string name, Action<A1, A2, A3> fn) => AddStatic(name, new LuaOverloads.Action3<A1, A2, A3>(fn, false));

    /// <summary>Adds a static function (another call with the same name adds an overload).</summary>
    public TBuilder Static<A1, A2, A3, A4, R>(string name, Func<A1, A2, A3, A4, R> fn) => AddStatic(name, new LuaOverloads.Func4<A1, A2, A3, A4, R>(fn, false));

    /// <summary>Adds a static function that returns nothing.</summary>
    public TBuilder Static<A1, A2, A3, A4>(string name, Action<A1, A2, A3, A4> fn) => AddStatic(name, new LuaOverloads.Action4<A1, A2, A3, A4>(fn, false));

    /// <summary>Adds a static function (another call with the same name adds an overload).</summary>
    public TBuilder Static<A1, A2, A3, A4, A5, R>(string name, Func<A1, A2, A3, A4, A5, R> fn) => AddStatic(name, new LuaOverloads.Func5<A1, A2, A3, A4, A5, R>(fn, false));

    /// <summary>Adds a static function that returns nothing.</summary>
    public TBuilder Static<A1, A2, A3, A4, A5>(string name, Action<A1, A2, A3, A4, A5> fn) => AddStatic(name, new LuaOverloads.Action5<A1, A2, A3, A4, A5>(fn, false));

    /// <summary>Adds a static function (another call with the same name adds an overload).</summary>
    public TBuilder Static<A1, A2, A3, A4, A5, A6, R>(string name, Func<A1, A2, A3, A4, A5, A6, R> fn) => AddStatic(name, new LuaOverloads.Func6<A1, A2, A3, A4, A5, A6, R>(fn, false));

    /// <summary>Adds a static function that returns nothing.</summary>
    public TBuilder Static<A1, A2, A3, A4, A5, A6>(string name, Action<A1, A2, A3, A4, A5, A6> fn) => AddStatic(name, new LuaOverloads.Action6<A1, A2, A3, A4, A5, A6>(fn, false));

    /// <summary>Adds a static function that reads its own arguments and pushes its own results.</summary>
    public TBuilder RawStatic(string name, LuaRawFunction fn) => AddStatic(name, new LuaRawOverload(fn, false));

    /// <summary>Adds a static property; without a setter it is read-only.</summary>
    public TBuilder StaticProperty<V>(string name, Func<V> get, Action<V>? set = null)
    {
        Definition.AddProperty(name, true, typeof(V), new LuaAccessors.StaticGetter<V>(name, get),
            set is null ? null : new LuaAccessors.StaticSetter<V>(name, set), (Delegate?)set ?? get);
        return (TBuilder)this;
    }

    /// <summary>Adds a static property that scripts can only set (an event slot, for example).</summary>
    public TBuilder StaticWriteOnlyProperty<V>(string name, Action<V> set)
    {
        Definition.AddProperty(name, true, typeof(V), null, new LuaAccessors.StaticSetter<V>(name, set), set);
        return (TBuilder)this;
    }

    /// <summary>Adds a read-only static value.</summary>
    public TBuilder Constant<V>(string name, V value) => StaticProperty(name, () => value);

    private protected TBuilder AddStatic(string name, LuaOverload overload)
    {
        Definition.AddOverload(name, LuaMemberKind.StaticFunction, overload);
        return (TBuilder)this;
    }
}
