/*
 * Keeps the ticket count, spends and adds tickets, and announces each change. OnPreInit loads the
 * save and the config, and OnIniting attaches the listeners if the feature is on. Every spend goes
 * through UseSkipIt and every gain through AddTickets, so that the save, the interface and the
 * sale popup stay in step.
 */
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.PlayerCommon;
using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Game.Platform.SkipTickets;

/// <summary>Owns the skip tickets, each of which is spent in place of a rewarded ad.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 130)]
public sealed partial class SkipItController : StagedController, ISkipItAvailability
{
    public const string ConfigKey = "SkipIt";

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly PlayerCommonController m_PlayerCommonController = null!;

    [Inject]
    private readonly IAnalyticsEventsSkipIt m_AnalyticsEventsSkipIt = null!;

    /// <summary>
    /// Starts as an empty config, whose FeatureEnabled is false, so a failed load leaves tickets
    /// switched off.
    /// </summary>
    private SkipItConfigDto m_Config = new();
    private SkipItData m_Data = null!;

    public bool IsEnabled => m_Config.FeatureEnabled;
    /// <summary>
    /// Saved tickets are kept while the feature is off, but they read as 0 and cannot be spent.
    /// </summary>
    public int Count => IsEnabled ? m_Data.Count : 0;

    /// <summary>
    /// With 3 tickets held, a module that is on gets 3, and one that is off or not listed gets -1.
    /// </summary>
    public int CheckSkipItStatus(string key) =>
        IsEnabled && m_Config.ModulesEnabled.GetValueOrDefault(key) ? Count : -1;

    public void BuySkipIt(int count) => AddTickets(SkipItType.Paid, count);

    /// <summary>
    /// Even a grant of 0 uses up the one-time free grant, because SkipItData clears its flag on
    /// adding free tickets.
    /// </summary>
    public void GetFreeSkipIt(int amount) => AddTickets(SkipItType.Free, amount);

    public void ResetSkipIts()
    {
        // Not a spend: nothing is sent to analytics and the sale popup is not tried.
        m_Data.ResetSkipIts();
        UpdateInterface();
    }

    // Features that start before this one already ask for the count.
    protected override void OnPreInit()
    {
        m_Data = m_DataManager.GetData<SkipItData>();
        if (m_ConfigLoader.LoadConfig<SkipItConfigDto>(ConfigKey) is { } config)
            m_Config = config;
        else
            Log.Error("[SkipItController] config not loaded");
        // WireBuyPopup does nothing until this has run, so the shop must fill the popup later than
        // this step.
        DeclareBuyPopup();
    }

    protected override void OnIniting()
    {
        if (!IsEnabled)
            return;
        this.Listen<UseSkipItSignal>(() => UseSkipIt());
        this.Listen<UpdateSkipItButtonSignal, UpdateSkipItButtonConfig>(request =>
            request.Button.UpdateView(CountFor(request.FeatureKey), withActionCallback: true)
        );
        this.Listen<UpdateSkipItCountViewSignal, SkipItCounterView>(view => view.SetValue(Count));
        this.Listen<RewardAdsShowSignal>(OnRewardedAd);
        SetUpConfirmation();
        SetUpFreeGrant();
        // Comes last so that views already on screen pick up the count once the button listener
        // above can answer them.
        UpdateInterface();
    }

    private int CountFor(string? moduleKey) => moduleKey is null ? Count : CheckSkipItStatus(moduleKey);

    private void AddTickets(SkipItType type, int count)
    {
        // Tickets are about to be held, so a pending offer timer is no longer needed; spending the
        // last ticket tries the offer again.
        StopPopupTimer();
        m_Data.AddSkipIt(type, count);
        UpdateInterface();
    }

    private bool UseSkipIt()
    {
        if (Count <= 0)
            return false;
        SkipItType spent = m_Data.ReduceSkipItCount();
        m_PlayerCommonController.IncreaseSkipItUsedCount();
        // Count is read after the reduction, so analytics gets the tickets left: spending one of 3
        // reports 2.
        m_AnalyticsEventsSkipIt.SendSkipItUsed(spent, Count);
        UpdateInterface();
        if (Count == 0)
        {
            // Puts the show date at the current time, so the call below finds no cooldown left and
            // waits only for a free screen. Without it, a cooldown from an earlier offer would
            // still hold the popup back.
            m_Data.ResetSkipItPopupConfig();
            TryToShowSkipItPopup();
        }
        return true;
    }

    private void UpdateInterface() => EventManager.Trigger<SkipItValueChangeSignal, int>(Count);
}
