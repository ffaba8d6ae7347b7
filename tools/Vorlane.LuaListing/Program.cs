// Writes the listing of every class and member scripts can see into docs/scripting.md (or the given file):
// dotnet run --project tools/Vorlane.LuaListing [-- FILE]
using Vorlane.App;
using Vorlane.Lua;

namespace Vorlane.Tools;

public static class Program
{
    public static int Main(string[] args)
    {
        string file = args.Length > 0 ? args[0] : Path.Combine(FindRoot(), "docs", "scripting.md");
        string document = File.Exists(file) ? File.ReadAllText(file) : "# Scripting\n";
        string updated = LuaListing.Replace(document, AppLuaExports.Listing());
        if (updated == document)
        {
            Console.WriteLine($"{file} is up to date");
            return 0;
        }
        File.WriteAllText(file, updated);
        Console.WriteLine($"wrote the Lua listing into {file}");
        return 0;
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Vorlane.sln")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException("run this inside the repository (no Vorlane.sln found)");
    }
}
