/*
 * Grades clicker upgrades, the dollar balance and the number of businesses founded. All three pass
 * null as the name, so instead of a kept value each overrides CurrentValue to read a controller or
 * the saved data. Constructors subscribe and then raise the grade silently to match the loaded
 * game; later signals raise it through Step or Climb.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Progression.Achievements.Handlers;

public sealed class ClickerUpgradeAchievementHandler : AchievementHandler
{
    public ClickerUpgradeAchievementHandler(int id, int grade, AchievementSources sources)
        : base(id, grade, Thresholds(5, 10, 25), sources, null)
    {
        Listen<ClickerUpgradeSignal, int>(_ => OnSignal());
        RiseSilently(GradeOf(Sources.Clicker.Level));
    }

    /// <summary>
    /// The grade decides completion here, not the clicker's level.
    /// </summary>
    public override bool IsDone => IsTopGrade;

    protected override BigInteger CurrentValue => Sources.Clicker.Level;

    private void OnSignal()
    {
        if (!IsTopGrade)
            Step(Sources.Clicker.Level);
    }
}

/// <summary>The last step is only taken live, at a balance change, so that it comes with its banner in play.</summary>
public sealed class BalanceAchievementHandler : AchievementHandler
{
    private const int HighestSilentGrade = 2;

    public BalanceAchievementHandler(int id, int grade, AchievementSources sources)
        : base(id, grade, Thresholds(5_000_000, 100_000_000_000_000, 1_000_000_000_000_000), sources, null)
    {
        Listen<ChangeDollarCurrencySignal, BigInteger>(OnSignal);
        // A loaded balance that already earns grade 3 is held at 2, and the next balance change
        // takes the last step.
        RiseSilently(Math.Min(HighestSilentGrade, GradeOf(CurrentValue)));
    }

    public override bool IsDone => IsTopGrade;

    protected override BigInteger CurrentValue =>
        Sources.Dollars.Value / DollarCurrencyController.CentsPerDollar;

    /// <summary>
    /// The new balance arrives in cents and is cut to whole dollars, the unit of the thresholds.
    /// </summary>
    private void OnSignal(BigInteger cents)
    {
        if (!IsTopGrade)
            Climb(cents / DollarCurrencyController.CentsPerDollar);
    }
}

public sealed class BusinessCreationAchievementHandler : AchievementHandler
{
    public BusinessCreationAchievementHandler(int id, int grade, AchievementSources sources)
        : base(id, grade, Thresholds(3, 6, 10), sources, null)
    {
        Listen<BusinessCreateSignal, BaseBusiness>(_ => OnCreation());
        int owned = Sources.Portfolio.CountBusinesses;
        // Lifts the saved count to the number owned but does not lower it: 7 saved and 4 owned
        // stays 7.
        Data.CreatedBusinesses = Math.Max(Data.CreatedBusinesses, owned);
        RiseSilently(GradeOf(owned));
    }

    public override bool IsDone => Data.CreatedBusinesses >= Levels[^1];

    protected override BigInteger CurrentValue => Data.CreatedBusinesses;

    private void OnCreation()
    {
        if (IsDone)
            return;
        Data.CreatedBusinesses++;
        Step(Data.CreatedBusinesses);
    }
}
