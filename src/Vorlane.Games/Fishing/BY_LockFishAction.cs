// The lock-on layer: a full-screen image that takes touches only while lock mode is on. While a finger is
// down it casts a ray into the fish layer every fixed step and moves the player's lock marker to the fish
// under the finger; presses are handed on so the controls below still see them. Main thread: pointer events
// in the input phase, the ray in the fixed step.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Physics;

namespace Vorlane.Games.Fishing;

/// <summary>Locks the player's aim on the fish under a held finger.</summary>
public sealed class BY_LockFishAction : Component, IPointerDownTarget, IPointerUpTarget
{
    private readonly List<PointerHit> _touchResults = [];
    private bool _lockSwitch;

    /// <summary>The camera the lock ray is cast through.</summary>
    [Field] public Camera? gameCamera { get; set; }

    /// <summary>The layer's own image.</summary>
    public Image? image { get; private set; }

    /// <summary>A finger is down on the layer.</summary>
    public bool press { get; private set; }

    /// <summary>The fish holding the player's lock.</summary>
    public Transform? fishTrans { get; private set; }

    /// <summary>Lock mode; turning it off unlocks the locked fish. The image takes touches exactly while it is on.</summary>
    public bool LockSwitch
    {
        get => _lockSwitch;
        set
        {
            _lockSwitch = value;
            if (!value && fishTrans is not null)
            {
                FishOf(fishTrans)?.Lock(false);
                fishTrans = null;
            }
            if (image is not null)
            {
                image.RaycastTarget = value;
            }
        }
    }

    protected override void Awake()
    {
        image = GetComponent<Image>();
        _lockSwitch = false;
        press = false;
        if (image is not null)
        {
            image.RaycastTarget = false;
        }
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        press = true;
        PassOn<IPointerDownTarget>(eventData, static (t, e) => t.OnPointerDown(e));
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        press = false;
        PassOn<IPointerUpTarget>(eventData, static (t, e) => t.OnPointerUp(e));
    }

    protected override void FixedUpdate()
    {
        if (!_lockSwitch || !press || gameCamera is null)
        {
            return;
        }
        var ray = gameCamera.ScreenPointToRay(new Vector3(Input.MousePosition, 0));
        if (PhysicsQuery.Raycast(ray, out var hit, FishingSettings.LockRayLength, 1 << BY_KestrumToLua.fishCollideLayer)
            && hit.Collider.Transform.Parent is { } fish)
        {
            var action = FishOf(fish);
            if (action is { isLock: true })
            {
                return;
            }
            if (fishTrans is not null)
            {
                FishOf(fishTrans)?.Lock(false);
            }
            fishTrans = fish;
            action?.Lock(true);
            return;
        }
        if (fishTrans is not null)
        {
            FishOf(fishTrans)?.Lock(false);
            fishTrans = null;
        }
    }

    private static BY_FishAction? FishOf(Transform fish) => fish.IsAlive ? fish.SceneObject.GetComponent<BY_FishAction>() : null;

    // Every object under the pointer but this layer gets the same event.
    private void PassOn<T>(PointerEvent eventData, Action<T, PointerEvent> call)
        where T : class
    {
        _touchResults.Clear();
        PointerRaycast.RaycastAll(eventData.Position, _touchResults);
        foreach (var hit in _touchResults)
        {
            if (hit.Object != SceneObject)
            {
                PointerDispatch.Execute(hit.Object, eventData, call);
            }
        }
    }
}
