// Severity of a line the framework hands to the engine log.
namespace Vorlane;

/// <summary>Level of one line of the engine log.</summary>
internal enum HostLogLevel
{
    Information,
    Warning,
    Error,
}
