/*
 * Runs a change of language from the tap on a toggle to the scene reload. The tap calls
 * TryChangeLanguage, which applies the language through LanguageInitializer when it needs no extra
 * font or its cached font loads, and otherwise offers a download. StartFontAssetDownload then
 * fills the loading popup, whose button applies the language once the font is in place. OnPreInit
 * requests the assets and OnIniting declares the windows, so whatever opens a window needs a
 * successful OnIniting first.
 */
using Brightmill.Game.Ui.Language.Views;

namespace Brightmill.Game.Ui.Language;

/// <summary>The language window, and the download of a font that the chosen language needs.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 200)]
public sealed class LanguageChangeController : StagedController
{
    public const string WindowKey = "LanguageChangeWindow";
    public const string ConfigKey = "AvailableLanguagesJson";
    public const string ErrorPopupKey = "ErrorPopup";
    public const string LoadExtraContentPopupKey = "LoadExtraContentPopup";
    public const string LoadingProgressPopupKey = "LoadingPopup";

    /// <summary>
    /// How long the loading popup stands at zero before the font load starts.
    /// </summary>
    private const double DownloadDelaySeconds = 1;

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    [Inject]
    private readonly SceneController m_SceneController = null!;

    [Inject]
    private readonly LanguageInitializer m_LanguageInitializer = null!;

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    /// <summary>
    /// The windows are null until OnIniting has read the config, and stay so when it finds no list
    /// of names.
    /// </summary>
    private ManagedWindow<LanguageChangeView> m_Window = null!;
    private ManagedWindow<ErrorPopup> m_ErrorPopup = null!;
    private ManagedWindow<LoadExtraLanguagePopup> m_DownloadPopup = null!;
    private ManagedWindow<LoadingPopup> m_LoadingPopup = null!;

    /// <summary>
    /// Compared as exact text with the names from the config, so a language shows as chosen only if
    /// both are spelled alike, letter case included.
    /// </summary>
    private static string CurrentLanguageName => $"{TranslationManager.CurrentLanguage}";

    public void OpenView() => m_Window.Open();

    /// <summary>Views take their texts when they are built, so only a reload shows the language everywhere.</summary>
    public void SetLanguage(string languageKey, bool reloadScene)
    {
        // Applying comes first because it writes the name into SelectedLanguageData, which has to
        // be up to date before the save and the reload below.
        m_LanguageInitializer.SetLanguage(languageKey);
        if (!reloadScene)
            return;
        m_WindowsManager.CloseAllImmediate();
        m_DataManager.SaveByExit();
        m_SceneController.LoadScene(SceneController.CoreSceneName);
    }

    /// <param name="updateInterfaceCallback">Runs just before the language is applied or the download is offered.</param>
    public async Task TryChangeLanguage(string languageToSet, Action? updateInterfaceCallback = null)
    {
        Result<ServerLanguageDto> font = m_LanguageInitializer.GetServerLanguage(languageToSet);
        // A language without an entry in the fonts config is ready at once. For the others the
        // cache is checked before loading, since LoadFontAssetAsync would otherwise start a
        // download that the player has not agreed to. A cached font that fails to load also ends
        // in the download offer.
        bool isReady =
            !font.IsExist
            || (
                m_LanguageInitializer.IsFontCachedAndHashMatches(languageToSet)
                && await m_LanguageInitializer.LoadFontAssetAsync(font.Object)
            );
        updateInterfaceCallback?.Invoke();
        if (isReady)
            SetLanguage(languageToSet, reloadScene: true);
        else
            ShowDownloadPopup(languageToSet);
    }

    public void ShowDownloadPopup(string languageToSet)
    {
        m_DownloadPopup.View.Init(() => StartFontAssetDownload(languageToSet).Forget(), OnDownloadCancelled);
        m_DownloadPopup.Open();
    }

    public void ShowErrorPopup() => m_ErrorPopup.Open();

    /// <summary>
    /// The tap has already moved the selection to the new toggle, so a refusal moves it back to the
    /// language still in force.
    /// </summary>
    public void OnDownloadCancelled() => m_Window.View.SwitchToLanguage(CurrentLanguageName);

    public async Task StartFontAssetDownload(string languageName)
    {
        if (!Application.Current.Host.Device.IsNetworkReachable)
        {
            ShowErrorPopup();
            return;
        }
        // A double click on the confirm button starts one download.
        if (m_LoadingPopup.IsOpen)
            return;
        LoadingPopup popup = m_LoadingPopup.View;
        popup.Init(() => SetLanguage(languageName, reloadScene: true), closeOnConfirm: true);
        // Disabled before the popup opens, so that the language cannot be applied until its font
        // has loaded.
        popup.SetButtonInteractable(false);
        popup.SetProgress(0);
        m_LoadingPopup.Open();

        // TryChangeLanguage offers a download only for a language that has an entry, so Object is
        // set on that path. Any other caller has to make sure of this itself.
        ServerLanguageDto font = m_LanguageInitializer.GetServerLanguage(languageName).Object;
        await FrameTask.Delay(DownloadDelaySeconds, Lifetime);
        // False when the load times out or the bundle lacks the named font; the button then stays
        // disabled.
        if (await m_LanguageInitializer.LoadFontAssetAsync(font, popup.SetProgress))
        {
            // A bundle that is already at hand reports no progress.
            popup.SetProgress(1);
            popup.SetButtonInteractable(true);
            return;
        }
        ShowErrorPopup();
        m_LoadingPopup.Close();
    }

    protected override void OnPreInit()
    {
        m_AssetLoader.RequestToLoadAddressableAsset<ViewTemplate>(WindowKey);
        m_AssetLoader.RequestToLoadAddressableAsset<TextAsset>(ConfigKey);
    }

    protected override void OnIniting()
    {
        // Without a list no window is declared and the signal is not listened to, so a request to
        // open the window goes unanswered here. An empty list passes and gives a window without
        // toggles.
        if (
            m_ConfigLoader.LoadLocalConfig<LanguageChangeDto>(ConfigKey).Object?.AvailableLanguages
            is not { } names
        )
        {
            Log.Error("error with LanguageChange config. feature is off");
            return;
        }
        List<string> languages = [];
        foreach (string name in names)
        {
            // A bad name costs only its own row. If the second of three names is no language, the
            // first and third are listed in that order and one error is logged.
            if (SystemLanguage.TryParse(name, out _))
                languages.Add(name);
            else
                Log.Error("Error with LanguageChange key. Can't add language button.");
        }
        // The list is built as the window is first shown, which few players do in a session.
        m_Window = this.DeclareWindow<LanguageChangeView>(
                WindowKey,
                window => window.SetRemainVisibleWhenOverlaid(true)
            )
            .Wiring(view =>
            {
                foreach (string name in languages)
                    AddToggle(view, name);
            });
        m_ErrorPopup = DeclarePopup<ErrorPopup>(ErrorPopupKey);
        m_DownloadPopup = DeclarePopup<LoadExtraLanguagePopup>(LoadExtraContentPopupKey);
        m_LoadingPopup = DeclarePopup<LoadingPopup>(LoadingProgressPopupKey);
        this.Listen<OpenLanguageChangeSignal>(OpenView);
    }

    private ManagedWindow<TView> DeclarePopup<TView>(string key)
        where TView : Dialog => this.DeclareWindow<TView>(key, window => window.SetPopIsAllowed(false));

    private void AddToggle(LanguageChangeView view, string name)
    {
        // The result can be ignored because OnIniting kept only names that parse.
        SystemLanguage.TryParse(name, out SystemLanguageId language);
        var toggle = new LanguageChangeToggle(language);
        view.RegisterToggle(name, toggle);
        // Must come before Init. Turning the toggle on raises ValueChanged, which does nothing
        // while there is no action; with the action set, building the list would start a change to
        // the current language and reload the scene.
        toggle.SetToggleStatus(name == CurrentLanguageName);
        toggle.Init(LocalizeStub.Localize(name), () => TryChangeLanguage(name).Forget());
    }
}
