namespace Brightmill.Game.Persistence.Csv.Download;

public static class CSVDownloader
{
    /// <summary>Fetches the table only: a packaged asset cannot be rewritten by the running game.</summary>
    public static void UpdateAsset(
        CSVDownloadInfo info,
        Action<int>? progressCallback = null,
        Action<CSVDownloadInfo>? onComplete = null
    ) => new CsvDownloadProcess(info).Download(_ => onComplete?.Invoke(info), progressCallback);

    /// <summary>Fetches the table into the data folder. After a failed download the stored copy stays.</summary>
    public static void UpdateStorage(
        CSVDownloadInfo info,
        Action<int>? progressCallback = null,
        Action<CSVDownloadInfo>? onComplete = null
    ) =>
        new CsvDownloadProcess(info).Download(
            result =>
            {
                if (!result.DownloadError)
                    SaveInStorage(info, result.Text);
                onComplete?.Invoke(info);
            },
            progressCallback
        );

    /// <param name="atComplete">Called once for each table, as its download ends.</param>
    public static void UpdateAllAssets(IEnumerable<CSVDownloadInfo> infoList, Action? atComplete = null)
    {
        Log.Info("CSVDownloader >>> Download started");
        foreach (CSVDownloadInfo info in infoList)
            UpdateAsset(info, onComplete: _ => atComplete?.Invoke());
        Log.Info("CSVDownloader >>> Download finished");
    }

    public static void SaveInStorage(CSVDownloadInfo info, string text)
    {
        Host host = Application.Current.Host;
        host.Files.WriteAtomic(Path.Join(host.DataFolder, info.StoragePath, info.Key), text);
    }
}
