// One step of the world part of a frame, in the order the backend runs them; plain data.
namespace Vorlane.Engine.Rendering;

/// <summary>A camera pass or a blit, by its index in the frame's list of that kind.</summary>
public readonly record struct FrameStep(bool IsBlit, int Index);
