// A fishing bullet: it flies along its own up axis, rebounds at the edges of the play field (or is reported
// there when it is locked or piercing), steers towards a locked fish ten times a second, and reports every
// fish it touches. Main thread: update phase, the steering routine and the fixed step's trigger reports.
using System.Collections;
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Physics;

namespace Vorlane.Games.Fishing;

/// <summary>Moves one bullet and reports its hits.</summary>
public sealed class BY_BulletAction : Component, ITriggerHandler
{
    private const string SteeringRoutine = "SteerToFish";

    private Transform? _lockFish;
    private WaitSeconds? _steeringWait;

    /// <summary>World position of the screen's top-right corner: the play field is -x..x by -y..y of it.</summary>
    public static Vector3 boundyPos { get; set; }

    /// <summary>Whether the bullet rebounds or pierces.</summary>
    [Field] public BulletType bulletType { get; set; }

    /// <summary>The locked fish.</summary>
    public BY_FishAction? lockFishAction { get; private set; }

    /// <summary>World units a second.</summary>
    [Field] public float speed { get; set; }

    /// <summary>Seconds between two steering steps.</summary>
    [Field] public float interval { get; set; }

    /// <summary>The locked fish's collider; setting one starts steering towards its fish, none only forgets the collider.</summary>
    public Transform? LockFish
    {
        set
        {
            _lockFish = value;
            if (value is null)
            {
                return;
            }
            lockFishAction = value.Parent?.SceneObject.GetComponent<BY_FishAction>();
            StopRoutine(SteeringRoutine);
            StartRoutine(SteerToFish(), SteeringRoutine);
        }
    }

    /// <summary>The locked fish's collider, or none for a free bullet.</summary>
    public Transform? lockFish => _lockFish;

    /// <summary>Takes the play field from the camera named "GameCamera": the world point of the screen's top-right corner.</summary>
    /// <exception cref="InvalidOperationException">The scene has no such camera.</exception>
    public static void InitBoundyPos()
    {
        var camera = SceneObject.Find("GameCamera")?.GetComponent<Camera>()
            ?? throw new InvalidOperationException("no scene object 'GameCamera' with a camera");
        boundyPos = camera.ScreenToWorldPoint(new Vector3(Screen.Width, Screen.Height, 0));
    }

    /// <summary>Sets the kind from the scripts: 0 rebounds, 1 pierces, anything else is ignored.</summary>
    public void OnSetBulletType(int type)
    {
        if (type is 0 or 1)
        {
            bulletType = (BulletType)type;
        }
    }

    protected override void Awake()
    {
        speed = FishingSettings.BulletSpeed;
        interval = FishingSettings.SteeringInterval;
    }

    protected override void Update()
    {
        var position = Transform.Position;
        float bx = boundyPos.X;
        float by = boundyPos.Y;
        bool beyond = position.X <= -bx || position.X >= bx || position.Y <= -by || position.Y >= by;
        if (_lockFish is not null)
        {
            if (beyond)
            {
                BY_NotificationToLua.DestroyBullet?.Invoke(Name, true);
            }
        }
        else if (bulletType == BulletType.ordinary)
        {
            Rebound(position, bx, by);
        }
        else if (beyond)
        {
            BY_NotificationToLua.DestroyBullet?.Invoke(Name, false);
        }
        Transform.Position += Transform.Up * (speed * Time.DeltaTime);
    }

    /// <summary>A collider touched the bullet: a fish that is not ignored is hurt and reported.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (_lockFish is not null && other.Transform != _lockFish)
        {
            return;
        }
        var fish = other.Transform.Parent?.SceneObject.GetComponent<BY_FishAction>();
        if (fish is null)
        {
            return;
        }
        fish.Hurt();
        var local = fish.Transform.LocalPosition;
        BY_NotificationToLua.OnBuletHitFish?.Invoke(Name, fish.mFishId, local.X, local.Y);
    }

    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other)
    {
    }

    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        table.Add<BY_BulletAction>(ObjectPool.SpawnedMessage, static (bullet, _) => bullet.OnSpawned());
    }

    private void OnSpawned()
    {
        _lockFish = null;
        lockFishAction = null;
        StopRoutine(SteeringRoutine);
    }

    // Mirrors the heading at a side edge, then (reading it again) at the top or bottom, and keeps the bullet inside.
    private void Rebound(Vector3 position, float bx, float by)
    {
        if (position.X <= -bx || position.X >= bx)
        {
            SetTurn(360f - Transform.LocalEulerAngles.Z);
        }
        if (position.Y <= -by || position.Y >= by)
        {
            SetTurn(180f - Transform.LocalEulerAngles.Z);
        }
        Transform.Position = new Vector3(Math.Clamp(position.X, -bx, bx), Math.Clamp(position.Y, -by, by), 0);
    }

    private void SetTurn(float degrees)
    {
        var angles = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(angles.X, angles.Y, degrees);
    }

    private IEnumerator SteerToFish()
    {
        _steeringWait ??= new WaitSeconds(interval);
        while (true)
        {
            yield return _steeringWait;
            var fish = lockFishAction;
            if (fish is null || !fish.IsAlive || fish.isDie)
            {
                yield break;
            }
            var d = fish.Transform.Position - Transform.Position;
            // Degrees from the world's up axis to the fish, anticlockwise positive.
            float a = MathF.Atan2(-d.X, d.Y) * (180f / MathF.PI);
            Transform.LocalRotation = EulerAngles.ToRotation(new Vector3(0, 0, a));
        }
    }
}
