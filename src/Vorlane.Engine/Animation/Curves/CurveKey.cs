// One key of a curve: a value at a time with the slopes the curve leaves and enters it with; plain data.
namespace Vorlane.Engine;

/// <summary>A curve key: time, value, incoming and outgoing slope (value per second).</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
