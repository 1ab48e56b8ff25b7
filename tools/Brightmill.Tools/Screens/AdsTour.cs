/*
 * Shows the ad banner, an ad break and then a run of ad and ticket windows, each opened by a
 * direct call or a signal instead of by play. ShootAndClose takes and shuts each window before the
 * next is opened.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Tools.Screens;

public sealed class AdsTour : Tour
{
    /// <summary>
    /// Copies the gift tables and sets the one entry for the ads, so the banner is on whatever the
    /// copied tables say.
    /// </summary>
    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            Tables = new(ProgressGift.Tables)
            {
                [AdsController.BalanceKey] = """{ "banner_enabled": true }""",
            },
        };

    protected override void Play()
    {
        var ads = Player.Get<AdsController>();
        var tickets = Player.Tickets;
        Shot("Banner");

        ads.ShowRewardedVideo(_ => { });
        Player.Wait(2.2);
        Shot("Break");
        Player.Back();

        // Announces the very level at which the configuration gives free tickets, so the clicker
        // need not be upgraded that far.
        EventManager.Trigger<ClickerUpgradeSignal, int>(
            Player
                .Get<IConfigLoader>()
                .LoadConfig<SkipItConfigDto>(SkipItController.ConfigKey)!
                .FreeTicketsClickerLevel
        );
        ShootAndClose();

        tickets.TryToUseSkipIt(() => { });
        ShootAndClose();

        ads.Windows!.ShowErrorWindow();
        ShootAndClose();

        ads.ShowDummyWindow("", () => { });
        ShootAndClose();
        Shot("With tickets");
    }

    /// <summary>
    /// Settles first so that the window has come to rest, and needs a window with a close button.
    /// </summary>
    private void ShootAndClose()
    {
        Player.Settle();
        Shot();
        Player.Press("close");
    }
}
