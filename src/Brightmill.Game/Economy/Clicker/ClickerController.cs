/*
 * Holds the player's clicker level and turns taps into dollars. OnIniting checks the table against
 * the saved level and only then connects the view and the click area; if the check fails, m_Info
 * stays null and taps, upgrades and boost requests do nothing. Manual taps and the auto-clicker
 * both end in Click, which pays the current level's value, boosted while IsActive, with the
 * multipliers applied. Upgrade spends the price, raises the level and lets EnterLevel reload
 * m_Info and the view.
 */
using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Income.Views;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;

namespace Brightmill.Game.Economy.Clicker;

/// <summary>Pays taps, sells clicker levels, and runs the boost that raises a tap's value.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 120)]
public sealed class ClickerController : ClickerBoost, IClickObserver
{
    public const float BoostDuration = 30;

    private const string ClickerConfigKey = "ClickerConfig";
    private const string ClickerLevelTrigger = "clicker_upgrade_to_level_{0}";
    private const int ReportedLevelStep = 5;

    [Inject]
    private readonly DollarCurrencyController m_DollarCurrencyController = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IAnalyticsEventsClicker m_AnalyticsEventsClicker = null!;

    [Inject]
    private readonly EarnPage m_Page = null!;

    /// <summary>
    /// Keyed by source, so setting a source again replaces its multiplier instead of adding a
    /// second one.
    /// </summary>
    private readonly Dictionary<string, float> m_IncomeMultipliers = [];
    private ClickerData m_Data = new();
    /// <summary>
    /// The empty table has Count 0. While the clicker is off, IsLastLevel is therefore true and
    /// OnPostInit has no levels to go through.
    /// </summary>
    private ClickerConfig m_Config = new(null);

    // Null while the clicker is off for want of a usable table.
    private ClickerConfigInfo? m_Info;

    public int Level => m_Data.Level;
    public BigInteger TotalProfit => m_Data.TotalProfit;
    public ClickArea ClickArea => m_Page.ClickArea;

    protected override float TickSeconds => 1;

    private ClickerView View => m_Page.ClickerView;
    private bool IsLastLevel => Level >= m_Config.Count;

    /// <summary>In cents, boosted while the boost runs, before the multipliers.</summary>
    public BigInteger GetClickValue() => IsActive ? GetBoostClickValue() : m_Info?.ClickValue ?? 0;

    public BigInteger GetBoostClickValue() => m_Info?.ClickValueWithAds ?? 0;

    /// <summary>What one tap brings now, in cents: the click value with the multipliers, such as perks, on it.</summary>
    public BigInteger GetTapIncome() => TapMultipliers.Apply(m_IncomeMultipliers, GetClickValue());

    /// <summary>What one tap brings while the boost runs, multipliers included.</summary>
    public BigInteger GetBoostTapIncome() => TapMultipliers.Apply(m_IncomeMultipliers, GetBoostClickValue());

    /// <summary>Raised when what a tap brings changes: a multiplier came or went, or the level rose.</summary>
    public event Action? TapIncomeChanged;

    public void OnClick() => Click(1);

    public void Click(long count)
    {
        if (m_Info is null)
            return;
        // The income is read once for the whole batch: 3 taps at 150 cents pay 450, all at the
        // value that holds now.
        BigInteger amount = GetTapIncome() * count;
        m_Data.TotalProfit += amount;
        m_DollarCurrencyController.Add(amount);
    }

    /// <summary>Asks for the boost.</summary>
    public void OnClickReward()
    {
        // With the clicker off a boost would raise nothing, so the player is not asked to pay for
        // it.
        if (m_Info is not null)
            Request("click", "ads_boost", BoostDuration);
    }

    public void SetIncomeMultiplier(string sourceId, float multiplier)
    {
        m_IncomeMultipliers[sourceId] = multiplier;
        View.SetMultipliers(m_IncomeMultipliers);
        TapIncomeChanged?.Invoke();
    }

    public void RemoveIncomeMultiplier(string sourceId)
    {
        m_IncomeMultipliers.Remove(sourceId);
        View.SetMultipliers(m_IncomeMultipliers);
        TapIncomeChanged?.Invoke();
    }

    /// <summary>Whether that level is at most one upgrade away and the next upgrade can be paid.</summary>
    public bool CheckUpgradeReadiness(int level) =>
        m_Info is not null && level <= Level + 1 && m_DollarCurrencyController.Value >= m_Info.UpgradePrice;

    public override void UpdateSkipItView(int count) => View.UpdateSkipItView(count);

    protected override void OnIniting()
    {
        m_Data = m_DataManager.GetData<ClickerData>();
        ClickerConfig? config = m_ConfigLoader.LoadConfig<ClickerConfig>(ClickerConfigKey);
        // Only a complete table may lower the saved level, since a broken one could have too few
        // entries and cost the player progress. With 10 levels, a saved 12 becomes 10.
        if (config is { IsComplete: true } && Level > config.Count)
        {
            Log.Warning(
                $"[ClickerController] {nameof(ClickerData)} mended: level {Level} is past the last, {config.Count}"
            );
            m_Data.Level = config.Count;
        }
        // The second test catches a saved level below 1, which a complete table does not contain.
        if (config is not { IsComplete: true } || !config.GetInfo(Level).IsExist)
        {
            Log.Error($"[ClickerController] {ClickerConfigKey} is missing or incomplete. So feature is off");
            return;
        }

        // Must be set before EnterLevel, which looks up the level's info here.
        m_Config = config;
        View.Init();
        View.OnUpgrade += Upgrade;
        View.OnClickReward += OnClickReward;
        ClickArea.AddObserver(this);
        ClickArea.SetActive(true);
        EnterLevel();
        InitSkipItView();
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(ShowBalance);
        this.Listen<RewardStatusSignal, bool>(View.ToggleAdsButton);
    }

    protected override void OnPostInit()
    {
        // Raises the triggers again for levels already reached: a saved level of 4 gives 2, 3 and
        // 4. Level 1 is left out because no upgrade leads to it.
        for (int level = 2; level <= Math.Min(Level, m_Config.Count); level++)
            AddOfferTrigger(level);
    }

    /// <summary>
    /// The base class switches IsActive before this call, so GetClickValue already gives the new
    /// value. TapIncomeChanged is not raised for the boost; ActivationEvent and TimerEndEvent mark
    /// its start and end.
    /// </summary>
    protected override void OnActiveChanged() => View.SetAdsStatus(IsActive);

    protected override void OnTick(TimerStatus status) => View.SetTime(status.TimeLeft);

    private static void AddOfferTrigger(int level) =>
        EventManager.Trigger<AddOfferTriggerSignal, string>(string.Format(ClickerLevelTrigger, level));

    private void Upgrade()
    {
        // Spend comes last because it takes the money; the earlier tests make sure that there is a
        // level to sell.
        if (m_Info is null || IsLastLevel || !m_DollarCurrencyController.Spend(m_Info.UpgradePrice))
            return;
        // The level rises first because EnterLevel reads it, and the event follows so that
        // listeners find the new income.
        m_Data.Level++;
        EnterLevel();
        TapIncomeChanged?.Invoke();
        // With 12 levels, this reports 5, 10 and 12.
        if (Level % ReportedLevelStep == 0 || IsLastLevel)
            m_AnalyticsEventsClicker.SendClickUpgrade(Level);
        EventManager.Trigger<ClickerUpgradeSignal, int>(Level);
        AddOfferTrigger(Level);
    }

    private void EnterLevel()
    {
        m_Info = m_Config.GetInfo(Level).Object;
        View.SetInfo(m_Info, IsLastLevel, m_DollarCurrencyController.Value);
        View.SetAdsStatus(IsActive);
        ShowBalance(m_DollarCurrencyController.Value);
    }

    private void ShowBalance(BigInteger balance)
    {
        View.SetCurrencyValue(balance, IsLastLevel);
        // The badge gets a number of upgrades, each paid from what the last one leaves. At level 1
        // of 3, with prices 100 and 200, a balance of 250 gives 1.
        View.SetAvailableAlertBadgeStatus(m_Config.CountAffordableUpgrades(Level, balance));
    }
}
