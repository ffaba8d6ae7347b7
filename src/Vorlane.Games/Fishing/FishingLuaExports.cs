// Lua surface of the fishing game: its bridge, its event slots and the components its scripts drive.
using Vorlane.Engine;
using Vorlane.Lua;
using static Vorlane.Games.Fishing.BY_NotificationToLua;

namespace Vorlane.Games.Fishing;

/// <summary>
/// Publishes the fishing game to Lua by describing its types to the one LuaExports that
/// GamesLuaExports.Register passes in. Register first calls RegisterSlots for the delegate adapters
/// and the static event slots, then lists the bridge, fish, bullet and lock classes, and ends by
/// handing the same LuaExports to FishingWidgetsLua. Nothing is stored here. The strings are the
/// names scripts use and the lambdas reach the C# members, so a C# rename is harmless to scripts
/// while the string stays.
/// </summary>
public static class FishingLuaExports
{
    public static void Register(LuaExports exports)
    {
        // The slots go in together with the adapters for their handler types, so a script function
        // can be turned into the delegate a slot holds.
        RegisterSlots(exports);
        // Scripts get the enum by name, yet OnSetBulletType below takes a plain int.
        exports.Enum<BulletType>("BulletType");
        // inst has a getter only, so scripts cannot replace the bridge. The layer numbers are
        // static: a script that writes one changes it for the whole game, not for one bridge. Fish
        // and other objects have separate get and remove calls, and scripts should pair them:
        // GetFishFromPool with RemoveFishToPool, GetObjectFromPool with RemoveObjectToPool. The
        // parent may be null in both get calls.
        exports.Class<BY_KestrumToLua>("BY_KestrumToLua")
            .StaticProperty("inst", () => BY_KestrumToLua.inst)
            .StaticProperty("bulletCollideLayer", () => BY_KestrumToLua.bulletCollideLayer, v => BY_KestrumToLua.bulletCollideLayer = v)
            .StaticProperty("fishCollideLayer", () => BY_KestrumToLua.fishCollideLayer, v => BY_KestrumToLua.fishCollideLayer = v)
            .StaticProperty("screenCollideLayer", () => BY_KestrumToLua.screenCollideLayer, v => BY_KestrumToLua.screenCollideLayer = v)
            .StaticProperty("fishRendererLayer", () => BY_KestrumToLua.fishRendererLayer, v => BY_KestrumToLua.fishRendererLayer = v)
            .StaticProperty("backgroundLayer", () => BY_KestrumToLua.backgroundLayer, v => BY_KestrumToLua.backgroundLayer = v)
            .Method("BeginCheckFPS", b => b.BeginCheckFPS())
            .Method("CreatePool", (BY_KestrumToLua b, string bundle, string template, int size) => b.CreatePool(bundle, template, size))
            .Method("GetObjectFromPool", (BY_KestrumToLua b, string bundle, string template, Transform? parent) => b.GetObjectFromPool(bundle, template, parent))
            .Method("GetFishFromPool", (BY_KestrumToLua b, string bundle, string template, Transform? parent) => b.GetFishFromPool(bundle, template, parent))
            .Method("RemoveObjectToPool", (BY_KestrumToLua b, Transform instance) => b.RemoveObjectToPool(instance))
            .Method("RemoveFishToPool", (BY_KestrumToLua b, Transform fish) => b.RemoveFishToPool(fish))
            .Method("ClearPool", b => b.ClearPool());
        // isLock, isOtherLock and inScreen are exported without setters, so a script can read them
        // but not assign them. Lua is case-sensitive, which keeps the method InScreen and the
        // property inScreen apart; changing the case of either string would make them collide.
        // Points are passed as two floats, not as a vector.
        exports.Class<BY_FishAction>("BY_FishAction")
            .Static("SetLayerWH", (float width, float height) => BY_FishAction.SetLayerWH(width, height))
            .Method("Init", (BY_FishAction f, int id) => f.Init(id))
            .Method("AddMovePoint", (BY_FishAction f, float x, float y) => f.AddMovePoint(x, y))
            .Method("Move", (BY_FishAction f, int aimPoint) => f.Move(aimPoint))
            .Method("MoveOut", (BY_FishAction f, float x, float y) => f.MoveOut(x, y))
            .Method("OnCapture", f => f.OnCapture())
            .Method("Hurt", f => f.Hurt())
            .Method("Lock", (BY_FishAction f, bool locked) => f.Lock(locked))
            .Method("OtherLock", (BY_FishAction f, bool locked) => f.OtherLock(locked))
            .Method("InScreen", f => f.InScreen())
            .Method("OutScreen", f => f.OutScreen())
            .Property("mFishId", f => f.mFishId, (f, v) => f.mFishId = v)
            .Property("routeType", f => f.routeType, (f, v) => f.routeType = v)
            .Property("isDie", f => f.isDie, (f, v) => f.isDie = v)
            .Property("moveSpeed", f => f.moveSpeed, (f, v) => f.moveSpeed = v)
            .Property("fishZorder", f => f.fishZorder, (f, v) => f.fishZorder = v)
            .Property("deadAnim", f => f.deadAnim, (f, v) => f.deadAnim = v)
            .Property("speedRatio", f => f.speedRatio, (f, v) => f.speedRatio = v)
            .Property("curAimRoadPoint", f => f.curAimRoadPoint, (f, v) => f.curAimRoadPoint = v)
            .Property("isLock", f => f.isLock)
            .Property("isOtherLock", f => f.isOtherLock)
            .Property("inScreen", f => f.inScreen);
        // InitBoundyPos is passed as a method group, so its exported parameters follow the C#
        // method directly, with no lambda to absorb a change. LockFish can be set but not read
        // back, and its type lets a script pass null for no target.
        exports.Class<BY_BulletAction>("BY_BulletAction")
            .Static("InitBoundyPos", BY_BulletAction.InitBoundyPos)
            .Method("OnSetBulletType", (BY_BulletAction b, int type) => b.OnSetBulletType(type))
            .Property("bulletType", b => b.bulletType, (b, v) => b.bulletType = v)
            .Property("speed", b => b.speed, (b, v) => b.speed = v)
            .Property("interval", b => b.interval, (b, v) => b.interval = v)
            .WriteOnlyProperty("LockFish", (BY_BulletAction b, Transform? v) => b.LockFish = v);
        // One switch is the whole script surface of this component.
        exports.Class<BY_LockFishAction>("BY_LockFishAction")
            .Property("LockSwitch", l => l.LockSwitch, (l, v) => l.LockSwitch = v);
        // Exported with no members of its own: scripts can refer to the type, but this list gives
        // them nothing to call or set on it.
        exports.Class<BY_CheckInScreen>("BY_CheckInScreen");
        // The animation, effect and widget classes are listed separately; without this call
        // scripts would lose them all.
        FishingWidgetsLua.Register(exports);
    }

    /// <summary>
    /// Registers one adapter per handler type, then the static class whose properties hold those
    /// handlers.
    /// </summary>
    private static void RegisterSlots(LuaExports exports)
    {
        // Each adapter takes the script side's f and returns a C# delegate that forwards its
        // arguments to f in the same order. For a FishOutScreenHandler raised with (7, true), the
        // script receives 7, then true. A new handler type used by a slot needs its own line here,
        // and reordering the arguments inside a lambda can compile and still change what scripts
        // receive.
        exports.Delegate<NoArgumentHandler>(f => () => f.InvokeAllOrThrow());
        exports.Delegate<FishHandler>(f => id => f.InvokeAllOrThrow(id));
        exports.Delegate<FishOutScreenHandler>(f => (id, keepsMoving) => f.InvokeAllOrThrow(id, keepsMoving));
        exports.Delegate<DestroyBulletHandler>(f => (name, locked) => f.InvokeAllOrThrow(name, locked));
        exports.Delegate<BulletHitFishHandler>(f => (name, id, x, y) => f.InvokeAllOrThrow(name, id, x, y));
        exports.Delegate<TextureAllHandler>(f => image => f.InvokeAllOrThrow(image));
        exports.Delegate<TextureDivideHandler>(f => (image, column, row) => f.InvokeAllOrThrow(image, column, row));
        exports.Delegate<ScrollValueChangedHandler>(f => (end, list) => f.InvokeAllOrThrow(end, list));
        exports.Delegate<PlaySoundHandler>(f => name => f.InvokeAllOrThrow(name));
        // The type goes in as a typeof value because C# does not accept a static class as a type
        // argument. The bare slot names resolve through the using static directive. Setters assign
        // with = rather than +=, so writing a slot replaces the handler it held. Spellings such as
        // OnBuletHitFish and OnTextureAllFixel are what scripts must write, so correcting a string
        // alone would cut those scripts off.
        exports.StaticClass("BY_NotificationToLua", typeof(BY_NotificationToLua))
            .StaticProperty("ButtonTPressEvent", () => ButtonTPressEvent, v => ButtonTPressEvent = v)
            .StaticProperty("ButtonYPressEvent", () => ButtonYPressEvent, v => ButtonYPressEvent = v)
            .StaticProperty("OnApplicationQuit", () => OnApplicationQuit, v => OnApplicationQuit = v)
            .StaticProperty("LowFpsEvent", () => LowFpsEvent, v => LowFpsEvent = v)
            .StaticProperty("FishInScreen", () => FishInScreen, v => FishInScreen = v)
            .StaticProperty("DestroyFishFromLuaTable", () => DestroyFishFromLuaTable, v => DestroyFishFromLuaTable = v)
            .StaticProperty("LockSelfFish", () => LockSelfFish, v => LockSelfFish = v)
            .StaticProperty("UnLockSelfFish", () => UnLockSelfFish, v => UnLockSelfFish = v)
            .StaticProperty("FishOutScreen", () => FishOutScreen, v => FishOutScreen = v)
            .StaticProperty("DestroyBullet", () => DestroyBullet, v => DestroyBullet = v)
            .StaticProperty("OnBuletHitFish", () => OnBuletHitFish, v => OnBuletHitFish = v)
            .StaticProperty("OnTextureAllFixel", () => OnTextureAllFixel, v => OnTextureAllFixel = v)
            .StaticProperty("OnTextureDivideFixel", () => OnTextureDivideFixel, v => OnTextureDivideFixel = v)
            .StaticProperty("OnScrollValueChanged", () => OnScrollValueChanged, v => OnScrollValueChanged = v)
            .StaticProperty("AllOver", () => AllOver, v => AllOver = v)
            .StaticProperty("PlaySound", () => PlaySound, v => PlaySound = v);
    }
}
