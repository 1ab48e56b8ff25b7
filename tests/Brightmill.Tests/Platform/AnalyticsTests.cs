/*
 * Checks analytics through a simulated player: which events a first launch logs, how remote
 * switches, stored values and a developer's override combine over restarts, when ad revenue is
 * attributed, and how far the event log may grow. AnalyticMaster.Logs is static, so the tests that
 * read it start a Player or a Sandbox first and dispose it at the end.
 */
using Brightmill.Game.Platform.Analytics;

namespace Brightmill.Tests.Platform;

public sealed class AnalyticsTests
{
    [Fact]
    public void ConsentAndFirstLaunchAreReportedOncePerInstallation()
    {
        using var player = new Player();
        Assert.Equal(["gdpr_request", "first_launch"], AnalyticMaster.Logs.Select(e => e.EventID));
        Assert.Equal("Key: gdpr_request In Product, [status: True]", AnalyticMaster.Logs.First().ToString());

        // The marks for "already reported" must outlive a data reset, so the run after it logs
        // neither event again.
        player.Get<IDataResetter>().ResetAllData();
        player.Restart();
        Assert.Empty(AnalyticMaster.Logs);
    }

    /// <summary>
    /// The second row expects the same values as no section at all: with the first switch false,
    /// the false for the second is not taken over. In a section that leaves the first switch out,
    /// it counts as on, and the unknown name Moon gives Production where a missing name gives
    /// Sandbox.
    /// </summary>
    [Theory]
    [InlineData(null, false, true, AttributionEnvironment.Sandbox)]
    [InlineData(
        """{ "attribution_enabled": false, "second_attribution_enabled": false }""",
        false,
        true,
        AttributionEnvironment.Sandbox
    )]
    [InlineData("""{ "attribution_environment": "Moon" }""", true, true, AttributionEnvironment.Production)]
    [InlineData(
        """{ "second_attribution_enabled": false, "attribution_environment": "Sandbox" }""",
        true,
        false,
        AttributionEnvironment.Sandbox
    )]
    public void RemoteSwitchesHoldUntilADeveloperOverridesThem(
        string? remote,
        bool first,
        bool second,
        AttributionEnvironment environment
    )
    {
        using var player = new Player(
            new()
            {
                Settings = """{ "network": { "liveOps": { "default": "local://ops" } } }""",
                Prepare = app =>
                    app.Http.Serve(
                        "local://ops",
                        _ => HttpResponse.Answer(200, $$"""{ "status": "0", "data": {{Values()}} }""")
                    ),
            }
        );
        Assert.Equal((first, second, environment), Switches());

        // Values() reads this captured parameter at each request, so from here the server answers
        // without an Analytics section. The unchanged switches must then come from what the first
        // run stored.
        remote = null;
        player.Restart();
        Assert.Equal((first, second, environment), Switches());

        // Stores the opposite of the current switch, which must win over the remembered remote
        // value after the restart.
        player.App.Preferences.SetInt(AnalyticsController.AttributionKey, first ? 0 : 1);
        player.Restart();
        Assert.Equal(!first, Switches().First);

        string Values() => remote is null ? "{}" : $$"""{ "Analytics": {{remote}} }""";

        (bool First, bool, AttributionEnvironment) Switches()
        {
            var analytics = player.Get<AnalyticsController>();
            return (
                analytics.AttributionEnabled,
                analytics.SecondAttributionEnabled,
                analytics.AttributionEnvironment
            );
        }
    }

    [Fact]
    public void RevenueIsAttributedOnlyWhileSwitchedOnAndItsTokenIsNeverLogged()
    {
        var provider = new ScriptedAdsProvider();
        using var player = new Player(
            new()
            {
                Settings = """{ "analytics": { "attributionEventTokens": { "Reward": "zq9x7k" } } }""",
                Prepare = provider.Install,
            }
        );
        // Paid while attribution is off, so 0.25 gives an event but no revenue line. The 0.5 below
        // gives both, hence two events and one line.
        provider.Pay(0.25);
        player.Get<AnalyticsController>().AttributionEnabled = true;
        provider.Pay(0.5);

        List<string> log = [.. player.Host.Logs.Select(entry => entry.Message)];
        Assert.StartsWith(
            "[Analytics] revenue 0.5 USD",
            Assert.Single(log, line => line.StartsWith("[Analytics] revenue"))
        );
        Assert.Equal(2, log.Count(line => line.Contains("event Report_revenue")));
        Assert.DoesNotContain(log, line => line.Contains("zq9x7k"));
    }

    [Fact]
    public void OnlyTheLatestEventsAreKept()
    {
        using var sandbox = new Sandbox();
        // The bound is inclusive, so one event more than the capacity is submitted: event0 drops
        // out and event1 becomes the oldest.
        for (int i = 0; i <= AnalyticMaster.LogCapacity; i++)
            AnalyticMaster.Event($"event{i}").Submit();
        Assert.Equal(
            (AnalyticMaster.LogCapacity, "event1"),
            (AnalyticMaster.Logs.Count, AnalyticMaster.Logs.First().EventID)
        );
    }
}
