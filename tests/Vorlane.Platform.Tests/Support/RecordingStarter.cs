// Records the programs the URL opener would start, instead of starting them.
using Vorlane.Engine;

namespace Vorlane.Platform.Tests.Support;

public sealed class RecordingStarter : IProgramStarter
{
    public List<(string Program, string[] Arguments)> Started { get; } = [];

    public void Start(string program, IReadOnlyList<string> arguments) => Started.Add((program, [.. arguments]));
}
