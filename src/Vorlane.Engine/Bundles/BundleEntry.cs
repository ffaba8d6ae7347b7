// One entry of a bundle's directory.
namespace Vorlane.Engine;

/// <summary>A named entry: its type and where its bytes lie, counted from the bundle's first byte.</summary>
public readonly record struct BundleEntry(string Name, BundleEntryType Type, long Offset, int Length)
{
    /// <summary>The short name loads match: after the last "/", before the first ".", lower case ("ui/Btn_OK.png" gives "btn_ok").</summary>
    public string ShortName => ShortNameOf(Name);

    /// <summary>The short form of any asset name.</summary>
    public static string ShortNameOf(string name)
    {
        int slash = name.LastIndexOf('/');
        string last = slash >= 0 ? name[(slash + 1)..] : name;
        int dot = last.IndexOf('.');
        return (dot >= 0 ? last[..dot] : last).ToLowerInvariant();
    }
}
