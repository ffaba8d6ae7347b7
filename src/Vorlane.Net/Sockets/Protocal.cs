// Event codes the command-header socket client posts instead of a command number.
namespace Vorlane.Net.Sockets;

public static class Protocal
{
    public const int Connect = -1;
    public const int Exception = -2;
    public const int Disconnect = -3;
}
