// Registers the elf game's components by the names the scene templates and scripts use.
using Vorlane.Engine;

namespace Vorlane.Games.Elf;

/// <summary>Component types of the elf game.</summary>
public static class ElfComponents
{
    /// <summary>Registers every elf component type (again harmlessly).</summary>
    public static void Register()
    {
        ComponentTypes.Register<Elf_AnimatorEventHandle>("Elf_AnimatorEventHandle");
        ComponentTypes.Register<Elf_UIParticleScale>("Elf_UIParticleScale");
    }
}
