/*
 * Checks the choice of language from the settings window through to the rebuilt game, with the
 * saved choice and the fallback font that a language may need. Choose opens the window and presses
 * a language; the game then either reloads its core scene or first offers a font download. Tests
 * about fonts pass their options through FakeFontBundles, which lets them decide when a download
 * progresses, fails or ends.
 */
using Brightmill.Game.Persistence.Bundles;
using Brightmill.Game.Ui.Language;
using Brightmill.Game.Ui.Language.Views;

namespace Brightmill.Tests.Ui;

public sealed class LanguageTests
{
    private const string Russian = "Русский";

    private readonly FakeFontBundles m_Bundles = new();

    [Fact]
    public void TheChosenLanguageRebuildsTheGameAndSurvivesACrashAndAReset()
    {
        using var player = new Player();
        Scene before = player.Scene;

        Choose(player, Russian);
        player.WaitForCore();

        Assert.NotSame(before, player.Scene);
        Assert.False(player.Sees<LanguageChangeView>());
        // The choice has to be on disk before the crash below. The pattern accepts any quotes,
        // colon and spacing between name and value.
        Assert.Matches(
            @"m_ActiveLanguage\W+Russian",
            File.ReadAllText(player.Host.PathOf("Data/DataQuit.json"))
        );
        player.Get<IDataResetter>().ResetAllData();
        Assert.Equal("Russian", player.Get<LanguageInitializer>().ActiveLanguage);

        // With this file gone, the language after the crash has to be found without it.
        File.Delete(player.Host.PathOf(TranslationManager.RuntimeTranslationInfoFileName));
        player.Crash();
        OpenWindow(player);
        Assert.True(player.Sees("Язык"));
        AssertSelected(player, Russian, other: "English");
    }

    /// <summary>
    /// German cannot be taken up here, so a save that names it starts in English.
    /// </summary>
    [Theory]
    [InlineData("Russian", "Russian")]
    [InlineData("German", "English")]
    public void ARestoredSavesLanguageIsInForceBeforeAnyViewIsBuilt(string saved, string name)
    {
        using var player = new Player();
        SystemLanguageId? atLoad = null;
        // Records the language at the moment a scene loads. It stays null until then, which is
        // what the wait below relies on.
        player.App.Scenes.Loaded += _ => atLoad = TranslationManager.CurrentLanguage;
        player.Saved<SelectedLanguageData>().ActiveLanguage = saved;

        player.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
        player.WaitUntil(() => atLoad is not null);
        player.WaitForCore();

        Assert.Equal(name, $"{atLoad}");
        Assert.Equal(name, player.Get<LanguageInitializer>().ActiveLanguage);
    }

    [Fact]
    public void AFontIsDownloadedAfterFailuresAndAppliedOnlyOnConfirmation()
    {
        using var player = new Player(m_Bundles.AddTo(new()));
        Choose(player, Russian);

        player.Host.Device.IsNetworkReachable = false;
        // Pressed directly rather than through Download, which would wait for a download that
        // cannot begin without a network.
        player.Press("language_download");
        player.Press("language_error_back");
        player.Host.Device.IsNetworkReachable = true;

        Download(player);
        m_Bundles.Finish(succeeded: false);
        player.Settle();
        player.Press("language_error_back");

        Download(player);
        foreach (float progress in new[] { 0.1f, 0.426f })
        {
            // Each wait ends one second short of the time-out, and the download survives both, so
            // progress has to restart the clock.
            player.Wait(FontLocalizationManager.TimeoutSeconds - 1, frameSeconds: 1);
            m_Bundles.Report(progress);
        }
        player.Back();
        // 0.426 is shown rounded, as 43%, and going back does not abandon a running download.
        Assert.True(player.Sees("43%"));
        Assert.Throws<PlayerException>(() => player.Press("language_apply"));

        m_Bundles.Finish(succeeded: true);
        player.Settle();
        // A finished download alone changes nothing: the language switches only on the press that
        // follows.
        Assert.Equal(SystemLanguageId.English, TranslationManager.CurrentLanguage);
        player.Press("language_apply");
        player.WaitForCore();

        Assert.Equal(SystemLanguageId.Russian, TranslationManager.CurrentLanguage);
        Assert.Equal([m_Bundles.Font!], FontFace.Fallbacks);

        Choose(player, "English");
        player.WaitForCore();
        Assert.Empty(FontFace.Fallbacks);
    }

    [Theory]
    [InlineData("language_download_cancel")]
    [InlineData("close")]
    public void ACachedBundleWithoutTheFontAsksForADownloadThatCanBeDeclined(string button)
    {
        (m_Bundles.IsCached, m_Bundles.Font) = (true, null);
        using var player = new Player(m_Bundles.AddTo(new()));
        Choose(player, Russian);

        player.Press(button);

        AssertSelected(player, "English", other: Russian);
        // Once the cached bundle yields a font, the same choice takes effect without a download.
        m_Bundles.Font = FontFace.Packaged(FontWeight.Bold);
        player.Press(Russian);
        player.WaitForCore();
        Assert.Equal(SystemLanguageId.Russian, TranslationManager.CurrentLanguage);
    }

    [Fact]
    public void AFontThatNeverArrivesHoldsTheStartOnlyUntilTheTimeOut()
    {
        // The player must not wait for the core scene here, because the missing font is what holds
        // it back.
        using var player = new Player(
            m_Bundles.AddTo(new() { Host = new HeadlessHost(language: "ru"), WaitsForCore = false })
        );

        // One second before the limit the game is still held. It then has three seconds to load,
        // so at most two past the limit.
        player.Wait(AssetBundleConstants.AllTriesTimeout - 1);
        Assert.True(m_Bundles.IsDownloading && !player.IsCoreLoaded);
        player.WaitUntil(() => player.IsCoreLoaded, limitSeconds: 3);

        Assert.Equal("English", player.Get<LanguageInitializer>().ActiveLanguage);
    }

    /// <summary>
    /// A bad entry costs only its own button, while a list without languages turns the feature off.
    /// </summary>
    [Theory]
    [InlineData("""{ "available_languages": ["30", "Russian"] }""", true, "Can't add language button.")]
    [InlineData("{}", false, "feature is off")]
    public void ABadListOfLanguagesAndMissingFontsDoNotStopTheGame(string list, bool opens, string error)
    {
        using var player = new Player(
            new()
            {
                Tables = new() { [LanguageChangeController.ConfigKey] = list },
                Prepare = app => app.Assets.Remove(LanguageInitializer.FontsConfigKey),
            }
        );

        OpenWindow(player);

        Assert.Equal(opens, player.Sees(Russian));
        player.ExpectError(error);
        player.ExpectError(LanguageInitializer.FontsConfigKey);
    }

    private static void OpenWindow(Player player) => player.OpenSettings("settings_language");

    private static void Choose(Player player, string language)
    {
        OpenWindow(player);
        player.Press(language);
    }

    private static void AssertSelected(Player player, string selected, string other)
    {
        // The current language is switched on but not interactable, so it cannot be chosen again.
        Assert.True(player.Control(selected) is Toggle { IsOn: true, Interactable: false });
        Assert.True(player.Control(other) is Toggle { IsOn: false, Interactable: true });
    }

    private void Download(Player player)
    {
        player.Press("language_download");
        // Waits until the fake has a download under way, so that a later Report or Finish has one
        // to act on.
        player.WaitUntil(() => m_Bundles.IsDownloading);
    }
}
