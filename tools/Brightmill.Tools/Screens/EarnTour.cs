/*
 * Shows the clicker from a new game to its top level, with taps, boosts, the gift and the last
 * upgrade. The tables of ProgressGift are in force, as the gift is part of the tour.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Clicker.Views;

namespace Brightmill.Tools.Screens;

public sealed class EarnTour : Tour
{
    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            Tables = ProgressGift.Tables,
        };

    protected override void Play()
    {
        var dollars = Player.Dollars;
        Shot("NewGame");

        // 26 taps, 0.24 seconds apart, make a little over six seconds of steady tapping.
        for (int i = 0; i < 26; i++)
        {
            Player.Tap<ClickArea>();
            Player.Wait(0.24);
        }
        Shot("Tapping");

        dollars.AddLong(4_821_565);
        Player.Tickets.BuySkipIt(3);
        Player.Press("clicker_upgrade");
        Shot("Upgradable");

        foreach (string boost in new[] { "clicker_boost", "auto_clicker_title" })
        {
            Player.Press(boost);
            Player.Press("skipit/confirm_yes");
        }
        Shot("Boosted");

        // Plays for as long as the auto clicker runs, so that it is over before the next pictures.
        Player.Play(TimeSpan.FromSeconds(Player.Get<AutoClickerController>().Duration));
        dollars.Add(BigInteger.Pow(10, 17));
        var clicker = Player.Get<ClickerView>();
        // Stops at level 29 to leave the last upgrade for the press at the end. Nothing else ends
        // the loop, so the money added just before must pay for each step.
        while (Player.Get<ClickerController>().Level < 29)
            clicker.Upgrade();
        Player.Wait(1.5);
        Shot("Gift");

        Player.Press("skipit/prize_take");
        Player.Press("clicker_boost");
        Player.Press("skipit/confirm_yes");
        Shot("DearestLevel");

        Player.Press("clicker_upgrade");
        Shot("TopLevel");
    }
}
