// One finger (or the mouse acting as one) as seen in this frame.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A touch: its id, screen position (pixels, origin bottom-left), movement since last frame and phase.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
