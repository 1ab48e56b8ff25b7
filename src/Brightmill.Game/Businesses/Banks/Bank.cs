/*
 * Runs a bank whose vault, held in cents, grows by a share of itself at each step until it reaches
 * its level's capacity. LoadConfigs has to succeed before Start, which restores the save, works
 * out the figures and catches up on missed steps. From then on SecondUpdate recalculates and takes
 * a step when NextUpdateDate is reached. Rates chosen by the player are kept in CreditPercent and
 * DepositPercent of the data, and become the current rates, from which the money is calculated,
 * only when a step takes them up.
 */
using Brightmill.Game.Businesses.Banks.Views;
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.Banks;

/// <summary>
/// A vault of deposits that fills towards its level's capacity. Every 20 minutes investors pay in and the hourly
/// profit is worked out anew: the interest on what is lent out, less what the depositors are paid.
/// </summary>
[BusinessKind(BusinessConstants.BankBusinessName, AnalyticsName = "bank")]
public sealed class Bank(BusinessIdentity identity)
    : BoostableBusiness<BankBusinessData>(identity),
        IUpgradableBusiness,
        IAvailableAlertStatus
{
    public const int UpdateDelay = BankBusinessData.UpdateDelay;
    public const string UpgradesConfigName = "BankUpgradeConfigJson";
    /// <summary>
    /// Analytics hears of every tenth level and of the last one.
    /// </summary>
    private const int ReportedLevelStep = 10;

    /// <summary>
    /// Filled by LoadConfigs; the levels, the rate limits and the level configs cannot be read
    /// before that.
    /// </summary>
    private BankUpgradeConfig m_Config = null!;
    private BigInteger m_Value;
    private SharedWindow<BankView> m_View = null!;
    private SharedWindow<BankSettingsView> m_SettingsView = null!;

    /// <summary>Raised with the vault's new value whenever it is set.</summary>
    public event Action<BigInteger>? OnChangeValue;

    public IReadOnlyList<BankLevelConfig> Levels => m_Config.Levels;
    public BankPercentsConfig Percents => m_Config.Percents;
    /// <summary>
    /// Levels count from 1, so the last one equals the number of rows in the table.
    /// </summary>
    public bool IsMaxLevel => Level >= Levels.Count;
    public BankLevelConfig CurrentLevelConfig => GetLevel(Level);
    public BankLevelConfig? NextLevelConfig => IsMaxLevel ? null : GetLevel(Level + 1);
    public TimedUpgrade Upgrade { get; private set; } = null!;

    /// <summary>The vault, in cents.</summary>
    public BigInteger Value
    {
        get => m_Value;
        private set
        {
            m_Value = value;
            // Raised after the field is set, and also when the value is the same as before.
            OnChangeValue?.Invoke(value);
        }
    }

    public BigInteger Capacity { get; private set; }
    public float CreditsPercent { get; private set; }
    public BigInteger TotalInCredits { get; private set; }
    public BigInteger IncomeFromCredits { get; private set; }
    public BigInteger PayingToInvestors { get; private set; }

    /// <summary>What the next step adds to the vault.</summary>
    public BigInteger PayingFromInvestors { get; private set; }

    /// <summary>Per hour, before boosts.</summary>
    public BigInteger Profit { get; private set; }

    public long NextUpdateDate => Data.NextUpdateDate;

    protected override long AddProfitDate => 0;

    public override bool LoadConfigs(BusinessTables tables)
    {
        m_Config = tables.Load<BankUpgradeConfig>(UpgradesConfigName)!;
        return m_Config is not null;
    }

    public override BusinessData CreateData()
    {
        BusinessData data = base.CreateData();
        // The first step falls due one full delay after the bank is created.
        Data.NextUpdateDate = UnixTime.Now + UpdateDelay;
        return data;
    }

    public override BusinessData GetData()
    {
        // The live vault is kept in m_Value, so it has to be copied into the data before the data
        // is handed out.
        Data.Value = Value;
        return base.GetData();
    }

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        KeepLevelWithin(Levels.Count);
        // Zero means that nothing is recorded yet, so the purchase price is the base to which
        // StartUpgrade adds.
        if (Data.Capitalization.IsZero)
            Data.Capitalization = Price;
        Upgrade = new TimedUpgrade(this, Data, OnUpgraded) { Longest = () => CurrentLevelConfig.UpgradeTime };
        // Sets Capacity, Value and the rates, on which the windows and the calculation below
        // depend.
        LoadSave();
        m_View = UseMainWindow<BankView>(view =>
        {
            UpdatePercents();
            view.UpdateInterface(this, GetInfo());
            IncomePanel.UpdateView(view.IncomePanelView);
        });
        SharedWindow<BankInfoView> info = UseInfoWindow<BankInfoView>();
        // Filled at opening only: the second's refresh would undo the rates the player is moving.
        m_SettingsView = UseWindow<BankSettingsView>(view =>
        {
            if (!m_SettingsView.IsShown)
                view.UpdateInterface(GetSettingsInfo());
        });
        On<StartUpgradeBankSignal>(StartUpgrade);
        // Binds to the Upgrade object that exists now, so it must be created before this line.
        On<BankUpgradeCompleteSignal>(Upgrade.Skip);
        On<OpenBankSettingsViewSignal>(OpenSettingsView);
        On<OpenBankInfoViewSignal>(info.Open);
        Listener.Listen<ChangeBankPercentsSignal, BankPercentsInfo>(OnChangeSettings);
        // Comes before the offline steps, because the first of them adds the PayingFromInvestors
        // worked out here.
        CalculateParameters();
        CheckOfflineUpdates();
    }

    public override BigInteger GetCapitalization() => Data.Capitalization;

    public override void ShowView()
    {
        if (Level > Levels.Count)
            return;
        m_View.Open();
        m_View.View.ShowHelpOnce();
    }

    /// <summary>Takes the steps that fell due while the game was closed or in the background.</summary>
    public override void CheckOfflineUpdates()
    {
        long now = UnixTime.Now;
        // A finished upgrade goes first, so that the steps below fill towards the new level's
        // capacity.
        if (Upgrade.IsRunning && now > Data.UpgradeDate)
            Upgrade.CompleteIfDue();
        long gap = now - Data.NextUpdateDate;
        if (gap < 0)
            return;
        // Less than one delay late means that exactly one step is due, and Step also refreshes the
        // views.
        if (gap < UpdateDelay)
        {
            Step();
            Data.NextUpdateDate += UpdateDelay;
            return;
        }
        // The loop below does not go through Step, so the chosen rates are taken up here.
        TakeChosenPercents();
        // Whole numbers: a gap of centuries has more steps than a float tells apart.
        long steps = (gap + UpdateDelay - 1) / UpdateDelay;
        // The step count is the gap divided by the delay, rounded up: with 1200 seconds, a gap of
        // 3000 gives (3000 + 1199) / 1200 = 3 steps.
        for (long i = 0; i < steps && Value != Capacity; i++)
        {
            BigInteger next = BigInteger.Min(Capacity, Value + PayingFromInvestors);
            // A step that adds nothing leaves the bank as it was, and so would every step after it: an empty
            // vault would otherwise walk a year away in twenty-minute steps.
            if (next == Value)
                break;
            Value = next;
            // The payment is a share of the vault, so it is worked out anew after each step and
            // the growth compounds.
            CalculatePayingFromInvestors();
        }
        // Moves on by all the steps, even if the loop stopped early, so the schedule keeps its
        // rhythm: after a gap of 3000 the next step is 600 seconds away.
        Data.NextUpdateDate += steps * UpdateDelay;
        CalculateParameters();
    }

    public override void SecondUpdate()
    {
        Upgrade.CompleteIfDue();
        if (UnixTime.Now >= Data.NextUpdateDate)
        {
            // Step adds the payment calculated here. Rates that Step then takes up count from the
            // next calculation on.
            CalculateParameters();
            Step();
            // Added to the due date and not to the present time, so late ticks do not shift the
            // schedule.
            Data.NextUpdateDate += UpdateDelay;
        }
        base.SecondUpdate();
    }

    /// <summary>How many upgrades in a row the balance pays for.</summary>
    public int GetAvailableAlertCount()
    {
        if (Upgrade.IsRunning)
            return 0;
        BigInteger sum = 0;
        int count = 0;
        for (; Level + count < Levels.Count; count++)
        {
            // A level's row holds the price of leaving that level. With 500 dollars and prices of
            // 200, 250 and 300, the sums are 20,000, 45,000 and 75,000 cents, so the count is 2.
            sum += Cents(GetLevel(Level + count).UpgradePrice);
            if (Services.Dollars.Value < sum)
                break;
        }
        return count;
    }

    public void ScheduleUpgradeNotifications() => Upgrade.ScheduleNotification();

    public override void Dispose()
    {
        Upgrade.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The same hourly figure for any date, as it changes only when CalculateParameters runs.
    /// </summary>
    protected override BigInteger GetBaseProfit(long date) => Profit;

    private static BigInteger Cents(long dollars) => (BigInteger)dollars * 100;

    /// <summary>Half to even, as a 32-bit whole number.</summary>
    private static int R(float value) => unchecked((int)Math.Round((double)value, MidpointRounding.ToEven));

    /// <summary>
    /// Drops the fraction, unlike R: 312.9 gives 312 here and 313 there.
    /// </summary>
    private static BigInteger T(float value) => new(value);

    // A save may come from a longer table.
    private BankLevelConfig GetLevel(int level) => Levels[Math.Clamp(level, 1, Levels.Count) - 1];

    private void LoadSave()
    {
        Capacity = Cents(CurrentLevelConfig.Capacity);
        // Needs Capacity to be set first: a bank without a saved value starts with a full vault.
        Value = Data.Value ?? Capacity;
        UpdatePercents();
        TakeChosenPercents();
    }

    private void UpdatePercents()
    {
        // The limits come from the config, so a saved or chosen rate outside them is pulled to the
        // nearest one.
        Data.CreditPercent = Math.Clamp(
            Data.CreditPercent,
            Percents.MinCreditPercent,
            Percents.MaxCreditPercent
        );
        Data.DepositPercent = Math.Clamp(
            Data.DepositPercent,
            Percents.MinDepositPercent,
            Percents.MaxDepositPercent
        );
    }

    /// <summary>True when either percent changed.</summary>
    private bool TakeChosenPercents()
    {
        bool isChanged =
            Math.Abs(Data.CurrentDepositPercent - Data.DepositPercent) > float.Epsilon
            || Math.Abs(Data.CurrentCreditPercent - Data.CreditPercent) > float.Epsilon;
        (Data.CurrentDepositPercent, Data.CurrentCreditPercent) = (Data.DepositPercent, Data.CreditPercent);
        return isChanged;
    }

    private void CalculateParameters()
    {
        (float c, float cmin, float cmax) = (
            Data.CurrentCreditPercent,
            Percents.MinCreditPercent,
            Percents.MaxCreditPercent
        );
        // The share lent out falls as the credit rate rises: 30 - 0 + 70 = 100 percent at the
        // lowest rate, 30 - 30 + 70 = 70 at the highest. The two limits must differ.
        float share = 30 - (c - cmin) / ((cmax - cmin) / 30) + 70;
        CreditsPercent = share;
        // Percents become whole hundredths, so the money stays in exact integers: 1,000,000 cents
        // at a share of 85 is 1,000,000 * 8500 / 10,000 = 850,000.
        TotalInCredits = Value * R(share * 100) / 10_000;
        IncomeFromCredits = TotalInCredits * R(c * 100) / 10_000;
        PayingToInvestors = Value * R(Data.CurrentDepositPercent * 100) / 10_000;
        CalculatePayingFromInvestors();
        // The multiplier is cut to two decimals. The result is negative when the depositors cost
        // more than the loans bring in.
        Profit = (IncomeFromCredits - PayingToInvestors) * T(CurrentLevelConfig.IncomeMultiplier * 100) / 100;
        ModifiedProfit = ApplyBoosts(Profit);
        // Sent after every recalculation, not only after an upgrade.
        EventManager.Trigger<UpgradeBusinessSignal, BaseBusiness>(this);
    }

    private void CalculatePayingFromInvestors()
    {
        (float d, float dmin, float dmax) = (
            Data.CurrentDepositPercent,
            Percents.MinDepositPercent,
            Percents.MaxDepositPercent
        );
        // From 3 percent of the vault at the lowest deposit rate to 5.25 at the highest. Halfway,
        // 4.125 becomes 412 hundredths, so 1,000,000 cents bring 41,200. An empty vault brings
        // nothing.
        PayingFromInvestors = Value * T(((d - dmin) / (dmax - dmin) * 2.25f + 3) * 100) / 10_000;
    }

    /// <summary>One 20-minute step, at the figures that the last calculation left.</summary>
    private void Step()
    {
        // Runs even when the vault is full, so that new rates still take effect; a full vault with
        // unchanged rates skips the refresh of the views.
        bool isChanged = TakeChosenPercents();
        if (Value < Capacity)
            Value = BigInteger.Min(Capacity, Value + PayingFromInvestors);
        else if (!isChanged)
            return;
        UpdateViews();
    }

    private void StartUpgrade()
    {
        BigInteger price = Cents(CurrentLevelConfig.UpgradePrice);
        // TryStart is not reached at the last level, and the capitalization grows only once it has
        // succeeded.
        if (IsMaxLevel || !Upgrade.TryStart(price, CurrentLevelConfig.UpgradeTime))
            return;
        Data.Capitalization += price;
        UpdateViews();
    }

    private void OnUpgraded()
    {
        if (IsMaxLevel)
            return;
        // The level goes first, because CurrentLevelConfig follows it and gives the new capacity.
        SetLevel(Level + 1);
        Capacity = Cents(CurrentLevelConfig.Capacity);
        if (Level % ReportedLevelStep == 0 || IsMaxLevel)
            Services.Analytics.SendBankUpgrade(Level);
        UpdateViews();
    }

    private void OpenSettingsView()
    {
        UpdatePercents();
        m_SettingsView.Open();
    }

    private void OnChangeSettings(BankPercentsInfo info)
    {
        // Every bank listening gets the signal, so each one ignores changes meant for another.
        if (info.Business != this)
            return;
        (Data.CreditPercent, Data.DepositPercent) = (info.CreditPercent, info.DepositPercent);
        UpdatePercents();
        UpdateViews();
        m_SettingsView.Close();
    }

    /// <summary>
    /// Shows the chosen rates beside amounts from the last calculation, so after a change the two
    /// agree only once a step has taken the rates up and the figures are worked out again.
    /// </summary>
    private BankInfo GetInfo() =>
        new(
            Data.DepositPercent,
            Data.CreditPercent,
            Value,
            Capacity,
            TotalInCredits,
            CreditsPercent,
            IncomeFromCredits,
            PayingToInvestors,
            PayingFromInvestors
        );

    private BankSettingsInfo GetSettingsInfo() =>
        new(
            Percents.MinDepositPercent,
            Percents.MaxDepositPercent,
            Data.DepositPercent,
            Percents.MinCreditPercent,
            Percents.MaxCreditPercent,
            Data.CreditPercent
        );
}
