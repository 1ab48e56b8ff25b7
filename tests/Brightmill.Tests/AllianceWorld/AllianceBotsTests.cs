/*
 * Tests the rules that bots live by, mostly by calling AllianceBotDirectService on a small
 * hand-made world, without playing any time. The constructor builds the service over the fixture's
 * world with a table whose ranges are closed to one value, which makes counts and amounts exact.
 * BotIn supplies the usual scene of one bot in an alliance with a known bank and purse. Further
 * tests compare the money helpers with plain BigInteger arithmetic, and batched departures with
 * single ones. Only the save test restarts the game.
 */
using System.Numerics;
using Brightmill.Game.Alliances;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Bots;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Network.Clock;
using Newtonsoft.Json;
using WorldPlayer = Brightmill.Game.AllianceWorld.Player;

namespace Brightmill.Tests.AllianceWorld;

public sealed class AllianceBotsTests : IDisposable
{
    // Level 1 costs 1000 cents; a bot offers exactly 100 a minute.
    private const string Bots = """
        {
          "enabled": true, "base_income": 1000, "income_frequency": 60, "income_frequency_max": 60,
          "base_investments": ["1", "1"], "growth_rate": 1, "random_min": 1, "random_max": 1,
          "bot_types": { "Average": { "invest_frequency_min": 60, "invest_frequency_max": 60,
            "income_coefficient": 1, "investment_coefficient": 1, "limit": 30 } },
          "alliance_size_join_intervals": { "small": { "min_join_interval": 60, "max_join_interval": 60 } }
        }
        """;

    private readonly WorldFixture m_World = new();
    private readonly AllianceBotDirectService m_Service;

    public AllianceBotsTests()
    {
        var alliance = new AllianceDto { UpgradePrices = ["10", "20"], UpgradeTimes = [60, 60] };
        // The world is passed as a function, so the service asks the fixture for it instead of
        // holding on to one object.
        m_Service = new AllianceBotDirectService(
            () => m_World.World,
            alliance,
            JsonConvert.DeserializeObject<AllianceBotsConfigDto>(Bots),
            createPrice: 5_000_000
        );
    }

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// Turns fall at 1000, 1060 and so on, both ends included, so 600 seconds hold 11 and 120
    /// seconds hold 3. With 1000 in hand ten offers of 100 empty the purse, hence 10. With 250 two
    /// are made and the last 50 stays, since it is less than an offer. With the bank at 950 the
    /// first turn gives 50 and the other ten give nothing but still count, which makes 11. A bank
    /// already past the price, 1200, takes nothing at all.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 600, 10, 1000, 0)]
    [InlineData(950, 1000, 600, 11, 1000, 950)]
    [InlineData(0, 250, 600, 2, 200, 50)]
    [InlineData(0, 5000, 120, 3, 300, 4700)]
    [InlineData(1200, 1000, 600, 11, 1200, 1000)]
    public void TimeAwayInvestsWhileTheMoneyLastsAndNeverPastThePrice(
        long bank,
        long money,
        long span,
        int made,
        long bankAfter,
        long moneyAfter
    )
    {
        (Alliance alliance, AllianceBot bot) = BotIn(bank, money);
        bot.NextInvestTime = 1000;

        int count = m_Service.SimulateShortOfflineInvestments(bot, alliance, 1000, 1000 + span);

        Assert.Equal(
            (made, bankAfter.ToString(), (BigInteger)moneyAfter),
            (count, alliance.Money, bot.Money)
        );
        // The member's record holds what reached the bank, not what was offered: 50 for a bank
        // that went from 950 to 1000, and 0 for the one that was over the price.
        Assert.Equal((bankAfter - bank).ToString(), alliance.FindMember("bot")!.Invested);
    }

    [Fact]
    public void ALiveInvestmentTakesWhatTheBankNeedsAndIncomeGrowsWithTheLevel()
    {
        (Alliance alliance, AllianceBot bot) = BotIn(bank: 950, money: 1000);
        // Far in the past, so the investment is due at once.
        bot.NextInvestTime = 1;

        Assert.Equal(1, m_Service.CheckBotInvestments([bot], null));
        // The offer is 100 but the bank lacks only 50, so the bot keeps 950.
        Assert.Equal(
            ("1000", (BigInteger)950, "50"),
            (alliance.Money, bot.Money, alliance.FindMember("bot")!.Invested)
        );

        // 1000 dollars at level 1 and half as much again at level 2, each times 0.8 to 1.19.
        Assert.InRange((long)m_Service.CalculateIncomeAmount(bot, alliance), 80_000, 119_000);
        alliance.EndUpgrade();
        Assert.InRange((long)m_Service.CalculateIncomeAmount(bot, alliance), 120_000, 178_500);
        // Incomes fall due at 60, 120 and on to 600: a window that ends at 59 pays none, one that
        // ends at 600 pays ten.
        Assert.Equal(0, m_Service.SimulateShortOfflineIncome(bot, alliance, 0, 59));
        Assert.Equal(10, m_Service.SimulateShortOfflineIncome(bot, alliance, 0, 600));
        // Ten incomes at level 2, each within the range above; the 950 left from the investment is
        // taken off first.
        Assert.InRange((long)bot.Money - 950, 1_200_000, 1_785_000);
    }

    [Fact]
    public void ALiveCheckAfterTimeAwayPutsTheBotsClocksAheadOfNow()
    {
        (Alliance alliance, AllianceBot bot) = BotIn(bank: 0, money: 1000);
        long now = UnixTime.Now;
        (bot.NextIncomeTime, bot.NextInvestTime) = (now - 3 * 3600, now - 3 * 3600);

        // Both clocks are three hours late, which is 180 turns, yet a live check makes one turn
        // and does not pay the backlog.
        Assert.Equal(
            (1, 1),
            (m_Service.CheckBotIncome([bot], null), m_Service.CheckBotInvestments([bot], null))
        );
        // The next turn is counted from now and not from the missed one; otherwise it would still
        // lie in the past and the second check would pay again.
        Assert.Equal((now + 60, now + 60), (bot.NextIncomeTime, bot.NextInvestTime));
        Assert.Equal(
            (0, 0),
            (m_Service.CheckBotIncome([bot], null), m_Service.CheckBotInvestments([bot], null))
        );
    }

    /// <summary>
    /// Five is the last small count, six the first medium one, and eleven is already large. The
    /// classes do not rise to the end: 29 is giant, but 30 comes back as small.
    /// </summary>
    [Theory]
    [InlineData(5, AllianceSizeType.Small)]
    [InlineData(6, AllianceSizeType.Medium)]
    [InlineData(11, AllianceSizeType.Large)]
    [InlineData(29, AllianceSizeType.Giant)]
    [InlineData(30, AllianceSizeType.Small)]
    public void SizeClassesFollowTheMemberCount(int members, AllianceSizeType size)
    {
        Alliance alliance = m_World.AddAlliance(m_World.AddPlayer("leader"));
        // Begins at 1 because the leader is already a member.
        for (int i = 1; i < members; i++)
            alliance.Members.Add(new AllianceMember(m_World.AddPlayer("p" + i), AllianceRole.Member));

        Assert.Equal(size, AllianceBotDirectService.GetAllianceSizeType(alliance));
    }

    [Fact]
    public void BotsNeverFillAnAllianceAndStayAWeek()
    {
        Alliance alliance = m_World.AddAlliance(m_World.AddPlayer("leader"));
        // The leader and these 28 make 29, so there is room for one more bot before the limit of
        // 30. Their join date lies 604800 seconds back, exactly seven days.
        for (int i = 0; i < 28; i++)
            alliance.Members.Add(
                new AllianceMember(Bot("b" + i), AllianceRole.Member, WorldFixture.Now - 604800)
            );
        // Puts the last join far back, so that no waiting time since then stands in the way of the
        // next one.
        alliance.SetLastJoinTime(0);
        WorldPlayer late = Bot("late");

        Assert.True(m_Service.JoinAlliance(late, alliance, null, null));
        Assert.False(m_Service.JoinAlliance(Bot("over"), alliance, null, null));
        Assert.False(m_Service.ShouldAddBot(alliance));

        // This one joined just now and has not stayed its week, so it may not go.
        Assert.False(m_Service.LeaveAlliance(late, new AllianceBot(late, AlliancePlayerType.AverageBot, 0)));
        WorldPlayer settled = alliance.Members.First(member => member.Player!.PlayerId == "b0").Player!;
        // The members were put into the list directly, which does not tell the player where it
        // belongs; leaving starts from the player, so the link is set by hand.
        settled.SetAlliance(alliance.AllianceId);
        Assert.True(
            m_Service.LeaveAlliance(settled, new AllianceBot(settled, AlliancePlayerType.AverageBot, 0))
        );
        // From 30 down to 29, with the departure as the newest mail.
        Assert.Equal((29, "alliance/leave"), (alliance.Count, alliance.MailMessages[^1].Message));
    }

    [Fact]
    public void ABotAsksAClosedAllianceOnceAndABotLeaderDecides()
    {
        WorldPlayer leader = Bot("leader");
        Alliance alliance = m_World.AddAlliance(leader, AllianceType.Closed);
        WorldPlayer asking = Bot("asking");

        Assert.True(m_Service.SendJoinRequest(asking, alliance, null, null, 5000));
        // A second later the request id would be different, but the bot already has a request
        // pending here, so it is turned away.
        Assert.False(m_Service.SendJoinRequest(asking, alliance, null, null, 5001));
        // The id is made of the player, the alliance and the time of asking; 5000 shows that the
        // first request is the one kept.
        Assert.Equal(
            "request_asking_" + alliance.AllianceId + "_5000",
            Assert.Single(alliance.PendingRequests).RequestId
        );

        // The leader is a bot and is passed in as the one who decides; accepting must add the
        // member, link its player and drop the request together.
        Assert.True(m_Service.ProcessJoinRequest(leader, alliance.AllianceId, "asking", accept: true));
        Assert.Equal((2, alliance.AllianceId), (alliance.Count, asking.AllianceId));
        Assert.Empty(alliance.PendingRequests);
    }

    [Fact]
    public void ABotKeepsItsMoneyAndAllianceThroughSavesMadeBeforeTheBotsRan()
    {
        WorldPlayer player = Bot("saved");
        player.SetAlliance("ALLIANCE01");
        m_World
            .Game.Saved<AllianceBotData>()
            .Bots.Add(new AllianceBot(player, AlliancePlayerType.SpecialBot, 0) { Money = 123_456 });

        // Twice, because the second restart saves what the first one loaded: a value that is read
        // but not written back would survive one round and be lost in the next.
        m_World.Game.Restart();
        m_World.Game.Restart();

        AllianceBot loaded = Assert.Single(m_World.Game.Saved<AllianceBotData>().Bots);
        Assert.Equal((new BigInteger(123_456), "ALLIANCE01"), (loaded.Money, loaded.Player.AllianceId));
        Assert.Equal(AlliancePlayerType.SpecialBot, loaded.Type);
    }

    [Fact]
    public void ALoadedBotIsLinkedToTheFirstWorldPlayerOfItsIdAndAMissingOneIsAddedOnce()
    {
        WorldPlayer first = Bot("twin");
        // A second world player with the same id; the link must go to the one that was added
        // first.
        Bot("twin");
        var loaded = new WorldPlayer(
            "twin",
            "Twin",
            1,
            "0",
            null,
            isBot: true,
            AlliancePlayerType.AverageBot
        );
        var lost = new WorldPlayer("lost", "Lost", 1, "0", null, isBot: true, AlliancePlayerType.AverageBot);
        // These bots hold player objects that are not the world's own, as after loading. Two of
        // them share the lost player, so the first adds it to the world and the second must find
        // it there.
        AllianceBot twin = new(loaded, AlliancePlayerType.AverageBot, 0) { Money = 700 };
        AllianceBot gone = new(lost, AlliancePlayerType.AverageBot, 0) { Money = 50 };
        AllianceBot again = new(lost, AlliancePlayerType.AverageBot, 0);

        m_Service.SyncAllBotsDataWithServer([twin, gone, again]);

        Assert.Same(first, twin.Player);
        // The bot's amount wins over the "0" the world had, and the world player keeps it as text.
        Assert.Equal("700", first.Money);
        WorldPlayer added = Assert.Single(m_World.World.Players, player => player.PlayerId == "lost");
        Assert.Same(added, gone.Player);
        Assert.Same(added, again.Player);
    }

    [Fact]
    public void AnUnreadableSavedMoneyCountsAsNothingAndTheTableKeepsItsDefaults()
    {
        var bot = JsonConvert.DeserializeObject<AllianceBot>(
            """{ "m_Player": { "m_PlayerId": "x", "m_Money": "12ab" } }"""
        )!;
        // Bad text must neither throw nor pass on the 12 it begins with.
        Assert.Equal(BigInteger.Zero, bot.Money);

        // Only one key is given, so the numbers below come from the type itself. In seconds they
        // are 2, 5 and 7 days, beside the 3 that is counted in days.
        var config = JsonConvert.DeserializeObject<AllianceBotsConfigDto>("""{ "enabled": true }""")!;
        Assert.Equal(
            (172800, true, 3, 432000, 604800),
            (
                config.FastSimulationThreshold,
                config.BotLeaveEnabled,
                config.BotLeaveMinDays,
                config.BotLeaveIntervalMin,
                config.BotLeaveIntervalMax
            )
        );
    }

    [Fact]
    public void TheIncomeOfEachLevelIsTheBaseGrownByHalfAndRoundedDownAtEveryStep()
    {
        // Odd bases round at each step, and the base may change between returns.
        foreach (long baseIncome in new long[] { 1001, 7 })
        {
            // The base is changed on a service already in use, so incomes worked out for the
            // earlier base must not be served again.
            m_Service.BotsConfig!.BaseIncome = baseIncome;
            BigInteger stepped = baseIncome;
            // Far past the top level, where the income outgrows a long.
            for (int level = 1; level <= 120; level++)
            {
                // Rounding at each step differs from rounding once. From 7 the levels go 7, 10,
                // 15, 22, while 7 times 1.5 cubed is 23.625 and would give 23.
                Assert.Equal(stepped, m_Service.IncomeAtLevel(level));
                stepped = stepped * 3 / 2;
            }
            // Level 0 earns the same as level 1.
            Assert.Equal(new BigInteger(baseIncome), m_Service.IncomeAtLevel(0));
        }
    }

    // Around the edges of a long, where the text stops fitting one, and text that neither reads.
    [Theory]
    [InlineData("0")]
    [InlineData("-0")]
    [InlineData("+42")]
    [InlineData("007")]
    [InlineData("9223372036854775807")]
    [InlineData("9223372036854775808")]
    [InlineData("-9223372036854775808")]
    [InlineData("-9223372036854775809")]
    [InlineData("123456789012345678901234567890")]
    [InlineData(" 5")]
    [InlineData("1e3")]
    [InlineData("")]
    [InlineData(null)]
    public void MoneyTextReadsAndWritesAsABigNumberDoes(string? text)
    {
        // A leading sign is the one extra allowed, so a space, an exponent, empty text and null
        // are all refused, and the value is then 0.
        const System.Globalization.NumberStyles sign = System.Globalization.NumberStyles.AllowLeadingSign;
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        bool read = BigInteger.TryParse(text, sign, invariant, out BigInteger expected);

        // The call comes first in the tuple because it sets the value that the second item reads.
        Assert.Equal((read, expected), (AllianceMoney.TryParse(text, out BigInteger value), value));
        // Compared with the formatted number, not with the input: "+42" comes back as "42", "007"
        // as "7" and "-0" as "0".
        Assert.Equal(expected.ToString(invariant), AllianceMoney.Format(value));
        // One more takes the largest long past its edge, and brings the number just below the
        // smallest long back inside.
        Assert.Equal((expected + 1).ToString(invariant), AllianceMoney.Format(value + 1));
    }

    // Small and large money, negative too, across the edge of a long and past it; factors that do not divide evenly.
    [Theory]
    [InlineData("0", 97, 100)]
    [InlineData("12345", 97, 100)]
    [InlineData("-12345", 97, 100)]
    [InlineData("9223372036854775807", 120, 100)]
    [InlineData("-9223372036854775808", 79, 100)]
    [InlineData("9223372036854775808", 83, 100)]
    [InlineData("123456789012345678901234567", 101, 7)]
    [InlineData("4611686018427387904", 2, 1)]
    [InlineData("-4611686018427387904", 2, 1)]
    [InlineData("-4611686018427387905", 2, 1)]
    public void MoneyScaledInLongsComesOutAsInBigNumbers(string money, long factor, long divisor)
    {
        BigInteger value = BigInteger.Parse(money, System.Globalization.CultureInfo.InvariantCulture);

        // Multiply first, then divide, cutting towards zero: -12345 * 97 / 100 is -11974. Doubling
        // 4611686018427387904 passes the largest long by one, while doubling its negative just
        // fits.
        Assert.Equal(value * factor / divisor, AllianceBotDirectService.MulDiv(value, factor, divisor));
    }

    // Members by index (0 leads): a few under the mail's limit, more than it holds, and an id that two members share.
    [Theory]
    [InlineData(new[] { 5, 2, 9 })]
    [InlineData(new[] { 20, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19 })]
    [InlineData(new[] { 4, 7, 3, 7 })]
    public void DeparturesWrittenTogetherLeaveTheAllianceAsOneByOne(int[] leaving)
    {
        const long now = 5_000_000;
        (Alliance Alliance, List<WorldPlayer> Players) Build()
        {
            // The list index matches the numbers in the test data: 0 is the leader and i is the
            // bot named "Name i".
            List<WorldPlayer> players = [m_World.AddPlayer("leader")];
            Alliance alliance = m_World.AddAlliance(players[0]);
            for (int i = 1; i <= 22; i++)
            {
                // The eighth bears the seventh's id.
                var player = new WorldPlayer(
                    i == 8 ? "b7" : "b" + i,
                    "Name " + i,
                    1,
                    "0",
                    alliance.AllianceId,
                    isBot: true,
                    (AlliancePlayerType)(i % 4)
                );
                players.Add(player);
                alliance.AddMember(new AllianceMember(player, AllianceRole.Member, 0));
            }
            // Older mail is there so that new departures can push it out, which must come out the
            // same both ways.
            for (int i = 0; i < 12; i++)
                alliance.AddMessage(new AllianceMailMessage(AllianceMail.Joined, ["old " + i], i));
            return (alliance, players);
        }
        (Alliance one, List<WorldPlayer> onePlayers) = Build();
        (Alliance all, List<WorldPlayer> allPlayers) = Build();

        foreach (WorldPlayer player in leaving.Select(i => onePlayers[i]))
        {
            // Removal goes by id. Where index 7 appears twice, each kick takes one of the two
            // members called b7, so the seventh and the eighth both go.
            one.KickPlayer(player.PlayerId);
            one.AddMessage(
                new AllianceMailMessage(
                    AllianceMail.Leave,
                    [AllianceMessageFormatter.GetPlayerName(player.PlayerName)],
                    now
                )
            );
        }
        List<WorldPlayer> held = [.. leaving.Select(i => allPlayers[i])];
        AllianceBotDirectService.CompleteDepartures(all, held, now);

        // Flattens all that a departure touches into strings that compare by value. Names are used
        // instead of ids because two members share an id; the order of members, counters and mail
        // counts as well.
        static object Written(Alliance alliance) =>
            (
                string.Join(",", alliance.Members.Select(member => member.Player!.PlayerName)),
                string.Join(",", alliance.PlayerTypeCounter.Select(entry => $"{entry.Key}={entry.Value}")),
                string.Join(
                    ",",
                    alliance.MailMessages.Select(mail =>
                        $"{mail.Message}:{string.Join("", mail.Args!)}@{mail.Date}"
                    )
                )
            );
        Assert.Equal(Written(one), Written(all));
        Assert.Equal(23 - leaving.Length, all.Count);
        // The batch empties the list it is given, so a caller cannot read from it afterwards who
        // left.
        Assert.Empty(held);
    }

    private WorldPlayer Bot(string id) => m_World.AddPlayer(id, isBot: true);

    /// <summary>
    /// Amounts are in cents. Both sides of the membership are set, the alliance's list and the
    /// player's alliance id, and the leader is not a bot.
    /// </summary>
    private (Alliance, AllianceBot) BotIn(long bank, long money)
    {
        Alliance alliance = m_World.AddAlliance(m_World.AddPlayer("leader"), bank: bank);
        WorldPlayer player = Bot("bot");
        alliance.AddMember(new AllianceMember(player, AllianceRole.Member));
        player.SetAlliance(alliance.AllianceId);
        var bot = new AllianceBot(player, AlliancePlayerType.AverageBot, 0) { Money = money };
        return (alliance, bot);
    }
}
