using Brightmill.Game.Network.LiveOps;

namespace Brightmill.Game.Persistence.Bundles;

public static class AssetBundleConstants
{
    public const string ManifestApi = "api/manifest";
    public const string BundleApi = "api/bundles";
    public const string AppBundleName = HalvorConstants.AppName;
    public const string CohortParam = "cohort";
    public const string TestParam = "test";

    /// <summary>Seconds that a first try may take.</summary>
    public const int Timeout = 3;
    public const int MaxTries = 2;

    /// <summary>Seconds that all the tries of one file may take together, as the file host spaces them.</summary>
    public static int AllTriesTimeout { get; } = SumOfTimeouts();

    private static int SumOfTimeouts()
    {
        int sum = 0;
        for (int attempt = 1, timeout = Timeout; attempt <= MaxTries; timeout *= ++attempt)
            sum += timeout;
        return sum;
    }
}

/// <summary>Any other text loads like <see cref="Download"/>.</summary>
public static class DownloadType
{
    public const string Download = "download";

    /// <summary>The packaged copy is preferred.</summary>
    public const string Streaming = "streaming";
}
