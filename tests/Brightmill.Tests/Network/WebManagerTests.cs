/*
 * Runs the static WebManager against a loopback server on the sandbox's simulated clock. The
 * constructor attaches the server to a headless host, then builds the sandbox on that same host. A
 * test scripts the server's answer, starts a request and lets the sandbox run. Replies reach
 * m_Replies through Record, and errors are read from the sandbox's log.
 */
using Brightmill.Game.Network.Web;

namespace Brightmill.Tests.Network;

public sealed class WebManagerTests : IDisposable
{
    private readonly LoopbackServer m_Server = new();
    private readonly Sandbox m_Sandbox;
    private readonly List<(int[]? Content, bool Result, string Error)> m_Replies = [];

    public WebManagerTests()
    {
        var host = new HeadlessHost();
        m_Server.Attach(host);
        m_Sandbox = new Sandbox(host);
    }

    public void Dispose()
    {
        m_Server.Dispose();
        m_Sandbox.Dispose();
    }

    [Fact]
    public void AGetToASilentServerTriesFourTimesWithGrowingTimeOuts()
    {
        m_Server.Stall("/");
        WebManager.Request<int[]>(m_Server.Url, Record);

        m_Sandbox.WaitUntil(() => m_Replies.Count > 0);

        // The tries time out after 1, 2, 3 and 4 s, so the failure arrives at about 10 s with no
        // extra pause between tries.
        Assert.Equal(1 + 2 + 3 + 4, FrameClock.RealTime, tolerance: 0.1);
        Assert.Equal([(null, false, "Request timeout")], m_Replies);
        // Five matching errors for four tries: one more than the tries made.
        Assert.Equal(5, m_Sandbox.ExpectError("Request is failed"));
        Assert.False(WebManager.GetAcitveRequest(m_Server.Url, out _));
    }

    [Fact]
    public void AGetThatSucceedsOnALaterTryCallsBackOnce()
    {
        // The first two requests get a 500 and the third a 200, which gives the two "trying"
        // errors expected below.
        m_Server.On("/", _ => HttpResponse.Answer(m_Server.Requests.Count < 3 ? 500 : 200, "[7]"));
        WebManager.Request<int[]>(m_Server.Url, Record);

        m_Sandbox.Wait(1);

        Assert.Equal([7], Assert.Single(m_Replies, reply => reply.Result).Content!);
        Assert.Equal(2, m_Sandbox.ExpectError("trying"));
    }

    [Theory]
    [InlineData("GET")]
    [InlineData("POST")]
    public void AnUnreadableReplyIsAFailureAndIsQuotedShort(string method)
    {
        // The reader's message repeats the value that it could not convert.
        m_Server.On("/", $"[\"{new string('x', 100_000)}\"]");
        if (method == "GET")
            WebManager.Request<int[]>(m_Server.Url, Record);
        else
            WebManager.PostRequest<int[]>(new { id = 1 }, m_Server.Url, Record);

        m_Sandbox.Wait(1);

        Assert.True(Assert.Single(m_Replies) is (null, false, not ""));
        Assert.False(WebManager.GetAcitveRequest(m_Server.Url, out _));
        m_Sandbox.ExpectError("is unreadable");
        // The quoted value alone is 100,000 characters, so a log entry passes only if the message
        // was cut.
        Assert.All(m_Sandbox.Host.Logs, entry => Assert.InRange(entry.Message.Length, 0, 1000));
    }

    [Fact]
    public void ListenersHearEachChangeOfReachabilityOnce()
    {
        var heard = new List<NetworkReachability>();
        WebManager.ConnectionObserver += heard.Add;
        // A second listener must not make the first one hear a change twice.
        WebManager.ConnectionObserver += _ => { };

        m_Sandbox.Host.Device.IsNetworkReachable = false;
        m_Sandbox.Wait(3);
        WebManager.EmulatedNetworkReachability = NetworkReachability.MobileData;
        WebManager.NetworkReachabilityEmulation = true;
        m_Sandbox.Wait(3);

        // The device is still offline when emulation starts, so MobileData shows that the emulated
        // value wins over the real one.
        Assert.Equal([NetworkReachability.NotReachable, NetworkReachability.MobileData], heard);
    }

    private void Record(int[]? content, bool result, string error) => m_Replies.Add((content, result, error));
}
