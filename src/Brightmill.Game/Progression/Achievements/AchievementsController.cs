/*
 * Handlers report rises by signal; this controller writes them into the save's Grades and then
 * runs CheckAlert, which refreshes the badges and sends banners. PushedGrades and AlertedGrades
 * trail behind Grades: the first catches up when a banner is sent, the second when the list
 * closes. At start-up the silent signals must be listened to before the handlers are built, and
 * the window is declared after that. Should the table or the save node be missing, no handlers are
 * built and the button is hidden.
 */
using Brightmill.Game.Progression.Achievements.Views;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Banners;
using Brightmill.Game.Ui.Toolkit;

namespace Brightmill.Game.Progression.Achievements;

/// <summary>
/// Keeps the grades of the achievements, counts the unseen ones on the profile and announces each new one. Without
/// its table or save node it logs that and stays off.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 300)]
public sealed class AchievementsController(AchievementButton achievementButton, SectionsToggles toggles)
    : StagedController
{
    public const string ConfigKey = "AchievementsConfig";
    public const string CompletedKey = "achiev/completed";
    public const string BannerColor = "#00FF85";

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IBalanceReader m_BalanceReader = null!;

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly AchievementsHandlersController m_HandlersController = null!;

    private readonly AvailableAlert m_Alert = toggles.ProfileAlert;
    private AchievementsDto? m_AchievementsDto;
    private AchievementsData? m_Data;
    /// <summary>
    /// Stays null when start-up is broken off, so it also serves as the sign that the feature is
    /// on; see IsRunning.
    /// </summary>
    private ManagedWindow<AchievementListView>? m_ListViewWrapper;

    public bool IsRunning => m_ListViewWrapper is not null;

    protected override void OnIniting()
    {
        // Handlers may report from their constructors, so these two must be in place before
        // InitHandlers or those rises would be lost.
        this.Listen<AchievementSilentUpgradedSignal, (int, int)>(OnSilentUpgrade);
        this.Listen<AchievementSilentOfflineUpgradedSignal, (int, int)>(OnSilentOfflineUpgrade);
        m_AchievementsDto = LoadConfig();
        m_Data = m_DataManager.GetData<AchievementsData>();
        if (m_Data is null)
            Log.Error("Achievements data is null");
        if (m_AchievementsDto is null || m_Data is null)
        {
            SwitchOff();
            return;
        }
        m_HandlersController.InitHandlers(m_Data, m_AchievementsDto);

        AchievementsDto table = m_AchievementsDto;
        AchievementsData data = m_Data;
        // The view receives methods rather than results, so it can ask for the present state
        // whenever it updates.
        m_ListViewWrapper = this.DeclareWindow<AchievementListView>(
                AchievementListView.Key,
                builder => builder.OnClosing(OnClosing)
            )
            .Wiring(view =>
            {
                view.Init(
                    table,
                    data,
                    m_HandlersController.GetCompletedAchievements,
                    m_HandlersController.GetHandler,
                    CheckAlertCount,
                    IconsOf
                );
                view.CloseClicked += () => EventManager.Trigger<CloseAchievementsListSignal>();
            });
        this.Listen<CloseAchievementsListSignal>(CloseListView);
        // Handlers report only new rises. This call also shows grades that an earlier session
        // saved but the player has not acknowledged.
        CheckAlert();
        this.Listen<OpenAchievementsListSignal>(OpenListView);
        this.Listen<AchievementUpgradedSignal, (int, int)>(OnUpgrade);
    }

    /// <summary>
    /// A banner's click leads here too, and banners can be sent while the handlers are still being
    /// built, before the window exists; hence the null check. The view is updated before it opens,
    /// since OnUpgrade skips a closed list.
    /// </summary>
    public void OpenListView()
    {
        if (m_ListViewWrapper is null)
            return;
        m_ListViewWrapper.View.UpdateView();
        m_ListViewWrapper.Open();
    }

    /// <summary>
    /// Closing may already have acknowledged through OnClosing. A second run changes nothing,
    /// because the acknowledged grades then equal the grades.
    /// </summary>
    public void CloseListView()
    {
        m_ListViewWrapper?.Close();
        Acknowledge();
    }

    /// <summary>
    /// Returns the ids whose grade is above the acknowledged one. With grade 2, an acknowledged 1
    /// or no entry counts as unseen, and an acknowledged 2 does not; grade 0 is left out even
    /// without an entry.
    /// </summary>
    public List<int> CheckAlertCount()
    {
        List<int> unseen = [];
        if (m_Data is null)
            return unseen;
        // A loop: the framework's sequences over these pairs would be compiled at start-up.
        foreach (KeyValuePair<int, int> grade in m_Data.Grades)
            if (
                grade.Value > 0
                && (!m_Data.AlertedGrades.TryGetValue(grade.Key, out int seen) || seen < grade.Value)
            )
                unseen.Add(grade.Key);
        return unseen;
    }

    public void CheckAlert()
    {
        List<int> unseen = CheckAlertCount();
        achievementButton.ToggleAlert(unseen.Count > 0);
        m_Alert.SetActive(unseen.Count > 0);
        m_Alert.SetCounter($"{unseen.Count}");
        m_Alert.SetCounterActive(unseen.Count > 0);
        CheckPush(unseen);
    }

    /// <summary>
    /// Sends one banner per id, however many grades were gained: going from an announced 1 to 3
    /// gives a single banner and records 3.
    /// </summary>
    public void CheckPush(List<int> ids)
    {
        foreach (int id in ids)
        {
            if (!NeedToPush(id))
                continue;
            var banner = new PushPopupInfoBuilder(PushPopupTypes.Task, LocalizeStub.Localize(CompletedKey))
                .WithHeader(LocalizeStub.Localize(m_AchievementsDto!.Achievements[id].Category))
                .WithCustomBodyTextColor(BannerColor)
                .WithClickAction(OpenListView)
                .WithForceHide()
                .Build();
            // Recorded before the signal goes out, so a check set off by a listener would not
            // announce the same grade again.
            m_Data!.PushedGrades[id] = m_Data.Grades[id];
            EventManager.Trigger<ShowPushPopupSignal, PushPopupInfo>(banner);
        }
    }

    /// <summary>
    /// The bound on the id also covers a missing table, whose count is taken as 0. CheckPush relies
    /// on this when it indexes the table and uses the data without null checks of its own.
    /// </summary>
    public bool NeedToPush(int id) =>
        m_Data is not null
        && id < (m_AchievementsDto?.Achievements.Count ?? 0)
        && (
            !m_Data.PushedGrades.TryGetValue(id, out int pushed)
            || pushed < m_Data.Grades.GetValueOrDefault(id)
        );

    public void SaveAlertedAchievements()
    {
        foreach ((int id, int grade) in m_Data?.Grades ?? [])
            if (grade > 0 && m_Data!.AlertedGrades.GetValueOrDefault(id) < grade)
                m_Data.AlertedGrades[id] = grade;
    }

    public void OnUpgrade((int Id, int Gained) report)
    {
        AddGrades(report);
        // A hidden list is brought up to date as it opens.
        if (m_ListViewWrapper is { IsOpen: true } list)
            list.View.UpdateView();
    }

    /// <summary>
    /// The report holds the new grade itself, not a gain, so it replaces a lower one. With a saved
    /// 1 and a report of 2 the result is 2; adding would give 3.
    /// </summary>
    public void OnSilentUpgrade((int Id, int Grade) report)
    {
        if (m_Data is null)
            return;
        if (m_Data.Grades.GetValueOrDefault(report.Id) < report.Grade)
            m_Data.Grades[report.Id] = report.Grade;
        CheckAlert();
    }

    public void OnSilentOfflineUpgrade((int Id, int Gained) report) => AddGrades(report);

    /// <summary>
    /// Adding is right only because each handler starts from the saved grade. One that starts at 1
    /// and climbs to 3 reports 2, and 1 + 2 gives 3 here as well.
    /// </summary>
    private void AddGrades((int Id, int Gained) report)
    {
        if (m_Data is null)
            return;
        m_Data.Grades[report.Id] = m_Data.Grades.GetValueOrDefault(report.Id) + report.Gained;
        CheckAlert();
    }

    // However the window closes: its button, the backdrop or the back key.
    private void OnClosing() => Acknowledge();

    /// <summary>
    /// Saving comes first, so that the check finds nothing unseen and clears the badges.
    /// </summary>
    private void Acknowledge()
    {
        SaveAlertedAchievements();
        CheckAlert();
    }

    private void SwitchOff()
    {
        achievementButton.SetActive(false);
        m_Alert.SetActive(false);
    }

    /// <summary>
    /// Returns null both for a missing asset and for a table that fails IsValid. That check
    /// guarantees that an entry's position equals its id, on which the lookup by id in CheckPush
    /// depends.
    /// </summary>
    private AchievementsDto? LoadConfig()
    {
        if (m_AssetLoader.LoadSync<TextAsset>(ConfigKey).Object is not { } asset)
        {
            Log.Error($"No such table: {ConfigKey}");
            return null;
        }
        AchievementsDto? config = m_BalanceReader.Deserialize<AchievementsDto>(asset.Text).Object;
        if (config is not { IsValid: true })
        {
            Log.Error($"Could not parse table: {ConfigKey}");
            return null;
        }
        return config;
    }

    // The medals are drawn up as the list first shows them.
    private Sprite?[] IconsOf(AchievementDto entry) =>
        entry.IconSprites.Length == entry.Icons.Length
            ? entry.IconSprites
            : entry.IconSprites = [.. entry.Icons.Select(key => m_AssetLoader.LoadSync<Sprite>(key).Object)];
}
