// The hole-monster game's event slots: the scripts put their handlers here and the tap components raise them.
// A slot that holds nothing swallows its event. Main thread.
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.HoleMonster;

/// <summary>Static event slots of the hole-monster game.</summary>
public static class DDS_NotificationToLua
{
    private static LuaFunctionRef? _onMonsterTriggerEnterCallback;
    private static LuaFunctionRef? _onWeaponTriggerEnterCallback;
    private static LuaFunctionRef? _onEmptyTriggerEnterCallback;

    /// <summary>A monster was pressed: (objectid, objectUid, holeid).</summary>
    public static LuaFunctionRef? OnMonsterTriggerEnterCallback
    {
        get => _onMonsterTriggerEnterCallback;
        set => DGS_NotificationToLua.Replace(ref _onMonsterTriggerEnterCallback, value);
    }

    /// <summary>Kept for the scripts: (objectUid, otherLayer). Nothing in the host raises it.</summary>
    public static LuaFunctionRef? OnWeaponTriggerEnterCallback
    {
        get => _onWeaponTriggerEnterCallback;
        set => DGS_NotificationToLua.Replace(ref _onWeaponTriggerEnterCallback, value);
    }

    /// <summary>The play field was pressed: (x, y, 0) in screen pixels.</summary>
    public static LuaFunctionRef? OnEmptyTriggerEnterCallback
    {
        get => _onEmptyTriggerEnterCallback;
        set => DGS_NotificationToLua.Replace(ref _onEmptyTriggerEnterCallback, value);
    }

    internal static void RaiseMonster(int id, int uid, int holeId) => _onMonsterTriggerEnterCallback?.Call(id, uid, holeId);

    internal static void RaiseEmpty(float x, float y, float z) => _onEmptyTriggerEnterCallback?.Call(x, y, z);

    /// <summary>Empties every slot (the game leaves, a test ends); the functions are released.</summary>
    public static void Clear()
    {
        OnMonsterTriggerEnterCallback = null;
        OnWeaponTriggerEnterCallback = null;
        OnEmptyTriggerEnterCallback = null;
    }
}
