/*
 * Plays the game through a Player and lets the pace player's strategies act on it, to check that
 * the prices, gains and earnings they reckon agree with what the game then does. A PaceGame joins
 * a player to a list of strategies. Offers yields purchases with a price, Buy carries one out, and
 * TakeFree takes steps outside those offers. An offer describes the state at the time of asking,
 * so the tests ask again once a purchase has changed it.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.Businesses.Banks;
using Brightmill.Game.Businesses.Cargo;
using Brightmill.Game.Businesses.ItCompanies;
using Brightmill.Game.Businesses.Marketplaces;
using Brightmill.Game.Businesses.Merging.MarketplaceRecipe;
using Brightmill.Game.Businesses.Mines;
using Brightmill.Game.Content;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Offers;
using Brightmill.Game.Offers.Themed;
using Brightmill.Game.Offers.Themed.Views;
using Brightmill.Game.Ui.Main;
using Brightmill.Headless.Pace;
using Brightmill.Headless.Pace.Areas;
using Brightmill.Tests.AllianceClient;
using Brightmill.Tests.Businesses;
using Brightmill.Tests.StockCompetition;
using Alliance = Brightmill.Game.AllianceWorld.Alliance;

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
        // Taken before the strategy acts, as the measure for the last assertion.
        BigInteger atStart = bank.Profit;
        var strategy = new BankStrategy();
        strategy.TakeFree(new PaceGame(m_Player, [strategy]));

        // The percents take effect at the next step, and the profit is worked out on them at the one after.
        m_Player.Play(TimeSpan.FromSeconds(2 * Bank.UpdateDelay + 1), frameSeconds: 10);
        Assert.Equal(bank.Capacity, bank.Value);
        // Half a percent either way: a reckoned profit of 1,000,000 allows 995,000 to 1,005,000.
        Assert.InRange((double)bank.Profit / (double)BankStrategy.Reckoned(bank), 0.995, 1.005);
        // Multiplying before dividing keeps the extra fifth in whole numbers: 1,004 * 6 / 5 gives
        // 1,204, whereas 6 / 5 on its own would give 1.
        Assert.True(bank.Profit > atStart * 6 / 5, $"{bank.Profit} against {atStart} at the start");
    }

    [Fact]
    public void Working_towards_the_marketplace_the_pace_player_buys_the_lorries_of_each_type_and_then_merges()
    {
        // The levels are written straight into the businesses' data, and the restart below makes
        // the game load them as if they had been reached in play.
        foreach (string name in (string[])["BigShop", "Factory1"])
            m_Player.Found(name).GetData().Level = 20;
        m_Player.Found("Transportation");
        m_Player.Restart();
        MergeStrategy merging = new();
        var game = new PaceGame(m_Player, [merging, new FleetStrategy(), new LevelBusinessStrategy()]);
        var recipe = m_Player.Get<MarketplaceMergeBusinessController>();

        // The bound of four turns a strategy that never meets the recipe into a failed assertion
        // instead of an endless loop.
        for (int step = 0; step < 4 && !recipe.CheckConditions(); step++)
        {
            Purchase next = Assert.Single(
                merging.Offers(game),
                offer => offer.What.EndsWith("towards Marketplace")
            );
            // Adding the price makes the purchase affordable whatever the player holds, so the
            // test depends on the choice of offers and not on income.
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

        // The merge is asked for only now, since the recipe's conditions have to hold before it is
        // on offer.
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
        // The whole price must go into the mine's worth: a capitalization of 500 and a price of
        // 200 have to give 700.
        Assert.Equal(capitalization + contract.Price, mine.GetCapitalization());
        // The surplus over the condition stays below a hundred times the resource's
        // DiamondsMining. With a value of 5 it may be 0 to 499, so buying 500 less would miss the
        // contract: that is what "just enough" means here.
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
        // No strategy is passed, so whatever is taken comes from PaceGame itself while GoTo
        // changes tabs. The handler is attached before the first change so that the note is not
        // missed.
        var game = new PaceGame(player, []);
        List<string> notes = [];
        game.Noted += notes.Add;

        game.GoTo(MainTab.Earn);
        game.GoTo(MainTab.Business);

        Assert.Equal(20, player.Saved<BusinessesData>().MaxBusinessCount);
        Assert.Equal(["room for ten more businesses"], notes);
    }

    [Fact]
    public void The_pace_player_hires_the_team_that_a_better_project_lacks_and_its_staff_then_covers_it()
    {
        var company = (ItBusiness)m_Player.Found("It");
        m_Player.CloseWindows();
        var strategy = new ItStrategy();
        var game = new PaceGame(m_Player, [strategy]);
        // At least one offer must have a gain, or there is no project to follow; among those, the
        // one that pays back soonest is chosen.
        Purchase best = strategy
            .Offers(game)
            .Where(offer => offer.Gain > 0)
            .MinBy(offer => offer.PaybackHours)!;
        // The offer is tied to its project only through the name in its text, so a change to the
        // wording breaks this lookup and the one in the loop.
        ProjectDto next = company.ProjectsDto.Projects.First(project =>
            best.What.Contains($"for {project.Name} at")
        );
        Assert.False(Covers(next));
        BigInteger salary = company.Salary;

        // Places first, if the team needs more than are free, and the team once they are there.
        for (int step = 0; step < 4 && !Covers(next); step++)
        {
            Purchase team = Assert.Single(
                strategy.Offers(game),
                offer => offer.What.Contains($"for {next.Name} at")
            );
            m_Player.Dollars.Add(team.Price);
            team.Buy(team.Price);
            // Plays two seconds past the end of the running upgrade, so that the next round of
            // offers sees its result. Frames of sixty seconds keep a long upgrade quick to
            // simulate.
            m_Player.Play(TimeSpan.FromSeconds(company.Upgrade.SecondsLeft + 2), frameSeconds: 60);
        }

        Assert.True(Covers(next));
        // Salaries are a negative profit.
        Assert.True(company.Salary < salary, $"{company.Salary} against {salary}");

        // Reads AllEmployees afresh on each call, so it follows the hiring in the loop. All four
        // skills must reach the project's needs; a surplus in one does not make up for a lack in
        // another.
        bool Covers(ProjectDto project) =>
            EmployeeKinds.SkillOf(company.AllEmployees, EmployeeCategory.Developers) >= project.Developers
            && EmployeeKinds.SkillOf(company.AllEmployees, EmployeeCategory.Designers) >= project.Designers
            && EmployeeKinds.SkillOf(company.AllEmployees, EmployeeCategory.ProjectManagers)
                >= project.ProjectManagers
            && EmployeeKinds.SkillOf(company.AllEmployees, EmployeeCategory.Testers) >= project.Testers;
    }

    [Fact]
    public void The_pace_player_takes_the_running_themed_bundle_from_the_shop_when_its_popup_was_passed()
    {
        var options = new PlayerOptions { HasOffers = true };
        // The table has to be in the options before the player is built from them.
        options.Tables[OfferSystemController.ConfigKey] = PackagedContent.Read(
            "config/offers/OffersConfig.json"
        );
        using var player = new Player(options);
        var clicker = player.Get<ClickerController>();
        player.Dollars.Add(1_000_000);
        // The million pays for the upgrades, which are pressed until the offer becomes active in
        // the course of play. The loop ends on that status, or when Press throws because the
        // button cannot be pressed.
        while (player.Saved<PossibilitiesOfferData>().Status != OfferStatus.Active)
            player.Press("clicker_upgrade");
        player.Settle();
        // Leaving the popup without buying sets up the case under test: the offer is running, but
        // the bundle now has to be found in the shop.
        if (player.Sees<ThemedOfferPopup>())
            player.Back();
        var game = new PaceGame(player, []);
        List<string> notes = [];
        game.Noted += notes.Add;

        new OfferStrategy().TakeFree(game);

        Assert.Equal(OfferStatus.Bought, player.Saved<PossibilitiesOfferData>().Status);
        Assert.Contains("a themed bundle from the shop", notes);
        Assert.Equal(0, game.WindowCount);
    }
}

/// <summary>The alliance's strategy, on a game past the alliance's level.</summary>
public sealed class PaceAllianceStrategyTests : IDisposable
{
    private readonly Player m_Player = AllianceFixture.Unlocked();

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void The_pace_player_founds_an_alliance_climbs_to_the_tap_perk_and_counts_what_it_adds_as_the_perks()
    {
        var alliance = new AllianceStrategy();
        var taps = new ClickerStrategy();
        // The digits are grouped as cents: 1,000,000 dollars an hour.
        var game = new PaceGame(m_Player, [alliance, taps]) { HandsPerHour = 1_000_000_00 };
        Purchase way = Assert.Single(alliance.Offers(game), offer => offer.What.EndsWith("level 2"));
        // The founding and the first upgrade.
        Assert.Equal((50_000 + 200_000) * 100, way.Price);
        // A tenth of the hourly takings by hand, after division by HoursPerVisitHour. The gain is
        // reckoned before the alliance even exists.
        Assert.Equal(game.HandsPerHour / PaceRun.HoursPerVisitHour / 10, way.Gain);

        // The first Buy founds the alliance and leaves the upgrade to a second one: of the
        // 25,000,000 cents, 20,000,000 are still asked afterwards.
        way.Buy(way.Price);
        Assert.True(m_Player.Get<AllianceController>().Player!.HasAlliance);
        way = Assert.Single(alliance.Offers(game), offer => offer.What.EndsWith("level 2"));
        Assert.Equal(200_000 * 100, way.Price);
        BigInteger before = m_Player.Dollars.Value;
        way.Buy(way.Price);
        Assert.Equal(before - way.Price, m_Player.Dollars.Value);
        Alliance mine = m_Player.World().FindAlliance(m_Player.Identity().AllianceId)!;
        // The upgrade takes time, so either state proves that the purchase set it going.
        Assert.True(mine.UpgradeInfo.InProgress || mine.Level == 2);

        // Eleven minutes let the upgrade finish; TakeFree can then choose the perk that level 2
        // opens.
        m_Player.Play(TimeSpan.FromMinutes(11), frameSeconds: 5);
        alliance.TakeFree(game);
        Assert.Contains("tap_1", m_Player.Saved<AllianceData>().ActivePerks);

        // A tenth more a tap: of what the taps bring now, an eleventh is the perk's.
        BigInteger raw = Sum(taps.Earned(game));
        // Like the total of the taps, this is taken before tapping, because Earned may already
        // hold earlier earnings. The differences then show the forty taps alone.
        BigInteger perks = Sum(alliance.Earned(game).Where(pair => pair.Source == AllianceStrategy.Source));
        game.GoTo(Brightmill.Game.Ui.Main.MainTab.Earn);
        for (int tap = 0; tap < 40; tap++)
            m_Player.Tap(m_Player.Get<ClickerController>().ClickArea);
        m_Player.Settle();
        BigInteger tapped = Sum(taps.Earned(game)) - raw;
        List<(string Source, BigInteger Cents)> split = [.. alliance.Earned(game)];
        Assert.True(tapped > 0);
        // Of 1,100 cents tapped, 1,000 are the plain taps and 100 the perk's tenth on top, which
        // is 1,100 / 11. A cent either way allows for rounding.
        Assert.InRange(
            Sum(split.Where(pair => pair.Source == AllianceStrategy.Source)) - perks,
            tapped / 11 - 1,
            tapped / 11 + 1
        );
        // What the perk is credited with is taken off "taps" to the cent, so the split moves money
        // between sources and leaves the total as it was.
        Assert.Equal(
            -Sum(split.Where(pair => pair.Source == AllianceStrategy.Source)),
            Sum(split.Where(pair => pair.Source == "taps"))
        );

        static BigInteger Sum(IEnumerable<(string Source, BigInteger Cents)> parts) =>
            parts.Aggregate(BigInteger.Zero, (sum, part) => sum + part.Cents);
    }
}

/// <summary>
/// Follows one contest from joining to spending the prize. The steps need their order: rewards can
/// be collected once the contest is over, and the coins are spent during the event after it.
/// </summary>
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
        // The pattern refuses a missing holding as well as an empty one, so some company must
        // really have been bought.
        Assert.Contains(
            contest.MarketData.Records,
            stock => contest.MarketData.FindHolding(stock.CompanyName) is { Count: > 0 }
        );

        // Three days away carry the game past the end of the contest, so that the second TakeFree
        // has rewards to collect.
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
