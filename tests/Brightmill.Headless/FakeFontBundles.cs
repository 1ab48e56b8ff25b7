/*
 * Plays the asset bundle service and the one bundle it serves, both in the same object. AddTo puts
 * a Russian font entry into the game's tables and has this node kept across scenes. A request for
 * the bundle then stays open until the test moves it on with Report and ends it with Finish,
 * unless AddBundleToLoad can settle it at once.
 */
using Brightmill.Game.Framework.Utils;
using Brightmill.Game.Persistence.Bundles;
using Brightmill.Game.Ui.Language;

namespace Brightmill.Headless;

/// <summary>A bundle service whose downloads are moved on by hand, for a game in which Russian needs a font.</summary>
public sealed class FakeFontBundles : Node, IAssetBundleController, IAssetBundle
{
    private const string BundleName = "fonts_russian";

    /// <summary>
    /// Holds the callbacks of the open request; with none open, Report and Finish throw on reading
    /// its value.
    /// </summary>
    private (Action<BundleComplete> Complete, Action<DownloadProgress>? Progress)? m_Request;
    private bool m_IsLoaded;

    /// <summary>Null for a bundle that lacks the font.</summary>
    public FontFace? Font { get; set; } = FontFace.Packaged(FontWeight.Bold);
    public bool IsCached { get; set; }
    public bool IsDownloading => m_Request is not null;

    string IAssetBundle.Name => BundleName;
    bool IAssetBundle.IsUnloaded => false;

    public PlayerOptions AddTo(PlayerOptions options) =>
        options with
        {
            Tables = new(options.Tables)
            {
                [LanguageInitializer.FontsConfigKey] =
                    """{ "languages": [{ "language_name": "Russian", "font_name": "Wide" }] }""",
            },
            Prepare = options.Prepare + (_ => KeepAcrossScenes()),
        };

    public void Report(float progress) =>
        m_Request!.Value.Progress?.Invoke(new DownloadProgress(progress, BundleName));

    public void Finish(bool succeeded)
    {
        // Set before the callback runs, so that GetBundle already answers rightly inside it;
        // IsDownloading stays true until the callback returns.
        m_IsLoaded = succeeded;
        m_Request!.Value.Complete(new BundleComplete(succeeded ? this : null, BundleName));
        m_Request = null;
    }

    public Result<IAssetBundle> GetBundle(string bundleName) =>
        new(this, m_IsLoaded && bundleName == BundleName);

    public bool IsBundleCachedAndHashMatches(string bundleName) => IsCached && bundleName == BundleName;

    public void AddBundleToLoad(
        string bundleName,
        Action<BundleComplete> onComplete,
        Action<DownloadProgress>? onProgress
    )
    {
        // Stored first because Finish reads it. A cached bundle succeeds at once, and another name
        // fails at once, cached or not.
        m_Request = (onComplete, onProgress);
        if (IsCached || bundleName != BundleName)
            Finish(bundleName == BundleName);
    }

    public T? LoadAsset<T>(string name)
        where T : class => name == "Wide" ? Font as T : null;
}
