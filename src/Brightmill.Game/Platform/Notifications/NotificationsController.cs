/*
 * Ties the reminders to the life of the game. OnPreInit requests the config asset, OnIniting reads
 * it, sets up the data controller, the configurator and the sender, and OnPostInit asks for
 * permission if it is missing. From then on focus drives the work: its loss plans, sends and saves
 * the pushes, its return reloads the saved plan and cancels what is scheduled. If the config
 * cannot be read, OnIniting ends before it creates the sender or listens for focus.
 */
using Brightmill.Game.Platform.Notifications.Sending;
using static Brightmill.Game.Platform.Notifications.NotificationsEnvironment;

namespace Brightmill.Game.Platform.Notifications;

/// <summary>Schedules the reminders when the game loses focus, and cancels them when it is back.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(StartSceneInitPhase), InitOrder), IgnoreOtherStages]
public sealed class NotificationsController : StagedController
{
    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IBalanceReader m_BalanceReader = null!;

    [Inject]
    private readonly NotificationsConfigurator m_Configurator = null!;

    private NotificationsDataController m_DataController = null!;

    // Null while the feature is off.
    private INotificationSender? m_Sender;

    /// <summary>
    /// Also false without a sender, which is why the focus handlers may use m_Sender after this
    /// check without a null test.
    /// </summary>
    public bool IsNotificationsAccepted()
    {
        bool isAccepted = m_Sender?.IsNotificationsAccepted() ?? false;
        Log.Debug(
            $"[NotificationsController] In method IsNotificationsAccepted, send notifications granted {isAccepted}."
        );
        return isAccepted;
    }

    public void TryOpenNotificationAcceptWindow()
    {
        if (m_Sender is not null && !IsNotificationsAccepted())
            new AndroidNotificationRequestWindow(NotificationService.Platform).Show();
    }

    /// <summary>
    /// Requested a step ahead, because ReadConfig refuses an asset that is not loaded by the time
    /// OnIniting runs.
    /// </summary>
    protected override void OnPreInit() =>
        m_AssetLoader.RequestToLoadAddressableAsset<TextAsset>(NotificationsConfigKey);

    protected override void OnIniting()
    {
        if (ReadConfig() is not { } config)
            return;
        KeepAcrossScenes();
        m_DataController = new NotificationsDataController(m_DataManager, config);
        m_DataController.PreparePushDictionary();
        m_Configurator.Configure(config, m_DataController);

        m_Sender = new AndroidNotificationSender(NotificationService.Platform);
        if (!m_Sender.Initialize())
            Log.Error(
                "[NotificationsController] In method InitNotifications, NotificationSender is not initialization."
            );
        else if (IsNotificationsAccepted())
            m_Sender.CancelAllNotifications();

        this.Listen<GetFocusSignal>(OnGetFocus);
        this.Listen<LostFocusSignal>(OnLostFocus);
        // A new scene announces its own upgrades: the old ones may be wiped, replaced or in another language.
        Application.Current.Scenes.Unloading += m_Configurator.ForgetUpgrades;
    }

    protected override void OnPostInit() => TryOpenNotificationAcceptWindow();

    private NotificationsDto? ReadConfig()
    {
        if (!m_AssetLoader.IsAssetLoad(NotificationsConfigKey))
            return Refuse("NotificationsConfig not loaded");
        // The data controller reads and rewrites this node, so the feature stays off without it.
        if (m_DataManager.GetData(nameof(NotificationsData)).Object is not NotificationsData)
            return Refuse("NotificationsData not loaded");
        string text = m_AssetLoader.LoadSync<TextAsset>(NotificationsConfigKey).Object.Text;
        if (m_BalanceReader.Deserialize<NotificationsDto>(text).Object is not { } config)
            return Refuse("NotificationsConfig not serialized");
        m_AssetLoader.UnloadAsset(NotificationsConfigKey);
        return config;

        static NotificationsDto? Refuse(string reason)
        {
            Log.Error(reason);
            return null;
        }
    }

    private void OnGetFocus()
    {
        if (!IsNotificationsAccepted())
            return;
        // Keeps only what was shown while the player was away. With plans wanted and planned for
        // 1000 and 5000, a cooldown of 3600 and a return at 2000, the first stays and still delays
        // later pushes; the second is forgotten here and cancelled below.
        m_DataController.PreparePushDictionary();
        m_Sender!.CancelAllNotifications();
    }

    private void OnLostFocus()
    {
        if (!IsNotificationsAccepted())
            return;
        // The whole schedule is built anew, so an earlier one must not remain beside it.
        m_Sender!.CancelAllNotifications();
        List<PushInfo> pushes = m_Configurator.RescheduleWithCooldown();
        if (pushes.Count == 0)
            Log.Debug("[NotificationsController] In method SetupNotifications, push is null or empty.");
        foreach (PushInfo push in pushes.SelectMany(Showings))
            m_Sender.SendNotification(push);
        // Comes after the planning, since RescheduleWithCooldown is what fills the data controller
        // with the plans saved here.
        m_DataController.OnLostFocus();
    }

    private static IEnumerable<PushInfo> Showings(PushInfo push)
    {
        // Counts of 0 and 1 both mean a single showing.
        if (push.CountRepeats < 2)
            return [push];
        if (push.RepeatInterval is { } interval)
        {
            // Three showings a day (86400) apart, planned from 1000, fall at 1000, 87400 and
            // 173800. Each is a copy, so the push itself keeps its time; only the first time has
            // come from SchedulePush.
            return Enumerable
                .Range(0, push.CountRepeats)
                .Select(i =>
                    push with
                    {
                        PlannedDateUnix = push.PlannedDateUnix + i * (long)interval.TotalSeconds,
                    }
                );
        }
        Log.Error(
            "[NotificationsController] In method SetupNotifications, count repeats more then 1 but interval is null."
        );
        return [];
    }
}
