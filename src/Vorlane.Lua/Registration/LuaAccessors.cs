// Getters and setters of bound properties, instance and static.
namespace Vorlane.Lua;

/// <summary>
/// Adapts typed delegates to LuaCallable, so that using a bound property from Lua runs host code.
/// Each Invoke reads its inputs from fixed stack slots and returns how many results it pushed, 1
/// for a getter and 0 for a setter. LuaClassBuilder creates the instance kinds and registers them
/// through AddProperty.
/// </summary>
internal static class LuaAccessors
{
    internal sealed class Getter<TSelf, V>(string name, Func<TSelf, V> get) : LuaCallable(name, LuaCallableKind.Getter)
    {
        private readonly Func<TSelf, V> _get = get;

        public override int Invoke(in LuaStack s)
        {
            s.Push(_get(s.ReadSelf<TSelf>(1)));
            return 1;
        }
    }

    internal sealed class Setter<TSelf, V>(string name, Action<TSelf, V> set) : LuaCallable(name, LuaCallableKind.Setter)
    {
        private readonly Action<TSelf, V> _set = set;

        public override int Invoke(in LuaStack s)
        {
            _set(s.ReadSelf<TSelf>(1), s.Read<V>(2));
            return 0;
        }
    }

    internal sealed class StaticGetter<V>(string name, Func<V> get) : LuaCallable(name, LuaCallableKind.StaticGetter)
    {
        private readonly Func<V> _get = get;

        public override int Invoke(in LuaStack s)
        {
            s.Push(_get());
            return 1;
        }
    }

    internal sealed class StaticSetter<V>(string name, Action<V> set) : LuaCallable(name, LuaCallableKind.StaticSetter)
    {
        private readonly Action<V> _set = set;

        public override int Invoke(in LuaStack s)
        {
            // There is no receiver here, so the value is in slot 1, where Setter finds it in slot
            // 2.
            _set(s.Read<V>(1));
            return 0;
        }
    }
}
