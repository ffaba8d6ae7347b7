// Command-line bundle packer: Vorlane.Packer <content-dir> <app-data-dir>.
// Exit codes: 0 packed, 1 malformed content (the file and entry are named) or a file error, 2 wrong arguments.
namespace Vorlane.Packer;

public static class Program
{
    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>Packs as the command line asks, writing progress to <paramref name="output"/> and failures to <paramref name="errors"/>.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args.Length != 2)
        {
            errors.WriteLine("usage: Vorlane.Packer <content-dir> <app-data-dir>");
            return 2;
        }
        try
        {
            int bundles = ContentPacker.Pack(args[0], args[1], output);
            output.WriteLine($"{bundles} bundle(s) written to {Path.Combine(args[1], "Packaged")}");
            return 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            errors.WriteLine($"packing failed: {exception.Message}");
            return 1;
        }
    }
}
