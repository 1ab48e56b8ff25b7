/*
 * Plays football clubs through the game's own windows and checks contracts, transfers, leagues and
 * the player market that clubs share. A typical test founds a club, presses controls by key, moves
 * time with Play, Away or Restart, then reads the club's state or the texts in sight. xUnit builds
 * a new instance for each test, so every test has its own game in m_Player, which Dispose ends.
 * After a Restart the club must be fetched again through Club(), as the earlier reference belongs
 * to the run before. Money is in cents and time in seconds. BuyCheapestPlayer and StartFirstLeague
 * set up common states and leave windows open for the presses that follow.
 */
using Brightmill.Game.Businesses.FootballClubs;
using Brightmill.Game.Businesses.FootballClubs.Championships;
using Brightmill.Game.Businesses.FootballClubs.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Tests.Businesses;

public sealed class FootballClubTests : IDisposable
{
    private const long Hour = 3_600;

    /// <summary>Harbor Grain: $ 525 000 an hour for 8 hours, open to any rating.</summary>
    private const long HarborGrainPerHour = 525_000_00;

    private readonly Player m_Player = new();

    public void Dispose() => m_Player.Dispose();

    /// <summary>
    /// Reads the portfolio at each call, so after a Restart it gives the club loaded from the
    /// record. It throws if nothing stands at the index or if the business there is of another
    /// kind.
    /// </summary>
    private FootballClub Club(int index = 0) => (FootballClub)m_Player.Portfolio().CreatedBusinesses[index];

    [Fact]
    public void A_new_club_signs_a_boosted_contract_that_pays_until_its_end_also_while_away()
    {
        var club = (FootballClub)m_Player.Found("FootballClub");
        // Eleven players at an average of 60 make a sum of 660, on which the ratings after a
        // transfer are built.
        Assert.Equal((11, 60), (club.Players.Count, club.Rating));
        Assert.All(club.Players, info => Assert.False(info.Player.CanSold));
        m_Player.Visit(club);
        Assert.True(m_Player.Sees("60"));

        m_Player.Press("football/contracts");
        m_Player.Press("football/new_contract");
        m_Player.Press<ListRow>(row => row.Title == "Harbor Grain");
        // One over, so that the last one spent does not bring the offer of packs over the contract.
        m_Player.Tickets.BuySkipIt(2);
        m_Player.Press("football/boost_contract");
        Assert.Equal(1, m_Player.Tickets.Count);
        // The boost turns 8 hours into 32, and 32 × $ 525 000 = $ 16 800 000, shown before the
        // contract is signed.
        Assert.True(m_Player.Sees("$ 16 800 000"));
        m_Player.Press("football/sign_contract");
        FootballClubContract contract = Assert.Single(club.RunningContracts);
        Assert.Equal(32 * Hour, contract.EndDate - contract.StartDate);
        // The boost lengthens the contract and leaves the hourly rate alone; a boosted rate would
        // show here as a larger profit.
        Assert.Equal(HarborGrainPerHour, (long)club.ModifiedProfit);
        // A second press of the same offer, or one on the way, signs nothing more.
        EventManager.Trigger<FootballClubStartContractSignal, FootballClubStartContractInfo>(
            new(FootballClub.Sign(contract.ContractDto), club)
        );
        Assert.Single(club.RunningContracts);
        // Once running, the offer is not offered again.
        m_Player.Press("football/new_contract");
        // The search is limited to the view of offers, because the running contract may well be
        // named elsewhere on the screen.
        Assert.False(m_Player.Sees("Harbor Grain", m_Player.Find<FootballContractsView>()));

        // Starting from zero, the balance after the restart is the income of the time away alone.
        m_Player.SetBalance(0);
        // 40 hours outlast the contract's 32, so paying for the whole absence would exceed the
        // range below. Its upper end allows an hour's pay / 360, which is ten seconds' worth.
        m_Player.Restart(TimeSpan.FromHours(40));
        // The few seconds between the last payment and the record's save count too.
        Assert.InRange(
            m_Player.Balance(),
            32 * HarborGrainPerHour,
            32 * HarborGrainPerHour + HarborGrainPerHour / 360
        );
        // Gives the clock a moment after loading, so that the expired contract has left the list
        // and its rate the profit.
        m_Player.Play(TimeSpan.FromSeconds(2));
        Assert.Empty(Club().RunningContracts);
        Assert.Equal(0, (long)Club().ModifiedProfit);
    }

    [Fact]
    public void A_bought_player_joins_only_while_the_club_is_shown_and_sells_back_at_its_price_in_cents()
    {
        var club = (FootballClub)m_Player.Found("FootballClub");
        // 600 000 000 000 cents are far beyond a 32-bit int, so a price or a refund squeezed into
        // one on the way would break the sums below.
        const long price = 6_000_000_000_00;
        m_Player.SetBalance(price);
        m_Player.Visit(club);
        m_Player.Press("football/transfer_market");
        m_Player.Press<FootballPlayerPanel>(row => row.PlayerInfo!.Player.Rating == 99);
        m_Player.Press("football/buy_player");
        Assert.Equal(0, m_Player.Balance());
        // The check goes by rating and not by id, so it holds while the market has no second
        // player rated 99.
        Assert.DoesNotContain(club.MarketPlayers, info => info.Player.Rating == 99);
        // The price counts towards the club's worth from the purchase on, although the player has
        // not joined the team yet.
        Assert.Equal(club.Price + price, club.GetCapitalization());

        m_Player.CloseWindows();
        m_Player.Play(TimeSpan.FromSeconds(FootballClub.TransferDuration + 60));
        // The transfer is overdue by a minute, yet with the windows closed it stays pending. The
        // visit that follows is what completes it.
        Assert.NotNull(club.TransferInfo);
        m_Player.Visit(club);
        Assert.Null(club.TransferInfo);
        // (660 + 99) / 12 = 63.25.
        Assert.Equal((12, 63), (club.Players.Count, club.Rating));

        m_Player.Press("football/players");
        m_Player.Press<FootballPlayerPanel>(row => row.PlayerInfo!.Player.Rating == 99);
        m_Player.Press("football/sell_player");
        // The sale undoes the purchase in full: the whole price comes back, the average falls from
        // 63 to 60 and the club is worth its own price again.
        Assert.Equal((price, 60, club.Price), (m_Player.Balance(), club.Rating, club.GetCapitalization()));
        Assert.Contains(club.MarketPlayers, info => info.Player.Rating == 99);
    }

    [Fact]
    public void A_transfer_saved_as_running_joins_at_the_first_look_after_its_end()
    {
        var club = (FootballClub)m_Player.Found("FootballClub");
        BuyCheapestPlayer(club);
        m_Player.CloseWindows();
        m_Player.Restart(TimeSpan.FromHours(1));
        FootballClub back = Club();
        // The transfer is over by now, but loading alone does not add the player. TransferInfo
        // still holds him until the club is visited.
        Assert.Equal((11, 60), (back.Players.Count, back.Rating));
        // A player in transfer must stay off the market after loading too, or he could be bought a
        // second time.
        Assert.DoesNotContain(back.MarketPlayers, info => info.Player.Id == back.TransferInfo!.Player.Id);
        m_Player.Visit(back);
        Assert.Equal((12, 60), (back.Players.Count, back.Rating));
        Assert.Null(back.TransferInfo);
    }

    [Fact]
    public void A_sold_club_returns_its_bought_players_to_the_market_but_not_one_in_transfer()
    {
        var club = (FootballClub)m_Player.Found("FootballClub");
        BuyCheapestPlayer(club);
        // No ticket was bought in this test, so the skip goes through an ad, which FinishAd brings
        // to its end.
        m_Player.Press("football/skip_transfer");
        m_Player.FinishAd();
        // A player who joins is put at the end of the list, so the last entry is the one just
        // bought.
        int joined = club.Players[^1].Player.Id;
        // The club has one TransferInfo, so the first transfer had to be completed before this
        // purchase.
        BuyCheapestPlayer(club);
        int moving = club.TransferInfo!.Player.Id;
        // Clears the balance so that it holds nothing but the proceeds of the sale.
        m_Player.SetBalance(0);
        m_Player.Press("business_info");
        m_Player.Press("sell");
        Assert.Empty(m_Player.Portfolio().CreatedBusinesses);
        // Half of the price and of the two players' $ 2 000 000 each.
        Assert.Equal((club.Price + 4_000_000_00) / 2, m_Player.Balance());
        // A new club reads the same market, so its list shows which players the sale gave back.
        var next = (FootballClub)m_Player.Found("FootballClub");
        Assert.Contains(next.MarketPlayers, info => info.Player.Id == joined);
        Assert.DoesNotContain(next.MarketPlayers, info => info.Player.Id == moving);
    }

    [Fact]
    public void The_market_holds_each_id_once()
    {
        // Two entries share id 7 and the third stands alone, so a market that keeps ids unique
        // holds two players: 7 and 8.
        var catalogue = new FootballClubPlayersDto
        {
            Players = [new() { Id = 7, Name = "First" }, new() { Id = 7, Name = "Second" }, new() { Id = 8 }],
        };
        var market = new FootballClubPlayersController(catalogue, m_Player.Get<AssetLoader>());
        market.Initialize();
        // The duplicate is reported as one error and does not stop the loading; the entry that
        // came first is kept.
        Assert.Equal(1, m_Player.ExpectError("Warning! Two players with the same id."));
        Assert.Equal("First", market.Players[7].Player.Name);
        market.AddPlayer(new PlayerInfo(new FootballPlayer(7, "", "Third", 1, 100, true), null));
        // Adding a player whose id is taken changes nothing: "Third" does not replace "First" and
        // the count stays at 2.
        Assert.Equal(("First", 2), (market.Players[7].Player.Name, market.Players.Count));
        Assert.True(market.RemovePlayer(8));
        // A lookup of a missing id gives an object whose IsExist is false, so callers can ask it
        // without a null check.
        Assert.False(market.GetPlayer(8).IsExist);
    }

    [Fact]
    public void A_skip_completes_a_running_transfer_once_and_nothing_after_the_clock_did()
    {
        var club = (FootballClub)m_Player.Found("FootballClub");
        BuyCheapestPlayer(club);
        m_Player.Tickets.BuySkipIt(2);
        m_Player.Press("football/skip_transfer");
        // The skip spends one of the two tickets and the twelfth player joins at once.
        Assert.Equal((12, 1), (club.Players.Count, m_Player.Tickets.Count));

        BuyCheapestPlayer(club);
        // The club's windows are still open after the purchase, so here the clock completes the
        // transfer without another visit.
        m_Player.Play(TimeSpan.FromSeconds(FootballClub.TransferDuration + 1));
        Assert.Equal(13, club.Players.Count);
        // Sent directly, as a press that arrives too late would be. With no transfer running it
        // must add no player and take no ticket.
        EventManager.Trigger<FootballClubSkipTransferSignal, BaseBusiness>(club);
        Assert.Equal((13, 1), (club.Players.Count, m_Player.Tickets.Count));
    }

    [Fact]
    public void A_league_reveals_matches_over_time_and_is_caught_up_after_a_restart()
    {
        var club = (FootballClub)m_Player.Found("FootballClub");
        StartFirstLeague(club);
        // Kept in a local because Championship.Data becomes null when the league ends, while the
        // place is still needed for the checks at the end.
        ChampionshipData league = club.Championship.Data!;
        // The first league always reaches the final.
        Assert.Equal(6, league.Matches.Count);
        // Reaching the final leaves two possible places. The test accepts both and derives the
        // prize and the trophy from the one drawn.
        Assert.InRange(league.Place, 1, 2);

        m_Player.Play(TimeSpan.FromMinutes(30));
        Assert.Single(club.History);
        Assert.True(m_Player.Sees("football/last_match"));
        m_Player.Tickets.BuySkipIt(2);
        m_Player.Press("football/skip_match");
        Assert.Equal(2, club.History.Count);
        // In the background each due match is revealed at its own time, and the next keeps its pace.
        m_Player.Away(TimeSpan.FromMinutes(65));
        // At a match every 30 minutes after the skip, 65 minutes reveal two more and leave 90 - 65
        // = 25 minutes, or 1 500 seconds, to the next. A pace counted anew from the return would
        // leave 1 800 and fail the range.
        Assert.Equal(4, club.History.Count);
        // Dates are whole seconds, so the fraction of a second at which the match was skipped may cost one.
        Assert.InRange(club.Championship.Data!.EndDate - UnixTime.Now, 1_499, 1_700);

        long prize = league.Place == 1 ? 4_200_000_00 : 3_400_000_00;
        m_Player.SetBalance(0);
        // Three hours are more than the two remaining matches take, so the league ends, pays and
        // adds its trophy during loading, before a window of the club is opened.
        m_Player.Restart(TimeSpan.FromHours(3));
        FootballClub back = Club();
        Assert.Null(back.Championship.Data);
        Assert.Equal((6, 1, 61), (back.History.Count, back.LeagueLoseCount, back.Rating));
        Assert.Equal(prize, m_Player.Balance());
        LeagueTrophyData trophy = back.Trophies["football_regional_cup"];
        Assert.Equal(league.Place == 1 ? 1 : 0, trophy.GoldTrophyCount);
        Assert.Equal(1, trophy.Count);
        // The result is held for the club's window and appears at the first visit, even though the
        // league ended while the game was closed.
        m_Player.Visit(back);
        Assert.True(
            m_Player.Sees(
                $"Regional Cup: place {league.Place}. Rating +1, prize $ {prize / 100:### ### ###}."
            )
        );
    }

    [Fact]
    public void Each_club_window_and_notice_shows_the_club_it_was_opened_for()
    {
        var first = (FootballClub)m_Player.Found("FootballClub", "Alpha Rovers");
        var second = (FootballClub)m_Player.Found("FootballClub", "Beta Town");
        StartFirstLeague(first);
        // A date in the past makes the next match due at once.
        first.Championship.Data!.EndDate = 0;
        // Ends the league while the second club's window shows.
        m_Player.Visit(second);
        m_Player.Tickets.BuySkipIt(10);
        // The clock may already have revealed matches before the skips begin, so their number is
        // noted and not assumed.
        int byClock = first.History.Count;
        // Seven signals are one more than the league's six matches, so at least the last finds no
        // league running.
        for (int i = 0; i < 7; i++)
            EventManager.Trigger<SkipFootballMatchSignal, BaseBusiness>(first);
        Assert.Null(first.Championship.Data);
        Assert.True(m_Player.Sees("Beta Town"));
        Assert.False(m_Player.Sees("Alpha Rovers"));
        Assert.False(m_Player.Sees("Regional Cup", m_Player.Find<FootballClubView>()));
        Assert.True(m_Player.Sees("football/start_league"));
        // The skips went to the first club only, and ended once its league had.
        Assert.Equal((6, 0), (first.History.Count, second.History.Count));
        // Tickets pay only for matches the clock had not revealed: if it had shown 2, the skips
        // cost 4 and leave 6.
        Assert.Equal(10 - (6 - byClock), m_Player.Tickets.Count);

        m_Player.Visit(first);
        Assert.True(m_Player.Sees("Regional Cup", m_Player.Find<FootballClubView>()));
        first.SetBusinessName("Alpha United");
        Assert.Equal("Alpha United", first.ClubInfo.Name);
        m_Player.Restart();
        m_Player.Press("tab_business");
        // The two ratings tell the rows apart: 61 is the club that finished its league, 60 the one
        // that never played.
        Assert.True(m_Player.Sees("Rating 61 · sponsors 0 of 3"));
        Assert.True(m_Player.Sees("Rating 60 · sponsors 0 of 3"));
    }

    [Fact]
    public void A_club_founded_after_a_progress_reset_finds_the_whole_market()
    {
        var club = (FootballClub)m_Player.Found("FootballClub");
        // Counted before any purchase, this is the size of the whole market that the new club must
        // find again.
        int all = club.MarketPlayers.Count();
        BuyCheapestPlayer(club);
        Assert.Equal(all - 1, club.MarketPlayers.Count());
        m_Player.CloseWindows();
        m_Player.OpenSettings("settings_reset");
        m_Player.Wait(4);
        m_Player.Back();
        m_Player.Tap("settings_reset");
        m_Player.Wait(10.5);
        m_Player.Press("progress_reset_confirm");
        m_Player.WaitForCore();

        var fresh = (FootballClub)m_Player.Found("FootballClub");
        // The bought player was in transfer at the reset. Without a rebuilt market he would still
        // be missing and the count would be one short.
        Assert.Equal(all, fresh.MarketPlayers.Count());
    }

    /// <summary>
    /// Sets the balance to the exact price, overwriting what was there, and buys a player at $ 2
    /// 000 000. The club must have no transfer running. On return the transfer is pending and the
    /// windows are still open.
    /// </summary>
    private void BuyCheapestPlayer(FootballClub club)
    {
        m_Player.SetBalance(2_000_000_00);
        m_Player.Visit(club);
        m_Player.Press("football/transfer_market");
        m_Player.Press<FootballPlayerPanel>(row => row.PlayerInfo!.Player.Price == 2_000_000_00);
        m_Player.Press("football/buy_player");
        Assert.NotNull(club.TransferInfo);
    }

    [Fact]
    public void Leagues_above_the_clubs_rating_are_greyed_and_say_how_much_rating_they_lack()
    {
        var club = (FootballClub)m_Player.Found("FootballClub");
        m_Player.Visit(club);
        m_Player.Press("football/start_league");
        List<ListRow> rows = m_Player.InSight<ListRow>();
        // Single fails the test if a locked league has no row or two rows with its title, so a
        // league hidden instead of greyed is noticed here.
        ListRow[] locked =
        [
            .. club
                .Championship.Leagues.Where(league => league.Config.MinRating > club.Rating)
                .Select(league => rows.Single(row => row.Title == LocalizeStub.Localize(league.Config.Name))),
        ];

        // Assert.All passes on an empty list, so without this line a table with no locked league
        // would prove nothing.
        Assert.NotEmpty(locked);
        Assert.True(rows.Single(row => row.Title == "Regional Cup").IsOpen);
        Assert.All(locked, row => Assert.False(row.IsOpen));
        LeagueInfo national = club.Championship.Leagues.Single(league =>
            league.Config.Name == "football_national_league"
        );
        // The second argument is the failure message: it lists the texts on screen, so a changed
        // wording is seen at once.
        Assert.True(
            m_Player.Sees($"{national.Config.MinRating - club.Rating} more rating needed"),
            string.Join(" | ", m_Player.Texts)
        );
    }

    /// <summary>
    /// Opens the club and starts the Regional Cup, which a new club's rating of 60 allows. The
    /// club's window must offer the start button, so no league may be running.
    /// </summary>
    private void StartFirstLeague(FootballClub club)
    {
        m_Player.Visit(club);
        m_Player.Press("football/start_league");
        m_Player.Press<ListRow>(row => row.Title == "Regional Cup");
        m_Player.Press("football/start");
    }
}
