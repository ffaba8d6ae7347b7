// The fishing game's event slots towards its scripts: the scripts assign functions, the fishing components
// raise them. A slot left unassigned drops its report. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

/// <summary>Static event slots of the fishing game.</summary>
public static class BY_NotificationToLua
{
    public delegate void NoArgumentHandler();
    public delegate void FishHandler(int fishId);
    public delegate void FishOutScreenHandler(int fishId, bool keepsMoving);
    public delegate void DestroyBulletHandler(string bulletName, bool wasLocked);
    public delegate void BulletHitFishHandler(string bulletName, int fishId, float fishX, float fishY);
    public delegate void TextureAllHandler(Transform image);
    public delegate void TextureDivideHandler(Transform image, int column, int row);
    public delegate void ScrollValueChangedHandler(string end, Transform list);
    public delegate void PlaySoundHandler(string soundName);

    /// <summary>For the scripts only; the host never raises it.</summary>
    public static NoArgumentHandler? ButtonTPressEvent;

    /// <summary>For the scripts only; the host never raises it.</summary>
    public static NoArgumentHandler? ButtonYPressEvent;

    /// <summary>For the scripts only; the host never raises it.</summary>
    public static NoArgumentHandler? OnApplicationQuit;

    /// <summary>The slow-device fallback switched the quality level.</summary>
    public static NoArgumentHandler? LowFpsEvent;

    /// <summary>A fish's collider entered the screen volume.</summary>
    public static FishHandler? FishInScreen;

    /// <summary>A fish finished its life and went back to the pool.</summary>
    public static FishHandler? DestroyFishFromLuaTable;

    /// <summary>A fish got the player's lock marker.</summary>
    public static FishHandler? LockSelfFish;

    /// <summary>A fish lost the player's lock marker.</summary>
    public static FishHandler? UnLockSelfFish;

    /// <summary>A fish's collider left the screen volume; true when the fish swims on.</summary>
    public static FishOutScreenHandler? FishOutScreen;

    /// <summary>A locked or piercing bullet reached the edge of the play field.</summary>
    public static DestroyBulletHandler? DestroyBullet;

    /// <summary>A bullet touched a fish.</summary>
    public static BulletHitFishHandler? OnBuletHitFish;

    /// <summary>The scratched share of a card reached its threshold.</summary>
    public static TextureAllHandler? OnTextureAllFixel;

    /// <summary>One cell of a card passed its threshold (column and row from 1).</summary>
    public static TextureDivideHandler? OnTextureDivideFixel;

    /// <summary>A list was pulled past its "top" or "bottom" end.</summary>
    public static ScrollValueChangedHandler? OnScrollValueChanged;

    /// <summary>For the scripts only; the host never raises it.</summary>
    public static NoArgumentHandler? AllOver;

    /// <summary>The slot-machine widget wants a sound played.</summary>
    public static PlaySoundHandler? PlaySound;

    /// <summary>Empties every slot (a test's or a module's clean start).</summary>
    public static void Clear()
    {
        ButtonTPressEvent = ButtonYPressEvent = OnApplicationQuit = LowFpsEvent = AllOver = null;
        FishInScreen = DestroyFishFromLuaTable = LockSelfFish = UnLockSelfFish = null;
        FishOutScreen = null;
        DestroyBullet = null;
        OnBuletHitFish = null;
        OnTextureAllFixel = null;
        OnTextureDivideFixel = null;
        OnScrollValueChanged = null;
        PlaySound = null;
    }
}
