// Starts a system program with an argument list; the seam that lets tests record what would be started.
namespace Vorlane.Engine;

/// <summary>Starts a program with its arguments, each passed as one argument and never read by a shell.</summary>
public interface IProgramStarter
{
    /// <summary>Starts <paramref name="program"/> with <paramref name="arguments"/>; throws when it cannot be started.</summary>
    void Start(string program, IReadOnlyList<string> arguments);
}
