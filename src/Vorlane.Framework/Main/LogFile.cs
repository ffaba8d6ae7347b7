// The log file: a one-line header written at start, then one appended line per engine log message.
// Append may be called from any thread; appends are serialised so lines never interleave.
using System.Globalization;
using System.Text;

namespace Vorlane;

/// <summary>Writes the program's log file.</summary>
internal sealed class LogFile
{
    // One lock for every log file of the process: two writers of the same path must not interleave either.
    private static readonly object AppendLock = new();

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly string _path;

    public LogFile(string path)
    {
        _path = path;
    }

    /// <summary>Returns the header line: the time mark of the tick count, "|", the local date and time, CR LF.</summary>
    public static string Header(int tickCount, DateTime now, CultureInfo culture) =>
        Util.TimeMark(tickCount).ToString(CultureInfo.InvariantCulture) + "|" + now.ToString(culture) + "\r\n";

    /// <summary>Replaces the file with the header line, creating its folder when missing.</summary>
    public void Start(string header)
    {
        string? folder = Path.GetDirectoryName(_path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        lock (AppendLock)
        {
            File.WriteAllText(_path, header, Utf8);
        }
    }

    /// <summary>Appends the message and CR LF in UTF-8; any thread. A failing write is dropped, never thrown.</summary>
    public void Append(string message)
    {
        try
        {
            string text = LineEnds(message) + "\r\n";
            lock (AppendLock)
            {
                File.AppendAllText(_path, text, Utf8);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // NOTE: reporting this through the engine log would come straight back here.
            Console.Error.WriteLine("log file: " + e.Message);
        }
    }

    // Every line of a message of several lines (a script traceback) ends in CR LF, as single lines do.
    private static string LineEnds(string message) =>
        message.Contains('\n') ? message.ReplaceLineEndings("\r\n") : message;
}
