// The callback an animator state fires for the scripts: no arguments, no result.
namespace Vorlane.Games.Monster;

/// <summary>A callback fired at a point of an animator state.</summary>
public delegate void AnimCallback();
