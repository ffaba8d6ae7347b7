// One state of a state machine layer: the clip it plays, its speed (optionally times a float parameter) and the
// listeners each animator makes for it; plain data.
namespace Vorlane.Engine;

/// <summary>A state: a clip played at a speed.</summary>
public sealed class MachineState
{
    /// <summary>Makes a state.</summary>
    public MachineState(string name, MotionClip? clip, float speed = 1f, string? speedParameter = null, IReadOnlyList<ListenerDescription>? listeners = null)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
        SpeedParameter = speedParameter;
        Listeners = listeners ?? [];
    }

    /// <summary>The state's name, unique in its layer.</summary>
    public string Name { get; }

    /// <summary>The clip played; null for a state that only waits.</summary>
    public MotionClip? Clip { get; }

    /// <summary>Playing speed of the state.</summary>
    public float Speed { get; }

    /// <summary>A float parameter the speed is multiplied by, or null.</summary>
    public string? SpeedParameter { get; }

    /// <summary>Listeners told about this state's enter, update and exit.</summary>
    public IReadOnlyList<ListenerDescription> Listeners { get; }

    /// <summary>Seconds of one pass: the clip's length, or 1 s without a clip.</summary>
    public float Length => Clip is { Length: > 0 } clip ? clip.Length : 1f;

    /// <summary>Whether the state's clip loops.</summary>
    public bool Loop => Clip?.Loop ?? false;
}
