/*
 * Walks through the alliance windows in one continuous game: the locked button, the list,
 * founding, investing, upgrading, settings, requests, higher levels and leaving. Each part builds
 * on the state left by the one before, so moving a step can break those after it. Where play would
 * take too long, the tour changes the saved data directly and then waits for the views to follow.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.Alliances.Views;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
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

        // Sets the level in the saved data and restarts to get past the locked button; the money
        // is added only after the restart.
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
        // The eighth icon in sight, so the popup must show at least eight.
        Player.Press(Player.InSight<AllianceChangeIconToggle>()[7]);
        Player.Press(AllianceChangeIconPopup.ConfirmName);
        // Two frames after the tap the founding is still under way; the two seconds after the shot
        // let it finish.
        Player.Tap(AllianceView.CreateButtonName);
        Player.Frames(2);
        Shot("Founding");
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
        // Far enough into the upgrade for its bar to show.
        Player.Wait(240);
        Shot("Upgrading");
        Player.Press("alliance/tab_mail");
        Shot("Mail");
        Player.Press("alliance/tab_settings");
        Shot("Settings");
        Player.Press("alliance/edit");
        Shot("Edit");
        Player.Press("alliance/rename");
        Shot("Rename");
        // Once for the rename popup and once for the edit popup beneath it.
        Player.Back();
        Player.Back();
        Player.Press("alliance/leave_button");
        Shot("Leave");
        // The answer has to be no here, since the rest of the tour needs the alliance.
        Player.Press("alliance/no");
        Player.Press(MyAllianceView.PerksButtonName);
        Shot("Perks");
        Player.Back();

        // A closed alliance gathers requests, which its leader finds in the mail.
        Player.Press("alliance/edit");
        // One step of the switcher leads from the type the alliance was founded with to the closed
        // one, and saving makes it count.
        Player.Press(Player.Find<AllianceEditPopup>().TypeSwitcher.NextButton);
        Player.Press(AllianceEditPopup.SaveButtonName);
        Player.Wait(2);
        // Frames of five seconds make two hours 7,200 / 5 = 1,440 frames, time enough for other
        // players to ask to join.
        Player.Play(TimeSpan.FromHours(2), frameSeconds: 5);
        Player.Press("alliance/tab_mail");
        Shot("Requests");
        Player.Press("alliance/tab_members");
        // A single panel means the leader is alone, with nobody to exclude, and the picture is
        // left out.
        if (Player.InSight<MyAlliancePlayerPanel>().Count > 1)
        {
            Player.Press(Player.InSight<MyAlliancePlayerPanel>()[^1]);
            Shot("Exclude");
        }

        // Higher levels earn other frames and offices.
        var world = Player.Saved<FakeAllianceServerData>();
        // Looks up the player's own alliance on the fake server, so the changes below are made to
        // the server's data and not to a view.
        Alliance mine = world.FindAlliance(Player.Saved<PlayerData>().AllianceId)!;
        // The levels must rise, as the inner loop only ever ends upgrades: a level already reached
        // is just photographed.
        foreach (int level in new[] { 6, 12, 17, 20 })
        {
            while (mine.Level < level)
                mine.EndUpgrade();
            // The level was changed behind the view's back, so it gets time to catch up.
            Player.Wait(12);
            Shot($"Level{level}");
        }
        Player.Press(MyAllianceView.PerksButtonName);
        Shot("PerksLate");
        Player.Back();

        // Leaving brings the list back; a closed alliance is asked, with the busy screen while the request runs.
        Player.Press("alliance/tab_settings");
        Player.Press("alliance/leave_button");
        Player.Press(MyAllianceView.YesButtonName);
        Player.Wait(2);
        Player.Press(Player.Find<AlliancePanel>(row => row.Alliance!.Type == AllianceType.Closed));
        Player.Press(AllianceInfoPopup.JoinButtonName);
        // A tenth of a second leaves the request still running for the busy screen; two more
        // seconds bring the answer.
        Player.Wait(0.1);
        Shot("Busy");
        Player.Wait(2);
        Shot("RequestSent");
    }
}
