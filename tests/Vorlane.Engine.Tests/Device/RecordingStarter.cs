// Records the programs the URL opener would start, or fails like a missing program.
namespace Vorlane.Engine.Tests.Device;

public sealed class RecordingStarter : IProgramStarter
{
    public List<(string Program, string[] Arguments)> Started { get; } = [];

    public bool Fail { get; set; }

    public void Start(string program, IReadOnlyList<string> arguments)
    {
        if (Fail)
        {
            throw new System.ComponentModel.Win32Exception(2, "No such file or directory");
        }
        Started.Add((program, [.. arguments]));
    }
}
