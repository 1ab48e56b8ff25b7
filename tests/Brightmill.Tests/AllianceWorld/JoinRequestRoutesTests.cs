/*
 * Drives the join request routes of a closed alliance from sending to approval or rejection. The
 * constructor sets up the alliance with its leader and one bot that asks to join. Send and Process
 * post to the routes through the fixture, and the tests then read the alliance and the player
 * directly, since the handlers change those same objects.
 */
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using WorldPlayer = Brightmill.Game.AllianceWorld.Player;

namespace Brightmill.Tests.AllianceWorld;

public sealed class JoinRequestRoutesTests : IDisposable
{
    private readonly WorldFixture m_World = new();
    private readonly Alliance m_Closed;
    private readonly WorldPlayer m_Asking;

    public JoinRequestRoutesTests()
    {
        m_Closed = m_World.AddAlliance(m_World.AddPlayer("leader"), AllianceType.Closed);
        // A bot, because the acceptance test listens for a signal about bots added to closed
        // alliances.
        m_Asking = m_World.AddPlayer("asking", isBot: true);
    }

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void ARequestWaitsOnceAndBlocksADirectJoin()
    {
        Alliance reply = Send()!;

        JoinRequest request = Assert.Single(m_Closed.PendingRequests);
        // The id ends with the time of sending, so this holds only while the clock still reads the
        // same second.
        Assert.Equal(
            ($"request_asking_{m_Closed.AllianceId}_{WorldFixture.Now}", RequestStatus.Pending),
            (request.RequestId, request.Status)
        );
        Assert.Equal("Player Name asking wants to join", request.Message);
        Assert.Single(reply.PendingRequests);
        // A second request while the first is pending gets null, and so does the direct join
        // below.
        Assert.Null(Send());
        Assert.Null(
            m_World.Post(
                AllianceRoutes.Join,
                new AllianceJoinRequestParams { AllianceId = m_Closed.AllianceId, PlayerId = "asking" }
            )
        );
    }

    [Fact]
    public void AnAcceptedBotJoinsAndIsAnnounced()
    {
        Send();
        var accepted = new List<(string, string)>();
        // Listening has to start before the approval, or the signal would be missed.
        EventManager.Listen<BotAddedToClosedAllianceSignal, (string, string)>(this, accepted.Add);

        ProcessJoinRequestResponse reply = Process(approve: true);

        Assert.True(reply.Success);
        Assert.Same(m_Closed, reply.Alliance);
        Assert.Empty(m_Closed.PendingRequests);
        // The leader already counts as a member, so the bot makes two.
        Assert.Equal((2, m_Closed.AllianceId), (m_Closed.Count, m_Asking.AllianceId));
        Assert.Equal([("asking", m_Closed.AllianceId!)], accepted);
        Assert.Equal("alliance/joined", m_Closed.MailMessages[^1].Message);
    }

    [Fact]
    public void AFailedApprovalLeavesNoRequestStuckAsApproved()
    {
        Send();
        // The leader takes one place, so the loop stops when fillers hold the others. The growing
        // count keeps their ids distinct.
        while (!m_Closed.IsFull)
            m_World.Join(m_Closed, m_World.AddPlayer("filler" + m_Closed.Count));

        ProcessJoinRequestResponse full = Process(approve: true);
        Assert.False(full.Success);
        Assert.Equal("The alliance has no free places", full.AlertMessage);
        // A full alliance leaves the request pending, so it can be approved later.
        Assert.Equal(RequestStatus.Pending, Assert.Single(m_Closed.PendingRequests).Status);

        // With the player gone from the world the approval fails again, but this time the request
        // is dropped.
        m_World.World.Players.Remove(m_Asking);
        Assert.False(Process(approve: true).Success);
        Assert.Empty(m_Closed.PendingRequests);
    }

    [Fact]
    public void APlayerWhoJoinedElsewhereIsDroppedAndARejectionIsRemoved()
    {
        Send();
        m_Asking.SetAlliance("ELSEWHERE1");
        ProcessJoinRequestResponse elsewhere = Process(approve: true);
        Assert.Equal(
            (false, "This player has already joined another alliance"),
            (elsewhere.Success, elsewhere.AlertMessage)
        );
        Assert.Empty(m_Closed.PendingRequests);

        // Without an alliance the player can ask again, which gives the rejection a new request to
        // work on.
        m_Asking.SetAlliance(null);
        Send();
        Assert.True(Process(approve: false).Success);
        Assert.Empty(m_Closed.PendingRequests);
        Assert.Equal(1, m_Closed.Count);
    }

    private Alliance? Send() =>
        m_World.Post(
            AllianceRoutes.SendJoinRequest,
            new SendJoinRequestParams { AllianceId = m_Closed.AllianceId, PlayerId = "asking" }
        ) as Alliance;

    /// <summary>
    /// Takes the oldest pending request, so one must exist before the call; on an empty list the
    /// index throws.
    /// </summary>
    private ProcessJoinRequestResponse Process(bool approve) =>
        (ProcessJoinRequestResponse)
            m_World.Post(
                AllianceRoutes.ProcessJoinRequest,
                new ProcessJoinRequestParams
                {
                    AllianceId = m_Closed.AllianceId,
                    RequestId = m_Closed.PendingRequests[0].RequestId,
                    IsApproved = approve,
                }
            )!;
}
