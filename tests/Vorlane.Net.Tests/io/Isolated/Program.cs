// Entry point of the test assembly when run as a program: runs one scenario that ends the
// process's network loop for good, so it cannot share a process with other tests.
namespace Vorlane.Net.Tests.io.Isolated;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1 || !Scenarios.All.TryGetValue(args[0], out var scenario))
        {
            Console.Error.WriteLine("usage: Vorlane.Net.Tests <scenario>: " + string.Join(", ", Scenarios.All.Keys));
            return 2;
        }
        try
        {
            scenario();
            Console.WriteLine("scenario passed");
            return 0;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine("scenario failed: " + e);
            return 1;
        }
    }
}
