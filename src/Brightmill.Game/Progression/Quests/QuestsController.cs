/*
 * Runs a list of starter tasks whose progress is saved by task id, and grants free tickets when
 * the player claims them. OnIniting decides whether the quests run at all, then pairs each quest
 * of the table with a saved record and a tracker. A tracker that completes calls OnTaskComplete,
 * which updates the row, shows a banner and checks whether all is done. The window is filled only
 * when first shown, so Fill catches up with earlier progress, and its claim button leads to Claim.
 */
using Brightmill.Game.Platform.PlayerCommon;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Progression.Quests.Views;
using Brightmill.Game.Ui.Banners;

namespace Brightmill.Game.Progression.Quests;

/// <summary>Announces a claim of the starter quests' reward.</summary>
public sealed class QuestsRewardClaimedSignal : ISignal;

/// <summary>Starter tasks for a new player, and free tickets once all are done.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 120)]
public sealed class QuestsController(HubButton? questsButton) : StagedController
{
    public const string QuestConfigKey = "QuestConfig";
    public const string QuestQuantityKey = "tutor/quantity";

    /// <summary>
    /// Also serves as the list of known tasks: IsRunning turns the quests off if the table names an
    /// id that is not here, so a new task needs an entry. Each call makes a fresh tracker, as a
    /// tracker holds the state of one quest.
    /// </summary>
    private static readonly Dictionary<string, Func<IQuestController>> s_Trackers = new()
    {
        [QuestsConstants.UpgradeClicker] = () => new ClickerQuestController(),
        [QuestsConstants.BuyBusiness] = () => new BusinessQuestController(),
        [QuestsConstants.BuyStock] = () => new StockQuestController(),
        [QuestsConstants.BuyCrypto] = () => new CryptoQuestController(),
        [QuestsConstants.BuyCar] = () => new CarQuestController(),
    };

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly PlayerCommonController m_PlayerCommonController = null!;

    [Inject]
    private readonly SkipItController m_SkipItController = null!;

    private readonly Dictionary<QuestDto, IQuestController> m_QuestControllersMap = [];
    /// <summary>
    /// Empty until Fill has run, so a task completed before that finds no row and is drawn as
    /// complete by Fill.
    /// </summary>
    private readonly Dictionary<QuestDto, TaskView> m_Rows = [];
    private QuestsDto? m_Config;
    private QuestsData? m_Data;
    private ManagedWindow<QuestView>? m_QuestView;

    public bool IsNewUser => m_Data?.IsNewUser ?? false;
    public bool IsRewardReceived => m_Data?.IsRewardReceived ?? false;

    protected override void OnIniting()
    {
        m_Config = m_ConfigLoader.LoadConfig<QuestsDto>(QuestConfigKey);
        if (m_Config is null)
            Log.Error("[QuestsController] Quests json not loaded");
        else
            m_Data = m_DataManager.GetData<QuestsData>();
        // Decided only while the data is new; later starts keep the saved answer, even though they
        // are no longer the first launch.
        if (m_Data is { IsNewData: true })
            m_Data.IsNewUser = m_PlayerCommonController.IsFirstLaunch;
        // On this way out m_QuestView stays null and no tracker is made, so OpenWindow has nothing
        // to do.
        if (!IsRunning())
        {
            questsButton?.SetActive(false);
            return;
        }
        questsButton?.OnClick(OpenWindow);
        // The list is built as the window is first shown, with the tasks done by then.
        m_QuestView = this.DeclareWindow<QuestView>(QuestView.Key).Wiring(Fill);
        foreach (QuestDto quest in m_Config!.Quests)
        {
            // A quest with no saved record gets an empty one, stored in the map in the same
            // expression, so Fill and the counts can rely on finding it.
            QuestData record = m_Data!.QuestsMap.TryGetValue(quest.Id, out QuestData? saved)
                ? saved
                : m_Data.QuestsMap[quest.Id] = new QuestData();
            IQuestController tracker = s_Trackers[quest.Id]();
            tracker.Init(quest, record, OnTaskComplete);
            m_QuestControllersMap[quest] = tracker;
        }
        // Opens the window at the start when all tasks are done but the reward is still unclaimed.
        if (CheckState())
            OpenWindow();
    }

    private void Fill(QuestView view)
    {
        view.Init(Claim, m_Config!.Reward.Value);
        Color completed = Color.Parse(QuestView.CompleteColorHex);
        foreach (QuestDto quest in m_Config.Quests)
        {
            TaskView row = view.CreateTaskView(quest);
            row.Init(LocalizeStub.Localize(quest.Description), completed);
            if (m_Data!.QuestsMap[quest.Id].IsCompleted)
                row.CompleteTask();
            m_Rows[quest] = row;
        }
        if (IsAllDone)
            view.ChangeState();
    }

    protected override void OnDestroyed()
    {
        // Ends the subscriptions of quests still open; for completed ones this is a second
        // Dispose.
        foreach (IQuestController tracker in m_QuestControllersMap.Values)
            tracker.Dispose();
        base.OnDestroyed();
    }

    private bool IsRunning()
    {
        // The patterns also fail on null, so a missing table or missing data keeps the quests off,
        // as do a player who is not new and a reward already received.
        if (m_Config is not { IsActive: true } || m_Data is not { IsNewUser: true, IsRewardReceived: false })
            return false;
        if (m_SkipItController.IsProgressFreeSkipIt)
            return false;
        // A table naming a task that does not exist would leave the list half built.
        if (m_Config.Quests.FirstOrDefault(quest => !s_Trackers.ContainsKey(quest.Id)) is { } unknown)
        {
            Log.Error(
                $"[QuestsController] Unknown task \"{unknown.Id}\" in {QuestConfigKey}; the quests stay off"
            );
            return false;
        }
        return true;
    }

    /// <summary>
    /// Judged by the saved records, not by the rows on screen. An empty map counts as done, since
    /// All is true of no elements.
    /// </summary>
    private bool IsAllDone => m_Data!.QuestsMap.Values.All(quest => quest.IsCompleted);

    /// <summary>
    /// More than a test: when all is done it also switches the window, if one has been made, to its
    /// finished state and lights the button's badge. Fill does the former for a window made later.
    /// </summary>
    private bool CheckState()
    {
        bool isDone = IsAllDone;
        if (isDone)
        {
            m_QuestView!.ViewIfMade?.ChangeState();
            questsButton?.Badge.SetActiveNewAlert(true);
        }
        return isDone;
    }

    private void OnTaskComplete(QuestDto quest)
    {
        m_Rows.GetValueOrDefault(quest)?.CompleteTask();
        // The tracker has already marked this quest, so it is included: the third of five tasks
        // gives 3 and 5.
        int done = m_Data!.QuestsMap.Values.Count(record => record.IsCompleted);
        var banner = new PushPopupInfoBuilder(PushPopupTypes.Task, LocalizeStub.Localize(quest.Description))
            .WithHeader(LocalizeStub.Localize(QuestQuantityKey, done, m_Data.QuestsMap.Count))
            .WithClickAction(OpenWindow)
            .WithForceHide();
        // After the last task the window opens when the banner hides, not only when it is clicked.
        if (CheckState())
            banner.WithHideAction(OpenWindow);
        EventManager.Trigger<ShowPushPopupSignal, PushPopupInfo>(banner.Build());
    }

    // A banner can come late, after the claim: by then there is nothing to open.
    private void OpenWindow()
    {
        if (m_Data is not { IsRewardReceived: false } || m_QuestView is null)
            return;
        m_QuestView.Open();
        EventManager.Trigger<ForceHidePushPopup>();
    }

    private void Claim()
    {
        // Once the reward is received a further call stops here, so the tickets are granted a
        // single time, and only with all tasks done.
        if (m_Data is not { IsRewardReceived: false } || !CheckState())
            return;
        m_SkipItController.GetFreeSkipIt(m_Config!.Reward.Value);
        m_Data.IsRewardReceived = true;
        questsButton?.SetActive(false);
        EventManager.Trigger<QuestsRewardClaimedSignal>();
        m_QuestView!.View.Close();
    }
}
