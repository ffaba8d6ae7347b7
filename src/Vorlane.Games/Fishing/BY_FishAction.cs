// One fish of the fishing game: its id, its control points and the route built from them, its markers and
// tint, and its reports to the scripts. The motion is in BY_FishAction.Motion.cs, the life events in
// BY_FishAction.Life.cs. Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Engine.Physics;

namespace Vorlane.Games.Fishing;

/// <summary>Swims a pooled fish along its route and reports its life to the scripts.</summary>
public sealed partial class BY_FishAction : Component
{
    private readonly List<Vector2> _posList = [];
    private readonly List<Vector2> _roadList = [];

    /// <summary>Width of the play layer; it sets the wave count of sine routes.</summary>
    public static float layerW { get; private set; }

    /// <summary>Height of the play layer.</summary>
    public static float layerH { get; private set; }

    /// <summary>The fish's id from the scripts; the argument of every report.</summary>
    public int mFishId { get; set; }

    /// <summary>The child turned towards the heading ("Body" unless the template sets one).</summary>
    [Field] public Transform? mBody { get; set; }

    /// <summary>1 straight line or Bezier, 2 sine wave, 3 polyline that may leave the screen.</summary>
    public int routeType { get; set; } = FishRoutes.LineOrBezier;

    /// <summary>The fish is dying or finished.</summary>
    public bool isDie { get; set; }

    /// <summary>The per-frame motion runs.</summary>
    public bool canMove { get; private set; }

    /// <summary>The hurt tint is showing.</summary>
    public bool beHurt { get; private set; }

    /// <summary>The fish is parked in the pool.</summary>
    public bool beRecycle { get; private set; }

    /// <summary>Swim speed in world units per second.</summary>
    [Field] public float moveSpeed { get; set; }

    /// <summary>Samples of a Bezier route.</summary>
    public int bRatio { get; } = FishingSettings.BezierSamples;

    /// <summary>The world z the fish swims at.</summary>
    [Field] public float fishZorder { get; set; }

    /// <summary>The fish's collider is inside the screen volume.</summary>
    public bool inScreen { get; private set; }

    /// <summary>The fish's animator (its own unless the template sets one).</summary>
    [Field] public Animator? animCtrl { get; set; }

    /// <summary>The fish's collider (the first in its children unless set).</summary>
    [Field] public Collider? fishCollider { get; set; }

    /// <summary>The body's own material (the body renderer's unless set).</summary>
    public Material? fishMaterial { get; set; }

    /// <summary>The body renderer: the first skinned body in the children, else the first renderer, unless set.</summary>
    [Field] public Renderer? fishRenderer { get; set; }

    /// <summary>The death clip; its length times the capture. Without one a capture only hurts.</summary>
    [Field] public MotionClip? deadAnim { get; set; }

    /// <summary>Multiplier of the swim speed; fast swimming raises it.</summary>
    public float speedRatio { get; set; } = 1f;

    /// <summary>Index in the route of the point the fish swims to.</summary>
    public int curAimRoadPoint { get; set; }

    /// <summary>The player's lock marker is showing.</summary>
    public bool isLock { get; private set; }

    /// <summary>Another player's lock marker is showing.</summary>
    public bool isOtherLock { get; private set; }

    /// <summary>The holder of the markers "Self" and "Other" ("LockNode" unless set).</summary>
    [Field] public Transform? lockNode { get; set; }

    /// <summary>The control points added by the scripts.</summary>
    public IReadOnlyList<Vector2> posList => _posList;

    /// <summary>The route the fish follows.</summary>
    public IReadOnlyList<Vector2> roadList => _roadList;

    /// <summary>Sets the play layer's size for every fish.</summary>
    public static void SetLayerWH(float width, float height)
    {
        layerW = width;
        layerH = height;
    }

    /// <summary>Sets the fish's id.</summary>
    public void Init(int fishId) => mFishId = fishId;

    /// <summary>Appends a control point.</summary>
    public void AddMovePoint(float x, float y) => _posList.Add(new Vector2(x, y));

    protected override void Awake()
    {
        mBody ??= Transform.Find(FishPool.BodyName);
        animCtrl ??= GetComponent<Animator>();
        fishCollider ??= SceneObject.GetComponentInChildren<Collider>(includeInactive: true);
        fishRenderer ??= (Renderer?)SceneObject.GetComponentInChildren<SkinnedMeshRenderer>(includeInactive: true)
            ?? SceneObject.GetComponentInChildren<Renderer>(includeInactive: true);
        fishMaterial ??= fishRenderer?.Material;
        lockNode ??= Transform.Find("LockNode");
        if (fishCollider is not null)
        {
            fishCollider.SceneObject.Layer = BY_KestrumToLua.fishCollideLayer;
        }
        if (fishRenderer is not null)
        {
            fishRenderer.SceneObject.Layer = BY_KestrumToLua.fishRendererLayer;
        }
        _fishColor = fishMaterial?.Color ?? Color.White;
    }

    /// <summary>Shows or hides the player's lock marker and reports it (also when nothing changes).</summary>
    public void Lock(bool locked)
    {
        isLock = locked;
        var marker = lockNode?.Find("Self");
        if (locked)
        {
            if (marker is not null)
            {
                marker.SceneObject.SetActive(true);
                marker.LocalScale = new Vector3(FishingSettings.LockMarkerStartScale);
                Tweening.Scale(marker, Vector3.One, FishingSettings.LockMarkerSeconds);
            }
            BY_NotificationToLua.LockSelfFish?.Invoke(mFishId);
            return;
        }
        marker?.SceneObject.SetActive(false);
        BY_NotificationToLua.UnLockSelfFish?.Invoke(mFishId);
    }

    /// <summary>Shows or hides another player's lock marker; no report.</summary>
    public void OtherLock(bool locked)
    {
        isOtherLock = locked;
        lockNode?.Find("Other")?.SceneObject.SetActive(locked);
    }

    /// <summary>The fish's collider entered the screen volume; a parked fish ignores it.</summary>
    public void InScreen()
    {
        if (beRecycle)
        {
            return;
        }
        inScreen = true;
        BY_NotificationToLua.FishInScreen?.Invoke(mFishId);
    }

    /// <summary>The fish's collider left the screen volume: a polyline fish swims on, any other finishes. A parked fish ignores it.</summary>
    public void OutScreen()
    {
        if (beRecycle)
        {
            return;
        }
        inScreen = false;
        if (routeType == FishRoutes.Polyline)
        {
            BY_NotificationToLua.FishOutScreen?.Invoke(mFishId, true);
            return;
        }
        BY_NotificationToLua.FishOutScreen?.Invoke(mFishId, false);
        MoveFinish();
    }
}
