// The kinds of device the host can believe it runs on; tests set one to drive platform branches.
namespace Vorlane.Engine;

/// <summary>The platform the program runs on (or pretends to).</summary>
public enum PlatformKind
{
    LinuxPlayer,
    LinuxEditor,
    WindowsPlayer,
    WindowsEditor,
    MacPlayer,
    MacEditor,
    Android,
    IPhone,
}
