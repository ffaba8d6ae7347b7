// Download receiver that appends the body to the side file savePath + ".temp", so an interrupted download can resume.
// Constructed on the main thread; receives on the transfer thread; the side file is guarded by one lock.
using System.Globalization;
using Vorlane.Engine;
using Vorlane.Engine.Web;

namespace Vorlane.Net.Download;

public sealed class DownloadHandlerEx : DownloadReceiver
{
    /// <summary>Largest block the transfer hands over at once.</summary>
    public const int ReceiveBufferBytes = 204_800;

    private const string TempSuffix = ".temp";

    private readonly object _fileLock = new();
    private readonly List<Action<long>> _eventTotalLength = [];
    private readonly List<Action<float>> _eventProgress = [];
    private readonly List<Action<string>> _eventComplete = [];
    private FileStream? _fs;
    private long _contentLength;
    private long _downedLength;
    private readonly string _fileName;

    /// <summary>Opens the side file of filePath, creating it (and its folder) when missing; writing continues at its end.</summary>
    public DownloadHandlerEx(string filePath) : base(ReceiveBufferBytes)
    {
        savePath = filePath;
        _fileName = filePath[(filePath.LastIndexOf('/') + 1)..];
        string temp = filePath + TempSuffix;
        if (!File.Exists(temp))
        {
            string? folder = Path.GetDirectoryName(temp);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        _fs = new FileStream(temp, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
        _fs.Seek(0, SeekOrigin.End);
        _downedLength = _fs.Length;
    }

    /// <summary>The target path given to the constructor.</summary>
    public string savePath { get; }

    /// <summary>The whole file's length: announced length plus what the side file held then; 0 until announced.</summary>
    public long ContentLength => Interlocked.Read(ref _contentLength);

    /// <summary>Bytes in the side file.</summary>
    public long DownedLength => Interlocked.Read(ref _downedLength);

    public string FileName => _fileName;

    public string FileNameTemp => _fileName + TempSuffix;

    /// <summary>savePath up to, not including, its last "/".</summary>
    public string DirectoryPath => savePath.LastIndexOf('/') is var i and >= 0 ? savePath[..i] : "";

    /// <summary>The side file's full path.</summary>
    public string TempPath => savePath + TempSuffix;

    public void RegisteReceiveTotalLengthBack(Action<long>? listener) => AddListener(_eventTotalLength, listener);

    public void RegisteProgressBack(Action<float>? listener) => AddListener(_eventProgress, listener);

    /// <summary>Listeners told the side file's path once the whole answer has arrived.</summary>
    public void RegisteCompleteBack(Action<string>? listener) => AddListener(_eventComplete, listener);

    /// <summary>Accepts a 206 that starts at the side file's end (append) or a 200 (restart from empty); refuses anything else.</summary>
    public override string? ReceiveAnswer(HttpAnswer answer)
    {
        lock (_fileLock)
        {
            if (_fs == null)
            {
                return "the side file is closed";
            }
            switch (answer.StatusCode)
            {
                case 206:
                    long start = RangeStart(answer.Headers.GetValueOrDefault("Content-Range"));
                    return start == _downedLength ? null : $"partial answer starts at {start}, the side file holds {_downedLength} bytes";
                case 200:
                    // The server sent the whole file: what the side file held is replaced, not appended to.
                    _fs.SetLength(0);
                    Interlocked.Exchange(ref _downedLength, 0);
                    return null;
                default:
                    return $"{answer.StatusCode} {answer.Reason}";
            }
        }
    }

    public override void ReceiveContentLength(long length)
    {
        long total = length + DownedLength;
        Interlocked.Exchange(ref _contentLength, total);
        foreach (var listener in _eventTotalLength)
        {
            listener(total);
        }
    }

    public override bool ReceiveData(byte[] block, int length)
    {
        if (block == null || block.Length == 0 || length <= 0)
        {
            EngineLog.Info("没有获取到数据缓存！");
            return false;
        }
        lock (_fileLock)
        {
            if (_fs == null)
            {
                return false;
            }
            _fs.Write(block, 0, length);
        }
        long downed = Interlocked.Add(ref _downedLength, length);
        long total = ContentLength;
        float progress = total > 0 ? (float)((double)downed / total) : 0f;
        foreach (var listener in _eventProgress)
        {
            listener(progress);
        }
        return true;
    }

    public override void CompleteContent(bool succeeded)
    {
        CloseFile();
        if (succeeded)
        {
            foreach (var listener in _eventComplete)
            {
                listener(TempPath);
            }
        }
    }

    /// <summary>Closes the side file; what it holds stays for a later resume.</summary>
    public void CloseFile()
    {
        lock (_fileLock)
        {
            _fs?.Dispose();
            _fs = null;
        }
    }

    protected override void OnDispose() => CloseFile();

    private static void AddListener<T>(List<T> list, T? listener)
        where T : class
    {
        if (listener != null)
        {
            list.Add(listener);
        }
    }

    // "bytes 1000-1999/2000" -> 1000; anything unreadable -> -1.
    private static long RangeStart(string? contentRange)
    {
        const string unit = "bytes ";
        if (contentRange == null || !contentRange.StartsWith(unit, StringComparison.OrdinalIgnoreCase))
        {
            return -1;
        }
        int dash = contentRange.IndexOf('-', unit.Length);
        return dash > 0 && long.TryParse(contentRange.AsSpan(unit.Length, dash - unit.Length), NumberStyles.None, CultureInfo.InvariantCulture, out long start)
            ? start
            : -1;
    }
}
