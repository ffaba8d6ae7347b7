// The monster game's event slots: the scripts put their handlers here, the battle components and the scene
// switch raise them. A slot that holds nothing makes its event a no-op. Main thread.
using System.Numerics;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>Static event slots of the monster game.</summary>
public static class DGS_NotificationToLua
{
    private static LuaFunctionRef? _isMousePointCollisionIndexCallback;
    private static LuaFunctionRef? _isMousePointBossIndexCallback;
    private static LuaFunctionRef? _isMousePointNormalIndexCallback;
    private static LuaFunctionRef? _onMonsterTriggerEnterCallback;
    private static LuaFunctionRef? _onWeaponTriggerEnterCallback;
    private static LuaFunctionRef? _onChangeToRoomCamera;
    private static LuaFunctionRef? _onChangeToBattleCamera;

    /// <summary>The collision pick hit something: (point).</summary>
    public static LuaFunctionRef? IsMousePointCollisionIndexCallback
    {
        get => _isMousePointCollisionIndexCallback;
        set => Replace(ref _isMousePointCollisionIndexCallback, value);
    }

    /// <summary>The boss pick hit a monster: (objectUid, point).</summary>
    public static LuaFunctionRef? IsMousePointBossIndexCallback
    {
        get => _isMousePointBossIndexCallback;
        set => Replace(ref _isMousePointBossIndexCallback, value);
    }

    /// <summary>The normal pick found a monster: (objectUid, position).</summary>
    public static LuaFunctionRef? IsMousePointNormalIndexCallback
    {
        get => _isMousePointNormalIndexCallback;
        set => Replace(ref _isMousePointNormalIndexCallback, value);
    }

    /// <summary>A hit volume touched a monster: (objectUid, otherLayer, luaObject).</summary>
    public static LuaFunctionRef? OnMonsterTriggerEnterCallback
    {
        get => _onMonsterTriggerEnterCallback;
        set => Replace(ref _onMonsterTriggerEnterCallback, value);
    }

    /// <summary>A weapon touched a trigger: (objectUid, otherLayer).</summary>
    public static LuaFunctionRef? OnWeaponTriggerEnterCallback
    {
        get => _onWeaponTriggerEnterCallback;
        set => Replace(ref _onWeaponTriggerEnterCallback, value);
    }

    /// <summary>A room scene finished loading.</summary>
    public static LuaFunctionRef? OnChangeToRoomCamera
    {
        get => _onChangeToRoomCamera;
        set => Replace(ref _onChangeToRoomCamera, value);
    }

    /// <summary>A battle scene finished loading.</summary>
    public static LuaFunctionRef? OnChangeToBattleCamera
    {
        get => _onChangeToBattleCamera;
        set => Replace(ref _onChangeToBattleCamera, value);
    }

    internal static void Raise(LuaFunctionRef? slot) => slot?.Call();

    internal static void Raise(LuaFunctionRef? slot, Vector3 point) => slot?.Call(point);

    internal static void Raise(LuaFunctionRef? slot, int uid, Vector3 point) => slot?.Call(uid, point);

    internal static void Raise(LuaFunctionRef? slot, int uid, int layer) => slot?.Call(uid, layer);

    internal static void Raise(LuaFunctionRef? slot, int uid, int layer, LuaTableRef? table) => slot?.Call(uid, layer, table);

    /// <summary>Empties every slot (the game leaves, a test ends); the functions are released.</summary>
    public static void Clear()
    {
        IsMousePointCollisionIndexCallback = null;
        IsMousePointBossIndexCallback = null;
        IsMousePointNormalIndexCallback = null;
        OnMonsterTriggerEnterCallback = null;
        OnWeaponTriggerEnterCallback = null;
        OnChangeToRoomCamera = null;
        OnChangeToBattleCamera = null;
    }

    // A slot holds one function: the one it replaces is let go, so reassigning a handler leaks nothing.
    internal static void Replace(ref LuaFunctionRef? slot, LuaFunctionRef? value)
    {
        if (ReferenceEquals(slot, value))
        {
            value?.Dispose(); // the same function again: keep one hold on it
            return;
        }
        slot?.Dispose();
        slot = value;
    }
}
