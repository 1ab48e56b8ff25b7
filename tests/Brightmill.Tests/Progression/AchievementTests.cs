/*
 * Plays whole sessions through a headless Player to check how achievements are granted, announced
 * and marked as unseen. Progress in the game raises grades in the saved AchievementsData; an
 * achievement that moves up gives one banner, and badges lead from the Profile tab through the
 * achievement button to the row in the list. The tests then restart, reset or change the language
 * to see what survives. Banners come out over time, so WaitForAll must run before Headers is
 * compared.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Progression.Achievements;
using Brightmill.Game.Progression.Achievements.Views;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Banners;
using Brightmill.Game.Ui.Banners.Views;
using Brightmill.Game.Ui.Main;
using Brightmill.Tests.Businesses;

namespace Brightmill.Tests.Progression;

public sealed class AchievementTests
{
    public enum CloseWay
    {
        Button,
        Escape,
        Backdrop,
    }

    public static TheoryData<string, CloseWay> Closings =>
        new()
        {
            { "en-US", CloseWay.Button },
            { "ru-RU", CloseWay.Escape },
            { "en-US", CloseWay.Backdrop },
            { "ru-RU", CloseWay.Button },
        };

    [Theory]
    [MemberData(nameof(Closings))]
    public void A_mini_shop_takes_one_step_with_one_banner_and_closing_the_window_clears_both_badges(
        string language,
        CloseWay way
    )
    {
        using var player = new Player(
            new PlayerOptions { Host = new HeadlessHost(language: language), HasAchievements = true }
        );
        var banners = new BannerWatch(player);
        player.Found("MiniShop");
        banners.WaitForAll();

        string name = LocalizeStub.Localize("achiev/minishop");
        Assert.Equal([name], banners.Headers);
        Assert.Equal((true, "1"), (ProfileAlert(player).ActiveSelf, ProfileAlert(player).Text));

        player.Press("tab_profile");
        Assert.True(player.Get<AchievementButton>().IsAlertShown);
        player.Press(AchievementButton.ButtonName);
        // The row index matches the achievement's id: 3 is the mini shop, the same key that its
        // grade has in the save.
        AchievementView row = player.Get<AchievementListView>().Rows[3];
        Assert.True(row.IsAlertShown);
        Assert.Equal([1, 0, 0], row.States.Select(state => state.State));

        player.Press(row);
        InfoPanelView panel = player.Get<AchievementListView>().InfoPanelView;
        Assert.True(panel.IsShown);
        Assert.True(panel.ProgressBarView.ActiveInHierarchy);
        Assert.True(player.Sees("achiev/minishop_goal_2"));
        Assert.True(player.Sees("1/5"));

        switch (way)
        {
            case CloseWay.Button:
                // This tap sends away only the info panel; the window is closed afterwards by its
                // own button.
                player.TapAt(new Vector2(214, 300));
                player.Settle();
                Assert.False(panel.ActiveSelf);
                player.Press("close");
                break;
            case CloseWay.Escape:
                // The first press sends the info panel back, the second closes the window.
                player.Back();
                player.Settle();
                Assert.False(panel.ActiveSelf);
                Assert.True(player.Sees<AchievementListView>());
                player.Back();
                break;
            case CloseWay.Backdrop:
                // Near the top edge, one tap closes the window while the info panel is still open,
                // so no panel check comes first.
                player.TapAt(new Vector2(214, 10));
                player.Settle();
                break;
        }
        Assert.False(player.Sees<AchievementListView>());
        Assert.False(ProfileAlert(player).ActiveSelf);
        Assert.False(player.Get<AchievementButton>().IsAlertShown);

        player.Restart();
        Assert.False(ProfileAlert(player).ActiveSelf);
        player.Found("MiniShop");
        // The second shop counts in the save but queues no banner, because the next step is at
        // five.
        Assert.Equal(2, player.Saved<AchievementsData>().CreatedBusinesses);
        Assert.Equal(0, player.Get<PushPopupController>().Queued);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ru-RU")]
    public void A_save_from_before_achievements_gets_its_grades_at_start_one_banner_each_until_a_reset(
        string language
    )
    {
        using var player = new Player(
            new PlayerOptions { Host = new HeadlessHost(language: language), HasAchievements = true }
        );
        player.Found("MiniShop");
        player.Saved<ClickerData>().Level = 10;
        player.Dollars.AddLong(600_000_000);
        // Wiping comes last, because the shop, the level and the money set up above may already
        // have earned grades. What remains is a save with progress but no achievement record,
        // which the restart has to grade.
        player.Saved<AchievementsData>().ResetData();

        var banners = new BannerWatch(player);
        player.Restart();
        banners.Follow(player);
        banners.WaitForAll();
        AchievementsData data = player.Saved<AchievementsData>();
        // Achievement 0 jumps two grades at once yet brings one banner and one unseen mark, so the
        // badge below says 3, not the grade sum of 4.
        Assert.Equal(
            new Dictionary<int, int>
            {
                [0] = 2,
                [1] = 1,
                [3] = 1,
            },
            data.Grades
        );
        string[] expected = ["achiev/clicker", "achiev/balance", "achiev/minishop"];
        Assert.Equal(expected.Select(key => LocalizeStub.Localize(key)), banners.Headers);
        Assert.Equal("3", ProfileAlert(player).Text);

        // Announced but not yet seen: counted again, without a second banner.
        player.Restart();
        Assert.Equal("3", ProfileAlert(player).Text);
        Assert.Equal(0, player.Get<PushPopupController>().Queued);

        player.OpenSettings("settings_reset");
        player.Wait(10.5);
        player.Press("progress_reset_confirm");
        player.WaitForCore();
        Assert.Empty(player.Saved<AchievementsData>().Grades);
        Assert.False(ProfileAlert(player).ActiveSelf);
    }

    [Fact]
    public void A_change_of_language_keeps_the_grades_and_the_unseen_count_without_a_second_banner()
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        var banners = new BannerWatch(player);
        player.Found("MiniShop");
        banners.WaitForAll();

        player.OpenSettings("settings_language");
        player.Press("Русский");
        player.WaitForCore();
        Assert.Equal(0, player.Get<PushPopupController>().Queued);
        Assert.Equal((true, "1"), (ProfileAlert(player).ActiveSelf, ProfileAlert(player).Text));

        player.Press("tab_profile");
        player.Press(AchievementButton.ButtonName);
        AchievementView row = player.Get<AchievementListView>().Rows[3];
        Assert.True(player.Sees("Лавка", within: row));
        Assert.Equal([1, 0, 0], row.States.Select(state => state.State));
        Assert.True(row.IsAlertShown);
    }

    [Fact]
    public void The_info_panel_follows_a_drag_and_goes_back_only_past_a_quarter_of_its_height()
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        player.Press("tab_profile");
        player.Press(AchievementButton.ButtonName);
        AchievementListView list = player.Get<AchievementListView>();
        player.Press(list.Rows[0]);
        InfoPanelView panel = list.InfoPanelView;
        float height = panel.PanelHeight;
        // On the description, above the bar.
        Vector2 from = panel.ProgressBarView.VisibleArea.Center - new Vector2(0, 30);

        // The upward drag must not dismiss the panel. The two downward ones bracket the limit: for
        // a panel 400 high the quarter is 100, so 80 leaves it open and 120 sends it away. Each
        // drag starts from the same point, which relies on the panel having returned to its place.
        player.Drag(from, from - new Vector2(0, height));
        Assert.True(panel.IsShown);
        player.Drag(from, from + new Vector2(0, height * 0.2f));
        Assert.True(panel.IsShown);
        player.Drag(from, from + new Vector2(0, height * 0.3f));
        Assert.False(panel.ActiveSelf);
        Assert.True(player.Sees<AchievementListView>());
    }

    /// <summary>
    /// Looked up again on every call, since a restart or a change of language may replace the
    /// screen. Inactive elements are included so that a cleared badge is still found and its
    /// ActiveSelf can be read as false.
    /// </summary>
    private static AvailableAlert ProfileAlert(Player player) =>
        player.Get<MainScreen>()[MainTab.Profile].IconSlot.Find<AvailableAlert>(includeInactive: true)!;

    /// <summary>The header of every banner that slides in, in order.</summary>
    private sealed class BannerWatch
    {
        private Player m_Player;

        public BannerWatch(Player player) => m_Player = player;

        public List<string> Headers { get; } = [];

        public void Follow(Player player) => m_Player = player;

        /// <summary>
        /// Polls the banner view every 0.1 s and returns once no banner is in progress and none is
        /// queued. That check counts only from the tenth pass, after 0.9 s, which gives a grade
        /// just earned time to reach the queue. After 400 passes, about 40 s, it returns with what
        /// it has gathered.
        /// </summary>
        public void WaitForAll()
        {
            // One banner is seen on many passes, so only a change of header is recorded; two
            // banners in a row with equal headers count as one.
            string last = "";
            for (int frame = 0; frame < 400; frame++)
            {
                PushPopupView view = m_Player.Get<PushPopupView>();
                string header = view.InProgress ? m_Player.Get<BannerCard>().Header : "";
                if (header != "" && header != last)
                    Headers.Add(last = header);
                if (!view.InProgress && m_Player.Get<PushPopupController>().Queued == 0 && frame > 8)
                    return;
                m_Player.Wait(0.1);
            }
        }
    }
}
