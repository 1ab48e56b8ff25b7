using Brightmill.Game.Persistence.Bundles;

namespace Brightmill.Game.Ui.Language;

/// <summary>Takes a language's font from its bundle and puts it first among the fallback fonts.</summary>
/// <param name="bundles">Without it no font can be had.</param>
public sealed class FontLocalizationManager(IAssetBundleController? bundles) : IDisposable
{
    /// <summary>A load that makes no progress for this long has failed.</summary>
    public const float TimeoutSeconds = 30;

    private const string FontAssetPrefix = "fonts_";

    private readonly Dictionary<string, FontFace> m_FontAssets = [];
    private readonly CancellationTokenSource m_Disposal = new();

    public static string GetFontAssetName(string languageName) =>
        FontAssetPrefix + languageName.ToLowerInvariant();

    public static void ClearFontAssetList() => FontFace.Fallbacks.RemoveAll(font => font is null);

    public bool IsFontCachedAndHashMatches(string languageName) =>
        bundles?.IsBundleCachedAndHashMatches(GetFontAssetName(languageName)) ?? false;

    /// <summary>Whether the font was found. Disposing the manager cancels the wait.</summary>
    /// <param name="mostSeconds">
    /// How long the whole wait may take, manifests and progress or not. The download goes on, so that a later load
    /// finds the bundle.
    /// </param>
    public async Task<bool> LoadFontAssetAsync(
        ServerLanguageDto language,
        Action<float>? onProgress = null,
        double mostSeconds = double.PositiveInfinity
    )
    {
        if (bundles is null)
            return false;
        string name = GetFontAssetName(language.LanguageName);
        if (bundles.GetBundle(name) is { IsExist: true } loaded)
            return ConfigureFontFromBundle(loaded.Object, language.FontName);

        BundleComplete? outcome = null;
        float progress = 0;
        float stalled = 0;
        bundles.AddBundleToLoad(
            name,
            complete => outcome = complete,
            report =>
            {
                if (stalled >= TimeoutSeconds || report.Progress == progress)
                    return;
                (progress, stalled) = (report.Progress, 0);
                onProgress?.Invoke(progress);
            }
        );
        // Counted by frames, so that time spent minimised is no stall.
        for (
            double waited = 0;
            outcome is null && stalled < TimeoutSeconds && waited < mostSeconds;
            waited += FrameClock.UnscaledDeltaTime
        )
        {
            await FrameTask.NextFrame(m_Disposal.Token);
            stalled += FrameClock.UnscaledDeltaTime;
        }
        if (outcome is null)
            Log.Warning($"[FontLocalizationManager] Loading {name} timed out.");
        return ConfigureFontFromBundle(outcome?.Bundle, language.FontName);
    }

    public bool ConfigureFontFromBundle(IAssetBundle? bundle, string fontName)
    {
        if (bundle?.LoadAsset<FontFace>(fontName) is not { } font)
            return false;
        InsertFontAsFallback(bundle.Name, font);
        return true;
    }

    /// <summary>A bundle keeps the first font that was taken from it.</summary>
    public void InsertFontAsFallback(string bundleName, FontFace fontAsset)
    {
        m_FontAssets.TryAdd(bundleName, fontAsset);
        if (!FontFace.Fallbacks.Contains(fontAsset))
            FontFace.Fallbacks.Insert(0, fontAsset);
    }

    public void Dispose()
    {
        m_Disposal.Cancel();
        FontFace.Fallbacks.RemoveAll(m_FontAssets.ContainsValue);
    }
}
