/*
 * Follows one boost through the popup check: popups are allowed at first, refused while the boost
 * runs on the clicker page, and allowed again on another tab.
 */
using Brightmill.Game.Economy.Clicker;

namespace Brightmill.Tests.Offers;

public sealed class PopupScreenTests
{
    [Fact]
    public void A_popup_may_come_unless_a_boost_runs_on_the_clicker_in_sight()
    {
        using var player = new Player();
        var screen = player.Get<ClickerViewScreenChecker>();
        Assert.True(screen.IsPopupCanBeDisplayed);

        player.Tickets.BuySkipIt(2);
        player.Press("clicker_boost");
        player.Press("skipit/confirm_yes");
        Assert.True(screen.IsBoosted);
        Assert.False(screen.IsPopupCanBeDisplayed);
        player.Press("tab_business");
        Assert.True(screen.IsPopupCanBeDisplayed);

        // Returning to the clicker first makes the last check depend on the boost's end and not on
        // the tab.
        player.Press("tab_earn");
        player.Wait(31);
        Assert.False(screen.IsBoosted);
        Assert.True(screen.IsPopupCanBeDisplayed);
    }
}
