// A unit of work for the network loop.
namespace mom;

public interface IJob
{
    void Do();
}
