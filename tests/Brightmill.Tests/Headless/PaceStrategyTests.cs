using Brightmill.Game.Businesses.Banks;
using Brightmill.Game.Businesses.Cargo;
using Brightmill.Game.Businesses.Marketplaces;
using Brightmill.Game.Businesses.Merging.MarketplaceRecipe;
using Brightmill.Game.Businesses.Mines;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Ui.Main;
using Brightmill.Headless.Pace;
using Brightmill.Headless.Pace.Areas;
using Brightmill.Tests.Businesses;
using Brightmill.Tests.StockCompetition;

namespace Brightmill.Tests.Headless;

/// <summary>Where a strategy reckons by the game's own rules, the game must bear it out.</summary>
public sealed class PaceStrategyTests : IDisposable
{
    private readonly Player m_Player = new();

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void A_bank_set_by_the_pace_player_earns_what_it_reckons_and_more_than_at_the_start()
    {
        var bank = (Bank)m_Player.Found("Bank");
        m_Player.CloseWindows();
        BigInteger atStart = bank.Profit;
        var strategy = new BankStrategy();
        strategy.TakeFree(new PaceGame(m_Player, [strategy]));

        // The percents take effect at the next step, and the profit is worked out on them at the one after.
        m_Player.Play(TimeSpan.FromSeconds(2 * Bank.UpdateDelay + 1), frameSeconds: 10);
        Assert.Equal(bank.Capacity, bank.Value);
        Assert.InRange((double)bank.Profit / (double)BankStrategy.Reckoned(bank), 0.995, 1.005);
        Assert.True(bank.Profit > atStart * 6 / 5, $"{bank.Profit} against {atStart} at the start");
    }

    [Fact]
    public void Working_towards_the_marketplace_the_pace_player_buys_the_lorries_of_each_type_and_then_merges()
    {
        foreach (string name in (string[])["BigShop", "Factory1"])
            m_Player.Found(name).GetData().Level = 20;
        m_Player.Found("Transportation");
        m_Player.Restart();
        MergeStrategy merging = new();
        var game = new PaceGame(m_Player, [merging, new FleetStrategy(), new LevelBusinessStrategy()]);
        var recipe = m_Player.Get<MarketplaceMergeBusinessController>();

        for (int step = 0; step < 4 && !recipe.CheckConditions(); step++)
        {
            Purchase next = Assert.Single(
                merging.Offers(game),
                offer => offer.What.EndsWith("towards Marketplace")
            );
            m_Player.Dollars.Add(next.Price);
            next.Buy(next.Price);
        }
        Assert.True(recipe.CheckConditions());
        var fleet = Assert.Single(m_Player.Portfolio().CreatedBusinesses.OfType<Transportation>());
        Assert.Equal(
            (2, 3),
            (
                fleet.GetCarCount(Transportation.IntercityCarType),
                fleet.GetCarCount(Transportation.UrbanCarType)
            )
        );

        Purchase merge = Assert.Single(merging.Offers(game), offer => offer.What == "merge into Marketplace");
        m_Player.Dollars.Add(merge.Price);
        merge.Buy(merge.Price);
        Assert.Contains(m_Player.Portfolio().CreatedBusinesses, business => business is Marketplace);
    }

    [Fact]
    public void The_pace_player_buys_a_mine_just_enough_for_its_next_contract_and_signs_it()
    {
        var mine = (Mining)m_Player.Found("Mining");
        m_Player.CloseWindows();
        var strategy = new MiningStrategy();
        var game = new PaceGame(m_Player, [strategy]);
        Purchase contract = Assert.Single(strategy.Offers(game), offer => offer.What.StartsWith("diamonds"));
        BigInteger capitalization = mine.GetCapitalization();
        m_Player.Dollars.Add(contract.Price);
        contract.Buy(contract.Price);

        Assert.True(mine.Upgrade.IsRunning);
        Assert.Equal(capitalization + contract.Price, mine.GetCapitalization());
        Assert.InRange(
            mine.DiamondsMining - mine.DiamondsCondition,
            0,
            mine.Resources.DiamondsMining * 100 - 1
        );
        Assert.InRange(mine.GoldMining - mine.GoldCondition, 0, mine.Resources.GoldMining * 100 - 1);

        // While it runs, the next contract's resources are on offer for when it ends.
        Purchase next = Assert.Single(strategy.Offers(game), offer => offer.What.StartsWith("diamonds"));
        Assert.True(next.ReadyInHours > 0);
        Assert.True(next.Price > contract.Price);
    }

    [Fact]
    public void The_pace_player_takes_the_room_for_more_businesses_when_its_popup_comes()
    {
        using var player = new Player(BusinessPlay.SmallTables() with { HasOffers = true });
        for (int i = 0; i < 8; i++)
            player.Found("MiniShop");
        var game = new PaceGame(player, []);
        List<string> notes = [];
        game.Noted += notes.Add;

        game.GoTo(MainTab.Earn);
        game.GoTo(MainTab.Business);

        Assert.Equal(20, player.Saved<BusinessesData>().MaxBusinessCount);
        Assert.Equal(["room for ten more businesses"], notes);
    }
}

public sealed class PaceContestStrategyTests
{
    [Fact]
    public void The_pace_player_joins_a_contest_trades_in_it_and_spends_its_prize_on_tickets()
    {
        using var contest = new ContestGame();
        Player player = contest.Player;
        var strategy = new ContestStrategy();
        var game = new PaceGame(player, [strategy]);
        player.Wait(1.5);

        strategy.TakeFree(game);
        Assert.True(contest.Contest.IsParticipating);
        // The whole stake in one company, for one energy.
        Assert.Equal(contest.Contest.Config.EnergyDto!.PlayerStartEnergy - 1, contest.Energy.Value);
        Assert.Contains(
            contest.MarketData.Records,
            stock => contest.MarketData.FindHolding(stock.CompanyName) is { Count: > 0 }
        );

        player.Away(TimeSpan.FromDays(3));
        player.Wait(2);
        game.CloseWindows();
        long tickets = player.Tickets.Count;
        strategy.TakeFree(game);
        Assert.True(contest.Data.AreRewardsReceived);
        // The prize is spent at the next event, whose shop opens from its window.
        for (int day = 0; day < 2 && !contest.Contest.StatusController!.IsLiveStatus(); day++)
            player.Away(TimeSpan.FromDays(1));
        game.CloseWindows();
        strategy.TakeFree(game);
        Assert.True(player.Tickets.Count > tickets, $"{player.Tickets.Count} tickets against {tickets}");
        Assert.True(contest.Currency.Value < 30, $"{contest.Currency.Value} event coins left");
    }
}
