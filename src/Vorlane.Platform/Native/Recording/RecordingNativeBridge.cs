// A native layer for tests: records every call, answers from handlers the test sets, permissions from a set.
// Main thread.
using Vorlane;

namespace Vorlane.Platform.Native;

/// <summary>Records native calls; a call without a handler answers null, or throws when the name is in Failing.</summary>
public sealed class RecordingNativeBridge : INativeBridge
{
    private readonly Dictionary<string, Func<object?[], object?>> _answers = [];

    /// <summary>The activity the bridge hands out.</summary>
    public NativeObject Activity { get; } = new("test.Activity");

    /// <summary>Every call in the order it arrived (permission checks excluded).</summary>
    public List<NativeCall> Calls { get; } = [];

    /// <summary>The permissions the user has granted.</summary>
    public HashSet<string> Granted { get; } = [];

    /// <summary>Names ("Class.member" for statics, the method name for calls) whose calls throw.</summary>
    public HashSet<string> Failing { get; } = [];

    /// <summary>Sets the answer of a name ("Class.member" for statics, the method name for calls).</summary>
    public void Answer(string name, Func<object?[], object?> answer) => _answers[name] = answer;

    public NativeObject GetCurrentActivity() => Activity;

    public object? Call(NativeObject target, string method, params object?[] args) =>
        Record("Call", target.ClassName, method, method, args);

    /// <summary>Recorded as kind "Get"; its answer is keyed by the field name and gets the target as its one argument.</summary>
    public object? Get(NativeObject target, string field) =>
        Record("Get", target.ClassName, field, field, [target]);

    public object? GetStatic(string className, string field) =>
        Record("GetStatic", className, field, className + "." + field, []);

    public object? CallStatic(string className, string method, params object?[] args) =>
        Record("CallStatic", className, method, className + "." + method, args);

    public bool IsPermissionGranted(string permission) => Granted.Contains(permission);

    public void RequestPermission(string permission) =>
        Calls.Add(new NativeCall("RequestPermission", "", permission, []));

    private object? Record(string kind, string target, string name, string key, object?[] args)
    {
        Calls.Add(new NativeCall(kind, target, name, args));
        if (Failing.Contains(key))
        {
            throw new InvalidOperationException("native call failed: " + key);
        }
        return _answers.TryGetValue(key, out var answer) ? answer(args) : null;
    }
}
