// Base of fishing tests: a clean engine on a manual clock (0.1 s frames unless a test changes it), empty
// event slots with a journal of what was raised, and builders for the bridge and for pooled fish.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Games.Fishing;

namespace Vorlane.Games.Tests.Fishing;

public abstract class FishingTest : GameTest
{
    protected FishingTest()
        : base(0.1)
    {
        BY_NotificationToLua.Clear();
        BY_NotificationToLua.FishInScreen = id => Raised.Add($"in {id}");
        BY_NotificationToLua.FishOutScreen = (id, on) => Raised.Add($"out {id} {on}");
        BY_NotificationToLua.DestroyFishFromLuaTable = id => Raised.Add($"destroy {id}");
        BY_NotificationToLua.LockSelfFish = id => Raised.Add($"lock {id}");
        BY_NotificationToLua.UnLockSelfFish = id => Raised.Add($"unlock {id}");
        BY_NotificationToLua.DestroyBullet = (name, locked) => Raised.Add($"bullet {name} {locked}");
        BY_NotificationToLua.OnBuletHitFish = (name, id, x, y) => Raised.Add($"hit {name} {id}");
        BY_NotificationToLua.LowFpsEvent = () => Raised.Add("lowfps");
        BY_NotificationToLua.PlaySound = name => Raised.Add($"sound {name}");
        BY_FishAction.SetLayerWH(1136, 640);
        BY_FishAnimController.SetEnableChangeSwin(false);
        BY_FishAnimController.SetChangeSwinSpeed(2f);
    }

    /// <summary>The reports raised through the event slots, in order.</summary>
    protected List<string> Raised { get; } = [];

    /// <summary>A bridge with (or without) its pool, past its first frame.</summary>
    protected static BY_KestrumToLua Bridge(bool withPool = true)
    {
        var root = new SceneObject("Bridge");
        if (withPool)
        {
            root.AddComponent<FishPool>();
        }
        var bridge = root.AddComponent<BY_KestrumToLua>();
        Frames(1);
        return bridge;
    }

    /// <summary>
    /// A live fish template: "Body" (with a sprite renderer), "Hit" (a trigger sphere with a body), "LockNode"
    /// with "Self" and "Other"; the fish behaviour and its animation driver. It waits far from every test's play field.
    /// </summary>
    protected static SceneObject FishTemplate(string name = "Fish")
    {
        var fish = new SceneObject(name);
        fish.Transform.Position = new Vector3(5000, 0, 0);
        var body = new SceneObject(FishPool.BodyName, fish.Transform);
        body.AddComponent<SpriteRenderer>().SharedMaterial = new Material(Shader.Default);
        var hit = new SceneObject("Hit", fish.Transform);
        var sphere = hit.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = 1f;
        hit.AddComponent<RigidBody>();
        var lockNode = new SceneObject("LockNode", fish.Transform);
        new SceneObject("Self", lockNode.Transform).SetActive(false);
        new SceneObject("Other", lockNode.Transform).SetActive(false);
        fish.AddComponent<BY_FishAction>();
        fish.AddComponent<BY_FishAnimController>();
        return fish;
    }

    /// <summary>A fish spawned from the bridge's pool, with an id, speed and control points.</summary>
    protected static BY_FishAction SpawnFish(BY_KestrumToLua bridge, SceneObject template, int id, float speed, params Vector2[] points)
    {
        var fish = bridge.objectPool!.SpawnFish(template, parent: null)!.SceneObject.GetComponent<BY_FishAction>()!;
        fish.Init(id);
        fish.moveSpeed = speed;
        foreach (var point in points)
        {
            fish.AddMovePoint(point.X, point.Y);
        }
        return fish;
    }

    public override void Dispose()
    {
        base.Dispose();
        BY_NotificationToLua.Clear();
    }
}
