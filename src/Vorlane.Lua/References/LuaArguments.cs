// Typed argument lists of host calls into Lua, by count. Passed as generic structs so every call is
// compiled for its own argument types: no boxing, no array.
namespace Vorlane.Lua;

/// <summary>
/// Carries the arguments of a host call onto the Lua stack for LuaFunctionRef and LuaTableRef.
/// Their Run methods read Count to decide whether to ask for stack room, place the handler and the
/// function, then call Push and use Count again for CallProtected. Push must therefore add exactly
/// Count values, or Lua would take the wrong slot as the function.
/// </summary>
internal static class LuaArguments
{
    internal readonly struct None : ILuaArguments
    {
        /// <summary>
        /// A table call still passes 0 + 2 arguments, because BeginMethod has already pushed the
        /// table and the name.
        /// </summary>
        public int Count => 0;

        public void Push(in LuaStack stack)
        {
            // Nothing to push.
        }
    }

    internal readonly struct One<T1>(T1 a1) : ILuaArguments
    {
        private readonly T1 _a1 = a1;

        public int Count => 1;

        public void Push(in LuaStack stack)
        {
            stack.Push(_a1);
        }
    }

    internal readonly struct Two<T1, T2>(T1 a1, T2 a2) : ILuaArguments
    {
        private readonly T1 _a1 = a1;
        private readonly T2 _a2 = a2;

        public int Count => 2;

        public void Push(in LuaStack stack)
        {
            // Declaration order matters: for (5, 7), 7 ends on top and Lua receives 5 first.
            stack.Push(_a1);
            stack.Push(_a2);
        }
    }

    internal readonly struct Three<T1, T2, T3>(T1 a1, T2 a2, T3 a3) : ILuaArguments
    {
        private readonly T1 _a1 = a1;
        private readonly T2 _a2 = a2;
        private readonly T3 _a3 = a3;

        public int Count => 3;

        public void Push(in LuaStack stack)
        {
            stack.Push(_a1);
            stack.Push(_a2);
            stack.Push(_a3);
        }
    }

    internal readonly struct Four<T1, T2, T3, T4>(T1 a1, T2 a2, T3 a3, T4 a4) : ILuaArguments
    {
        private readonly T1 _a1 = a1;
        private readonly T2 _a2 = a2;
        private readonly T3 _a3 = a3;
        private readonly T4 _a4 = a4;

        public int Count => 4;

        public void Push(in LuaStack stack)
        {
            stack.Push(_a1);
            stack.Push(_a2);
            stack.Push(_a3);
            stack.Push(_a4);
        }
    }
}
