/*
 * Downloads one table as a coroutine. Download checks the source and gives Fetch to a node, which
 * steps it; Fetch polls the HTTP call and reports through the callbacks, either of which may be
 * null. SetLogs governs only the start and finish messages, and the errors of Download are logged
 * regardless.
 */
namespace Brightmill.Game.Persistence.Csv.Download;

/// <param name="Text">The table, or what went wrong.</param>
public sealed record CSVDownloadResult(CSVDownloadInfo Info, string Text, bool DownloadError);

public sealed class CsvDownloadProcess(CSVDownloadInfo info)
{
    private const string LogPrefix = "CsvDownloadProcess >>> ";

    public CSVDownloadInfo Info => info;
    public bool AllowLogs { get; private set; }
    public bool DownloadComplete { get; private set; }

    public CsvDownloadProcess SetLogs(bool allow)
    {
        AllowLogs = allow;
        return this;
    }

    /// <summary>A source without a key or an address is logged, and no callback is called.</summary>
    /// <param name="progressCallback">Takes a percentage.</param>
    /// <param name="host">Runs the download; by default the scene's shared host.</param>
    public void Download(
        Action<CSVDownloadResult>? completeCallback,
        Action<int>? progressCallback = null,
        Node? host = null
    )
    {
        if (string.IsNullOrEmpty(info.Key))
            Log.Error(LogPrefix + "Empty key");
        else if (string.IsNullOrEmpty(info.DownloadUrl))
            Log.Error($"{LogPrefix}No address given in [{info.Key}]");
        else
            (host ?? CoroutineProvider.Instance).StartRoutine(Fetch(completeCallback, progressCallback));
    }

    private IEnumerator Fetch(Action<CSVDownloadResult>? completeCallback, Action<int>? progressCallback)
    {
        DownloadComplete = false;
        HttpCall call = Application.Current.Http.Send(HttpRequest.Get(info.DownloadUrl));
        if (AllowLogs)
            Log.Info($"{LogPrefix}Download started [{info.Key}]");
        // Yields after each poll, so the wait is spread over the host's steps instead of blocking.
        while (!call.IsDone)
        {
            // The cast cuts the fraction off: a progress of 0.379 is reported as 37.
            progressCallback?.Invoke((int)(call.Progress * 100));
            yield return null;
        }

        if (AllowLogs)
            Log.Info($"{LogPrefix}Download finished [{info.Key}]");
        // Set before the last two callbacks, so both find it true. It is set after a failed call
        // too, as 100 percent is reported; only DownloadError tells failure.
        DownloadComplete = true;
        progressCallback?.Invoke(100);
        HttpResponse response = call.Response;
        completeCallback?.Invoke(
            new CSVDownloadResult(info, response.Error ?? response.Text, !response.IsSuccess)
        );
    }
}
