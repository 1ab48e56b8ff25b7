/*
 * Checks how the web request queue paces, retries, cancels and parses, using requests to one path
 * of the loopback server. The constructor starts the whole game and takes the queue from it, so
 * start-up traffic reaches the same server and Sent counts by path. Queued requests go out as game
 * time advances, so a test queues them, waits on a count or a future, and then asserts.
 */
using Brightmill.Game.Network;
using Brightmill.Game.Network.Queue;

namespace Brightmill.Tests.Network;

public sealed class RequestQueueTests : IDisposable
{
    private readonly OnlineGame m_Game = new();
    private readonly RozedWebRequestController m_Queue;

    public RequestQueueTests() => m_Queue = m_Game.Start().Get<RozedWebRequestController>();

    private Player Player => m_Game.Player;
    private int Sent => m_Game.Server.CountOf("/queue");

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void StartsOneRequestPerHalfSecondAndKeepsThreeInFlight()
    {
        m_Game.Server.Stall("/queue");
        for (int i = 0; i < 4; i++)
            m_Queue.Get<object>(Request(timeout: 3), null);

        var starts = new List<double>();
        for (int i = 1; i <= 4; i++)
        {
            // Waits for the exact count: if two requests left in one frame, the count would jump
            // past i and the wait would fail.
            Player.WaitUntil(() => Sent == i);
            starts.Add(FrameClock.Time);
        }

        // Times are taken from the first start and rounded to hundredths, which hides the error of
        // adding up frame times.
        starts = starts.ConvertAll(start => Math.Round(start - starts[0], 2));
        Assert.Equal([0, 0.5, 1], starts[..3]);
        // The first place frees as its time-out ends, at 3 s; the fourth takes it on a beat.
        Assert.Contains(starts[3], new[] { 3, 3.5 });
        m_Game.ExpectNetworkErrors();
    }

    [Fact]
    public void RequestsQueuedBetweenBeatsWaitForTheNextOneWhileAPlaceIsHeld()
    {
        m_Game.Server.Stall("/queue");
        // Holds one place for 20 seconds, longer than the test needs, so the queue is never empty
        // while the others come.
        m_Queue.Get<object>(Request(timeout: 20), null);
        Player.WaitUntil(() => Sent == 1);
        double beat = FrameClock.Time;

        var starts = new List<double>();
        // Waits until the offset after the first beat, queues the requests and notes when each one
        // leaves, counted from that beat.
        void QueueAt(double offset, int count)
        {
            // The small allowance keeps floating-point error in the frame clock from costing one
            // more frame.
            Player.WaitUntil(() => FrameClock.Time - beat >= offset - 1e-6);
            for (int i = 0; i < count; i++)
                m_Queue.Get<object>(Request(timeout: 1), null);
            int sent = Sent + count;
            while (Sent < sent)
            {
                int before = Sent;
                Player.WaitUntil(() => Sent > before);
                starts.Add(Math.Round(FrameClock.Time - beat, 2));
            }
        }
        QueueAt(1.2, 1);
        // The request sent at 1.5 times out by 2.5, so at 2.7 only the long one still holds a
        // place and nothing but the beat delays this pair.
        QueueAt(2.7, 2);

        // Each waits for the beat after it came, the second of a pair one beat more, however long the pump slept.
        Assert.Equal([1.5, 3, 3.5], starts);
        m_Game.ExpectNetworkErrors();
    }

    /// <summary>
    /// The first case fails by its status, the second by a body that is not JSON. The second still
    /// ends with Success true, since the exchange itself worked, but it is retried and reported to
    /// the callback as false.
    /// </summary>
    [Theory]
    [InlineData(500, "{}", false)]
    [InlineData(200, "<html>", true)]
    public void AFailedPostIsSentAgainUntilItsRetriesRunOut(int status, string body, bool success)
    {
        m_Game.Server.On("/queue", body, status);
        var flags = new List<bool>();
        var future = m_Queue.Post<Response<int>>(
            Request(retries: 2) with
            {
                Body = "as it stands",
            },
            (flag, _) => flags.Add(flag)
        );
        Player.WaitUntil(() => future.IsCompleted);

        // Tries counts the repeats and not the first sending, so 2 here goes with the three
        // requests counted below.
        Assert.Equal((2, success), (future.GetResult().Tries, future.GetResult().Success));
        // The callback runs once, after the last try, and not once per failure.
        Assert.Equal([false], flags);
        Assert.Equal(
            3,
            m_Game.Server.Requests.Count(request => request is { Method: "POST", Body: "as it stands" })
        );
        Assert.Equal(1, Player.ExpectError("end all tries"));
        m_Game.ExpectNetworkErrors();
    }

    [Fact]
    public void AGetStopsRetryingAtItsFirstSuccess()
    {
        // The request being answered is already counted: the first sees Sent at 1 and gets 500,
        // the second sees 2 and gets 200.
        m_Game.Server.On("/queue", _ => HttpResponse.Answer(Sent < 2 ? 500 : 200, """{ "data": 42 }"""));
        var headers = new Dictionary<string, string> { ["accept"] = "text/plain" };
        var future = m_Queue.Get<Response<int>>(Request(retries: 5) with { Headers = headers }, null);
        Player.WaitUntil(() => future.IsCompleted);

        Assert.Equal((42, 1, 2), (future.GetResult().Dto?.Data, future.GetResult().Tries, Sent));
        Assert.Equal("text/plain", m_Game.Server.Requests[^1].Headers!["Accept"]);
        Player.ExpectError("HTTP 500");
    }

    [Fact]
    public void CancelledPostsEndEmptyAndFreeTheirPlaces()
    {
        m_Game.Server.Stall("/queue");
        var token = new RozedCancellationToken();
        var futures = Enumerable
            .Range(0, 4)
            .Select(_ =>
                m_Queue.Post<object>(
                    Request(timeout: 3, retries: 5),
                    token,
                    (_, _) => Assert.Fail("Called back")
                )
            )
            .ToList();
        Player.WaitUntil(() => Sent == 3);

        token.Cancel();
        // Four seconds cover the 3-second time-outs of the requests in flight but not the five
        // retries each was allowed, so cancelling must stop the retrying.
        Player.WaitUntil(() => futures.TrueForAll(future => future.IsCompleted), limitSeconds: 4);

        // The fourth request was still waiting for a place and must end without being sent.
        Assert.Equal(3, Sent);
        Assert.All(
            futures,
            future => Assert.Equal(new RozedResponse<object>(null, 0, false), future.GetResult())
        );
        Player.ExpectError("Request timeout");
    }

    [Fact]
    public void AForgedTypeTagCreatesNothing()
    {
        m_Game.Answer("/queue", "{ '$type': 'System.Text.StringBuilder, System.Runtime' }");
        var future = m_Queue.Get<Response<object>>(Request(), null);
        Player.WaitUntil(() => future.IsCompleted);

        // The whole reply is refused, envelope included, and not just the data that carries the
        // tag.
        Assert.Null(future.GetResult().Dto);
        Player.ExpectError("StringBuilder");
        m_Game.ExpectNetworkErrors();
    }

    /// <summary>
    /// The short defaults keep failing requests brief; tests add a body or headers through a with
    /// expression.
    /// </summary>
    private RequestParams Request(int timeout = 1, int retries = 0) =>
        new(m_Game.Server.Url + "/queue", null, timeout, retries, null);
}
