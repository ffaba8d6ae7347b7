// Records the trigger calls of one connection and checks that each came on the main thread.
namespace Vorlane.Net.Tests.io;

public sealed class TriggerRecord
{
    public readonly List<(string Name, string Arg, byte[] Bytes)> Calls = [];

    public bool OffThread { get; private set; }

    public void Trigger(string name, string arg, byte[] bytes)
    {
        OffThread |= Environment.CurrentManagedThreadId != MainThread.Id;
        Calls.Add((name, arg, bytes));
    }

    public Action<string, string, byte[]> Function => Trigger;

    public int Count(string name) => Calls.Count(c => c.Name == name);

    public bool Has(string name) => Count(name) > 0;

    public IEnumerable<string> Names => Calls.Select(c => c.Name == "OnClose" || c.Name == "OnError" ? $"{c.Name}:{c.Arg}" : c.Name);
}
