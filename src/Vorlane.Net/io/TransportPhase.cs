// Socket-side phases of a WebSocket transport; changed atomically by its calls and its pump.
namespace IO;

public enum TransportPhase
{
    Created,
    Opening,
    Open,
    Closing,
    Closed,
}
