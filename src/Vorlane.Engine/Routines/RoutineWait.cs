// What a suspended routine is waiting for.
namespace Vorlane.Engine;

internal enum RoutineWait
{
    None,
    NextFrame,
    Seconds,
    UnscaledSeconds,
    FixedStep,
    EndOfFrame,
    Routine,
    Operation,
    Condition,
    Task,
}
