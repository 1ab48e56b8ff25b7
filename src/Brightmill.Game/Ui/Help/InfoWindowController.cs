/*
 * Loads the help pages once at init, then opens them on two signals. ShowInfoWindowSignal opens a
 * page each time; ShowInfoWindowFirstTimeSignal first asks the saved InfoWindowData whether the
 * key was shown, and marks it after opening. Both end in OnInfoButtonClick, which finds the page,
 * translates its texts and hands them to the one shared window. A first-time request also leaves
 * its config behind, so that closing the window can run its callback.
 */
using Brightmill.Game.Ui.Help.Views;

namespace Brightmill.Game.Ui.Help;

/// <summary>
/// Opens help pages by key. They come from the table "InfoWindowConfig" and from every table in a folder of that
/// name, so a feature adds its page as content/config/(area)/InfoWindowConfig/(page).json.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 129)]
public sealed class InfoWindowController : StagedController
{
    public const string ConfigKey = "InfoWindowConfig";
    public const string WindowKey = "InfoWindow";
    public const string IconFolder = "Icons/InfoWindowIcons/";

    private static readonly Color s_DefaultArrowColor = Color.Parse("#B8FF81B8");

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IBalanceReader m_BalanceReader = null!;

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    /// <summary>
    /// Null when the save node did not load; pages then open on request only.
    /// </summary>
    private InfoWindowData? m_Data;
    private ManagedWindow<InfoWindowView> m_Window = null!;
    /// <summary>
    /// Set by a first-time showing and cleared on close, so its callback runs once.
    /// </summary>
    private InfoWindowConfig? m_LastOpenedConfig;

    public IReadOnlyList<InfoDto> Pages { get; private set; } = [];

    public void OnInfoButtonClick(string key)
    {
        // The first match wins, so for a duplicate key the main table beats the folder's tables.
        // An unknown key opens nothing.
        if (Pages.FirstOrDefault(candidate => candidate.Key == key) is not { } page)
            return;
        m_Window.View.Show(LocalizeStub.Localize(page.Title), GetInfoItems(page));
        m_Window.Open();
    }

    public void OnWindowOpened(InfoWindowConfig config)
    {
        // Without any pages the one showing of this key would be used up on nothing.
        if (Pages.Count == 0 || !NeedToTrigger(config.Key))
            return;
        OnInfoButtonClick(config.Key);
        m_Data?.MarkAsShown(config.Key);
        m_LastOpenedConfig = config;
    }

    /// <summary>
    /// Comparing with false makes a missing m_Data answer false, not true.
    /// </summary>
    public bool NeedToTrigger(string key) => m_Data?.HasBeenShown(key) == false;

    protected override void OnPreInit() => m_AssetLoader.RequestToLoadAddressableAsset<TextAsset>(ConfigKey);

    protected override void OnIniting()
    {
        m_Data = m_DataManager.GetData(nameof(InfoWindowData)).Object as InfoWindowData;
        if (m_Data is null)
            Log.Error($"{nameof(InfoWindowData)} is not loaded; no help page opens by itself.");
        Pages = [.. TableKeys().SelectMany(ReadPages)];
        m_Window = this.DeclareWindow<InfoWindowView>(
            WindowKey,
            window =>
                window
                    .OnClosed(OnWindowClosed)
                    .SetWindowBackgroundColor("#000000F7")
                    .SetAlwaysUpdateBackground(true)
        );
        this.Listen<ShowInfoWindowSignal, string>(OnInfoButtonClick);
        this.Listen<ShowInfoWindowFirstTimeSignal, InfoWindowConfig>(OnWindowOpened);
    }

    private void OnWindowClosed()
    {
        Action? action = m_LastOpenedConfig?.OnClosedAction;
        // Cleared before the callback runs, since the callback may ask for another first-time
        // page, whose config would otherwise be wiped here.
        m_LastOpenedConfig = null;
        action?.Invoke();
    }

    private InfoDto[] ReadPages(string tableKey)
    {
        if (m_AssetLoader.LoadSync<TextAsset>(tableKey).Object is not { } table)
        {
            Log.Error("No such help table");
            return [];
        }
        InfoDto[]? pages = m_BalanceReader.Deserialize<InfosDto>(table.Text).Object?.Infos;
        m_AssetLoader.UnloadAsset(tableKey);
        // A table that is missing or does not parse is logged and adds no pages, so the other
        // tables still load.
        if (pages is null)
            Log.Error("Could not parse the help table");
        return pages ?? [];
    }

    /// <summary>
    /// The slash keeps out keys that merely begin with the same word. Ordinal sorting makes the
    /// page order independent of how the assets are listed, and the main table is put in front
    /// after the sort.
    /// </summary>
    private static IEnumerable<string> TableKeys() =>
        Application
            .Current.Assets.Keys.Where(key => key.StartsWith(ConfigKey + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Prepend(ConfigKey);

    private static List<InfoItem> GetInfoItems(InfoDto page) =>
        [
            .. page.Items.Select(item => new InfoItem(
                LocalizeStub.Localize(item.TextKey),
                GetIcon(item.IconKey),
                GetColor(page.ArrowColor)
            )),
        ];

    /// <summary>
    /// A colour that does not parse falls back to the default arrow colour.
    /// </summary>
    private static Color GetColor(string? html) =>
        Color.TryParse(html, out Color color) ? color : s_DefaultArrowColor;

    private static Sprite? GetIcon(string iconKey) =>
        Application.Current.Assets.Load<Sprite>(IconFolder + iconKey);
}
