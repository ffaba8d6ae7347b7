// One particle system's transform and the local scale it was recorded with.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>A recorded particle system scale.</summary>
public sealed class ScaleData
{
    public Transform? transform;

    public Vector3 beginScale = Vector3.One;
}
