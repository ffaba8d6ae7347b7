// A self-running UI tween of one vector value from a start to an end: B + c × (E - B) on each component.
using System.Numerics;
using Vorlane.Engine;

namespace Lumaro;

/// <summary>Base of the self-running tweens of positions, angles, scales and sizes.</summary>
public abstract class VectorSelfTween : SelfTween
{
    /// <summary>Factor from local time to curve time.</summary>
    [Field] public float Speed = 0.5f;

    protected override float TimeFactor => Speed;

    /// <summary>The start value B.</summary>
    protected abstract Vector3 Begin { get; }

    /// <summary>The end value E.</summary>
    protected abstract Vector3 End { get; }

    /// <summary>Sets the driven value.</summary>
    protected abstract void Set(Vector3 value);

    protected override void Apply(float c) => Set(Begin + (c * (End - Begin)));

    protected override void ShowEnd(bool atStart) => Set(atStart ? Begin : End);
}
