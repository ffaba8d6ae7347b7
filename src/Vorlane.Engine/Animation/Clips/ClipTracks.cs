// What one clip keys on one object of the animated tree, found by its path below the animated
// object ("" for the object itself); plain data.
namespace Vorlane.Engine;

/// <summary>A float property keyed by a curve.</summary>
public sealed record ClipCurve(string Path, ClipProperty Property, Curve Curve);

/// <summary>An image's sprite switched at key times (frame animation).</summary>
public sealed record ClipSprites(string Path, IReadOnlyList<ClipKey<Sprite>> Frames);

/// <summary>An object's active flag switched at key times.</summary>
public sealed record ClipSwitches(string Path, IReadOnlyList<ClipKey<bool>> Keys);

/// <summary>A value that holds from its time until the next key.</summary>
public readonly record struct ClipKey<T>(float Time, T Value);

/// <summary>A method called by name on the animated object when the clip passes <see cref="Time"/>.</summary>
public sealed record ClipEvent(float Time, string Function, object? Argument = null);
