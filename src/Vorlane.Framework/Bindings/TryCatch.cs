// The trampoline pool of the hand-written members: each member owns one of 100 native entry points and
// runs through one body that catches every failure, logs it and returns no values. Main thread only.
using Vorlane.Lua;

namespace Vorlane;

/// <summary>A registered hand-written member and the process-wide pool of entry points.</summary>
public partial class TryCatch : TryCatchInfo
{
    /// <summary>The number of native entry points in the pool.</summary>
    public const int PoolSize = 100;

    /// <summary>The text logged when a member is registered after every entry point is taken.</summary>
    public const string PoolExhaustedText = "TryCatch has no more LuaCSFunction, Please add more！";

    /// <summary>The pool: the entry points func0 to func99, in this order.</summary>
    public static readonly List<nint> funcList = new(PoolSize);

    /// <summary>Every member made, in order of making; entry point N forwards to entry N.</summary>
    public static readonly List<TryCatch> list = new();

    /// <summary>The Lua state handle of the call in progress.</summary>
    public static nint L;

    /// <summary>The number of results of the call in progress.</summary>
    public static int ret;

    /// <summary>The stack of the call in progress, which the argument readers read.</summary>
    internal static LuaStack Stack;

    /// <summary>The class being registered; set when a class is opened for hand-written members.</summary>
    public static Type? classType;

    /// <summary>The member's body.</summary>
    public readonly ManualFunction manualFunc;

    /// <summary>The entry point handed to Lua; zero when the pool was exhausted.</summary>
    public readonly nint luaCsFunc;

    private readonly Func<nint, int> _luaCsFunc;

    /// <summary>Registers a member and takes the next free entry point.</summary>
    public TryCatch(ManualFunction func, string name, bool isStatic)
    {
        type = classType;
        manualFunc = func;
        this.name = name;
        this.isStatic = isStatic;
        _luaCsFunc = Run;
        list.Add(this);
        var k = list.Count;
        if (funcList.Count == 0)
        {
            InitFuncList();
        }
        if (k > PoolSize)
        {
            Util.LogError(PoolExhaustedText);
            return;
        }
        luaCsFunc = funcList[k - 1];
    }

    // Every entry point lands here; nothing may escape into Lua.
    private static int Enter(int index, nint l)
    {
        try
        {
            return list[index]._luaCsFunc(l);
        }
        catch (Exception e)
        {
            Util.Log(e.ToString());
            return 0;
        }
    }

    // The common body. The call state is saved and restored around it, because a member can start
    // objects whose start-up calls into Lua and from there into another hand-written member.
    private int Run(nint l)
    {
        var outerState = L;
        var outerRet = ret;
        var outerStack = Stack;
        var stack = LuaStack.EnterRawCall(l, out var outerThread);
        L = l;
        ret = 0;
        Stack = stack;
        try
        {
            manualFunc(this);
            return ret;
        }
        catch (Exception e)
        {
            Util.Log(FailureText(e));
            return 0;
        }
        finally
        {
            stack.LeaveRawCall(outerThread);
            L = outerState;
            ret = outerRet;
            Stack = outerStack;
        }
    }

    /// <summary>Returns the logged line of a failed call: the bad-argument message, then "(class.member)".</summary>
    public string FailureText(Exception e) => $"bad argument #1 to '{name}' ({e.Message})" + "(" + type?.FullName + "." + name + ")";

    // Tests start from an empty pool.
    internal static void ResetForTests()
    {
        list.Clear();
        classType = null;
        L = 0;
        ret = 0;
        Stack = default;
    }
}
