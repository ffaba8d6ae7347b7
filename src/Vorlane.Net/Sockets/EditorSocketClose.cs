// A scene component kept for scenes that carry it; quitting closes no connection (the socket client closes its own).
using Vorlane.Engine;

namespace Vorlane.Net.Sockets;

public sealed class EditorSocketClose : Component
{
}
