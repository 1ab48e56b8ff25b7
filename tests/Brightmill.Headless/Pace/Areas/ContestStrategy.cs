/*
 * Plays the trading contest through its windows, from joining to spending the prize. TakeFree
 * drives it all: it reads the contest's status from the game's controllers and then takes the
 * prize or joins, makes at most one trade, and buys tickets. Each of these steps opens the event
 * window itself and closes all windows when done, so the next one starts from a clear screen. The
 * fields are only running totals for Summary; no decision rests on them, and what is held or owned
 * is read from the game each time.
 */
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.StockCompetition;
using Brightmill.Game.StockCompetition.Config;
using Brightmill.Game.StockCompetition.Market;
using Brightmill.Game.StockCompetition.Resources;
using Brightmill.Game.StockCompetition.Shop;
using Brightmill.Game.StockCompetition.Views;
using Brightmill.Game.Ui.Localization;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// Joins every trading contest, trades its market for points (the dearest dividend bought low, sold near the top of
/// its band), takes the prize and spends the event currency on tickets, which the other areas then use for their
/// rewards. The contest pays no dollars, so it shows in no share of income.
/// </summary>
public sealed class ContestStrategy : IAreaStrategy
{
    /// <summary>
    /// The gap between the two limits keeps a stock just bought from being sold until it has
    /// climbed: one bought at 0.5 of its band waits for 0.8.
    /// </summary>
    private const double HighestPlaceToBuy = 0.5;
    private const double LowestPlaceToSell = 0.8;
    /// <summary>
    /// Serves both as the item id that shop lots are filtered by and as the end of the localization
    /// key for the panel's title.
    /// </summary>
    private const string Tickets = "SkipIt";

    private int m_Joined;
    private int m_Prizes;
    private int m_Trades;
    /// <summary>
    /// Sum of the rises in the event currency's balance, as TakePrize measures them.
    /// </summary>
    private long m_Won;
    private int m_TicketsBought;

    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) => [];

    public IEnumerable<Purchase> Offers(PaceGame game) => [];

    public string? Summary(PaceGame game) =>
        $"Contests: joined {m_Joined}, {m_Trades} trades, {m_Prizes} prizes of {m_Won} event coins in all, "
        + $"{m_TicketsBought} tickets bought with them.";

    public void TakeFree(PaceGame game)
    {
        var contest = game.Player.Get<StockCompetitionController>();
        if (
            !contest.IsActive
            || !contest.AreClickerRequirementsMet
            || contest.StatusController is not { } status
        )
            return;
        // A prize is due only in the reward status and only until it has been received; joining
        // needs a live contest.
        if (status.IsGetRewardStatus() && !contest.Data.AreRewardsReceived)
            TakePrize(game, contest);
        else if (status.IsLiveStatus() && !contest.IsParticipating)
            Join(game);
        // Not part of the chain above: IsParticipating is read afresh, so a contest joined a
        // moment ago can be traded in the same call.
        if (contest.IsParticipating && status.IsLiveStatus())
            Trade(game, contest);
        // Comes last, so that coins from a prize just taken can be spent at once.
        BuyTickets(game, contest);
    }

    private static void OpenEvent(PaceGame game)
    {
        game.GoTo(MainTab.Earn);
        game.Player.Press(StockCompetitionButtonView.ButtonName);
        game.Player.Wait(3);
    }

    private void Join(PaceGame game)
    {
        OpenEvent(game);
        game.Player.Press("event/join");
        game.Player.Wait(3);
        // The help page and the card's name come up over the first showing.
        for (int tries = 0; tries < 5 && !game.Player.Sees("event/tab_leaderboard"); tries++)
        {
            game.Player.Back();
            game.Player.Wait(1);
        }
        // Leaves the event window too, since Trade opens it again for itself.
        game.CloseWindows();
        m_Joined++;
        game.Note("joined the contest");
    }

    private void TakePrize(PaceGame game, StockCompetitionController contest)
    {
        // The prize is measured as the change in the balance, so this must be read before the
        // reward is pressed: 120 coins before and 170 after make a prize of 50.
        long before = (long)game.Player.Get<StockCompetitionCurrencyController>().Value;
        OpenEvent(game);
        game.Player.Press("event/get_reward");
        game.Player.Wait(1);
        game.Player.Press("event/take_reward");
        game.Player.Wait(1);
        game.CloseWindows();
        long won = (long)game.Player.Get<StockCompetitionCurrencyController>().Value - before;
        // A reward that adds no coins is left out of the totals, though the note below is still
        // written.
        if (won > 0)
            (m_Prizes, m_Won) = (m_Prizes + 1, m_Won + won);
        game.Note($"contest prize of {won} event coins, place {contest.PlayerConfig.Place}");
    }

    /// <summary>One holding at a time: sold near the top of its band, then the next bought low.</summary>
    private void Trade(PaceGame game, StockCompetitionController contest)
    {
        // Without contest energy neither a sale nor a purchase is tried.
        if (game.Player.Get<StockCompetitionEnergyController>().Value <= 0)
            return;
        var market = game.Player.Get<StockCompetitionStockDataController>();
        // A holding whose count is zero does not count as held, so it does not block the next
        // purchase.
        Stock? held = market.Records.FirstOrDefault(stock =>
            market.FindHolding(stock.CompanyName) is { Count: > 0 }
        );
        // Both ways through this block return, so the purchase below is reached only with nothing
        // held, and a sale and the next purchase fall in separate calls.
        if (held is not null)
        {
            if (Markets.PlaceInBand(held) < LowestPlaceToSell)
                return;
            OpenEvent(game);
            game.Player.Press("event/my_stocks");
            game.Player.Press<StockCompetitionStockItemSoldView>(row =>
                row.Holding?.CompanyName == held.CompanyName
            );
            game.Player.Press("market/sell");
            // Chosen between the two sell presses, so that the whole holding goes and the next
            // call finds nothing held.
            game.Player.Press("amount_max");
            game.Player.Press("market/sell");
            game.CloseWindows();
            m_Trades++;
            return;
        }
        BigInteger points = game.Player.Get<StockCompetitionPointsController>().Value;
        // Picks the highest dividend for its price, not the highest dividend: 6 on a price of 100
        // (0.06) beats 10 on 200 (0.05). The price check comes first and keeps the division from
        // meeting zero, and with no match the result is null.
        Stock? best = market
            .Records.Where(stock =>
                stock.CurrentPrice > 0
                && stock.CurrentPrice <= points
                && Markets.PlaceInBand(stock) <= HighestPlaceToBuy
            )
            .MaxBy(stock => (double)stock.Dividend / stock.CurrentPrice);
        if (best is null)
            return;
        OpenEvent(game);
        game.Player.Press("event/stock_market");
        game.Player.Press<StockCompetitionStockMiniView>(row => row.Record == best);
        game.Player.Press("market/buy");
        game.Player.Press("amount_max");
        game.Player.Press("market/buy");
        game.CloseWindows();
        m_Trades++;
    }

    /// <summary>The pack that gives most tickets for the coins, of those that the coins pay for and are not sold out.</summary>
    private void BuyTickets(PaceGame game, StockCompetitionController contest)
    {
        var currency = game.Player.Get<StockCompetitionCurrencyController>();
        // Sorted by price per ticket, so 10 tickets for 50 coins (5 each) come before 1 ticket for
        // 8. Lots without an amount are dropped before the division, and a missing shop gives an
        // empty list.
        List<StockCompetitionShopLotDto> packs =
        [
            .. (contest.Config.ShopDto?.Rewards ?? [])
                .Where(lot => lot.Item == Tickets && lot.Amount > 0)
                .OrderBy(lot => (double)lot.Price / lot.Amount),
        ];
        // Checked before any window is opened, so a visit with too few coins for the cheapest pack
        // costs no presses.
        if (!contest.IsParticipating || !packs.Any(lot => lot.Price <= currency.Value))
            return;
        OpenEvent(game);
        if (!game.IsOffered("event/shop"))
        {
            game.CloseWindows();
            return;
        }
        game.Player.Press("event/shop");
        game.Player.Wait(1);
        string title = LocalizeStub.Localize($"event/lot/{Tickets}");
        // Goes from the best value to the worst, so a dearer pack gets only the coins that the
        // better ones leave.
        foreach (StockCompetitionShopLotDto pack in packs)
        {
            string amount = pack.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The subtitle must be the amount itself or the amount followed by a space, so that a
            // pack of 10 does not match a panel for 100.
            foreach (
                StockCompetitionShopConsumablePanelView panel in game
                    .Player.InSight<StockCompetitionShopConsumablePanelView>()
                    .Where(panel =>
                        panel.Title == title
                        && (
                            panel.Subtitle == amount
                            || panel.Subtitle.StartsWith(amount + " ", StringComparison.Ordinal)
                        )
                    )
            )
            {
                // The balance and the button are read again before each press, so the same pack is
                // bought until the coins run short or its button goes dead.
                while (pack.Price <= currency.Value && panel.PriceButton.Interactable)
                {
                    game.Player.Press(panel.PriceButton);
                    m_TicketsBought += pack.Amount;
                }
            }
        }
        game.CloseWindows();
    }
}
