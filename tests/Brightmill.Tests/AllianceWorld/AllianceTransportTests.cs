/*
 * Sends requests through FakeWebRequestController and runs the game until their futures complete,
 * so queueing, timing and failures are tested together with the routes behind them. Answers come
 * only while the game runs, which is why each request test queues first, then waits, and only then
 * reads the result. Two further tests cover what happens over time: upgrades that fall due during
 * play or while minimised, and a restart that reloads the world with its join requests.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.AllianceWorld.Transport;
using Brightmill.Game.Network.Queue;
using WorldPlayer = Brightmill.Game.AllianceWorld.Player;

namespace Brightmill.Tests.AllianceWorld;

public sealed class AllianceTransportTests : IDisposable
{
    private const string Base = FakeWebRequestController.BaseUrl;

    private readonly WorldFixture m_World = new();
    private readonly FakeWebRequestController m_Requests;

    /// <summary>
    /// The controller comes from the fixture's own game, so it answers from the same world the
    /// tests fill. Field initialisers run before this body, so the fixture already exists.
    /// </summary>
    public AllianceTransportTests() => m_Requests = m_World.Game.Get<FakeWebRequestController>();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void RequestsAreAnsweredOneAtATimeInTheOrderQueued()
    {
        WorldPlayer leader = m_World.AddPlayer("leader");
        Alliance alliance = m_World.AddAlliance(leader);
        var done = new List<(string, double)>();
        var calls = new List<bool>();
        Future<RozedResponse<Alliance>> one = m_Requests.Get<Alliance>(
            Params("/api/alliance/" + alliance.AllianceId),
            (flag, _) => calls.Add(flag)
        );
        Future<RozedResponse<List<Alliance>>> all = m_Requests.Get<List<Alliance>>(
            Params("/api/alliance/all"),
            null
        );
        Future<RozedResponse<WorldPlayer>> player = m_Requests.Get<WorldPlayer>(
            Params("/api/player/leader"),
            null
        );
        // GetResult can be read before completion and then shows 0 tries, which proves that
        // queueing alone answers nothing.
        Assert.Equal((false, 0), (one.IsCompleted, one.GetResult().Tries));

        // Waiting for the last request is enough, since the two queued before it must have been
        // answered by then.
        m_World.Game.WaitUntil(() => player.IsCompleted);

        Assert.Equal(alliance.AllianceId, one.GetResult().Dto!.AllianceId);
        Assert.Single(all.GetResult().Dto!);
        // A player is handed over as the world's own object, so a change made through the reply
        // changes the world.
        Assert.Same(leader, player.GetResult().Dto);
        Assert.Equal((1, true), (player.GetResult().Tries, player.GetResult().Success));
        Assert.Equal([true], calls);
    }

    [Fact]
    public void TheStartsAreHalfASecondApart()
    {
        var starts = new List<double>();
        for (int i = 0; i < 3; i++)
            m_Requests.Get<List<Alliance>>(
                Params("/api/alliance/all"),
                (_, _) => starts.Add(FrameClock.RealTime)
            );
        m_World.Game.WaitUntil(() => starts.Count == 3);

        // Three times give two gaps. They are noted when each callback runs, so rounding to a
        // tenth absorbs the length of a frame.
        Assert.Equal([0.5, 0.5], starts.Zip(starts.Skip(1), (first, next) => Math.Round(next - first, 1)));
    }

    [Theory]
    [InlineData("/api/nowhere", false)]
    [InlineData("/api/alliance/all", true)]
    public void AnUnknownPathOrAnUnexpectedReplyFails(string path, bool isPost)
    {
        Future<RozedResponse<AllianceInvestResponse>> future = isPost
            ? m_Requests.Post<AllianceInvestResponse>(Params(path) with { Body = new object() }, null)
            : m_Requests.Get<AllianceInvestResponse>(Params(path), null);
        m_World.Game.WaitUntil(() => future.IsCompleted);

        // Both rows end alike, with no Dto, no success and a single try, so such a failure is not
        // repeated.
        Assert.Equal(new RozedResponse<AllianceInvestResponse>(null, 1, false), future.GetResult());
    }

    [Fact]
    public void AWrongTypeOfReplyIsDropped()
    {
        m_World.AddAlliance(m_World.AddPlayer("leader"));
        // This path answers with a list while the caller asks for one Alliance. The reply must
        // turn into a failure and not into a bad cast.
        Future<RozedResponse<Alliance>> future = m_Requests.Get<Alliance>(Params("/api/alliance/all"), null);
        m_World.Game.WaitUntil(() => future.IsCompleted);

        Assert.Equal((false, null), (future.GetResult().Success, future.GetResult().Dto));
    }

    [Fact]
    public void AFaultInARouteAnswersAsARefusal()
    {
        // As a damaged save could leave it.
        m_World.World.Players.Add(null!);
        Future<RozedResponse<WorldPlayer>> future = m_Requests.Get<WorldPlayer>(
            Params("/api/player/x"),
            null
        );
        m_World.Game.WaitUntil(() => future.IsCompleted);

        Assert.False(future.GetResult().Success);
        m_World.Game.ExpectError("NullReferenceException");
    }

    [Fact]
    public void DueUpgradesCompleteEachSecondWhileTheGameHasFocus()
    {
        Alliance alliance = m_World.AddAlliance(m_World.AddPlayer("leader"));
        // The end is 2 seconds away. After 2 seconds of play the upgrade may still be running, and
        // after 4 it must be done, which leaves room for a check that runs once a second.
        alliance.StartUpgrade(WorldFixture.Now, 2, 0);
        m_World.Game.Play(TimeSpan.FromSeconds(2));
        Assert.True(alliance.UpgradeInfo.InProgress);
        m_World.Game.Play(TimeSpan.FromSeconds(2));
        Assert.Equal((false, 2), (alliance.UpgradeInfo.InProgress, alliance.Level));

        alliance.StartUpgrade(WorldFixture.Now, 2, 0);
        m_World.Game.Minimise();
        // Ten seconds are far more than the upgrade needs, but it stays open while minimised and
        // is completed by Restore itself, with no further play.
        m_World.Game.Wait(10);
        Assert.True(alliance.UpgradeInfo.InProgress);
        m_World.Game.Restore();
        Assert.Equal(3, alliance.Level);
    }

    [Fact]
    public void TheWorldAndItsWaitingRequestsSurviveARestartButWeekOldOnesGo()
    {
        // The client's own record is in the world before it is saved, not sent in by the second start.
        m_World.Game.WaitUntil(() => m_World.Game.Get<AllianceController>().IsLoaded, limitSeconds: 10);
        Alliance alliance = m_World.AddAlliance(m_World.AddPlayer("leader"), AllianceType.Closed);
        WorldPlayer asking = m_World.AddPlayer("asking");
        long now = WorldFixture.Now;
        // The limit is 604800 seconds, or seven days. The 60 seconds either side keep the time a
        // restart takes from tipping the result. The approved request is far older and stays, so
        // only pending ones expire.
        foreach (
            (string id, long age, RequestStatus status) in new[]
            {
                // The start comes a moment after the restart.
                ("old", 604800L + 60, RequestStatus.Pending),
                ("week", 604800L - 60, RequestStatus.Pending),
                ("approved", 9_000_000L, RequestStatus.Approved),
            }
        )
        {
            var request = new JoinRequest(asking, alliance.AllianceId!, now - age, "hello");
            request.SetRequestId(id);
            request.SetStatus(status);
            alliance.PendingRequests.Add(request);
        }

        string[] players = [.. m_World.World.Players.Select(player => player.PlayerId!)];
        // These are the leader, the asking player and the client's own record.
        Assert.Equal(3, players.Length);

        m_World.Game.Restart();

        // The world is fetched anew because the restart loads fresh objects; the earlier alliance
        // variable now serves only for comparing ids.
        FakeAllianceServerData world = m_World.Game.Saved<FakeAllianceServerData>();
        Alliance loaded = Assert.Single(world.Alliances);
        Assert.Equal(alliance.AllianceId, loaded.AllianceId);
        Assert.Equal(players, world.Players.Select(player => player.PlayerId));
        Assert.Equal(["week", "approved"], loaded.PendingRequests.Select(request => request.RequestId));
        Assert.Equal("leader", loaded.GetLeader()!.Player!.PlayerId);
    }

    private static RequestParams Params(string path) => new(Base + path, null, 0, 0, null);
}
