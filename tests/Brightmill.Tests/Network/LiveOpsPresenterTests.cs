/*
 * Checks how remote values are fetched, cached and handed to registered listeners, against a
 * loopback server that answers on one path. The constructor prepares the server before the player
 * starts and records each fetch's outcome in m_Results; Register records pushed sizes in m_Pushed.
 * A fetched value is 5 and the default is 1, so a size tells where it came from.
 */
using Brightmill.Game.Network.LiveOps.Presenter;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Network;

public sealed class LiveOpsPresenterTests : IDisposable
{
    private const string Path = "/api/com.test.vpk/Android/1.0.0/segments";

    private readonly LoopbackServer m_Server = new();
    private readonly Player m_Player;
    private readonly List<int> m_Pushed = [];
    private readonly List<bool> m_Results = [];

    public LiveOpsPresenterTests()
    {
        var host = new HeadlessHost();
        m_Server.Attach(host);
        // The type name in the reply matches no type, yet the size must still be read.
        m_Server.On(Path, "{ status: '200', data: { prize: { '$type': 'Unknown', size: 5 } } }");
        m_Player = new Player(
            new() { Host = host, Settings = $"{{ network: {{ liveOpsPresenter: '{m_Server.Url}' }} }}" }
        );
        Presenter.OnReceiveLiveOpsInfoFromServer += m_Results.Add;
    }

    private ILiveOpsPresenter Presenter => m_Player.Get<ILiveOpsPresenter>();

    public void Dispose()
    {
        m_Server.Dispose();
        m_Player.Dispose();
    }

    [Fact]
    public void AFetchPushesToThoseRegisteredAndStaysValidForFiveMinutes()
    {
        LiveOpsImpl<Prize> impl = Register();
        // The second registration is removed again, so the fetch must push 5 once and not twice.
        Presenter.UnregisterImpl(Register());
        Presenter.SetUserProperty("level", 1);
        Presenter.SetUserProperty("level", 2);
        Assert.Empty(m_Server.Requests);

        Presenter.UpdateRemoteInfoIfOutdated();
        // The line above has already started a fetch, so asking again at once must not send a
        // second request.
        Fetch();

        Assert.Equal([5], m_Pushed);
        Assert.Equal([true], m_Results);
        // The new value went to OnChanged only; this registration, made before any reply, still
        // gives its default.
        Assert.Equal(1, impl.Get()!.Size);
        var body = JObject.Parse(
            "{ m_PlayerId: 'headless-1', m_ApsFlyerId: '', m_Segments: [], m_Parameters: [{ key: 'level', value: 2 }] }"
        );
        Assert.True(JToken.DeepEquals(body, JObject.Parse(Assert.Single(m_Server.Requests).Body!)));

        // The seconds add up: at 299 the reply is still valid, at 301 it is past 300 and a new
        // request goes out.
        foreach ((int seconds, int requests) in new[] { (299, 1), (2, 2) })
        {
            m_Player.Play(TimeSpan.FromSeconds(seconds));
            Presenter.UpdateRemoteInfoIfOutdated();
            Assert.Equal(requests, m_Server.CountOf(Path));
        }
    }

    [Fact]
    public void TheReplySurvivesARestartAndServesOnceTheCacheIsLoaded()
    {
        Fetch();
        m_Player.Restart();

        // Before LoadCache even a stored reply is not used, and a registration keeps what it
        // found, so a new one is made afterwards.
        Assert.Equal(1, Register().Get()!.Size);
        Presenter.LoadCache();
        Assert.Equal(5, Register().Get()!.Size);
    }

    /// <summary>
    /// The second body carries a good status but also an error and HTTP code 500, and must still
    /// count as failed.
    /// </summary>
    [Theory]
    [InlineData(200, "{ status: 'ok', data: {} }", "Request failed! Reason: 'Status 'ok' is not valid!'")]
    [InlineData(500, "{ status: '200', error: 'busy', data: {} }", "Request failed with error: 'busy'")]
    [InlineData(200, "", "Request failed with error: No response!")]
    public void AFailedFetchKeepsTheReplyInUse(int status, string body, string error)
    {
        Fetch();
        m_Server.On(Path, body, status);

        Fetch();

        Assert.Equal([true, false], m_Results);
        Assert.Equal(5, Register().Get()!.Size);
        m_Player.ExpectError(error);
    }

    [Fact]
    public void AValueThatDoesNotFitPushesTheDefault()
    {
        // The word cannot become an int, so the default is pushed in its place and the error is
        // logged.
        m_Server.On(Path, "{ status: '200', data: { prize: { size: 'large' } } }");
        Register();

        Fetch();

        Assert.Equal([1], m_Pushed);
        m_Player.ExpectError("Can't deserialize parameter");
    }

    /// <summary>
    /// The key must match the property name in the server's data. Registering pushes nothing by
    /// itself; only a fetch does.
    /// </summary>
    private LiveOpsImpl<Prize> Register() =>
        Presenter
            .Register<Prize>("prize")
            .OnChanged(prize => m_Pushed.Add(prize.Size))
            .OnCreateDefault(() => new(1))
            .Submit();

    private void Fetch()
    {
        Presenter.UpdateRemoteInfo();
        // The reply is handled over later frames, so the asserts need these to have passed.
        m_Player.Frames(3);
    }

    private sealed record Prize(int Size);
}
