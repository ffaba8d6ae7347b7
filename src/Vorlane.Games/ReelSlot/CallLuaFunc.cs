// The reel-slot module's event slots: the scripts assign their functions, the host raises a slot only when it
// holds one. The slots the host never raises are kept for the scripts to read back.
namespace Vorlane.Games.ReelSlot;

/// <summary>Static event slots of the reel-slot module.</summary>
public static class CallLuaFunc
{
    /// <summary>Held for the scripts.</summary>
    public static ReelTextHandler? ButtonPress { get; set; }

    /// <summary>Raised when a reel spin has stopped whole.</summary>
    public static ReelNotifyHandler? RollFinish { get; set; }

    /// <summary>Held for the scripts.</summary>
    public static ReelNotifyHandler? FadeInCallBack { get; set; }

    /// <summary>Held for the scripts.</summary>
    public static ReelNotifyHandler? FadeOutCallBack { get; set; }

    /// <summary>Raised with the turntable object's name when the turntable stops.</summary>
    public static ReelTextHandler? CircleRollFinish { get; set; }

    /// <summary>Raised with a sound cue's name.</summary>
    public static ReelTextHandler? PlayAudioEffect { get; set; }

    /// <summary>Held for the scripts.</summary>
    public static ReelTextHandler? PlayLoopAudioEffect { get; set; }

    /// <summary>Held for the scripts.</summary>
    public static ReelTextNumberHandler? PlaySpeedUpAudioEffect { get; set; }

    /// <summary>Held for the scripts.</summary>
    public static ReelTextHandler? StopExtendAudioEffect { get; set; }

    /// <summary>Raises the sound cue slot when it is assigned; true when it was.</summary>
    public static bool RaiseAudio(string cue)
    {
        if (PlayAudioEffect is not { } slot)
        {
            return false;
        }
        slot(cue);
        return true;
    }

    /// <summary>Raises the spin-end slot when it is assigned.</summary>
    public static void RaiseRollFinish() => RollFinish?.Invoke();

    /// <summary>Raises the turntable-stop slot when it is assigned.</summary>
    public static void RaiseCircleRollFinish(string name) => CircleRollFinish?.Invoke(name);
}
