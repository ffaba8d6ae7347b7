// Command-line bundle packer.
namespace Vorlane.Packer;

public static class Program
{
    public static int Main(string[] args)
    {
        return 0;
    }
}
