// Base of everything the engine can destroy: scene objects, components and loaded assets.
// Main thread only.
using System.Diagnostics.CodeAnalysis;

namespace Vorlane.Engine;

/// <summary>An engine-owned object with a name and a life; once destroyed it reads as absent.</summary>
public abstract class EngineObject
{
    private string _name = "";

    /// <summary>The object's name.</summary>
    public virtual string Name
    {
        get => _name;
        set => _name = value ?? "";
    }

    /// <summary>False once the object was destroyed; every lookup skips it from then on.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether <paramref name="value"/> is an object that exists and was not destroyed.</summary>
    public static bool IsLive([NotNullWhen(true)] EngineObject? value) => value is not null && value.IsAlive;

    /// <summary>Destroys the object at the end of this frame (after the drawing).</summary>
    public static void Destroy(EngineObject? value) => Destroy(value, 0f);

    /// <summary>Destroys the object once <paramref name="delaySeconds"/> of scaled time have passed, at a frame's end.</summary>
    public static void Destroy(EngineObject? value, float delaySeconds)
    {
        if (IsLive(value))
        {
            Engine.Destroyer.Schedule(value, delaySeconds);
        }
    }

    /// <summary>Destroys the object at once.</summary>
    public static void DestroyNow(EngineObject? value)
    {
        if (IsLive(value))
        {
            value.DestroyCore();
        }
    }

    /// <summary>Tears the object down; runs once, while it is still alive.</summary>
    private protected abstract void DestroyCore();

    /// <summary>Marks the object as gone.</summary>
    private protected void MarkDestroyed() => IsAlive = false;

    /// <inheritdoc />
    public override string ToString() => IsAlive ? $"{Name} ({GetType().Name})" : $"destroyed {GetType().Name}";
}
