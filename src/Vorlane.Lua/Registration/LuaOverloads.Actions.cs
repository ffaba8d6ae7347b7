// Typed overloads that return nothing, by number of stack arguments (receiver included).
namespace Vorlane.Lua;

internal static partial class LuaOverloads
{
    /// <summary>
    /// Passes no parameter types, so the inherited Arity is 0, and a null result type, so Shape is
    /// LuaShapes.None. The delegate also goes to the base as Source, which the listing reads.
    /// </summary>
    internal sealed class Action0(Action fn) : LuaOverload(false, [], null, fn)
    {
        private readonly Action _fn = fn;

        public override int Invoke(in LuaStack s)
        {
            _fn();
            // The return value is the number of results pushed, so 0 has to stay in step with the
            // null result type given to the base.
            return 0;
        }

        /// <summary>
        /// LuaMethodGroup asks only after Arity has equalled the stack count, so with zero
        /// arguments nothing is left to check.
        /// </summary>
        public override bool Matches(in LuaStack s) => true;
    }

    /// <summary>
    /// The type array follows stack order. With self true, A1 is the receiver: it still counts in
    /// Arity, but Parameters skips it.
    /// </summary>
    internal sealed class Action1<A1>(Action<A1> fn, bool self) : LuaOverload(self, [typeof(A1)], null, fn)
    {
        private readonly Action<A1> _fn = fn;
        private readonly bool _self = self;

        public override int Invoke(in LuaStack s)
        {
            // Only slot 1 can hold a receiver, so the flag picks ReadSelf or Read for that slot
            // alone.
            _fn(_self ? s.ReadSelf<A1>(1) : s.Read<A1>(1));
            return 0;
        }

        /// <summary>
        /// A group with a single overload calls Invoke without asking this, so Invoke cannot count
        /// on the types having been checked.
        /// </summary>
        public override bool Matches(in LuaStack s) => s.Is<A1>(1);
    }

    internal sealed class Action2<A1, A2>(Action<A1, A2> fn, bool self) : LuaOverload(self, [typeof(A1), typeof(A2)], null, fn)
    {
        private readonly Action<A1, A2> _fn = fn;
        private readonly bool _self = self;

        public override int Invoke(in LuaStack s)
        {
            _fn(_self ? s.ReadSelf<A1>(1) : s.Read<A1>(1), s.Read<A2>(2));
            return 0;
        }

        public override bool Matches(in LuaStack s) => s.Is<A1>(1) && s.Is<A2>(2);
    }

    /// <summary>
    /// As a method, obj:m(a, b) fills slots 1 to 3 with obj, a and b: Arity is 3, while Parameters
    /// yields just A2 and A3.
    /// </summary>
    internal sealed class Action3<A1, A2, A3>(Action<A1, A2, A3> fn, bool self) : LuaOverload(self, [typeof(A1), typeof(A2), typeof(A3)], null, fn)
    {
        private readonly Action<A1, A2, A3> _fn = fn;
        private readonly bool _self = self;

        public override int Invoke(in LuaStack s)
        {
            // C# evaluates arguments left to right, so every slot is read before the host delegate
            // runs.
            _fn(_self ? s.ReadSelf<A1>(1) : s.Read<A1>(1), s.Read<A2>(2), s.Read<A3>(3));
            return 0;
        }

        public override bool Matches(in LuaStack s) => s.Is<A1>(1) && s.Is<A2>(2) && s.Is<A3>(3);
    }

    internal sealed class Action4<A1, A2, A3, A4>(Action<A1, A2, A3, A4> fn, bool self) : LuaOverload(self, [typeof(A1), typeof(A2), typeof(A3), typeof(A4)], null, fn)
    {
        private readonly Action<A1, A2, A3, A4> _fn = fn;
        private readonly bool _self = self;

        public override int Invoke(in LuaStack s)
        {
            _fn(_self ? s.ReadSelf<A1>(1) : s.Read<A1>(1), s.Read<A2>(2), s.Read<A3>(3), s.Read<A4>(4));
            return 0;
        }

        /// <summary>
        /// The receiver's slot is tested with the same Is check as the others, whether or not self
        /// is set.
        /// </summary>
        public override bool Matches(in LuaStack s) => s.Is<A1>(1) && s.Is<A2>(2) && s.Is<A3>(3) && s.Is<A4>(4);
    }

    internal sealed class Action5<A1, A2, A3, A4, A5>(Action<A1, A2, A3, A4, A5> fn, bool self) : LuaOverload(self, [typeof(A1), typeof(A2), typeof(A3), typeof(A4), typeof(A5)], null, fn)
    {
        private readonly Action<A1, A2, A3, A4, A5> _fn = fn;
        private readonly bool _self = self;

        public override int Invoke(in LuaStack s)
        {
            _fn(_self ? s.ReadSelf<A1>(1) : s.Read<A1>(1), s.Read<A2>(2), s.Read<A3>(3), s.Read<A4>(4), s.Read<A5>(5));
            return 0;
        }

        public override bool Matches(in LuaStack s) => s.Is<A1>(1) && s.Is<A2>(2) && s.Is<A3>(3) && s.Is<A4>(4) && s.Is<A5>(5);
    }

    /// <summary>
    /// Six slots include the receiver, so a method of this shape takes five script arguments and a
    /// static function six.
    /// </summary>
    internal sealed class Action6<A1, A2, A3, A4, A5, A6>(Action<A1, A2, A3, A4, A5, A6> fn, bool self) : LuaOverload(self, [typeof(A1), typeof(A2), typeof(A3), typeof(A4), typeof(A5), typeof(A6)], null, fn)
    {
        private readonly Action<A1, A2, A3, A4, A5, A6> _fn = fn;
        private readonly bool _self = self;

        public override int Invoke(in LuaStack s)
        {
            _fn(_self ? s.ReadSelf<A1>(1) : s.Read<A1>(1), s.Read<A2>(2), s.Read<A3>(3), s.Read<A4>(4), s.Read<A5>(5), s.Read<A6>(6));
            return 0;
        }

        public override bool Matches(in LuaStack s) => s.Is<A1>(1) && s.Is<A2>(2) && s.Is<A3>(3) && s.Is<A4>(4) && s.Is<A5>(5) && s.Is<A6>(6);
    }
}
