// Where the toolkit's managers find the main object: the host of their routines and the root of the named UI they
// look up. Main thread.
using Vorlane.Engine;

namespace Vorlane;

internal static class MainHost
{
    /// <summary>Stands in for the main object in tests that run without the start-up chain.</summary>
    internal static Component? Override { get; set; }

    /// <summary>The main object's component.</summary>
    public static Component Component => Override is { IsAlive: true } host ? host : Main.Inst;
}
