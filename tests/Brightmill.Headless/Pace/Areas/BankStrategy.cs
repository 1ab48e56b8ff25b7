using Brightmill.Game.Businesses.Banks;
using Brightmill.Game.Businesses.Banks.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Ui.Kit;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// Founds a bank and upgrades its vault, and sets its percents once: the credit rate that earns most on the vault
/// and the lowest deposit rate, since a vault refills within hours even at that.
/// </summary>
public sealed class BankStrategy : IBusinessKindStrategy
{
    // The vault grows by this share of itself a step at the lowest deposit rate.
    private const double InflowAtLowestDeposit = 0.03;
    private const double StepsPerHour = 3600.0 / Bank.UpdateDelay;
    private const int SliderSteps = 100;

    private readonly HashSet<BaseBusiness> m_Set = [];

    // Its profit is a business's lifetime profit, which the portfolio counts.
    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) => [];

    public bool IsGrown(BaseBusiness business) => business is Bank { IsMaxLevel: true };

    public void TakeFree(PaceGame game)
    {
        foreach (Bank bank in Portfolio.Of(game).CreatedBusinesses.OfType<Bank>().ToList())
        {
            if (m_Set.Add(bank))
                SetPercents(game, bank);
        }
    }

    public IEnumerable<Purchase> Offers(PaceGame game)
    {
        BusinessController portfolio = Portfolio.Of(game);
        foreach (Bank kind in portfolio.Businesses.Values.OfType<Bank>())
        {
            if (!kind.Category.IsHidden && Portfolio.Founding(game, kind, Ladder(kind)) is { } founding)
                yield return founding;
        }
        foreach (Bank bank in portfolio.CreatedBusinesses.OfType<Bank>())
        {
            if (bank.IsMaxLevel || bank.NextLevelConfig is not { } next)
                continue;
            BankLevelConfig level = bank.CurrentLevelConfig;
            double readyIn = bank.Upgrade.IsRunning ? Math.Max(1, bank.Upgrade.SecondsLeft) / 3600.0 : 0;
            yield return new Purchase(
                $"upgrade {bank.Name} to level {bank.Level + 1}",
                Cents(level.UpgradePrice),
                bank.Upgrade.IsRunning ? 0 : Profit(bank, next) - Profit(bank, level),
                _ => Upgrade(game, bank),
                DelayHours: level.UpgradeTime / 3600.0 + FillHours(level.Capacity, next.Capacity),
                ReadyInHours: readyIn
            );
        }
    }

    /// <summary>The credit rate that earns most: a higher one lends a smaller share of the vault.</summary>
    public static float BestCreditPercent(BankPercentsConfig percents) =>
        Enumerable
            .Range(0, SliderSteps + 1)
            .Select(step =>
                percents.MinCreditPercent
                + (percents.MaxCreditPercent - percents.MinCreditPercent) * step / SliderSteps
            )
            .MaxBy(credit => LentShare(percents, credit) * credit);

    /// <summary>What a full vault earns an hour for each cent it holds, before the level's multiplier.</summary>
    public static double Yield(BankPercentsConfig percents)
    {
        float credit = BestCreditPercent(percents);
        return LentShare(percents, credit) * credit / 100 - percents.MinDepositPercent / 100;
    }

    // As the help page tells it: from all of the vault at the lowest rate to 70 % of it at the highest.
    private static double LentShare(BankPercentsConfig percents, float credit) =>
        1
        - 0.3
            * (credit - percents.MinCreditPercent)
            / (percents.MaxCreditPercent - percents.MinCreditPercent);

    /// <summary>What the bank earns an hour with its vault full at the percents this player sets, before boosts.</summary>
    public static BigInteger Reckoned(Bank bank) => Profit(bank, bank.CurrentLevelConfig);

    private static BigInteger Cents(long dollars) => (BigInteger)dollars * 100;

    private static BigInteger Profit(Bank bank, BankLevelConfig level) =>
        new((double)Cents(level.Capacity) * Yield(bank.Percents) * level.IncomeMultiplier);

    private static double FillHours(long from, long to) =>
        from <= 0 || to <= from
            ? 0
            : Math.Log((double)to / from) / Math.Log(1 + InflowAtLowestDeposit) / StepsPerHour;

    /// <summary>A new bank, with its vault full, and then each level up, paid and waited for.</summary>
    private static IEnumerable<(BigInteger Cost, BigInteger Profit, double Hours)> Ladder(Bank kind)
    {
        BigInteger cost = kind.Price;
        double hours = 0;
        BankLevelConfig? previous = null;
        foreach (BankLevelConfig level in kind.Levels)
        {
            if (previous is not null)
            {
                cost += Cents(previous.UpgradePrice);
                hours += previous.UpgradeTime / 3600.0 + FillHours(previous.Capacity, level.Capacity);
            }
            yield return (cost, Profit(kind, level), hours);
            previous = level;
        }
    }

    private static void Upgrade(PaceGame game, Bank bank)
    {
        if (bank.Upgrade.IsRunning || game.Balance < Cents(bank.CurrentLevelConfig.UpgradePrice))
            return;
        Portfolio.Open(game, bank);
        game.Player.Press("business_upgrade");
        Portfolio.SkipLongUpgrade(game, bank, bank.Upgrade);
        game.CloseWindows();
    }

    private static void SetPercents(PaceGame game, Bank bank)
    {
        BankPercentsConfig percents = bank.Percents;
        float credit =
            (BestCreditPercent(percents) - percents.MinCreditPercent)
            / (percents.MaxCreditPercent - percents.MinCreditPercent);
        Portfolio.Open(game, bank);
        game.Player.Press("bank/settings");
        // A press this soon after the one that opened the window would count as the rest of a double click.
        game.Player.Wait(0.5);
        List<ProgressBar> sliders = game.Player.Find<BankSettingsView>().FindAll<ProgressBar>();
        // Past its left end, for the lowest rate.
        Slide(game, sliders[0], -0.5f);
        Slide(game, sliders[1], credit);
        game.Player.Press("bank/save");
        game.CloseWindows();
    }

    /// <summary>Drags a slider's knob to that share of its track; one outside it stops at the end.</summary>
    private static void Slide(PaceGame game, ProgressBar slider, float share)
    {
        Rect track = slider.CanvasArea;
        game.Player.Drag(track.Center, new Vector2(track.X + track.Width * share, track.Center.Y));
    }
}
