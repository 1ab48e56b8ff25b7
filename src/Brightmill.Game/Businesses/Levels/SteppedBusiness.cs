using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio;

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

/// <summary>The ladder that levels and stages share: a table, one timed upgrade at a time, and the income around it.</summary>
public abstract class SteppedBusiness<TData>(BusinessIdentity identity)
    : BoostableBusiness<TData>(identity),
        ILevelBusiness,
        IUpgradableBusiness
    where TData : BusinessData, ITotalProfitData, IUpgradeData, new()
{
    public IReadOnlyList<BusinessLevel> Levels { get; protected set; } = [];
    public bool IsMaxLevel => Level >= Levels.Count;
    public BusinessLevel CurrentLevel => GetLevel(Level);
    public TimedUpgrade Upgrade { get; private set; } = null!;
    public BigInteger UpgradeProfit => ApplyBoosts(CurrentLevel.ProfitGain);

    /// <summary>For the kinds whose upgrade is due only once its last second has passed.</summary>
    protected virtual bool OutlastsEndSecond => false;

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        Upgrade = new TimedUpgrade(this, Data, OnUpgraded)
        {
            OutlastsEndSecond = OutlastsEndSecond,
            Longest = () => CurrentLevel.UpgradeTime,
        };
    }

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

    // The upgrade is due by the clock, whether or not a window shows the business.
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

    protected abstract void ReportLevel();

    protected virtual bool IsReported(int level) => true;

    /// <summary>Runs when an upgrade has been paid for, before the windows are refreshed.</summary>
    protected virtual void OnUpgradeStarted() { }

    protected override BigInteger GetBaseProfit(long date) => CurrentLevel.Profit;

    protected override IEnumerable<IncomePeriod> GetOfflinePeriods(long from, long now) =>
        Upgrade.SplitIncome(from, now, CurrentLevel.Profit, GetLevel(Level + 1).Profit);

    protected void StartUpgrade()
    {
        if (IsMaxLevel || !Upgrade.TryStart(CurrentLevel.UpgradePrice, CurrentLevel.UpgradeTime))
            return;
        OnUpgradeStarted();
        UpdateViews();
    }

    // A save may come from a longer table.
    protected BusinessLevel GetLevel(int level) => Levels[Math.Clamp(level, 1, Levels.Count) - 1];

    private void OnUpgraded()
    {
        if (IsMaxLevel)
            return;
        SetLevel(Level + 1);
        if (IsReported(Level))
            ReportLevel();
    }
}
