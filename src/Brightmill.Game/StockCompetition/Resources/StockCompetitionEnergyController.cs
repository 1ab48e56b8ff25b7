/*
 * Keeps the contest's energy balance and ties its two timers, the popups and the event signals to
 * it. OnIniting loads the config and the saved data, builds the timers and registers the listeners
 * last; while the feature is off, m_Data stays null and the handlers never get registered. Add,
 * Spend and SetValue write the balance and pass through OnChangeValue, which informs the views and
 * stops the countdown at the start value; the latter two then call OnSpendValue, which starts it
 * below that value. The restoration timer works on the same m_Data and reports back through Add
 * and the internal methods.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Notifications;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.StockCompetition.Config;
using Brightmill.Game.StockCompetition.Lifecycle;

namespace Brightmill.Game.StockCompetition.Resources;

/// <summary>
/// The energy that every trade of the contest costs. It comes back by a countdown while the game runs and by a
/// catch-up after time away, up to the start value; ads, the shop and rewards may add more.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), StockCompetitionInitOrder.First)]
public sealed class StockCompetitionEnergyController
    : StagedController,
        IResourceController,
        IStockCompetitionEnergyManager,
        IStockCompetitionEnergyNotificationScheduler,
        IStockCompetitionEnergyControllerCheat
{
    private const string Tag = "[StockCompetitionEnergyController]";
    /// <summary>
    /// StockCompetitionEnergyPopupView compares the timer text with this same word to hide its
    /// countdown, so the two must change together.
    /// </summary>
    private const string FullText = "MAX";

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly AdsController m_Ads = null!;

    [Inject]
    private readonly SkipItController m_SkipIt = null!;

    /// <summary>
    /// Optional, as is m_Status: without a scheduler no push is registered, and without a status
    /// SecondUpdate sends nothing.
    /// </summary>
    [Inject]
    private readonly IStockCompetitionNotificationsScheduler? m_Notifications = null;

    [Inject]
    private readonly IStockCompetitionStatus? m_Status = null;

    [Inject]
    private readonly List<IStockCompetitionEnergyPopups> m_Popups = [];

    private readonly ICurrencyCalculator m_Calculator = new CurrencyCalculator();

    // Null while the feature is off.
    private StockCompetitionEnergyData? m_Data;
    private StockCompetitionEnergyDto m_Config = null!;
    private StockCompetitionEnergyRestorationController m_Restoration = null!;
    private StockCompetitionAdsEnergyController m_AdsEnergy = null!;
    private Routine? m_SecondUpdate;
    /// <summary>
    /// The last offer sent. Records compare by value, so a first offer equal to this empty one is
    /// not sent either.
    /// </summary>
    private StockCompetitionAdsEnergyConfig m_LastAdsStatus = new(false, false, 0, 0);

    public bool IsInitialized => m_Data is not null;

    public long Value => m_Data?.Value ?? 0;

    /// <summary>
    /// Also true above the start value: with a start of 10 and 12 held, two spends leave the
    /// countdown off and the third, down to 9, starts it.
    /// </summary>
    public bool IsFull => Value >= m_Config.PlayerStartEnergy;

    public string GetCurrencyKey() => StockCompetitionConstants.EnergyKey;

    public bool HasAny() => Value > 0;

    /// <summary>
    /// The null test comes first because IsFull reads m_Config, which is set only together with
    /// m_Data.
    /// </summary>
    public bool AddOne() => m_Data is not null && !IsFull && Add(1);

    public bool SpendOne() => Spend(1);

    public int GetEnergyAdsWatchedCount() => m_Data?.AdsWatched ?? 0;

    /// <summary>The restoration countdown's text, or "MAX" while the energy is full.</summary>
    public string TimerText => m_Restoration?.IsRunning == true ? m_Restoration.TimerText : FullText;

    /// <summary>A sum too large to hold is cut to the largest that fits; a negative amount changes nothing.</summary>
    public bool Add(long value)
    {
        if (m_Data is null)
            return false;
        (long sum, CalculationErrors result) = m_Calculator.Add(m_Data.Value, value, long.MaxValue);
        if (result == CalculationErrors.Overflow)
            Log.Error($"{Tag} Overflow with add operation");
        // MaxValue takes the sum of the latest add; Spend and SetValue leave it as it was.
        m_Data.MaxValue = m_Data.Value = sum;
        OnChangeValue();
        return true;
    }

    public bool Spend(long value)
    {
        if (m_Data is null)
            return false;
        (long rest, CalculationErrors result) = m_Calculator.Subtract(m_Data.Value, value);
        if (result == CalculationErrors.Overflow)
            Log.Error($"{Tag} Overflow with Spend operation");
        // A refused spend leaves the balance alone and sends no signal, so false means that
        // nothing was paid.
        if (result != CalculationErrors.Success)
            return false;
        m_Data.Value = rest;
        OnChangeValue();
        OnSpendValue();
        return true;
    }

    public void ResetToDefault() => SetValue(m_Config.PlayerStartEnergy);

    public void ResetToZero() => SetValue(0);

    public void ResetEnergyAds()
    {
        if (m_Data is null)
            return;
        m_Data.AdsWatched = 0;
        UpdateAdsEnergyStatus();
    }

    /// <summary>
    /// Counts one cooldown from LastRestoreTime for each missing energy. With a start of 10, 4
    /// held, a cooldown of 300 and a last restore at 1000, the push falls at 1000 + 6 * 300 = 2800;
    /// with 6 held it is null, as 6 is more than half.
    /// </summary>
    public long? GetRestorationPush()
    {
        if (m_Data is null || !m_Restoration.IsRunning || Value > m_Config.PlayerStartEnergy / 2)
            return null;
        return m_Data.LastRestoreTime
            + (m_Config.PlayerStartEnergy - Value) * m_Config.EnergyRestorationCooldownInSeconds;
    }

    /// <summary>The ads offer of the moment.</summary>
    public StockCompetitionAdsEnergyConfig GetAdsEnergyConfig() =>
        new(m_Ads.IsRewardReady, m_AdsEnergy.AdsLeft > 0, m_AdsEnergy.NextAdEnergy, m_AdsEnergy.AdsLeft);

    /// <summary>Sends the ads offer when it differs from the last one sent.</summary>
    public void UpdateAdsEnergyStatus()
    {
        if (m_Data is null)
            return;
        StockCompetitionAdsEnergyConfig status = GetAdsEnergyConfig();
        if (status == m_LastAdsStatus)
            return;
        m_LastAdsStatus = status;
        EventManager.Trigger<ChangeStockCompetitionAdsEnergyStatusSignal, StockCompetitionAdsEnergyConfig>(
            status
        );
    }

    protected override void OnIniting()
    {
        StockCompetitionDto? config = m_ConfigLoader.LoadConfig<StockCompetitionDto>(
            StockCompetitionConstants.CoreConfigKey
        );
        // Leaving here keeps m_Data null and registers no listener, which is what turns the
        // feature off.
        if (config is not { IsEnabled: true, IsComplete: true })
            return;
        if (
            m_DataManager.GetData(nameof(StockCompetitionEnergyData)).Object
            is not StockCompetitionEnergyData data
        )
        {
            Log.Error($"{Tag} unexpected error: StockCompetitionEnergyData doesn't exists");
            return;
        }
        data.WasCreatedJustNow = false;
        (m_Data, m_Config) = (data, config.EnergyDto!);
        if (data.KeepWithin(m_Config.PlayerStartEnergy) is { } change)
            Log.Warning($"{Tag} {change}");

        m_Restoration = new(this, data, m_Config);
        m_AdsEnergy = new(this, data, m_Config);
        // Needs both timers, since it may stop the one and reads AdsLeft from the other.
        OnChangeValue();
        GetOfflineRestoration();
        m_AdsEnergy.TryStartTimer();
        StartSecondUpdate();
        // Stopping a countdown that never ran reports nothing, so a game that starts with full
        // energy gets its "MAX" text from this call.
        OnRestorationTimerComplete();
        m_Notifications?.SetStockCompetitionEnergyNotificationScheduler(this);

        this.Listen<GetFocusSignal>(OnGetFocus);
        this.Listen<LostFocusSignal>(OnLostFocus);
        this.Listen<StockCompetitionStartedSignal>(OnChangeValue);
        this.Listen<OpenStockCompetitionEnergyPopupSignal>(OpenPopup);
        this.Listen<UpdateStockCompetitionEnergyViewSignal, IStockCompetitionEnergyView>(UpdateView);
        this.Listen<UpdateStockCompetitionAdsEnergyViewSignal, IStockCompetitionAdsEnergyView>(UpdateAdsView);
        this.Listen<GetStockCompetitionEnergyForAdsSignal>(GetEnergyForAds);
    }

    /// <summary>
    /// The timers are null if OnIniting left early. Stopping with runEnded false keeps popups and
    /// views from being signalled during teardown.
    /// </summary>
    protected override void OnDestroyed()
    {
        StopSecondUpdate();
        m_Restoration?.Stop(runEnded: false);
        m_AdsEnergy?.Stop(refresh: false);
    }

    internal void OnRestorationTick(string timerText)
    {
        EventManager.Trigger<UpdateStockCompetitionEnergyTimerSignal, string>(timerText);
        // The tick's text goes out first, so that the "MAX" sent by this stop is the last one the
        // views receive.
        if (IsFull)
            m_Restoration.Stop(runEnded: true);
    }

    internal void OnRestorationTimerComplete()
    {
        if (!IsFull)
            return;
        m_Popups.ForEach(popup => popup.SetNoEnergyTimerVisible(false));
        EventManager.Trigger<UpdateStockCompetitionEnergyTimerSignal, string>(FullText);
    }

    internal void OnAdsTick(string timerText) =>
        EventManager.Trigger<UpdateStockCompetitionAdsEnergyTimerSignal, string>(timerText);

    private void SetValue(long value)
    {
        if (m_Data is null)
            return;
        m_Data.Value = value;
        OnChangeValue();
        OnSpendValue();
    }

    private void OnChangeValue()
    {
        if (m_Data is null)
            return;
        if (IsFull)
        {
            // Clearing LastRestoreTime makes the next spend below the start value begin a whole
            // new period, because Start finds the old one long past and sets it to now.
            m_Restoration.Stop(runEnded: true);
            m_Data.LastRestoreTime = 0;
        }
        EventManager.Trigger<ChangeStockCompetitionEnergySignal, StockCompetitionEnergyConfig>(
            new(Value, IsFull)
        );
        // Follows the stop above, which may have hidden the popup's countdown; from here the flag
        // depends on the ads alone.
        bool isOutOfAds = m_AdsEnergy.AdsLeft <= 0;
        m_Popups.ForEach(popup => popup.SetNoEnergyTimerVisible(isOutOfAds));
        UpdateAdsEnergyStatus();
    }

    /// <summary>
    /// Runs after OnChangeValue. A period already under way is kept: with a cooldown of 300 and 100
    /// seconds gone, Start counts the remaining 200.
    /// </summary>
    private void OnSpendValue()
    {
        EventManager.Trigger<SpendStockCompetitionEnergySignal>();
        if (!IsFull)
            m_Restoration.Start();
    }

    /// <summary>One energy for every whole cooldown away, never past the start value.</summary>
    private void GetOfflineRestoration()
    {
        if (m_Data is null)
            return;
        m_Restoration.Stop(runEnded: true);
        int cooldown = m_Config.EnergyRestorationCooldownInSeconds;
        long now = UnixTime.Now;
        // The cooldown test also guards the division below against zero.
        if (!IsFull && cooldown > 0 && now >= m_Data.LastRestoreTime + cooldown)
        {
            long owed = Math.Min(
                (now - m_Data.LastRestoreTime) / cooldown,
                m_Config.PlayerStartEnergy - Value
            );
            if (owed >= 1)
            {
                // Must come before Add, which clears LastRestoreTime when the energy gets full.
                // Moving it by whole cooldowns keeps the remainder: with a cooldown of 300, a last
                // restore at 1000 and now 1950, 3 are owed, it becomes 1900, and the next energy
                // is 250 seconds away.
                m_Data.LastRestoreTime += owed * cooldown;
                Add(owed);
            }
        }
        if (!IsFull)
            m_Restoration.Start();
    }

    private void OpenPopup()
    {
        if (m_Data is null)
            return;
        if (m_AdsEnergy.AdsLeft <= 0)
        {
            m_Popups.ForEach(popup => popup.OpenEnergyBuyPopup());
            return;
        }
        m_Popups.ForEach(popup =>
        {
            // The flag may still be true from a time without ads, as a new ads cycle does not
            // reset it.
            popup.SetNoEnergyTimerVisible(false);
            popup.OpenNoEnergyPopup();
        });
    }

    /// <summary>A ticket if the player has one, else a rewarded video; given also while the energy is full.</summary>
    private void GetEnergyForAds()
    {
        if (m_Data is null || m_AdsEnergy.AdsLeft <= 0)
            return;
        // Read before AdWatched moves on to the next entry: with a table of 5, 3, 2 and one ad
        // watched, this reward is 3 and the next offer is 2.
        int amount = m_AdsEnergy.NextAdEnergy;
        m_SkipIt.RequestReward(
            new(
                StockCompetitionConstants.FeatureName,
                "event_stock",
                "event_energy",
                () =>
                {
                    // Counted before Add, so that the signals and the popup flag that Add leads to
                    // already reflect the used ad.
                    m_AdsEnergy.AdWatched();
                    Add(amount);
                }
            )
            {
                // Reads the state when it is called, not when the reward was requested, so it
                // turns false once the cycle has no ads left.
                IsStillValid = () => m_Data is not null && m_AdsEnergy.AdsLeft > 0,
            }
        );
    }

    private void UpdateView(IStockCompetitionEnergyView view)
    {
        if (m_Data is null)
            return;
        view.UpdateTimer(TimerText);
        view.UpdateEnergy(new(Value, IsFull));
    }

    private void UpdateAdsView(IStockCompetitionAdsEnergyView view)
    {
        if (m_Data is null)
            return;
        // The ads countdown runs only while the cycle is used up, so there is no time to show
        // before that.
        if (m_AdsEnergy.AdsLeft <= 0)
            view.UpdateTimer(m_AdsEnergy.TimerText);
        view.UpdateAvailableAds(GetAdsEnergyConfig());
    }

    private void OnGetFocus()
    {
        // Credits the time away from the saved LastRestoreTime before the countdown resumes.
        GetOfflineRestoration();
        m_AdsEnergy.TryStartTimer();
        StartSecondUpdate();
    }

    /// <summary>
    /// Stops the countdowns silently; their end times follow from m_Data, so OnGetFocus can resume
    /// them.
    /// </summary>
    private void OnLostFocus()
    {
        StopSecondUpdate();
        m_Restoration.Stop(runEnded: false);
        m_AdsEnergy.Stop(refresh: false);
    }

    // On the global host, so that it must be stopped by hand: a core reload would otherwise add one.
    private void StartSecondUpdate()
    {
        // Both OnIniting and OnGetFocus come here; stopping first keeps a single loop running.
        StopSecondUpdate();
        m_SecondUpdate = GlobalCoroutineProvider.DoCoroutine(SecondUpdate());
    }

    private void StopSecondUpdate()
    {
        if (m_SecondUpdate is null)
            return;
        m_SecondUpdate.Stop();
        m_SecondUpdate = null;
    }

    private IEnumerator SecondUpdate()
    {
        while (true)
        {
            // Polled because the readiness of a video is read from m_Ads and can change without
            // any energy event; UpdateAdsEnergyStatus drops unchanged offers.
            if (m_Status?.IsParticipating == true)
                UpdateAdsEnergyStatus();
            yield return Yield.SecondsOnBeat(1);
        }
    }
}
