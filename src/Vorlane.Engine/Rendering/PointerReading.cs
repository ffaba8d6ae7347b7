// The mouse as a backend read it this frame, in design pixels; plain data.
using System.Numerics;

namespace Vorlane.Engine.Rendering;

/// <summary>
/// Pointer position in design pixels from the top-left of the design area (y down), buttons held,
/// wheel movement this frame, and whether the pointer is over the design area at all.
/// </summary>
public readonly record struct PointerReading(Vector2 Position, bool PrimaryDown, bool SecondaryDown, float Wheel, bool IsInside);
