// Writing a file so that it is either replaced whole or left as it was: the bytes go to a temporary file beside
// it, are flushed to the disk and measured, and only then is the temporary renamed over the file. A full disk
// or a failing write leaves the old file and throws. Any thread.
namespace Vorlane;

/// <summary>Replaces files whole, never leaving a truncated copy behind.</summary>
public static class WholeFile
{
    /// <summary>Suffix of the temporary file written beside the target.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes the bytes over path (its folder must exist); on failure path is untouched and the
    /// exception (IOException or UnauthorizedAccessException) reaches the caller.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            long written = new FileInfo(temporary).Length;
            if (written != bytes.Length)
            {
                throw new IOException($"{temporary} holds {written} bytes of {bytes.Length}");
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The temporary file is only litter; the failure that matters goes to the caller.
            _ = exception;
        }
    }
}
