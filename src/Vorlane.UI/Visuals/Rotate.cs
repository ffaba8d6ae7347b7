// A constant spin about the world y axis, keeping the x and z angles the object had at start. Main thread, update
// phase, game time.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Spins its object.</summary>
public sealed class Rotate : Component
{
    private System.Numerics.Vector3 angle;

    protected override void Start() => angle = Transform.WorldEulerAngles;

    protected override void Update()
    {
        angle.Y += Time.DeltaTime * VisualSettings.SpinDegreesPerSecond;
        Transform.WorldEulerAngles = angle;
    }
}
