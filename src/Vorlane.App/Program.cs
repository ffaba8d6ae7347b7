// Entry point of the Vorlane client host.
namespace Vorlane.App;

public static class Program
{
    public static int Main(string[] args)
    {
        return 0;
    }
}
