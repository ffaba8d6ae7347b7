// One graphic under a screen point, as the pointer cast found it; plain data.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A graphic hit by the pointer: its object, the graphic, its canvas, its drawing depth and the point (screen pixels, origin bottom-left).</summary>
public readonly record struct PointerHit(SceneObject Object, Graphic Graphic, Canvas Canvas, int Depth, Vector2 ScreenPosition);
