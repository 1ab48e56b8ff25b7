using Brightmill.Game.Alliance.Views;
using Brightmill.Game.Economy.Clicker;

namespace Brightmill.Tools.Screens;

/// <summary>From the locked button to a leader's own alliance, through every alliance window.</summary>
public sealed class AllianceTour : Tour
{
    protected override void Play()
    {
        Player.Wait(3);
        Player.Press(AllianceButton.Name_);
        Shot("Welcome");
        Player.Back();

        Player.Saved<ClickerData>().Level = 10;
        Player.Restart();
        Player.Dollars.Add(1_000_000);
        Player.Wait(3);
        Player.Press(AllianceButton.Name_);
        // The first visit offers to name the card.
        Player.Back();
        Shot("List");
        Player.Press(Player.Find<AlliancePanel>());
        Shot("Info");
        Player.Press("alliance/tab_members");
        Shot("InfoMembers");
        Player.Back();
        Player.Press("alliance/tab_create");
        Shot("Create");
        Player.Press("alliance/change_icon");
        Shot("Icons");
        Player.Press(Player.InSight<AllianceChangeIconToggle>()[7]);
        Player.Press(AllianceChangeIconPopup.ConfirmName);
        Player.Press(AllianceView.CreateButtonName);
        Player.Wait(2);
        Shot("MyAlliance");

        Player.Press(MyAllianceView.InvestButtonName);
        Player.Type("250000");
        Shot("Invest");
        Player.Press(AllianceInvestPopup.InvestButtonName);
        Player.Wait(2);
        Shot("Cashback");
        Player.Back();
        Player.Press(MyAllianceView.UpgradeButtonName);
        Player.Wait(2);
        Shot("Upgrading");
        Player.Press("alliance/tab_mail");
        Shot("Mail");
        Player.Press("alliance/tab_settings");
        Shot("Settings");
        Player.Press("alliance/edit");
        Shot("Edit");
        Player.Press("alliance/rename");
        Shot("Rename");
        Player.Back();
        Player.Back();
        Player.Press("alliance/leave_button");
        Shot("Leave");
        Player.Press("alliance/no");
        Player.Press(MyAllianceView.PerksButtonName);
        Shot("Perks");
        Player.Back();
    }
}
