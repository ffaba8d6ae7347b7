// A base for components that talk to one named class of the app's Android layer: each call opens the class, makes
// one call and lets go of it; failures reach the caller. Main thread.
using Vorlane.Engine;
using Vorlane.Platform.Native;

/// <summary>Base of a component bound to one Android class.</summary>
public abstract class AndroidBehaviour<T> : Component where T : AndroidBehaviour<T>
{
    protected AndroidBehaviour()
    {
        instance = (T)this;
    }

    /// <summary>The component, set when it is constructed.</summary>
    public static T instance { get; private set; } = null!;

    /// <summary>The Android class the component talks to.</summary>
    protected abstract string javaClassName { get; }

    /// <summary>Calls a static method of the class.</summary>
    protected void CallStatic(string methodName, params object?[] args) =>
        NativeLayer.Current.CallStatic(javaClassName, methodName, args);

    /// <summary>Calls a static method of the class and returns its result as R.</summary>
    protected R CallStatic<R>(string methodName, params object?[] args) =>
        (R)NativeLayer.Current.CallStatic(javaClassName, methodName, args)!;

    /// <summary>Reads a static field of the class as R.</summary>
    protected R GetStatic<R>(string fieldName) => (R)NativeLayer.Current.GetStatic(javaClassName, fieldName)!;
}
