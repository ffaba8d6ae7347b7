// Lua surface of the monster game's event slots: assign a function, or nil to empty a slot.
using Vorlane.Lua;
using static Vorlane.Games.Monster.DGS_NotificationToLua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Gives scripts the static callback slots through which the game reports pointer hits, trigger
/// contacts and camera changes. The slots belong to the class and not to an object, which is why
/// handlers for a particular monster or weapon are told its objectUid.
/// </summary>
internal static class DGS_NotificationToLuaLua
{
    /// <summary>
    /// The slot names are unqualified thanks to the using static directive. Each LuaSignature sits
    /// on the setter's parameter, since LuaFunctionRef alone says nothing about the arguments, and
    /// it must match what the game passes when it calls the slot. The shapes differ: the collision
    /// slot gets only a point, the boss slot a uid and a point.
    /// </summary>
    public static void Register(LuaExports exports) => exports.StaticClass("DGS_NotificationToLua", typeof(DGS_NotificationToLua))
        .StaticProperty("IsMousePointCollisionIndexCallback", () => IsMousePointCollisionIndexCallback,
            ([LuaSignature("function(point: Vector3)")] LuaFunctionRef? v) => IsMousePointCollisionIndexCallback = v)
        .StaticProperty("IsMousePointBossIndexCallback", () => IsMousePointBossIndexCallback,
            ([LuaSignature("function(objectUid: number, point: Vector3)")] LuaFunctionRef? v) => IsMousePointBossIndexCallback = v)
        .StaticProperty("IsMousePointNormalIndexCallback", () => IsMousePointNormalIndexCallback,
            ([LuaSignature("function(objectUid: number, position: Vector3)")] LuaFunctionRef? v) => IsMousePointNormalIndexCallback = v)
        .StaticProperty("OnMonsterTriggerEnterCallback", () => OnMonsterTriggerEnterCallback,
            ([LuaSignature("function(objectUid: number, otherLayer: number, luaObject: table)")] LuaFunctionRef? v) => OnMonsterTriggerEnterCallback = v)
        .StaticProperty("OnWeaponTriggerEnterCallback", () => OnWeaponTriggerEnterCallback,
            ([LuaSignature("function(objectUid: number, otherLayer: number)")] LuaFunctionRef? v) => OnWeaponTriggerEnterCallback = v)
        .StaticProperty("OnChangeToRoomCamera", () => OnChangeToRoomCamera,
            ([LuaSignature("function()")] LuaFunctionRef? v) => OnChangeToRoomCamera = v)
        .StaticProperty("OnChangeToBattleCamera", () => OnChangeToBattleCamera,
            ([LuaSignature("function()")] LuaFunctionRef? v) => OnChangeToBattleCamera = v);
}
