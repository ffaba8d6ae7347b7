// A tilt parallax: the object moves off its rest place as the device tilts, by a smoothed, clamped reading of the
// accelerometer, with small changes ignored. Main thread, update phase.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Moves its object with the device's tilt.</summary>
public sealed class GravityEffect : Component
{
    /// <summary>Share of the tilt change taken per frame.</summary>
    [Field] public float smooth = 0.3f;

    [Field] public float rangeWidth;
    [Field] public float rangeHeight;
    [Field] public bool isReverseX;
    [Field] public bool isReverseY;

    private Transform? _target;
    private float _currAccelX;
    private float _currAccelY;
    private float _baseAccelY;
    private readonly float _ignoreAccel = VisualSettings.TiltDeadZone;
    private Vector3 _basePosition;
    private Vector3 _position;

    protected override void Start()
    {
        _target = Transform;
        rangeWidth = Math.Max(0, rangeWidth);
        rangeHeight = Math.Max(0, rangeHeight);
        _position = _basePosition = _target.LocalPosition;
        _currAccelY = _baseAccelY = Input.Acceleration.Y;
    }

    protected override void Update()
    {
        if (_target is not { IsAlive: true } target)
        {
            return;
        }
        var a = Input.Acceleration;
        _currAccelX = Follow(_currAccelX, a.X);
        _currAccelY = Follow(_currAccelY, a.Y);
        _currAccelX = Math.Clamp(_currAccelX, -VisualSettings.TiltLimitX, VisualSettings.TiltLimitX);
        _currAccelY = Math.Clamp(_currAccelY, _baseAccelY - VisualSettings.TiltLimitY, _baseAccelY + VisualSettings.TiltLimitY);
        float offsetX = _currAccelX / VisualSettings.TiltLimitX * rangeWidth * (isReverseX ? -1 : 1);
        float offsetY = (_currAccelY - _baseAccelY) / VisualSettings.TiltRangeY * rangeHeight * (isReverseY ? -1 : 1);
        _position = new Vector3(_basePosition.X + offsetX, _basePosition.Y + offsetY, _basePosition.Z);
        target.LocalPosition = _position;
    }

    private float Follow(float current, float reading)
    {
        if (reading - current > _ignoreAccel)
        {
            return current + ((reading - current) * smooth);
        }
        if (current - reading > _ignoreAccel)
        {
            return current - ((current - reading) * smooth);
        }
        return current;
    }
}
