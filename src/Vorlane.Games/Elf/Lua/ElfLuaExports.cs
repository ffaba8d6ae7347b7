// The elf game's export list: the animation event forwarder (the particle scale has no script members).
using Vorlane.Lua;

namespace Vorlane.Games.Elf;

public static class ElfLuaExports
{
    /// <summary>Adds the elf classes to an export list.</summary>
    public static void Register(LuaExports exports)
    {
        exports.Delegate<ElfEventHandler>(f => name => f.InvokeAllOrThrow(name));
        exports.Class<Elf_AnimatorEventHandle>("Elf_AnimatorEventHandle")
            .Method("SetHandleEventFun", (Elf_AnimatorEventHandle h, ElfEventHandler? f) => h.SetHandleEventFun(f));
        exports.Class<Elf_UIParticleScale>("Elf_UIParticleScale");
    }
}
