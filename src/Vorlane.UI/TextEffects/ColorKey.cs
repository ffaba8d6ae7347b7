// One key of a colour gradient. Plain data.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>A colour at a time from 0 to 1.</summary>
public readonly record struct ColorKey(Color Color, float Time);
