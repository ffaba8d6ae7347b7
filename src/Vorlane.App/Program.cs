// Entry point of the Vorlane client host: reads the command line and runs the frame loop. Main thread.
namespace Vorlane.App;

public static class Program
{
    /// <summary>Exit code for a bad command line.</summary>
    public const int UsageError = 2;

    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args, AppContext.BaseDirectory);
        if (parsed.ShowHelp)
        {
            Console.Out.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (parsed.Error != null)
        {
            Console.Error.WriteLine($"Vorlane: {parsed.Error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return UsageError;
        }
        return AppRunner.Run(parsed.Options!, Console.Error);
    }
}
