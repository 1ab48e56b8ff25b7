/*
 * Checks how the alliance bots' controller behaves inside a running headless game, from the first
 * start to restarts and a progress reset. A test gets its own game, changes the saved world or bot
 * data directly, then plays time, restarts, or calls the controller, and reads the same data back.
 * World and Bots are the two views of that state: alliances and players on one side, bot records
 * on the other, joined by player id and alliance id. Most of the checks are about those two
 * staying in step.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Bots;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.AllianceWorld.Server.Routes;
using Brightmill.Game.Network.Clock;
using Player = Brightmill.Headless.Player;
using WorldPlayer = Brightmill.Game.AllianceWorld.Player;

namespace Brightmill.Tests.AllianceWorld;

public sealed class AllianceBotControllerTests : IDisposable
{
    private readonly Player m_Game = new();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Asked of the game at each read and not kept in a field, because a restart loads the data
    /// anew; an alliance or bot held from before one has to be looked up again by its id.
    /// </summary>
    private FakeAllianceServerData World => m_Game.Saved<FakeAllianceServerData>();
    private AllianceBotData Bots => m_Game.Saved<AllianceBotData>();

    [Fact]
    public void AFirstStartFoundsFiveBotAlliancesWhoseBotsAllHaveRecords()
    {
        Assert.Equal(5, World.Alliances.Count);
        Assert.All(
            World.Alliances,
            alliance =>
            {
                Assert.True(alliance.GetLeader()!.Player!.IsBot);
                Assert.InRange(alliance.Count, 4, 7);
                Assert.StartsWith("alliance/icons/icon_", alliance.Icon);
            }
        );
        // Both id lists are sorted and compared whole, so a bot without an alliance, a member
        // without a record and a doubled id each break the equality.
        var members = World
            .Alliances.SelectMany(alliance => alliance.Members)
            .Select(member => member.Player!.PlayerId)
            .Order();
        Assert.Equal(members, Bots.Bots.Select(bot => bot.Player.PlayerId).Order());
        Assert.Equal(5, World.Alliances.Select(alliance => alliance.Name).Distinct().Count());
        Assert.All(
            Bots.Bots,
            bot => Assert.True(bot.Money > 0 && bot.NextInvestTime > 0 && bot.NextIncomeTime > 0)
        );
    }

    [Fact]
    public void WhileTheGamePlaysBotsJoinInvestAndRestartsKeepThem()
    {
        int members = World.Alliances.Sum(alliance => alliance.Count);
        var logged = new List<LogEntry>();
        m_Game.App.Logged += logged.Add;
        // Three hours in frames of 5 seconds make 2160 frames.
        m_Game.Play(TimeSpan.FromHours(3), frameSeconds: 5);

        Assert.True(World.Alliances.Sum(alliance => alliance.Count) > members);
        // The joins are the simulation's diagnostics, for the debug level alone.
        Assert.Contains(logged, entry => entry.Message.StartsWith("[COHORT] Adding bot"));
        Assert.DoesNotContain(
            logged,
            entry =>
                entry.Kind != LogKind.Debug
                && (
                    entry.Message.StartsWith("[COHORT] Adding bot")
                    || entry.Message.StartsWith("[JOIN] Added")
                )
        );
        // An upgrade empties the bank, so a level above 1 counts as a sign of investment too.
        Assert.Contains(World.Alliances, alliance => alliance.MoneyBigInt > 0 || alliance.Level > 1);
        var money = Bots.Bots.ToDictionary(bot => bot.Player.PlayerId!, bot => bot.Money);
        // The start's catch-up replays played time; with none to replay, the bots must come back as they were.
        Bots.LastBotUpdateTime = UnixTime.Now;

        m_Game.Restart();

        // The start's first joining pass may take in a new bot.
        var back = Bots.Bots.ToDictionary(bot => bot.Player.PlayerId!, bot => bot.Money);
        // Walks the old ids only: a bot that is new is ignored, while one that got lost fails the
        // lookup.
        Assert.All(money, pair => Assert.Equal(pair.Value, back[pair.Key]));
        // Same and not Equal: the loaded bot must hold the world's own alliance object, not a copy
        // with the same id.
        Assert.All(
            Bots.Bots.Where(bot => bot.Player.HasAlliance),
            bot => Assert.Same(World.FindAlliance(bot.Player.AllianceId), bot.Alliance)
        );
    }

    [Fact]
    public void AProgressResetLeavesTheAllianceWorldAlone()
    {
        string?[] alliances = [.. World.Alliances.Select(alliance => alliance.AllianceId)];
        HashSet<string?> bots = [.. Bots.Bots.Select(bot => bot.Player.PlayerId)];

        m_Game.Get<IDataResetter>().ResetAllData();
        // The old controller is taken before the scene loads, so that its destruction proves the
        // scene was really replaced before the wait for the new core begins.
        var old = m_Game.Get<AllianceBotController>();
        m_Game.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
        m_Game.WaitUntil(() => old.IsDestroyed);
        m_Game.WaitForCore();

        // The start after it founds no alliances of its own; its joining pass may take in a bot.
        Assert.Equal(alliances, World.Alliances.Select(alliance => alliance.AllianceId));
        // The first argument is the superset: each former bot must still be there, and extra ones
        // are allowed.
        Assert.Subset(Bots.Bots.Select(bot => bot.Player.PlayerId).ToHashSet(), bots);
    }

    [Fact]
    public void ABotLeaderTakesTheRealPlayerInWithinAJoiningPass()
    {
        // The founded alliances may include no closed one, and only a closed one leaves a request
        // for its leader to decide.
        Alliance closed =
            World.Alliances.Find(alliance => alliance.Type == AllianceType.Closed) ?? MakeClosed();
        var me = new WorldPlayer("me", "Me", 1, "0", "");
        World.Players.Add(me);
        new SendJoinRequestFakeRequest().Post(
            World,
            "",
            new SendJoinRequestParams { AllianceId = closed.AllianceId, PlayerId = "me" }
        );

        // Nothing is called on the controller; playing the frames alone must bring the decision.
        m_Game.Play(TimeSpan.FromSeconds(16));

        Assert.Equal(closed.AllianceId, me.AllianceId);
        Assert.NotNull(closed.FindMember("me"));
        Assert.DoesNotContain(closed.PendingRequests, request => request.Player!.PlayerId == "me");
    }

    [Fact]
    public void ABotTheRealLeaderAcceptsAfterARestartIsLinkedToTheAlliance()
    {
        var me = new WorldPlayer("me", "Me", 1, "0", "");
        World.Players.Add(me);
        var mine = new Alliance("Mine", 1, "alliance/icons/icon_3", AllianceType.Closed, me, null, 30, 20);
        me.SetAlliance(mine.AllianceId);
        World.Alliances.Add(mine);
        // The alliance is closed, so a bot has to ask; up to an hour of game time is allowed for
        // the first request.
        m_Game.WaitUntil(() => mine.PendingRequests.Count > 0, limitSeconds: 3600);

        m_Game.Restart();
        Alliance stored = World.FindAlliance(mine.AllianceId)!;
        JoinRequest request = stored.PendingRequests[0];
        var reply = (ProcessJoinRequestResponse)
            new ProcessJoinRequestFakeRequest().Post(
                World,
                "",
                new ProcessJoinRequestParams
                {
                    AllianceId = stored.AllianceId,
                    RequestId = request.RequestId,
                    IsApproved = true,
                }
            )!;

        Assert.True(reply.Success);
        // Accepting happens in the world's data, yet the bot's own record must follow: the id on
        // its player and the alliance object on the bot have to agree.
        AllianceBot bot = Bots.Bots.Single(held => held.Player.PlayerId == request.Player!.PlayerId);
        Assert.Equal((stored.AllianceId, stored), (bot.Player.AllianceId, bot.Alliance));
        Assert.True(bot.NextInvestTime > 0);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void AfterAnUpgradeTheNextStartsByItselfWhenTheBankCoversIt(
        int halvesOfTheNextPrice,
        bool startsNext
    )
    {
        // The bank holds the level 1 price plus one or two halves of the level 2 price. Two halves
        // cover the next upgrade and leave 0; one half starts nothing and stays in the bank.
        // Halving rounds down, so the covered case needs an even level 2 price.
        var controller = m_Game.Get<AllianceBotController>();
        var me = new WorldPlayer("me", "Me", 1, "0", "");
        World.Players.Add(me);
        var mine = new Alliance("Mine", 1, "alliance/icons/icon_3", AllianceType.Open, me, null, 30, 20);
        me.SetAlliance(mine.AllianceId);
        World.Alliances.Add(mine);
        System.Numerics.BigInteger first = controller.Service!.GetUpgradePrice(1);
        System.Numerics.BigInteger half = controller.Service.GetUpgradePrice(2) / 2;
        mine.SetMoney((first + halvesOfTheNextPrice * half).ToString());
        // The real leader started it; it ended a moment ago.
        mine.StartUpgrade(UnixTime.Now - 100, 10, first);

        // The order matters: the first call ends the running upgrade and brings level 2, and only
        // then can the second one start an upgrade at the level 2 price.
        controller.CheckCompletedUpgrades();
        controller.ProcessScheduledUpgrades();

        Assert.Equal(2, mine.Level);
        Assert.Equal(startsNext, mine.UpgradeInfo.InProgress);
        // The exact comparison needs the clock to stand still between the calls above and this
        // line.
        Assert.Equal(startsNext ? UnixTime.Now : 0, mine.UpgradeInfo.StartDate);
        // Otherwise the date is cleared and the bank waits for more.
        Assert.Equal(startsNext ? System.Numerics.BigInteger.Zero : half, mine.MoneyBigInt);
    }

    [Fact]
    public void AnAllianceAtTheTopLevelIsNeverScheduledToUpgrade()
    {
        Alliance top = World.Alliances[0];
        while (!top.IsMaxLevel)
            top.EndUpgrade();
        // Plenty of money, so that the top level alone can be what holds the upgrade back.
        top.SetMoney("999999999999999");

        m_Game.Play(TimeSpan.FromMinutes(5), frameSeconds: 5);
        Assert.Equal((0, false), (top.UpgradeInfo.StartDate, top.UpgradeInfo.InProgress));

        // Nor does a return start it.
        m_Game.Get<AllianceBotController>().SimulateOfflineAllianceUpgrades();
        Assert.Equal((0, false), (top.UpgradeInfo.StartDate, top.UpgradeInfo.InProgress));
    }

    [Fact]
    public void TheTablesAreServedAsLiveOpsValuesSoAnEditReachesAnOldSave()
    {
        // Plays the part of an old save whose stored table differs from the served one; after the
        // restart the served 20 must have replaced this 3.
        Bots.BotsConfig = new AllianceBotsConfigDto { Enabled = true, MaxAlliances = 3 };

        m_Game.Restart();

        Assert.Equal(20, Bots.BotsConfig!.MaxAlliances);
        var configs = m_Game.Get<IConfigLoader>();
        Assert.True(configs.LoadConfigFromServer<AllianceDto>("Alliance").IsExist);
        Assert.True(configs.LoadConfigFromServer<AllianceBotsConfigDto>("Alliance Bots").IsExist);
    }

    /// <summary>
    /// Changes the first founded alliance in place, so the world itself then holds a closed one.
    /// </summary>
    private Alliance MakeClosed()
    {
        Alliance alliance = World.Alliances[0];
        alliance.Type = AllianceType.Closed;
        return alliance;
    }
}
