// The hole-monster game's Lua export list: every class its scripts reach by name.
using Vorlane.Games.Monster;
using Vorlane.Lua;
using static Vorlane.Games.HoleMonster.DDS_NotificationToLua;

namespace Vorlane.Games.HoleMonster;

/// <summary>Export list of the hole-monster game.</summary>
public static class HoleMonsterLuaExports
{
    /// <summary>
    /// Each exported name equals its C# type name, and the component names match the strings in
    /// HoleMonsterComponents.Register.
    /// </summary>
    public static void Register(LuaExports exports)
    {
        DDS_GlobalMgrLua.Register(exports);
        // These slots are static, so they belong to the game and not to one object. Their
        // parameter type admits null, and LuaSignature spells out the arguments the script
        // function takes, such as x, y and z for OnEmptyTriggerEnterCallback.
        exports.StaticClass("DDS_NotificationToLua", typeof(DDS_NotificationToLua))
            .StaticProperty("OnMonsterTriggerEnterCallback", () => OnMonsterTriggerEnterCallback,
                ([LuaSignature("function(objectid: number, objectUid: number, holeid: number)")] LuaFunctionRef? v) => OnMonsterTriggerEnterCallback = v)
            .StaticProperty("OnWeaponTriggerEnterCallback", () => OnWeaponTriggerEnterCallback,
                ([LuaSignature("function(objectUid: number, otherLayer: number)")] LuaFunctionRef? v) => OnWeaponTriggerEnterCallback = v)
            .StaticProperty("OnEmptyTriggerEnterCallback", () => OnEmptyTriggerEnterCallback,
                ([LuaSignature("function(x: number, y: number, z: number)")] LuaFunctionRef? v) => OnEmptyTriggerEnterCallback = v);
        // SetPosition writes out its lambda's parameter types because it takes arguments beyond
        // the instance, and the export gets their types from there.
        exports.Class<DDS_DObjectMonster>("DDS_DObjectMonster")
            .Property("id", m => m.id, (m, v) => m.id = v)
            .Property("uid", m => m.uid, (m, v) => m.uid = v)
            .Property("holeID", m => m.holeID, (m, v) => m.holeID = v)
            .Property("luaObject", m => m.luaObject, (m, v) => m.luaObject = v)
            .Method("Show", m => m.Show())
            .Method("Hide", m => m.Hide())
            .Method("SetPosition", (DDS_DObjectMonster m, float x, float y, float z) => m.SetPosition(x, y, z))
            .Method("EnableCollider", m => m.EnableCollider())
            .Method("DisableCollider", m => m.DisableCollider())
            .Method("OpenShader", m => m.OpenShader())
            .Method("CloseShader", m => m.CloseShader())
            .Method("Clear", m => m.Clear());
        // The weapon's surface is smaller than the monster's: two identity fields and Clear,
        // without holeID, luaObject or the show, place, collider and shader calls.
        exports.Class<DDS_DObjectWeapon>("DDS_DObjectWeapon")
            .Property("id", w => w.id, (w, v) => w.id = v)
            .Property("uid", w => w.uid, (w, v) => w.uid = v)
            .Method("Clear", w => w.Clear());
        // Instance goes on the export first, then DGS_DPoolMgrLua.Members is handed that export,
        // the same split DDS_GlobalMgrLua makes with MonsterSceneRootLua.
        DGS_DPoolMgrLua.Members(exports.Class<DDS_DPoolMgr>("DDS_DPoolMgr")
            .StaticProperty("Instance", () => DDS_DPoolMgr.Instance, v => DDS_DPoolMgr.Instance = v));
    }
}
