// A loop job that runs one action.
namespace mom;

public readonly record struct Job(Action Procedure) : IJob
{
    public void Do() => Procedure();
}
