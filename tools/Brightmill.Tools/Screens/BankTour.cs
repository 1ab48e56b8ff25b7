/*
 * Founds a bank and shows its help, its explanation, its settings and its first upgrade, then
 * raises it as far as it goes. The windows are closed again in the order they were opened, so that
 * each press finds its control on top.
 */
using Brightmill.Game.Businesses.Banks.Views;
using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Tools.Screens;

/// <summary>A bank from its founding to its top level, with its rates.</summary>
public sealed class BankTour : Tour
{
    protected override void Play()
    {
        Player.Dollars.AddLong(6_100_000_000);
        Player.Press("tab_business");
        foreach (string control in (string[])["business_start", "bank/category", "business_create"])
            Player.Press(control);
        Player.Press<BankPanel>();
        Shot("BankHelp");
        Player.Press("help/got_it");
        Shot("BankView");
        Player.Press("bank/how");
        Player.Scroll(4);
        Shot("BankExplained");
        Player.Press("bank/how_close");
        Player.Press("bank/settings");
        Shot("BankSettingsView");
        Player.Press("bank/save");
        Player.Press("business_upgrade");
        Player.Wait(2);
        Shot("BankUpgrading");
        Player.Press("business_info");
        Shot("BankInfoView");
        Player.Back();
        Player.Back();
        Shot("BankRowUpgrading");
        // Two hours pass between the pictures, so the same row is shown during the upgrade and
        // after it.
        Player.Away(TimeSpan.FromHours(2));
        Shot("BankRow");
        // Pays for the upgrades in the loop below.
        Player.Dollars.Add(System.Numerics.BigInteger.Pow(10, 17));
        Player.Press<BankPanel>();
        // The upgrade button going out of sight is taken as the top level. The cap of 40 rounds,
        // at nine hours each 360 hours of game time, keeps the loop from running on if the button
        // stays.
        for (int i = 0; i < 40 && Player.Sees("business_upgrade"); i++)
        {
            Player.Tap("business_upgrade");
            Player.Away(TimeSpan.FromHours(9));
        }
        Shot("TopBank");
    }
}
