// Downloads one URL into path + ".data" off the main thread, moves it onto path on success,
// and hands progress and completion to the main thread through the message center. Fields are written on the transfer thread.
using Vorlane.Engine.Web;

namespace Vorlane;

public sealed class ThreadDownloadFile
{
    /// <summary>Suffix of the side file the body is written to.</summary>
    public const string ext = ".data";

    private readonly MessageFunc? _onComplete;
    private readonly MessageFunc? _onProgress;
    private volatile bool _isComplete;

    /// <summary>Starts downloading url into path; a failure to start ends the object at once with the error and no callback.</summary>
    public ThreadDownloadFile(string url, string path, MessageFunc? onComplete, MessageFunc? onProgress)
    {
        this.url = url;
        this.path = path;
        _onComplete = onComplete;
        _onProgress = onProgress;
        try
        {
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            client = new HttpTransfer(url, "GET") { Receiver = new SideFileReceiver(path + ext, this), DisposeReceiverOnDispose = true };
            client.Ended = OnEnded;
            client.Send();
        }
        catch (Exception ex)
        {
            error = ex.Message;
            _isComplete = true;
        }
    }

    /// <summary>True once the download has ended, successfully or not; written after every other field.</summary>
    public bool isComplete => _isComplete;

    /// <summary>Last reported percentage, 0 to 100.</summary>
    public int progress { get; private set; }

    /// <summary>Total bytes as last reported; -1 while unknown.</summary>
    public long fileSize { get; private set; } = -1;

    /// <summary>Bytes received as last reported.</summary>
    public long bytesReceived { get; private set; }

    /// <summary>Null while there is no error; otherwise the failure text.</summary>
    public string? error { get; private set; }

    public string url { get; }

    public string path { get; }

    /// <summary>The transfer doing the download; null when it could not start.</summary>
    public HttpTransfer? client { get; }

    // Transfer thread, once per received block.
    private void ReportProgress(long received, long total)
    {
        if (total <= 0)
        {
            return; // without a length there is no percentage to report
        }
        int percent = (int)(received * 100 / total);
        if (percent == progress)
        {
            return;
        }
        progress = percent;
        fileSize = total;
        bytesReceived = received;
        if (_onProgress != null)
        {
            MessageCenter.Call(_onProgress, [percent]);
        }
    }

    // Transfer thread, once when the transfer has ended.
    private void OnEnded(HttpTransfer transfer)
    {
        var side = (SideFileReceiver)transfer.Receiver!;
        try
        {
            error = transfer.State switch
            {
                HttpTransferState.Finished when side.Refusal != null => side.Refusal,
                HttpTransferState.Finished when side.Length is long length && side.Received != length => "bytesReceived != fileSize",
                HttpTransferState.Finished => null,
                HttpTransferState.Aborted => "Cancelled",
                HttpTransferState.TimedOut or HttpTransferState.ConnectionTimedOut => "The operation has timed out.",
                _ => transfer.FailureMessage ?? side.Refusal ?? "download failed",
            };
            if (error == null)
            {
                File.Move(path + ext, path, overwrite: true);
                if (!File.Exists(path))
                {
                    error = "RenameFile error";
                }
            }
        }
        catch (Exception ex)
        {
            error = ex.Message;
        }
        if (_onComplete != null)
        {
            MessageCenter.Call(_onComplete, [this]);
        }
        _isComplete = true;
        transfer.Dispose();
    }

    // Writes a success answer's body into the side file and counts it.
    private sealed class SideFileReceiver(string sidePath, ThreadDownloadFile owner) : DownloadReceiver(BlockBytes)
    {
        private const int BlockBytes = 64 * 1024;
        private FileStream? _file;

        public string? Refusal { get; private set; }

        public long? Length { get; private set; }

        public long Received { get; private set; }

        public override string? ReceiveAnswer(HttpAnswer answer)
        {
            if (!answer.IsSuccess)
            {
                return Refusal = $"{answer.StatusCode} {answer.Reason}";
            }
            Length = answer.ContentLength;
            _file = new FileStream(sidePath, FileMode.Create, FileAccess.Write, FileShare.Read);
            return null;
        }

        public override bool ReceiveData(byte[] block, int length)
        {
            _file!.Write(block, 0, length);
            Received += length;
            owner.ReportProgress(Received, Length ?? -1);
            return true;
        }

        public override void CompleteContent(bool succeeded) => Close();

        protected override void OnDispose() => Close();

        private void Close()
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
