// A platform bridge for framework tests: counts what the framework asks of it.
namespace Vorlane.Framework.Tests.Main;

internal sealed class RecordingPlatform : IPlatformServices
{
    public int InitCalls { get; private set; }

    public List<string> Clipboard { get; } = [];

    public void ClientInit() => InitCalls++;

    public void CopyToClipboard(string text) => Clipboard.Add(text);

    public int AndroidBatteryLevel() => -1;

    public float IosBatteryLevel() => 1f;
}
