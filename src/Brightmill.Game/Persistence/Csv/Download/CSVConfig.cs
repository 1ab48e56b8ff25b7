using Newtonsoft.Json;

namespace Brightmill.Game.Persistence.Csv.Download;

/// <summary>Where one table is fetched from.</summary>
/// <param name="Key">Also the name of the stored file.</param>
/// <param name="StoragePath">The stored file's folder, below the data folder.</param>
public sealed record CSVDownloadInfo(
    [property: JsonProperty("m_Key")] string Key,
    [property: JsonProperty("m_DownloadUrl")] string DownloadUrl,
    [property: JsonProperty("m_StoragePath")] string StoragePath
);

/// <summary>The tables that can be refreshed from an online spreadsheet.</summary>
public sealed class CSVConfig
{
    [JsonProperty("m_Items")]
    public List<CSVDownloadInfo> Items { get; } = [];

    public static CSVConfig? LoadInstance() =>
        Application.Current.Assets.Load<TextAsset>("CSVConfig") is { } asset
            ? JsonConvert.DeserializeObject<CSVConfig>(asset.Text)
            : null;

    public CSVDownloadInfo? GetItem(string key) => Items.Find(item => item.Key == key);

    public void UpdateAll() => CSVDownloader.UpdateAllAssets(Items);
}
