// One graphic in the drawing order with what the objects above it decided: its sorting canvas, clip, group alpha,
// whether it may catch the pointer; plain data.
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine;

/// <summary>A graphic as the canvas system draws it and casts the pointer against it.</summary>
public readonly record struct CanvasDrawItem(Graphic Graphic, Canvas Canvas, ClipRect? Clip, float Alpha, bool BlocksRaycasts);
