// Reads the program's command line into start-up options, or a message saying what is wrong. Pure; main thread.
using System.Globalization;
using Vorlane.Engine.Startup;

namespace Vorlane.App;

/// <summary>Parses <c>--frames N</c>, <c>--screenshot FILE</c>, <c>--headless</c>, <c>--app-data DIR</c>, <c>--data DIR</c>, <c>--lua-files</c>, <c>--scene NAME</c>.</summary>
public static class CommandLine
{
    /// <summary>Text shown with a usage error and for --help.</summary>
    public const string Usage =
        """
        usage: Vorlane.App [options]
          --frames N          run N frames, then exit 0
          --screenshot FILE   save the last frame as a PNG
          --headless          no window; nothing is drawn
          --app-data DIR      the install data folder (default: <program folder>/appdata)
          --data DIR          the persistent folder root (default: ~/.local/share/Vorlane)
          --lua-files         read scripts from the script folders instead of script bundles
          --scene NAME        start in the named scene instead of the launch scene (sample scenes)
          --help              show this text
        """;

    /// <summary>Outcome of parsing: options, a request for help, or an error message.</summary>
    public readonly record struct Result(StartupOptions? Options, bool ShowHelp, string? Error);

    /// <summary>Parses the arguments; options left out get their defaults (folders resolved to full paths).</summary>
    public static Result Parse(IReadOnlyList<string> args, string programFolder)
    {
        int? frames = null;
        string? screenshot = null;
        string? appData = null;
        string? data = null;
        string? scene = null;
        bool headless = false;
        bool luaFiles = false;
        // Names go in here after any "=value" is split off, so "--frames=5 --frames 6" counts as
        // the same option given twice.
        var seen = new HashSet<string>();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inline = null;
            int equals = arg.IndexOf('=');
            // Only the first '=' splits, so "--data=/a=b" gives the value "/a=b". An empty name
            // such as "--=x" is left whole and ends up as an unknown option. "--frames=" yields an
            // empty inline value rather than null, so the next argument is not taken in its place.
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 2)
            {
                name = arg[..equals];
                inline = arg[(equals + 1)..];
            }
            // Help returns at once, so mistakes later on the line go unreported, while one found
            // earlier has already returned its error.
            if (name is "--help" or "-h")
            {
                return new Result(null, true, null);
            }
            // Values following an option are consumed in the cases below by advancing i, so only
            // stray words and other single-dash arguments get here.
            if (!name.StartsWith("--", StringComparison.Ordinal))
            {
                return Fail($"unexpected argument '{arg}'");
            }
            if (!seen.Add(name))
            {
                return Fail($"option {name} given twice");
            }
            switch (name)
            {
                case "--headless":
                case "--lua-files":
                    // "--headless=false" is an error rather than a way to switch the flag off.
                    if (inline != null)
                    {
                        return Fail($"option {name} takes no value");
                    }
                    // Both flags share this case, hence |=. With a plain assignment, "--headless
                    // --lua-files" would clear headless again on the second pass.
                    headless |= name == "--headless";
                    luaFiles |= name == "--lua-files";
                    break;
                case "--scene":
                    // Without an inline value the next argument is taken and i moves past it, so
                    // the loop does not read it as an option. At the end of the line the result is
                    // null, which the check below rejects.
                    string? sceneName = inline ?? (i + 1 < args.Count ? args[++i] : null);
                    // A leading "--" is refused even in the inline form, unlike the options below.
                    // The separators and the dot are refused so that no path or file name gets
                    // through as a scene name.
                    if (string.IsNullOrWhiteSpace(sceneName) || sceneName.StartsWith("--", StringComparison.Ordinal) || sceneName.IndexOfAny(['/', '\\', '.']) >= 0)
                    {
                        return Fail("option --scene needs a scene name (letters, no path)");
                    }
                    scene = sceneName;
                    break;
                case "--frames":
                case "--screenshot":
                case "--app-data":
                case "--data":
                    string? value = inline ?? (i + 1 < args.Count ? args[++i] : null);
                    // "--data --headless" most likely lacks its folder, so a following argument
                    // that starts with "--" is refused. "--data=--odd" is accepted, because the
                    // '=' leaves no doubt about what is meant.
                    if (string.IsNullOrWhiteSpace(value) || (inline == null && value.StartsWith("--", StringComparison.Ordinal)))
                    {
                        return Fail($"option {name} needs a value");
                    }
                    if (name == "--frames")
                    {
                        // NumberStyles.None admits digits only, so "+5", "-1", "1,000" and " 5"
                        // fail, as does a number too large for an int. Zero parses and is caught
                        // by the count check.
                        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int count) || count < 1)
                        {
                            return Fail($"option --frames needs a whole number of at least 1, not '{value}'");
                        }
                        frames = count;
                    }
                    else if (name == "--screenshot")
                    {
                        // Relative paths are resolved against the working directory at this
                        // moment, so a later change of directory does not move them.
                        screenshot = Path.GetFullPath(value);
                    }
                    else if (name == "--app-data")
                    {
                        appData = Path.GetFullPath(value);
                    }
                    else
                    {
                        data = Path.GetFullPath(value);
                    }
                    break;
                default:
                    return Fail($"unknown option '{name}'");
            }
        }
        // Checked after the loop because the two options may come in either order.
        if (headless && screenshot != null)
        {
            return Fail("--screenshot needs a window and cannot be used with --headless");
        }
        // Frames, ScreenshotPath and SceneName stay null when not given; only the two folders are
        // filled in with defaults.
        var options = new StartupOptions
        {
            Frames = frames,
            ScreenshotPath = screenshot,
            Headless = headless,
            AppDataPath = appData ?? Path.Combine(programFolder, "appdata"),
            DataPath = data ?? DefaultDataPath(),
            ReadScriptsFromFiles = luaFiles,
            SceneName = scene,
        };
        return new Result(options, false, null);
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. Without it the lookup
    /// gives an empty string for a missing folder, and the result would be a path relative to the
    /// working directory.
    /// </summary>
    private static string DefaultDataPath() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vorlane");

    /// <summary>
    /// Options is null whenever Error is set. Main relies on this order: it tests ShowHelp, then
    /// Error, and only then uses Options.
    /// </summary>
    private static Result Fail(string message) => new(null, false, message);
}
