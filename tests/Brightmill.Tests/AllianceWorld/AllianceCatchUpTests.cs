/*
 * Tests what the alliance world looks like after the player has been away, from hours to a year.
 * Some tests take the whole way: the game is minimised or restarted, the clock jumps, and the
 * return runs the catch-up. Others call one step of it on the controller, such as economics,
 * upgrades, requests, joining or deletion, with a window that ends now. The helpers at the end
 * prepare closed alliances, filler bots, a real player and requests in the saved world, which the
 * controller then reads and changes.
 */
using System.Numerics;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Bots;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.AllianceWorld.Server.Routes;
using Brightmill.Game.Framework.Startup.Views;
using Brightmill.Game.Network.Clock;
using Player = Brightmill.Headless.Player;
using WorldPlayer = Brightmill.Game.AllianceWorld.Player;

namespace Brightmill.Tests.AllianceWorld;

public sealed class AllianceCatchUpTests : IDisposable
{
    /// <summary>
    /// In seconds, like the other times here.
    /// </summary>
    private const long Year = 365 * 86400;

    private readonly Player m_Game = new();

    public void Dispose() => m_Game.Dispose();

    private FakeAllianceServerData World => m_Game.Saved<FakeAllianceServerData>();
    private AllianceBotData Bots => m_Game.Saved<AllianceBotData>();
    private AllianceBotController Controller => m_Game.Get<AllianceBotController>();

    [Theory]
    [InlineData(3 * 3600)]
    [InlineData(3 * 86400)]
    [InlineData(Year)]
    public void AReturnGrowsTheWorldAtOnceAndHidesTheLoader(long seconds)
    {
        int members = World.Alliances.Sum(alliance => alliance.Count);
        BigInteger wealth = Wealth();
        // Leaving puts the loader up; it has to be there first for its later absence to mean
        // anything.
        m_Game.Minimise();
        Assert.True(m_Game.Sees<SplashView>());

        // The clock jumps in a single step; the catch-up itself comes with the focus, and the
        // checks follow without another frame.
        m_Game.Step(TimeSpan.FromSeconds(seconds));
        m_Game.App.SetFocus(true);

        Assert.False(m_Game.Sees<SplashView>());
        Assert.Equal(UnixTime.Now, Bots.LastBotUpdateTime);
        // Either kind of growth will do, since money goes down when an upgrade is paid for.
        Assert.True(World.Alliances.Sum(alliance => alliance.Count) > members || Wealth() > wealth);
        Assert.All(World.Alliances, alliance => Assert.InRange(alliance.Level, 1, alliance.MaxLevel));
        // Past this limit the clocks must end up ahead of now, or the live checks would find old
        // turns still due.
        if (seconds > AllianceBotController.DetailedWindowLimit)
            Assert.All(
                Bots.Bots.Where(bot => bot.Player.HasAlliance),
                bot => Assert.True(bot.NextInvestTime > UnixTime.Now && bot.NextIncomeTime > UnixTime.Now)
            );
    }

    // A month away sees bots leave, in the catch-up's batch and one by one; a bot that left is no damage to repair.
    [Fact]
    public void BotsThatLeftDuringAnAbsenceBelongToNoAllianceAndGoWithoutAWord()
    {
        using Player full = FullWorld.Start();
        full.Restart(TimeSpan.FromDays(30));
        full.Play(TimeSpan.FromSeconds(20));
        var world = full.Saved<FakeAllianceServerData>();
        // Checks the link from the bot's side: the alliance it names must exist and must list it.
        // A missing alliance fails here too, as the lookup then gives null.
        Assert.All(
            full.Saved<AllianceBotData>().Bots.Where(bot => bot.Player.HasAlliance),
            bot => Assert.NotNull(world.FindAlliance(bot.Player.AllianceId)?.FindMember(bot.Player.PlayerId))
        );

        // Cleared so that only the next start is read. A message with this beginning would mean
        // that the start found a bot at odds with its alliance.
        full.Host.Logs.Clear();
        full.Restart();

        Assert.DoesNotContain(full.Host.Logs, entry => entry.Message.Contains("[COHORT] Bot '"));
    }

    [Fact]
    public void AFaultInTheCatchUpStillTakesTheLoaderAway()
    {
        m_Game.Minimise();
        m_Game.Step(TimeSpan.FromHours(1));
        // A broken world: the catch-up fails on the first alliance it reads.
        World.Alliances.Add(null!);
        Assert.True(m_Game.Sees<SplashView>());

        // The fault must still reach the caller; hiding the loader may not swallow it.
        Assert.ThrowsAny<Exception>(Controller.CatchUp);
        // The null is taken out again at once, as it would break later walks over the alliances as
        // well.
        World.Alliances.RemoveAt(World.Alliances.Count - 1);

        Assert.False(m_Game.Sees<SplashView>());
    }

    [Fact]
    public void TablesWithoutIntervalsStillLetEveryReturnEnd()
    {
        // Every interval is left at 0, the default of its key.
        const string bots = """
            {
              "enabled": true, "max_alliances": 20, "initial_alliance_count": 5, "base_income": 100,
              "base_investments": ["1000"], "growth_rate": 1, "random_min": 1, "random_max": 1,
              "bot_types": { "Economic": { "limit": 30 }, "Average": { "limit": 30 },
                "Generous": { "limit": 30 }, "Special": { "limit": 30 } },
              "alliance_size_join_intervals": { "small": {}, "medium": {}, "large": {}, "giant": {} },
              "speed_up_intervals": [{}], "bot_leave_interval_min": 0, "bot_leave_interval_max": 0
            }
            """;
        // An interval of 0 never moves a clock forward, so a walk from turn to turn would not end
        // by itself. That the test finishes is its main result.
        using var game = new Player(new() { Tables = { ["Alliance Bots"] = bots } });
        // Held over both absences: Away keeps the same saved objects, unlike a restart.
        var data = game.Saved<AllianceBotData>();
        var world = game.Saved<FakeAllianceServerData>();
        // One alliance is the real player's closed one, whose bots only ask.
        WorldPlayer me = new("me", "Me", 1, "0", "");
        world.Players.Add(me);
        var mine = new Alliance("Mine", 1, "alliance/icons/icon_3", AllianceType.Closed, me, null, 30, 20);
        me.SetAlliance(mine.AllianceId);
        world.Alliances.Add(mine);

        // Twelve hours lie under the default fast threshold of 172800 seconds and three days over
        // it, so both sizes of absence are tried.
        foreach (TimeSpan away in new[] { TimeSpan.FromHours(12), TimeSpan.FromDays(3) })
        {
            game.Away(away);
            // The update time has reached now, so the window was worked through to its end.
            Assert.Equal(UnixTime.Now, data.LastBotUpdateTime);
        }
        game.Play(TimeSpan.FromMinutes(2), frameSeconds: 5);

        Assert.NotEmpty(mine.PendingRequests);
        Assert.Contains(world.Alliances, alliance => alliance.Count > 1);
    }

    [Fact]
    public void ABotLeaderDecidesTheRealPlayersRequestAfterALongAbsence()
    {
        (Alliance open, Alliance full) = (ClosedBotAlliance(0), ClosedBotAlliance(1));
        // Filled by hand until there is no room, while the other alliance still has some.
        while (!full.IsFull)
            full.Members.Add(new AllianceMember(NewBot(), AllianceRole.Member));
        WorldPlayer me = RealPlayer();
        // The same player asks both, so one request can be granted and the other has to be
        // dropped.
        Ask(open, me);
        Ask(full, me);

        Controller.SimulateFastJoinRequestProcessing();

        Assert.Equal(open.AllianceId, me.AllianceId);
        Assert.NotNull(open.FindMember(me.PlayerId));
        // Only the player's own requests are looked for, because bots may have asked as well.
        Assert.Empty(open.PendingRequests.FindAll(request => request.Player == me));
        Assert.Empty(full.PendingRequests.FindAll(request => request.Player == me));
        Assert.Null(full.FindMember(me.PlayerId));
    }

    [Fact]
    public void UnderARealLeaderBotsPutInExactlyWhatTheLevelLacksAndNothingUpgrades()
    {
        WorldPlayer me = RealPlayer();
        var mine = new Alliance("Mine", 1, "alliance/icons/icon_3", AllianceType.Open, me, null, 30, 20);
        me.SetAlliance(mine.AllianceId);
        World.Alliances.Add(mine);
        List<AllianceBot> bots = [.. Bots.Bots.Take(3)];
        foreach (AllianceBot bot in bots)
        {
            // These bots already belong to founded alliances; without leaving first they would be
            // members of two.
            World.FindAlliance(bot.Player.AllianceId)!.KickPlayer(bot.Player.PlayerId);
            // One of the three may have led its old alliance, and here the real player leads.
            bot.IsLeader = false;
            (bot.Money, bot.NextInvestTime, bot.NextIncomeTime) = (10_000_000_000, 0, 0);
            mine.AddMember(new AllianceMember(bot.Player, AllianceRole.Member));
            // The member entry and the bot's own reference are two separate links, and both are
            // needed.
            bot.SetAlliance(mine);
        }
        BigInteger price = Controller.Service!.GetUpgradePrice(1);
        long now = UnixTime.Now;

        // Investing runs first, so the upgrade step meets a bank that covers the price and still
        // must not start anything.
        Controller.SimulateFastBotEconomics(bots, now - Year, now);
        Controller.SimulateFastAllianceUpgrades(now - Year, now);

        // The bots have far more than the price and a year to give it, yet the bank stops exactly
        // there.
        Assert.Equal(price, mine.MoneyBigInt);
        // The three records must add up to the bank, so no bot is charged or credited for money
        // that did not fit.
        Assert.Equal(
            price,
            bots.Aggregate(
                BigInteger.Zero,
                (sum, bot) => sum + AllianceMoney.Parse(mine.FindMember(bot.Player.PlayerId)!.Invested)
            )
        );
        Assert.Equal((1, false), (mine.Level, mine.UpgradeInfo.InProgress));
    }

    /// <summary>
    /// One second over half a day allows a single level. Ten days hold 20 half days, but 19 climbs
    /// already lead from level 1 to 20, which is the top.
    /// </summary>
    [Theory]
    [InlineData(43201, 1)]
    [InlineData(10 * 86400, 19)]
    public void ABotLedAllianceClimbsAtMostALevelEachHalfDayAndNeverPastTheTop(long seconds, int levels)
    {
        Alliance rich = World.Alliances[0];
        Alliance top = World.Alliances[1];
        while (!top.IsMaxLevel)
            top.EndUpgrade();
        // With this much money, only the time and the top level can limit the climb.
        rich.SetMoney("999999999999999999");
        top.SetMoney("999999999999999999");
        long now = UnixTime.Now;

        Controller.SimulateFastAllianceUpgrades(now - seconds, now);

        Assert.InRange(rich.Level, 2, 1 + levels);
        // At the top nothing is paid either, so the bank is untouched.
        Assert.Equal((20, false, "999999999999999999"), (top.Level, top.UpgradeInfo.InProgress, top.Money));
        // Each level climbed is paid once, and the record is the last upgrade's, eight hours a slot.
        BigInteger paid = Enumerable
            .Range(1, rich.Level - 1)
            .Aggregate(BigInteger.Zero, (sum, level) => sum + Controller.Service!.GetUpgradePrice(level));
        // An alliance that reached level 3 has paid the prices of levels 1 and 2.
        Assert.Equal(BigInteger.Parse("999999999999999999") - paid, rich.MoneyBigInt);
        // The first upgrade starts with the window and each later one 28800 seconds after. At
        // level 4 the last was the third, so it began two slots in, at 57600.
        Assert.Equal(now - seconds + (rich.Level - 2) * 28800L, rich.UpgradeInfo.StartDate);
        Assert.False(rich.UpgradeInfo.InProgress);
    }

    [Fact]
    public void AYearIsCountedInMeanIntervalsWithoutWalkingIt()
    {
        AllianceBot bot = Bots.Bots[0];
        Alliance alliance = World.FindAlliance(bot.Player.AllianceId)!;
        (bot.NextIncomeTime, bot.NextInvestTime, bot.Money) = (0, 0, 0);
        long now = UnixTime.Now;

        // The mean of 1800 and 3600 is 2700, and a year of 31536000 seconds holds 11680 of those;
        // the count may be off by three.
        FastEconomics estimate = Controller.CalculateFastBotEconomics(bot, alliance, Year, now - Year);

        // The shipped table pays every 1800 to 3600 s.
        Assert.InRange(estimate.Incomes, Year / 2700 - 3, Year / 2700 + 3);
        // The purse began at 0, so the bot cannot have invested more than it earned.
        Assert.True(estimate.Income > 0 && estimate.Amount > 0 && estimate.Amount <= estimate.Income);
    }

    [Fact]
    public void AStartOnAnOldSaveCountsTheBotsEarningsOfTheWholeWindow()
    {
        // What each bot has earned so far: its money and what it put into its alliance.
        Dictionary<string, BigInteger> Earned() =>
            Bots
                .Bots.Where(bot => bot.Player.HasAlliance)
                .ToDictionary(
                    bot => bot.Player.PlayerId!,
                    bot =>
                        bot.Money
                        + AllianceMoney.Parse(
                            World
                                .FindAlliance(bot.Player.AllianceId)
                                ?.FindMember(bot.Player.PlayerId)
                                ?.Invested
                        )
                );
        // Investing only moves money from the bot to its record, so the sum of both shows income
        // alone.
        Dictionary<string, BigInteger> before = Earned();
        // One income for each bot at its level before the absence, as the measure for what comes
        // after. The amount has a random spread, which is why 40 of these are asked for below and
        // not the full 48.
        Dictionary<string, BigInteger> incomes = Bots
            .Bots.Where(bot => bot.Player.HasAlliance)
            .ToDictionary(
                bot => bot.Player.PlayerId!,
                bot =>
                    Controller.Service!.CalculateIncomeAmount(bot, World.FindAlliance(bot.Player.AllianceId))
            );

        m_Game.Restart(TimeSpan.FromDays(2));

        Dictionary<string, BigInteger> after = Earned();
        // A bot that left takes no part, since its investment record went with its membership.
        string[] kept = [.. before.Keys.Where(after.ContainsKey)];
        // With no bots left to compare, both sums would be 0 and the check below would pass
        // without testing anything.
        Assert.NotEmpty(kept);
        // The shipped table pays every 1800 to 3600 s: two days hold at least 48 incomes.
        Assert.True(
            kept.Aggregate(BigInteger.Zero, (sum, id) => sum + after[id] - before[id])
                >= kept.Aggregate(BigInteger.Zero, (sum, id) => sum + incomes[id]) * 40
        );
    }

    [Fact]
    public void AnAllianceThatCannotFindABotGoesOnToTheEndOfTheWindow()
    {
        // With no names in the table no new bot can be made, so each attempt to join fails.
        using var game = new Player(new() { Tables = { ["PlayerNames"] = "{}" } });
        var world = game.Saved<FakeAllianceServerData>();
        var leader = new WorldPlayer(
            "bot_lead",
            "Lead",
            1,
            "0",
            "",
            isBot: true,
            AlliancePlayerType.AverageBot
        );
        var alliance = new Alliance(
            "Alone",
            1,
            "alliance/icons/icon_2",
            AllianceType.Open,
            leader,
            null,
            30,
            20
        );
        // Leaves room for many bots, so that a full alliance cannot be the reason for the 0.
        alliance.MaxBotsCount = 29;
        world.Alliances.Add(alliance);
        long now = UnixTime.Now;

        // A failed attempt must still move the time on, or the hour would never be over.
        Assert.Equal(
            0,
            game.Get<AllianceBotController>().SimulateBotJoiningForAlliance(alliance, now - 3600, now)
        );
        Assert.Equal(1, alliance.Count);
    }

    [Fact]
    public void AlliancesGrownToTheDeletionLevelGoWithTheirBotsAndNothingElse()
    {
        // The shipped table deletes bot alliances at level 14.
        List<Alliance> grown = [.. World.Alliances.Take(2)];
        foreach (Alliance alliance in grown)
        {
            while (alliance.Level < 14)
                alliance.EndUpgrade();
            // An entry for each doomed alliance, so that the test can see it cleared along with
            // the alliance.
            Bots.AllianceBotLeaveTimes[alliance.AllianceId!] = UnixTime.Now;
        }
        // Collected before the deletion, while the member lists can still be read.
        HashSet<string?> gone =
        [
            .. grown.SelectMany(alliance => alliance.Members).Select(m => m.Player!.PlayerId),
        ];
        List<Alliance> kept = [.. World.Alliances.Skip(2)];
        int bots = Bots.Bots.Count;
        int players = World.Players.Count;

        Controller.CheckAllianceToDelete();

        // The survivors must also keep their order.
        Assert.Equal(kept, World.Alliances);
        Assert.Equal(bots - gone.Count, Bots.Bots.Count);
        Assert.Equal(players - gone.Count, World.Players.Count);
        Assert.DoesNotContain(World.Players, player => gone.Contains(player.PlayerId));
        // Compared by reference: after the removal a bot must still hold the very player object
        // that its alliance lists.
        Assert.All(
            kept.SelectMany(alliance => alliance.Members),
            member => Assert.Contains(Bots.Bots, bot => ReferenceEquals(bot.Player, member.Player))
        );
        Assert.DoesNotContain(
            grown,
            alliance => Bots.AllianceBotLeaveTimes.ContainsKey(alliance.AllianceId!)
        );
        // The stored count has to follow the list when bots are taken out.
        Assert.Equal(Bots.Bots.Count, Bots.CurrentBotCount);
    }

    /// <summary>
    /// Good only for showing growth. An upgrade takes its whole price from the bank and adds just 1
    /// for the level, so the sum can also fall.
    /// </summary>
    private BigInteger Wealth() =>
        World.Alliances.Aggregate(
            BigInteger.Zero,
            (sum, alliance) => sum + alliance.MoneyBigInt + alliance.Level
        );

    private Alliance ClosedBotAlliance(int index)
    {
        Alliance alliance = World.Alliances[index];
        alliance.Type = AllianceType.Closed;
        return alliance;
    }

    /// <summary>
    /// The id is new each time, so fillers never collide. The bot is added to the world's players
    /// only and gets no bot record.
    /// </summary>
    private WorldPlayer NewBot()
    {
        var bot = new WorldPlayer(
            $"bot_{Guid.NewGuid()}",
            "Filler",
            1,
            "0",
            "x",
            isBot: true,
            AlliancePlayerType.AverageBot
        );
        World.Players.Add(bot);
        return bot;
    }

    private WorldPlayer RealPlayer()
    {
        var me = new WorldPlayer("me", "Me", 1, "0", "");
        World.Players.Add(me);
        return me;
    }

    /// <summary>
    /// Writes the request straight into the alliance without the join route, so the id has to be
    /// set here as well. The time of 1 makes it a very old request.
    /// </summary>
    private void Ask(Alliance alliance, WorldPlayer player)
    {
        var request = new JoinRequest(player, alliance.AllianceId!, 1, "Let me in");
        request.SetRequestId("request_" + alliance.AllianceId);
        alliance.PendingRequests.Add(request);
    }
}
