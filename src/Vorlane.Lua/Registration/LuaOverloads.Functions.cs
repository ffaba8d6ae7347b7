// Typed overloads that return one value, by number of stack arguments (receiver included).
namespace Vorlane.Lua;

internal static partial class LuaOverloads
{
    /// <summary>
    /// Passing typeof(R) as the result type makes Shape LuaShapes.One and gives the listing its
    /// return type.
    /// </summary>
    internal sealed class Func0<R>(Func<R> fn) : LuaOverload(false, [], typeof(R), fn)
    {
        private readonly Func<R> _fn = fn;

        public override int Invoke(in LuaStack s)
        {
            // The delegate finishes before Push runs, so if it throws, no result has been pushed.
            s.Push(_fn());
            return 1;
        }

        /// <summary>
        /// Among several overloads this one is reached only with an empty stack, because Arity 0
        /// must equal the count first.
        /// </summary>
        public override bool Matches(in LuaStack s) => true;
    }

    /// <summary>
    /// Callers choose self: static functions pass false, which makes A1 an ordinary parameter that
    /// the listing shows.
    /// </summary>
    internal sealed class Func1<A1, R>(Func<A1, R> fn, bool self) : LuaOverload(self, [typeof(A1)], typeof(R), fn)
    {
        private readonly Func<A1, R> _fn = fn;
        private readonly bool _self = self;

        public override int Invoke(in LuaStack s)
        {
            s.Push(_fn(_self ? s.ReadSelf<A1>(1) : s.Read<A1>(1)));
            // Reports the single pushed value. The count excludes the arguments that are still on
            // the stack, and it must agree with Shape.
            return 1;
        }

        public override bool Matches(in LuaStack s) => s.Is<A1>(1);
    }

    /// <summary>
    /// For a static call f(2, 5), Arity is 2, slot 1 is read as A1 and slot 2 as A2, and one result
    /// is pushed.
    /// </summary>
    internal sealed class Func2<A1, A2, R>(Func<A1, A2, R> fn, bool self) : LuaOverload(self, [typeof(A1), typeof(A2)], typeof(R), fn)
    {
        private readonly Func<A1, A2, R> _fn = fn;
        private readonly bool _self = self;

        public override int Invoke(in LuaStack s)
        {
            s.Push(_fn(_self ? s.ReadSelf<A1>(1) : s.Read<A1>(1), s.Read<A2>(2)));
            return 1;
        }

        /// <summary>
        /// When two overloads of equal arity both match, the one added first wins, so a narrower
        /// signature has to be registered before a broader one.
        /// </summary>
        public override bool Matches(in LuaStack s) => s.Is<A1>(1) && s.Is<A2>(2);
    }

    internal sealed class Func3<A1, A2, A3, R>(Func<A1, A2, A3, R> fn, bool self) : LuaOverload(self, [typeof(A1), typeof(A2), typeof(A3)], typeof(R), fn)
    {
        private readonly Func<A1, A2, A3, R> _fn = fn;
        private readonly bool _self = self;

        public override int Invoke(in LuaStack s)
        {
            // Slot numbers are 1-based and match the delegate's parameter positions, the receiver
            // included, so self never shifts the later reads.
            s.Push(_fn(_self ? s.ReadSelf<A1>(1) : s.Read<A1>(1), s.Read<A2>(2), s.Read<A3>(3)));
            return 1;
        }

        public override bool Matches(in LuaStack s) => s.Is<A1>(1) && s.Is<A2>(2) && s.Is<A3>(3);
    }

    internal sealed class Func4<A1, A2, A3, A4, R>(Func<A1, A2, A3, A4, R> fn, bool self) : LuaOverload(self, [typeof(A1), typeof(A2), typeof(A3), typeof(A4)], typeof(R), fn)
    {
        private readonly Func<A1, A2, A3, A4, R> _fn = fn;
        private readonly bool _self = self;

        public override int Invoke(in LuaStack s)
        {
            s.Push(_fn(_self ? s.ReadSelf<A1>(1) : s.Read<A1>(1), s.Read<A2>(2), s.Read<A3>(3), s.Read<A4>(4)));
            return 1;
        }

        /// <summary>
        /// Stops at the first slot that does not fit. The group then tries its next overload and
        /// throws if none is left.
        /// </summary>
        public override bool Matches(in LuaStack s) => s.Is<A1>(1) && s.Is<A2>(2) && s.Is<A3>(3) && s.Is<A4>(4);
    }

    internal sealed class Func5<A1, A2, A3, A4, A5, R>(Func<A1, A2, A3, A4, A5, R> fn, bool self) : LuaOverload(self, [typeof(A1), typeof(A2), typeof(A3), typeof(A4), typeof(A5)], typeof(R), fn)
    {
        private readonly Func<A1, A2, A3, A4, A5, R> _fn = fn;
        private readonly bool _self = self;

        public override int Invoke(in LuaStack s)
        {
            s.Push(_fn(_self ? s.ReadSelf<A1>(1) : s.Read<A1>(1), s.Read<A2>(2), s.Read<A3>(3), s.Read<A4>(4), s.Read<A5>(5)));
            return 1;
        }

        public override bool Matches(in LuaStack s) => s.Is<A1>(1) && s.Is<A2>(2) && s.Is<A3>(3) && s.Is<A4>(4) && s.Is<A5>(5);
    }

    /// <summary>
    /// The type array, the reads in Invoke and the checks in Matches must list the same types in
    /// the same order, since Arity and the choice of overload come from the first and last of
    /// these.
    /// </summary>
    internal sealed class Func6<A1, A2, A3, A4, A5, A6, R>(Func<A1, A2, A3, A4, A5, A6, R> fn, bool self) : LuaOverload(self, [typeof(A1), typeof(A2), typeof(A3), typeof(A4), typeof(A5), typeof(A6)], typeof(R), fn)
    {
        private readonly Func<A1, A2, A3, A4, A5, A6, R> _fn = fn;
        private readonly bool _self = self;

        public override int Invoke(in LuaStack s)
        {
            s.Push(_fn(_self ? s.ReadSelf<A1>(1) : s.Read<A1>(1), s.Read<A2>(2), s.Read<A3>(3), s.Read<A4>(4), s.Read<A5>(5), s.Read<A6>(6)));
            return 1;
        }

        /// <summary>
        /// Reads no values and calls nothing on the host, so a failed match leaves the host
        /// delegate uncalled.
        /// </summary>
        public override bool Matches(in LuaStack s) => s.Is<A1>(1) && s.Is<A2>(2) && s.Is<A3>(3) && s.Is<A4>(4) && s.Is<A5>(5) && s.Is<A6>(6);
    }
}
