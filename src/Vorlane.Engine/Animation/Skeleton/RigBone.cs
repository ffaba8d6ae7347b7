// One bone of a skeleton rig: its parent, the sprite part it shows and its rest pose; plain data.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A bone: placed relative to its parent, drawn as its sprite (if any) centred on its pivot.</summary>
public sealed record RigBone(
    string Name,
    int Parent,
    Sprite? Sprite,
    Vector2 Position,
    float Rotation,
    Vector2 Scale,
    Color Color);
