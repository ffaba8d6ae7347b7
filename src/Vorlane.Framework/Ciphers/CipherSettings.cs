// Keys of the two file formats. Existing files were written with these defaults, so changing one makes those files
// unreadable. Keys are never written to a log.
namespace Vorlane;

/// <summary>Settings of the file ciphers.</summary>
public static class CipherSettings
{
    /// <summary>Key text of the XXTEA text file; the account record on devices was written with this one.</summary>
    public static string XXTeaKey { get; set; } = "Bep dwirfo tulse vok qe lozmek uf grawl?*o*";

    /// <summary>Key of the name-derived header of prefixed bundles; the shipped bundles carry headers made with it.</summary>
    public static string BundleHeaderKey { get; set; } = "KordimbalVextrunoPlam_zebrik";
}
