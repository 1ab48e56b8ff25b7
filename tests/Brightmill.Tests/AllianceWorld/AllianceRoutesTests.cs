/*
 * Posts requests to the alliance routes and checks both the reply and the alliance the world
 * holds, since a correct reply alone would not show that the world changed. The constructor puts
 * two players in the world, a leader with 500 and a bot with 100, but neither belongs to an
 * alliance until a test adds or joins them. A refused request is answered with null, and the
 * refusal tests for investing, upgrading and kicking also check that the bank or the member count
 * stayed as it was.
 */
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using WorldPlayer = Brightmill.Game.AllianceWorld.Player;

namespace Brightmill.Tests.AllianceWorld;

public sealed class AllianceRoutesTests : IDisposable
{
    private readonly WorldFixture m_World = new();
    private readonly WorldPlayer m_Leader;
    private readonly WorldPlayer m_Member;

    public AllianceRoutesTests()
    {
        m_Leader = m_World.AddPlayer("leader", money: 500);
        m_Member = m_World.AddPlayer("member", money: 100, isBot: true);
    }

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The bank takes the smaller of the amount and what is missing from the price, and the rest is
    /// cashback. With 900 in the bank, a price of 1000 and 300 offered, 100 is taken and 200 comes
    /// back. A bank of 1200 is already past the price, so it takes nothing and is not cut down to
    /// 1000.
    /// </summary>
    [Theory]
    [InlineData(900, 300, 1000, 200, 1000, 100)]
    [InlineData(1200, 100, 1000, 100, 1200, 0)]
    [InlineData(0, 400, 1000, 0, 400, 400)]
    [InlineData(1000, 50, 1000, 50, 1000, 0)]
    public void InvestTakesOnlyWhatTheBankStillNeeds(
        long bank,
        long amount,
        long price,
        long cashback,
        long bankAfter,
        long invested
    )
    {
        Alliance alliance = m_World.AddAlliance(m_Leader, bank: bank);
        var reply = (AllianceInvestResponse)
            m_World.Post(
                AllianceRoutes.Invest,
                new AllianceInvestRequestParams
                {
                    AllianceId = alliance.AllianceId,
                    PlayerId = m_Leader.PlayerId,
                    Money = amount.ToString(),
                    UpgradePrice = price.ToString(),
                }
            )!;

        Assert.Equal((cashback.ToString(), bankAfter.ToString()), (reply.Cashback, alliance.Money));
        Assert.Equal(invested.ToString(), alliance.GetLeader()!.Invested);
        Assert.Equal(bankAfter.ToString(), reply.Alliance.Money);
        // The reply carries a separate Alliance object with the same figures, not the one the
        // world holds.
        Assert.NotSame(alliance, reply.Alliance);
    }

    [Fact]
    public void InvestByAStrangerChangesNothing()
    {
        Alliance alliance = m_World.AddAlliance(m_Leader, bank: 10);
        // The player exists in the world but was never joined to this alliance, so membership is
        // what the route must check.
        object? reply = m_World.Post(
            AllianceRoutes.Invest,
            new AllianceInvestRequestParams
            {
                AllianceId = alliance.AllianceId,
                PlayerId = m_Member.PlayerId,
                Money = "5",
                UpgradePrice = "100",
            }
        );

        Assert.Null(reply);
        Assert.Equal("10", alliance.Money);
    }

    [Fact]
    public void AnEditTakesTheWindowsFieldsAndKeepsWhatTheWorldGainedSince()
    {
        Alliance alliance = m_World.AddAlliance(m_Leader, bank: 700);
        alliance.ActivePerks.Add("taps");
        // The snapshot is taken before the second player joins and before the bank goes from 700
        // to 900, so it stands for a window that was opened earlier and sent late.
        var stale = new Alliance(alliance);
        m_World.Join(alliance, m_Member);
        alliance.SetMoney("900");
        stale.SetName("Renamed");
        stale.Icon = "Icon 7";
        stale.Type = AllianceType.Closed;
        stale.ActivePerks.Add("income");
        // The stale bank and member list must not win: the world still has 900 and two members
        // after the edit, while name, icon, type and perks come from the snapshot.
        stale.SetMoney("0");

        var reply = (Alliance)m_World.Post(AllianceRoutes.Alliance, stale)!;

        // The edit is applied to the object already in the world, so other holders of that
        // alliance see it too.
        Assert.Same(alliance, Assert.Single(m_World.World.Alliances));
        Assert.Equal(
            ("Renamed", "Icon 7", AllianceType.Closed),
            (alliance.Name, alliance.Icon, alliance.Type)
        );
        // The snapshot lists both perks and the world already has taps, so the result must not
        // contain taps twice.
        Assert.Equal(["taps", "income"], alliance.ActivePerks);
        Assert.Equal(("900", 2), (alliance.Money, alliance.Count));
        Assert.Equal(("Renamed", 2), (reply.Name, reply.Count));
    }

    [Fact]
    public void AnAllianceWithANewIdIsFoundedFromACopy()
    {
        var sent = new Alliance("Fresh", 1, "Icon 2", AllianceType.Open, m_Leader, null, 30, 20);
        var reply = (Alliance)m_World.Post(AllianceRoutes.Alliance, sent)!;

        Alliance stored = Assert.Single(m_World.World.Alliances);
        // The world keeps its own Alliance object under the same id, so replacing a field on the
        // one sent does not alter the stored one.
        Assert.NotSame(sent, stored);
        Assert.Equal((sent.AllianceId, "Fresh"), (stored.AllianceId, reply.Name));
        Assert.Equal(
            sent.AllianceId,
            ((Alliance)m_World.Get("/api/alliance/" + sent.AllianceId)!).AllianceId
        );
    }

    /// <summary>
    /// The bank must hold 100_000, so 99_999 is one short. The third row fails because an upgrade
    /// already runs, and the last because the alliance is already at its maximum level of 1.
    /// </summary>
    [Theory]
    [InlineData(100_000, false, 20, true)]
    [InlineData(99_999, false, 20, false)]
    [InlineData(100_000, true, 20, false)]
    [InlineData(100_000, false, 1, false)]
    public void AnUpgradeStartsOnlyWithTheBankFullNoneRunningAndLevelsLeft(
        long bank,
        bool running,
        int maxLevel,
        bool starts
    )
    {
        Alliance alliance = m_World.AddAlliance(m_Leader, bank: bank, maxLevel: maxLevel);
        // The end lies 60 seconds ahead, so this upgrade is still running and not merely waiting
        // to be completed.
        if (running)
            alliance.UpgradeInfo = new AllianceUpgradeInfo(1, WorldFixture.Now + 60, 60, inProgress: true);

        object? reply = m_World.Post(
            AllianceRoutes.StartUpgrade,
            new StartUpgradeRequestParams(alliance.AllianceId, "1000", 3600)
        );

        Assert.Equal(starts, reply is Alliance);
        if (starts)
        {
            // The amount taken is 100_000, not the 1000 passed in the request, while the 3600
            // seconds from the request do set the end date.
            Assert.Equal((bank - 100_000).ToString(), alliance.Money);
            Assert.Equal(WorldFixture.Now + 3600, alliance.UpgradeInfo.EndDate);
        }
        else
            Assert.Equal(bank.ToString(), alliance.Money);
    }

    [Fact]
    public void ASpeedUpMovesTheEndOrEndsTheUpgrade()
    {
        Alliance alliance = m_World.AddAlliance(m_Leader, bank: 100_000);
        alliance.StartUpgrade(600, 0);

        // Taking 100 from an upgrade of 600 seconds leaves 500, so it goes on and the level stays
        // at 1.
        m_World.Post(
            AllianceRoutes.SpeedUpUpgrade,
            new SpeedUpUpgradeRequestParams(alliance.AllianceId, 100)
        );
        Assert.Equal((WorldFixture.Now + 500, 1), (alliance.UpgradeInfo.EndDate, alliance.Level));

        // 900 is more than the 500 left, so the upgrade ends at once and the level rises to 2.
        // With nothing running after that, a further speed-up is answered with null.
        m_World.Post(
            AllianceRoutes.SpeedUpUpgrade,
            new SpeedUpUpgradeRequestParams(alliance.AllianceId, 900)
        );
        Assert.Equal((false, 2), (alliance.UpgradeInfo.InProgress, alliance.Level));
        Assert.Null(
            m_World.Post(
                AllianceRoutes.SpeedUpUpgrade,
                new SpeedUpUpgradeRequestParams(alliance.AllianceId, 1)
            )
        );
    }

    [Fact]
    public void OnlyTheLeaderKicksAndAnAllianceWithoutOneRefuses()
    {
        Alliance alliance = m_World.AddAlliance(m_Leader);
        m_World.Join(alliance, m_Member);
        WorldPlayer third = m_World.AddPlayer("third");
        m_World.Join(alliance, third);

        Assert.Null(m_World.Post(AllianceRoutes.Kick, Kick("member", "third", alliance)));
        Assert.IsType<Alliance>(m_World.Post(AllianceRoutes.Kick, Kick("leader", "third", alliance)));
        Assert.Equal(("alliance/excluded", 2), (alliance.MailMessages[^1].Message, alliance.Count));

        // Called on the record itself, this skips the route's check on who is kicking and leaves
        // the alliance with no leader.
        alliance.KickPlayer("leader");
        // Without a leader nobody has the right to kick, so a member cannot even remove itself
        // this way, and the count stays at 1.
        Assert.Null(m_World.Post(AllianceRoutes.Kick, Kick("member", "member", alliance)));
        Assert.Null(m_World.Post(AllianceRoutes.Kick, Kick("", "member", alliance)));
        Assert.Equal(1, alliance.Count);
    }

    private static KickPlayerRequestParams Kick(string by, string whom, Alliance alliance) =>
        new(by, alliance.AllianceId, whom, Force: false);

    [Fact]
    public void ALeavingLeaderHandsOverAndTheLastToLeaveEndsTheAlliance()
    {
        Alliance alliance = m_World.AddAlliance(m_Leader);
        m_World.Join(alliance, m_Member);

        var afterLeader =
            (List<Alliance>)
                m_World.Post(
                    AllianceRoutes.LeaveAlliance,
                    new LeaveAllianceRequestParams("leader", alliance.AllianceId)
                )!;
        // The only member left takes over the role, even though it is a bot.
        Assert.Equal(AllianceRole.Leader, Assert.Single(alliance.Members).Role);
        // Both sides are lowered because only the name matters here, not its casing: the newest
        // mail has to name the leader who left.
        Assert.Contains(
            "NAME LEADER".ToLowerInvariant(),
            alliance.MailMessages[^1].Args![0].ToLowerInvariant()
        );
        Assert.Single(afterLeader);

        var afterLast =
            (List<Alliance>)
                m_World.Post(
                    AllianceRoutes.LeaveAlliance,
                    new LeaveAllianceRequestParams("member", alliance.AllianceId)
                )!;
        // Leaving is answered with the list of alliances. It still had one entry after the leader
        // left, and it is empty once the last member has gone.
        Assert.Empty(afterLast);
        Assert.Empty(m_World.World.Alliances);

        Assert.Null(m_World.Post(AllianceRoutes.LeaveAlliance, new LeaveAllianceRequestParams("", "x")));
        m_World.Game.ExpectError("[LEAVE ALLIANCE]");
    }
}
