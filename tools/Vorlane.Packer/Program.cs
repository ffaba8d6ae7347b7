// Command-line bundle packer: Vorlane.Packer <content-dir> <app-data-dir>.
namespace Vorlane.Packer;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: Vorlane.Packer <content-dir> <app-data-dir>");
            return 2;
        }
        try
        {
            int bundles = ContentPacker.Pack(args[0], args[1], Console.Out);
            Console.WriteLine($"{bundles} bundle(s) written to {Path.Combine(args[1], "Packaged")}");
            return 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Console.Error.WriteLine($"packing failed: {exception.Message}");
            return 1;
        }
    }
}
