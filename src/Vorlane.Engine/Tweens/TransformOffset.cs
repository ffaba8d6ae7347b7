// Reads and writes a transform's local position, scale or rotation as a base plus an offset (punches, shakes).
using System.Numerics;

namespace Vorlane.Engine.Tweens;

internal struct TransformOffset
{
    private readonly Transform _transform;
    private readonly TransformProperty _property;
    private Vector3 _baseVector;
    private Quaternion _baseRotation;

    public TransformOffset(Transform transform, TransformProperty property)
    {
        _transform = transform;
        _property = property;
    }

    /// <summary>Takes the present value as the base.</summary>
    public void CaptureBase()
    {
        _baseRotation = _transform.LocalRotation;
        _baseVector = _property == TransformProperty.Scale ? _transform.LocalScale : _transform.LocalPosition;
    }

    /// <summary>Shows the base moved by <paramref name="offset"/> (degrees about the own axes for rotations).</summary>
    public readonly void Show(Vector3 offset)
    {
        switch (_property)
        {
            case TransformProperty.Position:
                _transform.LocalPosition = _baseVector + offset;
                break;
            case TransformProperty.Scale:
                _transform.LocalScale = _baseVector + offset;
                break;
            default:
                _transform.LocalRotation = _baseRotation * EulerAngles.ToRotation(offset);
                break;
        }
    }
}
