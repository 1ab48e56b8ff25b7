using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Levels.Views;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Businesses.Levels;

/// <summary>What the views read of a business that climbs a table of levels.</summary>
public interface ILevelBusiness : IBoostableBusiness, IAvailableAlertStatus
{
    IReadOnlyList<BusinessLevel> Levels { get; }
    bool IsMaxLevel { get; }
    BusinessLevel CurrentLevel { get; }
    TimedUpgrade Upgrade { get; }

    /// <summary>What the next level adds with the boosts that run now.</summary>
    BigInteger UpgradeProfit { get; }
}

/// <summary>A kind that climbs a table of levels by timed upgrades. Each of its sizes has a table of its own.</summary>
public abstract class LevelBusiness<TData, TView>(BusinessIdentity identity)
    : BoostableBusiness<TData>(identity),
        ILevelBusiness,
        IUpgradableBusiness
    where TData : LevelBusinessData, new()
    where TView : LevelBusinessView
{
    private const int ReportedLevelStep = 5;

    private BigInteger m_Capitalization;

    public IReadOnlyList<BusinessLevel> Levels { get; private set; } = [];
    public bool IsMaxLevel => Level >= Levels.Count;
    public BusinessLevel CurrentLevel => GetLevel(Level);
    public TimedUpgrade Upgrade { get; private set; } = null!;
    public BigInteger UpgradeProfit => ApplyBoosts(CurrentLevel.ProfitGain);

    protected SharedWindow<TView> MainWindow { get; private set; } = null!;

    /// <summary>The table of this business's size; null for a name that the kind does not know.</summary>
    protected abstract string? TableKey { get; }

    public override bool LoadConfigs(BusinessTables tables)
    {
        if (TableKey is null)
            Log.Error($"Неизвестное имя бизнеса {Name}");
        else
            Levels = LoadLevels(tables, TableKey) ?? [];
        return Levels.Count > 0;
    }

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        Upgrade = new TimedUpgrade(this, Data, OnUpgraded);
        m_Capitalization = CurrentLevel.Capitalization + (Upgrade.IsRunning ? CurrentLevel.UpgradePrice : 0);
        MainWindow = UseMainWindow<TView>(view =>
        {
            view.UpdateInterface(this);
            IncomePanel.UpdateView(view.IncomePanelView);
        });
    }

    public override BigInteger GetCapitalization() => m_Capitalization;

    /// <summary>How many upgrades in a row the balance pays for, counted in whole dollars.</summary>
    public int GetAvailableAlertCount()
    {
        if (Upgrade.IsRunning)
            return 0;
        BigInteger balance = Services.Dollars.Value;
        int level = Level;
        for (; level < Levels.Count; level++)
        {
            BigInteger price = GetLevel(level).UpgradePrice;
            balance -= price - price % DollarCurrencyController.CentsPerDollar;
            if (balance.Sign < 0)
                break;
        }
        return level - Level;
    }

    public override void ShowView()
    {
        if (Level > Levels.Count)
            return;
        MainWindow.Open();
        MainWindow.View.ShowHelpOnce();
    }

    public override void SecondUpdate()
    {
        Upgrade.CompleteIfDue();
        base.SecondUpdate();
    }

    public void ScheduleUpgradeNotifications() => Upgrade.ScheduleNotification();

    public override void Dispose()
    {
        Upgrade.Dispose();
        base.Dispose();
    }

    protected abstract BusinessLevel[]? LoadLevels(BusinessTables tables, string tableKey);

    protected abstract void ReportLevel();

    protected override BigInteger GetBaseProfit(long date) => CurrentLevel.Profit;

    protected override IEnumerable<IncomePeriod> GetOfflinePeriods(long from, long now) =>
        Upgrade.SplitIncome(from, now, CurrentLevel.Profit, GetLevel(Level + 1).Profit);

    protected void StartUpgrade()
    {
        if (IsMaxLevel || !Upgrade.TryStart(CurrentLevel.UpgradePrice, CurrentLevel.UpgradeTime))
            return;
        m_Capitalization += CurrentLevel.UpgradePrice;
        UpdateViews();
    }

    // A save may come from a longer table.
    private BusinessLevel GetLevel(int level) => Levels[Math.Clamp(level, 1, Levels.Count) - 1];

    private void OnUpgraded()
    {
        if (IsMaxLevel)
            return;
        SetLevel(Level + 1);
        if (Level % ReportedLevelStep == 0 || IsMaxLevel)
            ReportLevel();
    }
}
