// The kinds of device the host can run on; the engine reports one, tests set another.
namespace Vorlane;

/// <summary>The device and build kind the program runs as.</summary>
internal enum HostPlatform
{
    /// <summary>A desktop player on Linux (this program's usual platform).</summary>
    LinuxPlayer,
    WindowsPlayer,
    WindowsEditor,
    MacPlayer,
    MacEditor,
    WebPlayer,
    Android,
    IPhone,
}
