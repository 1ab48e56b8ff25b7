using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Mines.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.Mines;

/// <summary>
/// A mine whose profit grows by a factor with each level. A level opens once the diamonds and gold bought reach
/// its conditions; its upgrade costs nothing but time. Each upgrade is a contract with the next customer.
/// </summary>
[BusinessKind(BusinessConstants.MiningBusinessName, AnalyticsName = "mining")]
public sealed class Mining(BusinessIdentity identity)
    : BoostableBusiness<MiningData>(identity),
        IUpgradableBusiness,
        IAvailableAlertStatus
{
    public const int Hundredths = 100;
    private const int Thousandths = 1_000;
    private const int ReportedLevelStep = 10;

    private MiningDto m_Config = null!;

    // The profit of each level from the first, grown as far as asked.
    private readonly List<BigInteger> m_Profits = [];
    private SharedWindow<MiningView> m_View = null!;
    private SharedWindow<MiningResourcesView> m_ResourcesView = null!;

    public MiningResourcesDto Resources { get; private set; } = null!;
    public IReadOnlyList<string> Customers { get; private set; } = [];
    public TimedUpgrade Upgrade { get; private set; } = null!;

    /// <summary>No customer is left once every contract has been signed.</summary>
    public bool IsAtEnd => Level - 1 >= Customers.Count;

    /// <summary>Whose contract the next upgrade is; null at the end.</summary>
    public string? Customer => IsAtEnd ? null : Customers[Math.Max(0, Level - 1)];

    public BigInteger Profit => GetLevelProfit(Level);
    public BigInteger NextLevelProfit => GetLevelProfit(Level + 1);

    /// <summary>The next level's profit with the boosts that run now.</summary>
    public BigInteger BoostedNextLevelProfit => ApplyBoosts(NextLevelProfit);
    public BigInteger DiamondsMining => Data.DiamondsMining;
    public BigInteger GoldMining => Data.GoldMining;
    public BigInteger DiamondsCondition =>
        GetCondition(m_Config.BaseDiamondsUpgrade, m_Config.DiamondsCoefficient, Level);
    public BigInteger GoldCondition =>
        GetCondition(m_Config.BaseGoldUpgrade, m_Config.GoldCoefficient, Level);

    /// <summary>Of an upgrade that starts at this level, in seconds.</summary>
    public long UpgradeTime => GetUpgradeTime(Level);

    public bool CanStartUpgrade => !IsAtEnd && !Upgrade.IsRunning && IsAffordable(Level);

    public override bool LoadConfigs(BusinessTables tables)
    {
        Customers = tables.Load<CustomersDto>("MiningCustomersConfigJson")?.Customers ?? [];
        m_Config = tables.Load<MiningDto>("MiningConfigJson")!;
        m_Profits.Clear();
        Resources = tables.Load<MiningResourcesDto>("MiningResourcesConfigJson")!;
        return Customers.Count > 0 && m_Config is not null && Resources is not null;
    }

    public override BusinessData CreateData()
    {
        BusinessData data = base.CreateData();
        Data.IsNewData = true;
        return data;
    }

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        // One level past the last contract: every contract signed.
        KeepLevelWithin(Customers.Count + 1);
        if (Data.Capitalization.IsZero)
            Data.Capitalization = Price;
        m_View = UseMainWindow<MiningView>(view =>
        {
            view.UpdateInterface(this);
            IncomePanel.UpdateView(view.IncomePanelView);
        });
        SharedWindow<MiningInfoView> info = UseInfoWindow<MiningInfoView>();
        m_ResourcesView = UseWindow<MiningResourcesView>(view => view.UpdateInterface(this));
        On<OpenMiningInfoViewSignal>(info.Open);
        On<StartUpgradeMiningSignal>(StartUpgrade);
        On<TrySkipMiningUpgradeSignal>(() => Upgrade.Skip());
        On<OpenBuyMiningResourcesViewSignal>(m_ResourcesView.Open);
        Listener.Listen<BuyMiningResourcesSignal, BuyMiningResourcesInfo>(BuyResources);
        // Due only once its last second has passed; a cold start then pays the whole absence at the new rate.
        Upgrade = new TimedUpgrade(this, Data, OnUpgraded)
        {
            OutlastsEndSecond = true,
            Longest = () => UpgradeTime,
        };
        Upgrade.CompleteIfDue();
        if (Data.IsNewData)
        {
            Data.DiamondsMining = m_Config.StartDiamondsMining * Hundredths;
            Data.GoldMining = m_Config.StartGoldMining * Hundredths;
            Data.IsNewData = false;
        }
    }

    public override BigInteger GetCapitalization() => Data.Capitalization;

    public override void ShowView()
    {
        m_View.Open();
        m_View.View.ShowHelpOnce();
    }

    public override void SecondUpdate()
    {
        Upgrade.CompleteIfDue();
        base.SecondUpdate();
    }

    /// <summary>How many further levels the resources held already open, never counting the last customer's.</summary>
    public int GetAvailableAlertCount()
    {
        if (Upgrade.IsRunning)
            return 0;
        int count = 0;
        while (Level + count < Customers.Count && IsAffordable(Level + count))
            count++;
        return count;
    }

    public void ScheduleUpgradeNotifications() => Upgrade.ScheduleNotification();

    public override void Dispose()
    {
        Upgrade.Dispose();
        base.Dispose();
    }

    protected override BigInteger GetBaseProfit(long date) => Profit;

    protected override IEnumerable<IncomePeriod> GetOfflinePeriods(long from, long now) =>
        Upgrade.SplitIncome(from, now, Profit, NextLevelProfit);

    private static long GetUpgradeTime(int level) => level < 2 ? 240 : 480L * level - 240;

    private static BigInteger Factor(double coefficient) => new(Math.Truncate(coefficient * Thousandths));

    /// <summary>
    /// In cents an hour, cut at every level: each level's profit is the one before it grown once. The levels are
    /// worked out once a table, so that a read costs nothing however high the level.
    /// </summary>
    private BigInteger GetLevelProfit(int level)
    {
        int steps = Steps(level);
        if (m_Profits.Count == 0)
            m_Profits.Add(m_Config.StartProfit * (BigInteger)100);
        BigInteger factor = Factor(m_Config.ProfitCoefficient);
        while (m_Profits.Count <= steps)
            m_Profits.Add(m_Profits[^1] * factor / Thousandths);
        return m_Profits[steps];
    }

    /// <summary>In hundredths, divided once so that no level loses to rounding.</summary>
    private BigInteger GetCondition(double baseAmount, double coefficient, int level)
    {
        int steps = Steps(level);
        return new BigInteger(Math.Truncate(baseAmount * Hundredths))
            * BigInteger.Pow(Factor(coefficient), steps)
            / BigInteger.Pow(Thousandths, steps);
    }

    // The level past the last contract is the highest that has a meaning; its next level is asked for too.
    private int Steps(int level) => Math.Clamp(level - 1, 0, Customers.Count + 1);

    private bool IsAffordable(int level) =>
        Data.DiamondsMining >= GetCondition(m_Config.BaseDiamondsUpgrade, m_Config.DiamondsCoefficient, level)
        && Data.GoldMining >= GetCondition(m_Config.BaseGoldUpgrade, m_Config.GoldCoefficient, level);

    private void StartUpgrade()
    {
        if (!CanStartUpgrade || !Upgrade.TryStart(0, UpgradeTime))
            return;
        Data.StartUpgradeDate = UnixTime.Now;
        UpdateViews();
    }

    private void OnUpgraded()
    {
        SetLevel(Level + 1);
        if (Level % ReportedLevelStep == 0 || Level == Customers.Count)
            Services.Analytics.SendMiningUpgrade(Level);
        UpdateViews();
    }

    private void BuyResources(BuyMiningResourcesInfo info)
    {
        if (info.Business != this || info.TotalPrice.Sign <= 0 || !Services.Dollars.Spend(info.TotalPrice))
            return;
        Data.DiamondsMining += info.DiamondsTotalCount;
        Data.GoldMining += info.GoldTotalCount;
        Data.Capitalization += info.TotalPrice;
        m_ResourcesView.Close();
        UpdateViews();
        Services.RequestInterstitial(AnalyticsName ?? "", "buy_resources");
    }
}
