using Brightmill.Game.Framework.Canvases;
using Brightmill.Game.Persistence.Bundles;

namespace Brightmill.Game.Ui.Language;

/// <summary>Decides the language at each scene's start and applies it, with its font if it needs one.</summary>
[SceneBean]
[Stage(typeof(StartSceneInitPhase), 0)]
[Stage(typeof(CoreSceneInitPhase), 28)]
public sealed class LanguageInitializer : StagedController
{
    public const string FontsConfigKey = "ServerLanguagesConfig";

    private const SystemLanguageId DefaultLanguage = SystemLanguageId.English;

    [Inject]
    private readonly PopupCanvas m_PopupCanvas = null!;

    [Inject]
    private readonly MainCanvas m_MainCanvas = null!;

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    private ServerLanguagesDto? m_FontsDto;
    private FontLocalizationManager m_FontLocalizationManager = new(null);

    public static IReadOnlyList<string> AvailableLanguages =>
        TranslationManager.AvailableLanguages.ConvertAll(language => $"{language}");

    public bool IsLanguageLoaded { get; private set; }
    public string ActiveLanguage => m_DataManager.GetData<SelectedLanguageData>().ActiveLanguage;

    /// <summary>
    /// Call before building a scene's views, which take their texts once: a save restored from the cloud may
    /// be in another language than the one in force.
    /// </summary>
    public static void AdoptSavedLanguage()
    {
        string saved = ApplicationContext
            .Current.GetBean<IDataManager>()
            .GetData<SelectedLanguageData>()
            .ActiveLanguage;
        SystemLanguageId language = Parse(Choose(saved));
        if (language != TranslationManager.CurrentLanguage)
            TranslationManager.SetLanguage(language, autoSave: false);
    }

    /// <summary>A name that is no language counts as English.</summary>
    public void SetLanguage(string languageKey)
    {
        SystemLanguageId language = Parse(languageKey);
        m_DataManager.GetData<SelectedLanguageData>().ActiveLanguage = $"{language}";
        bool isChange = language != TranslationManager.CurrentLanguage;
        TranslationManager.SetLanguage(language, autoSave: true);
        if (isChange)
            RefreshCanvases();
        IsLanguageLoaded = true;
    }

    /// <summary>The entry of a language that needs a font of its own.</summary>
    public Result<ServerLanguageDto> GetServerLanguage(string languageName)
    {
        ServerLanguageDto? entry = m_FontsDto?.Languages?.FirstOrDefault(dto =>
            dto?.LanguageName == languageName
        );
        return new Result<ServerLanguageDto>(entry, entry is not null);
    }

    public bool IsFontCachedAndHashMatches(string languageName) =>
        m_FontLocalizationManager.IsFontCachedAndHashMatches(languageName);

    public Task<bool> LoadFontAssetAsync(ServerLanguageDto dto, Action<float>? onProgress = null) =>
        m_FontLocalizationManager.LoadFontAssetAsync(dto, onProgress);

    protected override void OnIniting() => SetUp().Forget();

    protected override void OnDestroyed() => m_FontLocalizationManager.Dispose();

    private static string Choose(string saved) =>
        Array.Find([saved, $"{TranslationManager.CurrentLanguage}"], AvailableLanguages.Contains)
        ?? $"{DefaultLanguage}";

    private static SystemLanguageId Parse(string name) =>
        SystemLanguage.TryParse(name, out SystemLanguageId language) ? language : DefaultLanguage;

    // Whatever takes its text when it is enabled takes the new one. It also ends the views' routines.
    private void RefreshCanvases()
    {
        m_PopupCanvas.SetActive(false);
        m_MainCanvas.SetActive(false);
        m_PopupCanvas.SetActive(true);
        m_MainCanvas.SetActive(true);
    }

    private async Task SetUp()
    {
        m_FontsDto = m_ConfigLoader.LoadConfig<ServerLanguagesDto>(FontsConfigKey);
        m_FontLocalizationManager = new(Application.Current.Scenes.Persistent.Find<IAssetBundleController>());
        FontLocalizationManager.ClearFontAssetList();

        string name = Choose(ActiveLanguage);
        // A slow file host holds the loading screen no longer than one file's tries, whatever comes before them.
        if (
            GetServerLanguage(name) is { IsExist: true } entry
            && !await m_FontLocalizationManager.LoadFontAssetAsync(
                entry.Object,
                mostSeconds: AssetBundleConstants.AllTriesTimeout
            )
        )
            name = $"{DefaultLanguage}";
        SetLanguage(name);
    }
}
