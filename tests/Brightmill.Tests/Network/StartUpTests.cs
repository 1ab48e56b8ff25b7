/*
 * Checks what a start yields when servers are absent, broken, regional or healthy: the region, the
 * user and player ids, the clock's time and the length of the loading. The first test uses a
 * transport that only counts; the others prepare an OnlineGame before starting it. Delays are
 * measured on the host's clock by SecondsToCore, and a broken start is judged against a healthy
 * one.
 */
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Network.LiveOps;
using Brightmill.Game.Network.SupportMail;
using Brightmill.Game.Platform.Region;

namespace Brightmill.Tests.Network;

public class StartUpTests
{
    [Fact]
    public void WithNoHostsEverythingIsAnsweredInProcess()
    {
        var transport = new CountingTransport();
        using var player = new Player(new() { Host = new() { Http = transport } });
        string playerId = player.Get<IPlayerIdController>().GetPlayerId();
        // Six minutes outlast the five-minute live-ops refresh, so a later request would be
        // counted too.
        player.Play(TimeSpan.FromMinutes(6));

        Assert.Equal(0, transport.Count);
        Assert.NotEmpty(playerId);
        Assert.True(player.Get<HalvorLiveOpsController>().IsResponseSuccess);
        Assert.Equal("US", player.Get<IRegionController>().GetRegion());
        Assert.Equal(player.Host.UtcNow, ServerTimeController.UtcNow, TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// Measured on first use and then shared, so the cases of the theory compare with one and the
    /// same healthy start.
    /// </summary>
    private static readonly Lazy<double> s_HealthyStart = new(() =>
    {
        using var game = new OnlineGame();
        game.Answer("/first/geoip", "{ countryCode: 'DE' }");
        return SecondsToCore(game.Start(waitsForCore: false, "/first"));
    });

    // The limits are those of region detection (two tries of 5 s, every endpoint at once) and of the first live-ops
    // request, over the start with answering servers, so that they hold however long the game's own start is.
    [Theory]
    [InlineData("refuses", 0.6)]
    [InlineData("stalls", 13.6)]
    [InlineData("500", 0.6)]
    [InlineData("rubbish", 0.6)]
    public void ABrokenServerDelaysTheStartOnlyWithinTheLimits(string fault, double limitSeconds)
    {
        // Read before this test's own game is built, so the healthy game is already disposed and
        // the two do not overlap.
        double healthy = s_HealthyStart.Value;
        using var game = new OnlineGame();
        game.Server.Refuses = fault == "refuses";
        // The root path catches the geo-IP requests; the other four are named because OnlineGame's
        // constructor gave them good answers, which have to be replaced.
        foreach (
            string path in new[]
            {
                "/",
                OnlineGame.TimePath,
                OnlineGame.LiveOpsPath,
                OnlineGame.CalendarPath,
                OnlineGame.KeysPath,
            }
        )
            game.Server.On(
                path,
                _ =>
                    fault == "stalls" ? null
                    : fault == "500" ? HttpResponse.Answer(500, "{}")
                    : HttpResponse.Answer(200, "<html>")
            );
        Player player = game.Start(waitsForCore: false, "/first", "/second");

        Assert.InRange(SecondsToCore(player), 0, healthy + limitSeconds);
        // Gives the retries that go on after loading time to run out before the results are read.
        player.Wait(15);

        Assert.Equal("US", player.Get<IRegionController>().GetRegion());
        // With no usable key reply the player id stays empty, while region and time fall back to
        // US and the host's clock.
        Assert.Equal("", player.Get<IPlayerIdController>().GetPlayerId());
        Assert.Equal(player.Host.UtcNow, ServerTimeController.UtcNow, TimeSpan.FromSeconds(1));
        Assert.Equal(1, player.ExpectError("try 3 failed"));
        // The first live-ops request and three retries make four; a refused connection never
        // reaches the count.
        Assert.Equal(game.Server.Refuses ? 0 : 4, game.Server.CountOf(OnlineGame.LiveOpsPath));
        game.ExpectNetworkErrors();
    }

    /// <summary>
    /// Order decides, not which reply exists: DE wins although FR is there as well. A null reply or
    /// an empty code passes the choice on, and if no endpoint names a country the region is US.
    /// </summary>
    [Theory]
    [InlineData("{ countryCode: 'DE' }", "{ countryCode: 'FR' }", "DE")]
    [InlineData("null", "{ countryCode: 'FR' }", "FR")]
    [InlineData("{ countryCode: '' }", "{ countryCode: 'FR' }", "FR")]
    [InlineData("{}", "{ countryCode: '' }", "US")]
    public void TheFirstEndpointThatNamesACountryGivesTheRegion(string first, string second, string region)
    {
        using var game = new OnlineGame();
        game.Answer("/first/geoip", first);
        game.Answer("/second/geoip", second);

        Assert.Equal(region, game.Start(true, "/first", "/second").Get<IRegionController>().GetRegion());
    }

    // Asked one after another, four dead endpoints held the loading screen longer than one does.
    [Fact]
    public void RegionDetectionAsksEveryEndpointAtOnceSoThatDeadOnesWaitNoLongerThanOne()
    {
        using var game = new OnlineGame();
        game.Server.Stall("/dead");
        game.Answer("/live/geoip", "{ countryCode: 'FR' }");
        Player player = game.Start(false, "/dead", "/dead", "/dead", "/dead", "/live");
        var region = player.Get<RegionController>();

        player.Wait(0.1);
        // A tenth of a second is far too short for a time-out, so all five requests must have gone
        // out together.
        Assert.Equal((4, 1), (game.Server.CountOf("/dead"), game.Server.CountOf("/live")));
        // The preferred endpoints get their two tries of five seconds.
        player.Wait(9.8);
        // The live endpoint has long answered, but it is last in order, so its FR is held back
        // until those before it fail. That is 9.9 seconds in, just short of their ten; the next
        // wait reaches 10.2.
        Assert.False(region.IsActivated);
        player.Wait(0.3);
        Assert.Equal((true, "FR"), (region.IsActivated, region.GetRegion()));
        game.ExpectNetworkErrors();
    }

    [Fact]
    public void ARussianPlayerIsSentToTheRegionalHosts()
    {
        using var game = new OnlineGame("ru-RU");
        // The constructor prepared only the paths without the prefix, so the regional ones need
        // answers of their own.
        game.Answer("/ru" + OnlineGame.TimePath, "1800000000");
        game.Answer("/ru" + OnlineGame.LiveOpsPath, "{}");
        game.Answer("/ru" + OnlineGame.CalendarPath, "[]");
        game.Start();

        // One request each for time, live ops and calendar.
        Assert.Equal(3, game.Server.CountOf("/ru/api/"));
    }

    // Kept by the frame that got them, also when the game is then stopped without quitting.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KeysAreAskedForOnceAndKept(bool crashes)
    {
        using var game = new OnlineGame();
        Player player = game.Start();
        if (crashes)
            player.Crash();
        else
            player.Restart();

        // The server's list spans both runs, so a single entry means that the second start did not
        // ask again.
        HttpRequest request = Assert.Single(
            game.Server.Requests,
            request => request.Url == OnlineGame.KeysPath
        );
        // The request carries the local user id, which the reply's u-1 then replaces.
        Assert.Equal("""{"user_id":"headless-1","user_name":""}""", request.Body);
        Assert.Equal("u-1", player.Get<IUserIdController>().GetUserId());
        Assert.Equal("p-1", player.Get<IPlayerIdController>().GetPlayerId());
    }

    /// <summary>
    /// An error beside complete data, no data, an empty user id and a missing player id. The
    /// replies go through Server.On because Answer would wrap them in a sound envelope.
    /// </summary>
    [Theory]
    [InlineData("{ error: 'banned', data: { user_id: 'u', player_id: 'p' } }")]
    [InlineData("{ status: '0' }")]
    [InlineData("{ data: { user_id: '', player_id: 'p' } }")]
    [InlineData("{ data: { user_id: 'u' } }")]
    public void AKeyReplyWithoutBothKeysStoresNothing(string reply)
    {
        using var game = new OnlineGame();
        game.Server.On(OnlineGame.KeysPath, reply);
        Player player = game.Start();

        // The keys are stored together or not at all: the usable 'p' or 'u' is not kept alone, and
        // the local user id stays.
        Assert.Equal("headless-1", player.Get<IUserIdController>().GetUserId());
        Assert.Equal("", player.Get<IPlayerIdController>().GetPlayerId());
    }

    /// <summary>
    /// Answers at once that there is no network, so a stray request shows up in the count and does
    /// not hang the game.
    /// </summary>
    private sealed class CountingTransport : IHttpTransport
    {
        public int Count { get; private set; }

        public Task<HttpResponse> SendAsync(
            HttpRequest request,
            Action<float> progress,
            CancellationToken cancellation
        )
        {
            Count++;
            return Task.FromResult(HttpResponse.NoAnswer("No network"));
        }
    }

    /// <summary>
    /// The player must have been started without waiting for the core; otherwise loading is already
    /// over and the result is about 0.
    /// </summary>
    private static double SecondsToCore(Player player)
    {
        DateTime started = player.Host.UtcNow;
        player.WaitUntil(() => player.IsCoreLoaded);
        return (player.Host.UtcNow - started).TotalSeconds;
    }
}
