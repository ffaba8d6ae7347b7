// States of the location service.
namespace Vorlane.Engine;

/// <summary>Where the location service stands.</summary>
public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}
