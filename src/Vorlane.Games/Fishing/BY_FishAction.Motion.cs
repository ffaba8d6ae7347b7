// The swim of a fish: one route segment at a time, straight towards its end point, the body turning towards
// the heading at a pace tied to the swim speed. Main thread, update phase; nothing here allocates.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

public sealed partial class BY_FishAction
{
    private Vector2 _orgPos;
    private Vector2 _aimPos;
    private float _curAngle;
    private float _aimAngle;
    private float _rotateTime;

    /// <summary>Heading at the start of the turn, in degrees.</summary>
    public float curAngle => _curAngle;

    /// <summary>Heading the turn ends at, in degrees.</summary>
    public float aimAngle => _aimAngle;

    /// <summary>Progress of the turn; above 1 it is done.</summary>
    public float rotateTime => _rotateTime;

    /// <summary>Start of the current segment.</summary>
    public Vector2 orgPos => _orgPos;

    /// <summary>End of the current segment.</summary>
    public Vector2 aimPos => _aimPos;

    /// <summary>Builds the route for the route type and starts swimming towards route point <paramref name="aimPoint"/> with an immediate turn.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The aim point is 0 on a route that has points: a segment needs a start.</exception>
    public void Move(int aimPoint)
    {
        curAimRoadPoint = aimPoint;
        FishRoutes.Build(routeType, _posList, _roadList, layerW);
        StartSegment(immediateTurn: true);
    }

    /// <summary>Sends the fish straight to (x, y), where it finishes; a fish outside the screen finishes now, a dying one does nothing.</summary>
    public void MoveOut(float x, float y)
    {
        if (isDie)
        {
            return;
        }
        if (!inScreen)
        {
            MoveFinish();
            return;
        }
        if (canMove && animCtrl is not null)
        {
            animCtrl.Speed = 2f;
        }
        moveSpeed = FishingSettings.MoveOutSpeed;
        _orgPos = Position2D;
        _aimPos = new Vector2(x, y);
        TurnTo(_aimPos, immediate: true);
        _roadList.Clear();
    }

    protected override void Update()
    {
        if (!canMove)
        {
            return;
        }
        float dt = Time.DeltaTime;
        float step = moveSpeed * speedRatio * dt;
        if (_rotateTime <= 1f)
        {
            SetBodyYaw(FishRoutes.LerpAngle(_curAngle, _aimAngle, _rotateTime));
            _rotateTime += step * FishingSettings.TurnRate;
        }
        var position = MoveTowards(Position2D, _aimPos, step);
        Transform.Position = new Vector3(position, fishZorder);
        if (position == _aimPos)
        {
            curAimRoadPoint++;
            StartSegment(immediateTurn: false);
        }
        if (beHurt && canMove)
        {
            _beHurtTime -= dt;
            if (_beHurtTime <= 0)
            {
                EndHurt();
            }
        }
    }

    private Vector2 Position2D
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    // Starts the segment that ends at the aim point; past the route's end the fish finishes.
    private void StartSegment(bool immediateTurn)
    {
        int k = curAimRoadPoint;
        if (k >= _roadList.Count)
        {
            MoveFinish();
            return;
        }
        if (k < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(curAimRoadPoint), k, "the aim point must be at least 1: a segment starts at the point before it");
        }
        _orgPos = _roadList[k - 1];
        _aimPos = _roadList[k];
        Transform.Position = new Vector3(_orgPos, fishZorder);
        TurnTo(_aimPos, immediateTurn);
        canMove = true;
    }

    private void TurnTo(Vector2 target, bool immediate)
    {
        float heading = FishRoutes.Heading(Position2D, target);
        if (immediate)
        {
            _curAngle = _aimAngle = heading;
            SetBodyYaw(heading);
            _rotateTime = 1f;
            return;
        }
        _curAngle = _aimAngle;
        _aimAngle = heading;
        _rotateTime = 0f;
    }

    private void SetBodyYaw(float heading)
    {
        if (mBody is not null)
        {
            mBody.LocalRotation = EulerAngles.ToRotation(new Vector3(0, -heading, 0));
        }
    }

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var d = to - from;
        float distance = d.Length();
        return distance <= maxStep || distance == 0 ? to : from + d / distance * maxStep;
    }
}
