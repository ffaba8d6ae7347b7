// One graphic in the drawing order with what the objects above it decided: its sorting canvas, clip, group alpha,
// whether it may catch the pointer, and the camera it is seen through; plain data.
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine;

/// <summary>A graphic as the canvas system draws it and casts the pointer against it; <see cref="Camera"/> is null over the screen.</summary>
public readonly record struct CanvasDrawItem(Graphic Graphic, Canvas Canvas, ClipRect? Clip, float Alpha, bool BlocksRaycasts, Camera? Camera = null);
