/*
 * Plays the mining business for the simulated player, both as purchases to weigh and as contracts
 * signed for free. Offers proposes founding a mine, judged by the rungs of Ladder, and for an
 * owned mine the resources that its next contract lacks; choosing such a purchase runs Supply,
 * which buys through the mine's window and signs if the mine then allows it. TakeFree signs
 * whatever can already start. Batches, Price and Next serve both the forecast and the live offers,
 * so the two follow the same arithmetic: resources in hundredths, coefficients in thousandths,
 * divisions rounded down.
 */
using Brightmill.Game.Businesses.Mines;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Platform.Ads.Views;
using Newtonsoft.Json;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// Founds a mine, buys the diamonds and gold that its next contract asks for, and signs each contract as soon as the
/// mine holds enough, since signing costs nothing but its time.
/// </summary>
public sealed class MiningStrategy : IBusinessKindStrategy
{
    private MiningDto? m_Table;

    // Its profit is a business's lifetime profit, which the portfolio counts.
    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) => [];

    public bool IsGrown(BaseBusiness business) => business is Mining { IsAtEnd: true };

    public void TakeFree(PaceGame game)
    {
        // The list is fixed before the first signing, since Owned reads the portfolio lazily and
        // Sign acts on the game in between.
        foreach (Mining mine in Owned(game).Where(mine => mine.CanStartUpgrade).ToList())
            Sign(game, mine);
    }

    public IEnumerable<Purchase> Offers(PaceGame game)
    {
        MiningDto table = Table(game);
        BusinessController portfolio = Portfolio.Of(game);
        foreach (Mining kind in portfolio.Businesses.Values.OfType<Mining>())
        {
            if (
                !kind.Category.IsHidden && Portfolio.Founding(game, kind, Ladder(kind, table)) is { } founding
            )
                yield return founding;
        }
        foreach (Mining mine in Owned(game))
        {
            if (mine.IsAtEnd)
                continue;
            // While a contract runs, the resources of the one after it can already be bought.
            bool isRunning = mine.Upgrade.IsRunning;
            // A running contract will raise the level by one, so the offer looks to the contract
            // after it.
            int level = mine.Level + (isRunning ? 1 : 0);
            // The contract at a level belongs to the customer at index level - 1. With 5
            // customers, a mine at level 5 whose contract is running gives level 6, and 5 >= 5
            // leaves nothing to buy for.
            if (level - 1 >= mine.Customers.Count)
                continue;
            (long diamonds, long gold) = Batches(
                mine.Resources,
                table,
                level,
                mine.DiamondsMining,
                mine.GoldMining
            );
            // With nothing lacking there is nothing to pay for; TakeFree signs once the mine can
            // start.
            if (diamonds + gold == 0)
                continue;
            BigInteger profit = isRunning ? mine.NextLevelProfit : mine.Profit;
            // The gain is only the rise in profit that the contract brings, counted from the
            // profit expected when it starts. Its own duration is the delay, and what remains of a
            // running contract, at least one second, is the wait before it.
            yield return new Purchase(
                $"diamonds and gold for contract {level} of {mine.Name}",
                Price(mine.Resources, diamonds, gold),
                Next(profit, table) - profit,
                _ => Supply(game, mine, level),
                DelayHours: UpgradeSeconds(level) / 3600.0,
                ReadyInHours: isRunning ? Math.Max(1, mine.Upgrade.SecondsLeft) / 3600.0 : 0
            );
        }
    }

    private static IEnumerable<Mining> Owned(PaceGame game) =>
        Portfolio.Of(game).CreatedBusinesses.OfType<Mining>();

    private static BigInteger Next(BigInteger profit, MiningDto table) =>
        profit * Factor(table.ProfitCoefficient) / 1_000;

    private static BigInteger Factor(double coefficient) => new(Math.Truncate(coefficient * 1_000));

    private static long UpgradeSeconds(int level) => level < 2 ? 240 : 480L * level - 240;

    /// <summary>What the contract that starts at that level asks for, in hundredths.</summary>
    private static BigInteger Condition(double baseAmount, double coefficient, int level)
    {
        // Level 1 takes no steps and asks for the base amount. The division comes once, after both
        // powers, so that rounding does not build up from level to level.
        int steps = Math.Max(0, level - 1);
        return new BigInteger(Math.Truncate(baseAmount * Mining.Hundredths))
            * BigInteger.Pow(Factor(coefficient), steps)
            / BigInteger.Pow(1_000, steps);
    }

    /// <summary>The batches of each that the contract starting at that level still lacks.</summary>
    private static (long Diamonds, long Gold) Batches(
        MiningResourcesDto shop,
        MiningDto table,
        int level,
        BigInteger diamondsHeld,
        BigInteger goldHeld
    )
    {
        // Rounds up to whole batches: a need of 250 with none held, in batches of 100, gives (250
        // + 99) / 100 = 3.
        static long Lacking(BigInteger need, BigInteger held, int batch) =>
            need <= held ? 0 : (long)((need - held + batch - 1) / batch);
        return (
            Lacking(
                Condition(table.BaseDiamondsUpgrade, table.DiamondsCoefficient, level),
                diamondsHeld,
                shop.DiamondsMining * Mining.Hundredths
            ),
            Lacking(
                Condition(table.BaseGoldUpgrade, table.GoldCoefficient, level),
                goldHeld,
                shop.GoldMining * Mining.Hundredths
            )
        );
    }

    private static BigInteger Price(MiningResourcesDto shop, long diamonds, long gold) =>
        ((BigInteger)diamonds * shop.DiamondsPrice + (BigInteger)gold * shop.GoldPrice) * 100;

    /// <summary>A new mine, and then each contract, its resources bought and its time waited.</summary>
    private static IEnumerable<(BigInteger Cost, BigInteger Profit, double Hours)> Ladder(
        Mining kind,
        MiningDto table
    )
    {
        BigInteger cost = kind.Price;
        BigInteger profit = table.StartProfit * (BigInteger)100;
        BigInteger diamonds = table.StartDiamondsMining * (BigInteger)Mining.Hundredths;
        BigInteger gold = table.StartGoldMining * (BigInteger)Mining.Hundredths;
        double hours = 0;
        // Yields one rung more than there are customers: the new mine, then the state after each
        // contract. Cost and hours are running totals, and bought resources stay counted as held,
        // so each rung adds only the batches still missing.
        for (int level = 1; level <= kind.Customers.Count + 1; level++)
        {
            yield return (cost, profit, hours);
            (long d, long g) = Batches(kind.Resources, table, level, diamonds, gold);
            cost += Price(kind.Resources, d, g);
            diamonds += d * kind.Resources.DiamondsMining * Mining.Hundredths;
            gold += g * kind.Resources.GoldMining * Mining.Hundredths;
            hours += UpgradeSeconds(level) / 3600.0;
            profit = Next(profit, table);
        }
    }

    /// <summary>
    /// Counts the batches afresh instead of trusting the offer, and does nothing if the balance
    /// falls short of their price.
    /// </summary>
    private void Supply(PaceGame game, Mining mine, int level)
    {
        (long diamonds, long gold) = Batches(
            mine.Resources,
            Table(game),
            level,
            mine.DiamondsMining,
            mine.GoldMining
        );
        if (game.Balance < Price(mine.Resources, diamonds, gold))
            return;
        Portfolio.Open(game, mine);
        foreach (
            (string resource, long count) in (ReadOnlySpan<(string, long)>)
                [("mining/diamonds", diamonds), ("mining/gold", gold)]
        )
        {
            if (count == 0)
                continue;
            game.Player.Press("mining/buy_resources");
            game.Player.Press(resource);
            game.Player.Type(count.ToString(System.Globalization.CultureInfo.InvariantCulture));
            game.Player.Press("mining/buy");
            if (game.Player.Sees<AdBreakView>())
                game.SitOutAd();
            // The next resource needs the mine's window, so it is opened again if its button is no
            // longer in sight.
            if (!game.Player.Sees("mining/buy_resources"))
                Portfolio.Open(game, mine);
        }
        game.CloseWindows();
        if (mine.CanStartUpgrade)
            Sign(game, mine);
    }

    private static void Sign(PaceGame game, Mining mine)
    {
        Portfolio.Open(game, mine);
        game.Player.Press("mining/sign");
        Portfolio.SkipLongUpgrade(game, mine, mine.Upgrade);
        game.CloseWindows();
    }

    /// <summary>
    /// Read once per strategy and kept; a missing asset fails here with an exception.
    /// </summary>
    private MiningDto Table(PaceGame game) =>
        m_Table ??= JsonConvert.DeserializeObject<MiningDto>(
            game.Player.App.Assets.Load<TextAsset>("MiningConfigJson")!.Text
        )!;
}
