// Lua surface of the interface's cloud and frame animations.
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Exports two animation components to Lua, with each script method forwarding to the component
/// instance it is called on. The cloud animation reports back through a script function given to
/// AddEventListener, while the frame animation offers playback control and a frame count that
/// scripts can only read.
/// </summary>
internal static class InterfaceAnimationsLua
{
    public static void Register(LuaExports exports)
    {
        // StartCallback, CenterCallback and EndCallback are exported as ordinary methods, so a
        // script can call them itself. The signature on AddEventListener tells script authors that
        // the function receives one string.
        exports.Class<DGS_CloundAnimation>("DGS_CloundAnimation")
            .Method("AddEventListener", (DGS_CloundAnimation c, [LuaSignature("function(what: string)")] LuaFunctionRef? callback) => c.AddEventListener(callback))
            .Method("SetAnimName", (DGS_CloundAnimation c, string name) => c.SetAnimName(name))
            .Method("Play", c => c.Play())
            .Method("PlayAnimation", (DGS_CloundAnimation c, string name, bool loop) => c.PlayAnimation(name, loop))
            .Method("StartCallback", c => c.StartCallback())
            .Method("CenterCallback", c => c.CenterCallback())
            .Method("EndCallback", c => c.EndCallback());
        exports.Class<DGS_FrameAnimation>("DGS_FrameAnimation")
            .Method("Play", f => f.Play())
            .Method("PlayReverse", f => f.PlayReverse())
            .Method("Pause", f => f.Pause())
            .Method("Resume", f => f.Resume())
            .Method("Stop", f => f.Stop())
            .Method("Rewind", f => f.Rewind())
            .Property("FrameCount", f => f.FrameCount);
    }
}
