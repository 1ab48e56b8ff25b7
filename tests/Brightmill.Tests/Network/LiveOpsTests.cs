/*
 * Runs the game against a loopback server and checks where its live-ops values and calendar events
 * come from: the server's reply, the cache file in the Data folder, or the packaged tables. A test
 * prepares the reply, starts the game and then reads the values. The properties below look their
 * objects up at each use, so nothing is held across a Restart or Crash. Once the server is set to
 * refuse, served values can come back only from the cache, which is how the tests tell the two
 * sources apart.
 */
using Brightmill.Game.Network.Calendar;
using Brightmill.Game.Network.Internet;
using Brightmill.Game.Network.LiveOps;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Network;

public sealed class LiveOpsTests : IDisposable
{
    /// <summary>
    /// Serves both as the key in the live-ops reply and as the name given to LoadConfig; a served
    /// value replaces a table only because the two names are equal.
    /// </summary>
    private const string Table = "RequiredInternetConfig";

    /// <summary>
    /// xUnit builds the class anew for each test, so no replies, requests or cache files carry over
    /// from one to the next.
    /// </summary>
    private readonly OnlineGame m_Game = new();

    private Player Player => m_Game.Player;
    private HalvorLiveOpsContainer Values => Player.Get<HalvorLiveOpsContainer>();
    private int? TableRetries => Player.Get<IConfigLoader>().LoadConfig<RequiredInternetDto>(Table)?.Retries;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void RequestsNameTheGameAndThePlayer()
    {
        m_Game.Start();

        // ToDictionary throws on a repeated key, so the test also fails if the start requests the
        // same URL twice.
        var bodies = m_Game.Server.Requests.ToDictionary(request => request.Url, request => request.Body);
        Assert.Equal(
            """{"m_PlayerId":"headless-1","m_ApsFlyerId":"","m_Segments":[],"m_Parameters":[{"key":"language","value":"English"},{"key":"app_version","value":"1.0.0"}]}""",
            bodies["/api/com.plk.vhr/Linux/1.0.0/segments"]
        );
        Assert.Equal(
            """{"bundle_id":"com.plk.vhr","version":"1.0.0","platform":"Linux","aab_key":"","cohort":0}""",
            bodies["/api/calendar"]
        );
    }

    [Fact]
    public void AValueReplacesItsTableAndOutlivesTheServerUntilTheGameIsUpdated()
    {
        SetTableRetries(7);
        m_Game.Start();
        Assert.Equal(7, TableRetries);

        // From here on a 7 can come only from the cache that the first run wrote.
        m_Game.Server.Refuses = true;
        Player.Restart();
        Assert.Equal(7, TableRetries);

        string cache = Player.Host.PathOf("Data/local_liveops_cache.json");
        // The text must match the cache's own formatting, space after the colon included;
        // otherwise Replace changes nothing and the last check still finds 7.
        File.WriteAllText(
            cache,
            File.ReadAllText(cache).Replace("\"m_Version\": \"1.0.0\"", "\"m_Version\": \"0.9.0\"")
        );
        // A crash ends the game without quitting, so nothing done on quitting can write over the
        // edited file.
        Player.Crash();
        // The cache says 0.9.0 and the game is 1.0.0, so the cache is dropped; with the server
        // still refusing, the packaged table's 1 is left.
        Assert.Equal(1, TableRetries);
        Player.ExpectError("ignore local cache because of different versions");
        m_Game.ExpectNetworkErrors();
    }

    [Fact]
    public void ARetryBringsTheValuesWhenTheCacheIsDamaged()
    {
        Directory.CreateDirectory(m_Game.Host.PathOf("Data"));
        // Has to be in place before Start, which is why the host exists before the player does.
        File.WriteAllText(m_Game.Host.PathOf("Data/local_liveops_cache.json"), "}{");
        m_Game.Server.Stall(OnlineGame.LiveOpsPath);
        m_Game.Start();
        // NotSet means that no values have arrived at all; a missing key among values that did
        // arrive gives NotContain.
        Assert.Equal(HalvorReason.NotSet, Values.Get<string>("any").Reason);

        SetTableRetries(7);
        Player.Wait(3);

        Assert.Equal(7, TableRetries);
        m_Game.ExpectNetworkErrors();
    }

    /// <summary>
    /// Four ways to fail: an upgrade price of 0, a negative price, no entry under '1', and no
    /// clicker_config at all.
    /// </summary>
    [Theory]
    [InlineData("{ clicker_config: { '1': { click_value: 1, click_value_with_ads: 3, upgrade_price: 0 } } }")]
    [InlineData(
        "{ clicker_config: { '1': { click_value: 1, click_value_with_ads: 3, upgrade_price: -40 } } }"
    )]
    [InlineData(
        "{ clicker_config: { '2': { click_value: 1, click_value_with_ads: 3, upgrade_price: 40 } } }"
    )]
    [InlineData("{ clicker: {} }")]
    public void AServedTableThatFailsItsChecksGivesWayToThePackagedOneAndIsNotCached(string table)
    {
        m_Game.Answer(OnlineGame.LiveOpsPath, $"{{ ClickerConfig: {table} }}");
        m_Game.Start();
        Player.ExpectError("The served ClickerConfig fails the checks");
        AssertTheClickerPays();
        // A refresh brings the refused table again.
        Player.Play(TimeSpan.FromSeconds(305));
        Player.Minimise();
        // The comparison heeds case, so this looks for the table's contents, such as
        // clicker_config, and not for its name; the name is looked for after the restart.
        Assert.DoesNotContain(
            "clicker",
            File.ReadAllText(Player.Host.PathOf("Data/local_liveops_cache.json"))
        );

        m_Game.Server.Refuses = true;
        Player.Restart();
        AssertTheClickerPays();
        Assert.DoesNotContain(
            "ClickerConfig",
            File.ReadAllText(Player.Host.PathOf("Data/local_liveops_cache.json"))
        );
        m_Game.ExpectNetworkErrors();
    }

    [Fact]
    public void AForcedUpdateStopsTheGameOnlyWhenTheServerGivesIt()
    {
        // The required 99.0.0 lies far above the game's 1.0.0. The platform is written 'linux'
        // although the game calls itself 'Linux', and the rule must still apply.
        m_Game.Answer(
            OnlineGame.LiveOpsPath,
            "{ ForceUpdate: { enabled: true, platforms: [{ platform: 'linux', min_version: '99.0.0' }] } }"
        );
        // The core never loads under this rule, so waiting for it here would not end.
        m_Game.Start(waitsForCore: false);
        Player.Wait(10);
        Assert.False(Player.IsCoreLoaded);
        Player.Minimise();
        Assert.Contains("99.0.0", File.ReadAllText(Player.Host.PathOf("Data/local_liveops_cache.json")));

        // The rule is now known to be in the cache, yet a start without the server must get
        // through to the core.
        m_Game.Server.Refuses = true;
        Player.Crash();
        Player.WaitForCore();
        m_Game.ExpectNetworkErrors();
    }

    [Fact]
    public void OnlyASuccessfulRefreshReplacesTheValues()
    {
        SetTableRetries(7);
        m_Game.Start();
        int signals = 0;
        // Listens only after the start, so that the first load of the values is not counted.
        EventManager.Listen<UpdateLiveopsSignal>(this, () => signals++);

        // The body is well-formed and its data empty, so taking it in spite of the 503 would wipe
        // out the 7.
        m_Game.Server.On(OnlineGame.LiveOpsPath, """{ "error": "overloaded", "data": {} }""", 503);
        Player.Play(TimeSpan.FromSeconds(305));
        Assert.Equal((7, 0), (TableRetries, signals));
        Player.ExpectError("HTTP 503");

        // The failed refresh left 7 and sent no signal; the next one succeeds, giving 8 and a
        // single signal.
        SetTableRetries(8);
        Player.Play(TimeSpan.FromSeconds(300));
        Assert.Equal((8, 1), (TableRetries, signals));
    }

    [Fact]
    public void LookupsGiveTheValueOrTheReason()
    {
        m_Game.Server.On(
            OnlineGame.LiveOpsPath,
            """{ "data": { "day": "2027-01-01T00:00:00", "n": 5, "none": null, "list": [1], "bad": { "retries": "x" } } }"""
        );
        m_Game.Start();

        // Json.NET by default turns such text into a DateTime, which would not come back as the
        // same string.
        Assert.Equal("2027-01-01T00:00:00", Values.Get<string>("day").Object);
        Assert.Equal(5, Values.Get<long>("n").Object);
        Assert.Equal(HalvorReason.NotContain, Values.Get<long>("absent").Reason);
        Assert.Equal(HalvorReason.Null, Values.Get<string>("none").Reason);
        // Json.NET keeps whole numbers as long, so the 5 is found as a long but not as an int; an
        // array asked for as int[] fails in the same way.
        Assert.Equal(HalvorReason.NotJObject, Values.Get<int>("n").Reason);
        Assert.Equal(HalvorReason.NotJObject, Values.Get<int[]>("list").Reason);
        Assert.Equal(HalvorReason.ExceptionWhenDeserialize, Values.Get<RequiredInternetDto>("bad").Reason);
        Player.ExpectError("value of liveops parameter is null");
        Player.ExpectError("Can't deserialize parameter");
        Player.ExpectError("Wrong type");
    }

    [Fact]
    public void ATypeTagStaysPlainDataInTheReplyAndInTheCache()
    {
        // With type-name handling on, Json.NET would take this as the type to create; here it has
        // to remain an ordinary property.
        const string tag = "System.Text.StringBuilder, System.Runtime";
        m_Game.Answer(OnlineGame.LiveOpsPath, $"{{ forged: {{ '$type': '{tag}' }} }}");
        m_Game.Start();
        Assert.Equal(tag, (string?)Values.Get<JObject>("forged").Object?["$type"]);

        m_Game.Server.Refuses = true;
        // The second start reads the value from the cache, so the same check now covers that way
        // in.
        Player.Restart();
        Assert.Equal(tag, (string?)Values.Get<JObject>("forged").Object?["$type"]);
        m_Game.ExpectNetworkErrors();
    }

    [Fact]
    public void TheCalendarFilesEventsByKeyAndSkipsThoseWithout()
    {
        m_Game.Answer(
            OnlineGame.CalendarPath,
            """
            [
              { event_key: 'Race', calendar_id: 2, event_params: '[4, 5]', start_time: 60, end_time: 120 },
              { calendar_id: 3 }, null, { event_key: 'Fair', calendar_id: 4 }, { event_key: 'Race', calendar_id: 1 }
            ]
            """
        );
        var calendar = m_Game.Start().Get<HalvorCalendarController>();

        List<EventsDataResponseDto> races = calendar.GetEventByKey("Race").Object;
        // Events under one key keep the server's order: 2 came before 1, and they are not sorted
        // by id.
        Assert.Equal([2, 1], races.Select(race => race.CalendarId));
        // The event without a key is dropped, not filed under the empty one.
        Assert.False(calendar.GetEventByKey("").IsExist);
        // The parameters arrive as a string that itself holds JSON, '[4, 5]', and the converter
        // parses it into the array.
        CalendarEvent<int[]> typed = new EventDtoToCalendarEventConverter<int[]>().Convert(races[0]);
        Assert.Equal([4, 5], typed.EventParams!);
        // Times are seconds since the Unix epoch, so an end_time of 120 is two minutes after it.
        Assert.Equal(DateTime.UnixEpoch.AddMinutes(2), typed.EndTime);
    }

    /// <summary>
    /// One click must raise the balance, which shows that a usable clicker table is in force
    /// whatever was served.
    /// </summary>
    private void AssertTheClickerPays()
    {
        long before = (long)Player.Dollars.Value;
        Player.Get<Brightmill.Game.Economy.Clicker.ClickerController>().Click(1);
        Assert.True(Player.Dollars.Value > before);
    }

    /// <summary>
    /// Doubled braces stand for single ones, so 7 gives { RequiredInternetConfig: { retries: 7 } };
    /// Answer parses this loose JSON and wraps it in the envelope.
    /// </summary>
    private void SetTableRetries(int retries) =>
        m_Game.Answer(OnlineGame.LiveOpsPath, $"{{ {Table}: {{ retries: {retries} }} }}");
}
