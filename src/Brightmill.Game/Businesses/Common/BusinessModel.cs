using Brightmill.Game.Economy.Income;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Boosts;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.Common;

/// <summary>A record that keeps its business's lifetime profit, in whatever form the kind stores it.</summary>
public interface ITotalProfitData
{
    BigInteger TotalProfit { get; set; }
}

/// <summary>What every kind shares: its record, its row, its windows and signals, and the boost of all businesses.</summary>
public abstract partial class BusinessModel<TData>(BusinessIdentity identity) : BaseBusiness(identity)
    where TData : BusinessData, ITotalProfitData, new()
{
    protected TData Data { get; private set; } = null!;
    protected IncomeBoostController Boosts { get; } = new();

    /// <summary>What a new record notes as its first payment.</summary>
    protected virtual long AddProfitDate => UnixTime.Now + IncomeController.IncomeDelay;

    public sealed override bool SetData(BusinessData data)
    {
        if (data is not TData own)
            return false;
        (Data, TotalProfit) = (own, own.TotalProfit);
        return true;
    }

    public override BusinessData CreateData() =>
        Data = new TData
        {
            Name = Name,
            DisplayName = DisplayName,
            Icon = Identity.IconName,
            Level = Level,
            Price = Identity.Price,
            Category = Category.Name,
            Size = Size,
            AddProfitDate = AddProfitDate,
        };

    public override BusinessData GetData()
    {
        Data.TotalProfit = TotalProfit;
        return Data;
    }

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        Boosts.AddBoost(IncomeBoostList.TotalBoostForAds, services.TotalBoost);
    }

    public override BigInteger GetProfit(long date) => ModifiedProfit = ApplyBoosts(GetBaseProfit(date));

    public override BigInteger OfflineProfit(long now, long totalIncomeBoostEndDate, long lastGetProfitTime)
    {
        BigInteger income = 0;
        foreach ((BigInteger rate, long from, long to) in GetOfflinePeriods(lastGetProfitTime, now))
            income += new OfflineIncomeController(Category.Name, Boosts, rate)
                .AddOfflineIncome(OfflineIncomeController.Plain, from, to, now)
                .AddOfflineIncome(
                    IncomeBoostList.TotalBoostForAds,
                    from,
                    Math.Min(to, totalIncomeBoostEndDate),
                    now
                )
                .AddOfflineIncome(
                    IncomeBoostList.BusinessBoostForAds,
                    from,
                    Math.Min(to, Data.IncomeBoostData.IncomeBoostEndDate),
                    now
                )
                .GetOfflineBusinessIncome();
        AddTotalProfit(income);
        return income;
    }

    /// <summary>The rate before any boost.</summary>
    protected abstract BigInteger GetBaseProfit(long date);

    /// <summary>The rates that held during a time away. A period that ends before it starts pays nothing.</summary>
    protected virtual IEnumerable<IncomePeriod> GetOfflinePeriods(long from, long now) =>
        [new(GetBaseProfit(from), from, now)];

    protected BigInteger ApplyBoosts(BigInteger amount) =>
        Boosts
            .SetIncome(amount)
            .ApplyTotalIncomeBoostForAds()
            .ApplyBusinessIncomeBoostForAds()
            .CalculateIncome();

    protected void SetLevel(int level) => Identity = Identity with { Level = Data.Level = level };

    /// <summary>Brings a saved level that the kind's table has no room for down to its top.</summary>
    protected void KeepLevelWithin(int top)
    {
        if (Level <= top)
            return;
        Log.Warning($"{Category.Name} {Name}: level {Level} is beyond the table's {top}, now {top}");
        SetLevel(top);
    }
}

/// <summary>A stretch of time, in unix seconds, with one hourly rate before boosts.</summary>
public readonly record struct IncomePeriod(BigInteger Rate, long From, long To);
