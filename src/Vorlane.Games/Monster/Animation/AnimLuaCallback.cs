// A script function a battle monster calls a number of seconds ahead, at a fraction of a clip's length.
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>A delayed script callback of a monster's animation.</summary>
public sealed class AnimLuaCallback
{
    /// <summary>The script function to call.</summary>
    public LuaFunctionRef? callback;

    /// <summary>The delay in seconds before it is called.</summary>
    public float time;

    /// <summary>Free text for the scripts; the host neither sets nor reads it.</summary>
    public string? timeStamp;
}
