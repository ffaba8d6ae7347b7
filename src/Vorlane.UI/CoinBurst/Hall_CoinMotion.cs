// Moves one coin of the hall's coin burst: out from the start to a random point of the half circle above it, then
// on to the aim, scaling along the way, and away with it once it arrives. Positions are local to the burst's object,
// whose child the coin is. Main thread, update phase, scaled time.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>One coin of a burst.</summary>
public sealed class Hall_CoinMotion : Component
{
    // Degrees to radians, as the burst angle is drawn in whole degrees.
    private const float Radians = 0.017453292f;

    [Field] public Vector3 _scale1 = Vector3.One;
    [Field] public Vector3 _scale2 = Vector3.One;
    [Field] public Vector3 _scale3 = Vector3.One;
    [Field] public float _expandSpeed = 2;
    [Field] public float _expandLenghtMin = 60;
    [Field] public float _expandLenghtMax = 120;
    [Field] public float _moveSpeed = 1.5f;

    private Vector3 _basePos;
    private Vector3 _aimPos;
    private float _t;
    private bool _expand;
    private Vector3 _curAimPos;
    private Vector3 _curAimPos2;
    private Action? _callBack;

    /// <summary>Places the coin at the start and draws its burst point; the motion then runs by itself.</summary>
    public void Init(Vector3 basePos, Vector3 aimPos, Action? cb)
    {
        Transform.LocalPosition = basePos;
        _basePos = basePos;
        _aimPos = aimPos;
        _callBack = cb;
        _expand = false;
        _t = 0;
        var random = RandomSource.Shared;
        int angle = random.Range(0, 180);
        float length = random.Range(_expandLenghtMin, _expandLenghtMax);
        _curAimPos = new Vector3(basePos.X + (length * MathF.Cos(angle * Radians)), basePos.Y + (length * MathF.Sin(angle * Radians)), 0);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (!_expand)
        {
            _t += dt * _expandSpeed;
            if (_t >= 1)
            {
                // The flight starts from the burst point; nothing moves in the frame of the switch.
                _t = 0;
                _basePos = _curAimPos;
                _curAimPos2 = _aimPos;
                _expand = true;
                return;
            }
            float a = Hall_EaseFunc.BackEaseOut(_t);
            Transform.LocalScale = _scale1 + (a * (_scale2 - _scale1));
            Transform.LocalPosition = _basePos + (a * (_curAimPos - _basePos));
            return;
        }
        _t += dt * _moveSpeed;
        if (_t >= 1)
        {
            _t = 1;
            var arrived = _callBack;
            _callBack = null;
            arrived?.Invoke();
            Destroy(SceneObject);
            return;
        }
        float b = Hall_EaseFunc.BackEaseIn(_t);
        Transform.LocalScale = _scale2 + (b * (_scale3 - _scale2));
        Transform.LocalPosition = _basePos + (b * (_curAimPos2 - _basePos));
    }
}
