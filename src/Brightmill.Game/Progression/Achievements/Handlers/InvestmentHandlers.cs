using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;

namespace Brightmill.Game.Progression.Achievements.Handlers;

/// <summary>Companies bought out: each purchase that takes a stock's last shares counts, also of the same stock again.</summary>
public sealed class SoldOutStockAchievementHandler : AchievementHandler
{
    private StockBuyEntity? m_Unbooked;

    public SoldOutStockAchievementHandler(int id, int grade, AchievementSources sources)
        : base(
            id,
            grade,
            Thresholds(1, 25, Math.Max(25, sources.Stocks.Records.Count)),
            sources,
            "SoldOutStock"
        )
    {
        Listen<StockBuySignal, StockBuyEntity>(OnBuy);
        // The purchase's signal may reach us before the market has taken the shares, as it does after a progress
        // reset builds the scene anew: such a purchase is looked at once it is booked.
        Listen<MyStockChangedSignal>(OnBooked);
        RaiseKept(SoldOutNow);
        RiseSilently(GradeOf(Kept));
    }

    protected override BigInteger CurrentValue => SoldOutNow;

    private int SoldOutNow => Sources.Stocks.Records.Count(stock => stock.StockCount == 0);

    private void OnBuy(StockBuyEntity entity)
    {
        if (ReferenceEquals(Sources.Stocks.LastBooked, entity))
            Count(entity);
        else
            m_Unbooked = entity;
    }

    // A purchase that was refused is never booked, and the next booking passes it over.
    private void OnBooked()
    {
        if (m_Unbooked is { } entity && ReferenceEquals(Sources.Stocks.LastBooked, entity))
            Count(entity);
        m_Unbooked = null;
    }

    private void Count(StockBuyEntity entity)
    {
        if ((Kept >= Levels[^1] && IsTopGrade) || entity.Stock.StockCount > 0)
            return;
        Kept++;
        Step(Kept);
    }
}

/// <summary>Shares held now; the grade is what is kept.</summary>
public sealed class StockAmountAchievementHandler : AchievementHandler
{
    public StockAmountAchievementHandler(int id, int grade, AchievementSources sources)
        : base(id, grade, Thresholds(1_000_000, 1_000_000_000, 10_000_000_000), sources, "StockAmount")
    {
        Listen<MyStockChangedSignal>(OnChanged);
        if (HigherGrade() is int higher)
            RiseSilently(higher);
    }

    public override bool IsDone => Kept >= Levels.Length;

    protected override BigInteger CurrentValue => SharesHeld;

    private long SharesHeld
    {
        get
        {
            long held = 0;
            foreach (MyStock holding in Sources.Stocks.MyData.Holdings)
                held = checked(held + holding.Count);
            return held;
        }
    }

    private void OnChanged()
    {
        if (HigherGrade() is int higher)
            RiseLive(higher);
    }

    /// <summary>A higher grade of the shares held, kept under the name key before it is reported.</summary>
    private int? HigherGrade()
    {
        if (IsDone)
            return null;
        int grade = Math.Min(GradeOf(SharesHeld), Levels.Length);
        if (grade <= CurrentGrade)
            return null;
        Kept = grade;
        return grade;
    }
}

public sealed class BoughtEstateAchievementHandler : AchievementHandler
{
    public BoughtEstateAchievementHandler(int id, int grade, AchievementSources sources)
        : base(id, grade, Thresholds(15, 50, 108), sources, "BoughtEstate")
    {
        Listen<EstateBuySignal, EstateDto>(_ => OnEstateBuy());
        // A rebuilt scene may subscribe this before the estates, which then buy after it has counted; the
        // estates' recount after every change of owner brings the purchase.
        Listen<EstateIncomeUpdateSignal, EstateIncomeUpdateEntity>(_ => OnEstateBuy());
        RaiseKept(Sources.Estates.GetActiveEstatesCount());
        RiseSilently(GradeOf(Kept));
    }

    public override bool IsDone => IsTopGrade;

    protected override BigInteger CurrentValue => Sources.Estates.GetActiveEstatesCount();

    private void OnEstateBuy()
    {
        if (IsTopGrade)
            return;
        RaiseKept(Sources.Estates.GetActiveEstatesCount());
        Climb(Kept);
    }
}

public sealed class EstateUpgradeAchievementHandler : AchievementHandler
{
    public EstateUpgradeAchievementHandler(int id, int grade, AchievementSources sources)
        : base(id, grade, Thresholds(100, 300, 500), sources, "UpgradeEstate")
    {
        Listen<EstateUpgradeSignal, UpgradeBuyEntity>(_ => OnEstateUpgrade());
        // As for purchases: the estates' recount follows the upgrade whatever the order of listeners.
        Listen<EstateIncomeUpdateSignal, EstateIncomeUpdateEntity>(_ => OnEstateUpgrade());
        RaiseKept(Sources.Estates.GetActiveGradesCount());
        RiseSilently(GradeOf(Kept));
    }

    protected override BigInteger CurrentValue => Sources.Estates.GetActiveGradesCount();

    private void OnEstateUpgrade()
    {
        if (IsDone || IsTopGrade)
            return;
        RaiseKept(Sources.Estates.GetActiveGradesCount());
        Climb(Kept);
    }
}

/// <summary>Whole dollars of coins sold, in big integers: a large sale passes the 64-bit range.</summary>
public sealed class CryptoAchievementHandler : AchievementHandler
{
    public CryptoAchievementHandler(int id, int grade, AchievementSources sources)
        : base(id, grade, Thresholds(1_000_000, 1_000_000_000, 1_000_000_000_000), sources, "Crypto") =>
        Listen<CryptoSoldSignal, CryptoSoldEntity>(OnCryptoSold);

    public override bool IsDone => Data.CryptoSellAmount >= Levels[^1];

    protected override BigInteger CurrentValue => Data.CryptoSellAmount;

    private void OnCryptoSold(CryptoSoldEntity entity)
    {
        Data.CryptoSellAmount += entity.Crypto.CostOf(entity.Value) / DollarCurrencyController.CentsPerDollar;
        Climb(Data.CryptoSellAmount);
    }
}
