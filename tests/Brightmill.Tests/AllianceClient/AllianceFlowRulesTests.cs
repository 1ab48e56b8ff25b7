/*
 * Checks the rules behind the alliance screens without starting a game: who leads after a
 * departure, who may manage and exclude, and who may ask to join. Each test builds players and an
 * alliance in a WorldFixture and passes them straight to the static methods of the flows. InfoFor
 * wraps an alliance for one viewer, so the same alliance can give the leader and a member
 * different answers.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.Alliances.Flows;
using Brightmill.Game.AllianceWorld;
using Brightmill.Tests.AllianceWorld;

namespace Brightmill.Tests.AllianceClient;

/// <summary>What the alliance screens offer, as the flows decide it for them.</summary>
public sealed class AllianceFlowRulesTests : IDisposable
{
    private readonly WorldFixture m_World = new();

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The trailing numbers are the money of m0, m1 and so on, next to a leader with 10. With 5 and
    /// 1 the successor is m0. A leader with no others has none, and a plain member who leaves is
    /// shown none either.
    /// </summary>
    [Theory]
    [InlineData("m0", "alliance/get_out_1", null, 1L)]
    [InlineData("leader", "alliance/get_out_info_1", null)]
    [InlineData("leader", "alliance/get_out_info_2", "Name m0", 5L, 1L)]
    // A member richer than the leader stands first in the order, and takes over.
    [InlineData("leader", "alliance/get_out_info_2", "Name m1", 1L, 50L)]
    public void LeavingWarnsOfWhoLeadsNext(string viewer, string key, string? successor, params long[] others)
    {
        Alliance alliance = m_World.AddAlliance(m_World.AddPlayer("leader", money: 10));
        for (int i = 0; i < others.Length; i++)
            m_World.Join(alliance, m_World.AddPlayer($"m{i}", money: others[i]));
        // Sorted after the last join, so the order takes in everybody's money before the successor
        // is picked.
        alliance.ForceSortMembers();

        (string shown, AllianceMember? next) = AllianceMembershipFlow.LeaveWarning(InfoFor(alliance, viewer));
        Assert.Equal((key, successor), (shown, next?.Player?.PlayerName));
    }

    [Fact]
    public void OnlyTheLeaderManagesAndNeverExcludesHimself()
    {
        Alliance alliance = m_World.AddAlliance(m_World.AddPlayer("leader"));
        m_World.Join(alliance, m_World.AddPlayer("member"));
        AllianceMember leader = alliance.FindMember("leader")!;
        AllianceMember member = alliance.FindMember("member")!;

        AllianceInfo led = InfoFor(alliance, "leader");
        AllianceInfo joined = InfoFor(alliance, "member");
        // In the last case the member asks about himself, which is refused as well.
        Assert.Equal(
            (true, true, false, false, false),
            (
                AllianceMembersFlow.CanManage(led),
                AllianceMembersFlow.CanKick(led, member),
                AllianceMembersFlow.CanKick(led, leader),
                AllianceMembersFlow.CanManage(joined),
                AllianceMembersFlow.CanKick(joined, member)
            )
        );
    }

    [Fact]
    public void APlayerWhoAskedOnceMayNotAskAgainWhateverBecameOfIt()
    {
        Alliance alliance = m_World.AddAlliance(m_World.AddPlayer("leader"), AllianceType.Closed);
        Assert.True(AllianceMembershipFlow.CanJoin(alliance, "asker"));

        var request = new JoinRequest(m_World.AddPlayer("asker"), alliance.AllianceId!, 0, null);
        alliance.PendingRequests.Add(request);
        // The rejected request stays in PendingRequests, and its presence there is enough to
        // refuse the asker.
        request.SetStatus(RequestStatus.Rejected);

        Assert.False(AllianceMembershipFlow.CanJoin(alliance, "asker"));
        Assert.True(AllianceMembershipFlow.CanJoin(alliance, "other"));
    }

    private static AllianceInfo InfoFor(Alliance alliance, string playerId) =>
        AllianceInfo.Of(alliance, null, playerId);
}
