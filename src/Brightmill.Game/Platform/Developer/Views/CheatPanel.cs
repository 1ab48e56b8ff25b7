/*
 * Assembles the developer tools into one window with three tabs: cheats, services and console. The
 * constructor builds all three pages at once and afterwards only switches which is visible.
 * Controllers come from the application context at that time, so they must be registered before
 * the window is first built. Building has effects of its own: AdsDebugSwitcher and
 * MergeBusinessCheatToggle apply their stored values in their constructors, even when their page
 * is hidden.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Network.Clock.Views;
using Brightmill.Game.Persistence.Bundles;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Platform.SkipTickets.Views;
using Brightmill.Game.StockCompetition.Views;

namespace Brightmill.Game.Platform.Developer.Views;

[ViewAsset(Key)]
public sealed class CheatPanel : FullWindow
{
    /// <summary>
    /// Names the view asset and is also what TestingController declares the window with, so both
    /// must keep using it.
    /// </summary>
    public const string Key = nameof(CheatPanel);

    public CheatPanel()
        : base("developer_title")
    {
        // The order must match the tab captions below, since a tab's index picks its page. The
        // first page alone starts visible, in line with the first tab.
        Element[] pages = [Cheats(), Services().Hidden(), Console().Hidden()];
        var tabs = new SegmentedTabs(
            "developer_tab_cheats",
            "developer_tab_services",
            "developer_tab_console"
        );
        tabs.Changed += chosen =>
        {
            // Choosing tab 1, for example, shows the services and hides pages 0 and 2.
            foreach ((int index, Element page) in pages.Index())
                page.SetActive(index == chosen);
            // The pages share one scroll area, so without this a new page would open at the offset
            // of the previous one.
            Scroll.Position = 0;
        };
        Pinned = tabs;
        Body = new Column { pages[0], pages[1], pages[2] };
    }

    private static Column Cheats() =>
        new(Space.Small)
        {
            new TestPanel(Bean<DollarCurrencyController>()),
            new SkipItTestPanel(Bean<SkipItController>()),
            new StockCompetitionTestPanel(),
            new SwitchRow("developer_merge", new MergeBusinessCheatToggle()),
            new SwitchRow("developer_local_time", new ServerTimeCheatToggle()),
            new ClockCheat(),
            new SectionHeader("developer_bundles"),
            new AssetBundlesCheat(Bean<ICheatAssetBundlesFacade>()),
        };

    /// <summary>
    /// The toggle decides whether diagnostic lines are written at all; the view below lists only
    /// what DebugConsole has kept.
    /// </summary>
    private static Column Console() =>
        new(Space.Small)
        {
            new SwitchRow("developer_detailed_log", new DetailedLogToggle()),
            new DebugConsoleView(),
        };

    private static Column Services()
    {
        // Fetched once because several elements of this page share them.
        var ads = Bean<AdsController>();
        var analytics = Bean<AnalyticsController>();
        return new(Space.Small)
        {
            new SectionHeader("developer_ads"),
            new SwitchRow("developer_ads_debug", new AdsDebugSwitcher(ads)),
            new Card
            {
                new AdsTester(ads),
                new TestCanvas(ads, Bean<InterstitialController>()),
                new MediationDebuggerCheat(ads),
            },
            new SectionHeader("developer_attribution_title", Texts.Caption("developer_next_start")),
            new SwitchRow("developer_attribution", new AttributionEnabledToggle(analytics)),
            new SwitchRow("developer_second_attribution", new SecondAttributionEnabledToggle(analytics)),
            new AttributionEnvironmentDropdown(analytics),
        };
    }

    /// <summary>
    /// Runs while the pages are being built, so a failing lookup would keep the whole panel from
    /// opening, not just one tab.
    /// </summary>
    private static T Bean<T>() => ApplicationContext.Current.GetBean<T>();
}
