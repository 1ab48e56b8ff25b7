/*
 * Founds a football club and follows it through its players, a sponsor contract, a transfer and a
 * league, with a shot at each stage. The whole tour is one script in Play, where a Back undoes an
 * opened window so that the next press finds its control. Contract, transfer and league each need
 * some time to pass, which the Wait and Away calls supply.
 */
using Brightmill.Game.Businesses.FootballClubs;
using Brightmill.Game.Businesses.FootballClubs.Views;

namespace Brightmill.Tools.Screens;

/// <summary>A club from its founding through a contract, a transfer and a league, with every window it opens.</summary>
public sealed class FootballTour : Tour
{
    protected override void Play()
    {
        // Amounts are in cents, as the last digit group shows: this is 200,000,000 dollars.
        Player.Dollars.AddLong(200_000_000_00);
        Player.Press("tab_business");
        foreach (string control in (string[])["business_start", "football/category", "business_create"])
            Player.Press(control);
        Player.Press<FootballClubPanel>();
        Shot("FootballHelp");
        Player.Press("help/got_it");
        Shot("FootballClubView");

        Player.Press("football/players");
        Shot("FootballClubPlayersView");
        Player.Press<FootballPlayerPanel>();
        Shot("FootballClubPlayerInfoView");
        Player.Back();
        Player.Back();

        Player.Press("football/contracts");
        Shot("FootballContractsInProgressView");
        Player.Press("football/new_contract");
        Shot("FootballContractsView");
        Player.Press<ListRow>(row => row.Title == "Harbor Grain");
        Shot("FootballContractView");
        Player.Press("football/sign_contract");
        Player.Wait(2);
        Shot("FootballContractsRunning");
        Player.Back();

        Player.Press("football/transfer_market");
        Shot("FootballClubTransferPlayersView");
        // The price picks out the player and has to match to the cent, here 2,000,000 dollars. A
        // row without PlayerInfo would throw in this test.
        Player.Press<FootballPlayerPanel>(row => row.PlayerInfo!.Player.Price == 2_000_000_00);
        Shot("FootballClubTransferPlayerInfoView");
        Player.Press("football/buy_player");
        Player.Wait(3);
        Shot("FootballTransferRunning");

        Player.Press("football/start_league");
        Shot("FootballClubLeaguesView");
        // The national league is tried first only for its refusal; the regional cup below is the
        // one that gets played. Titles are compared with the localized text, so a reworded caption
        // does not break the press.
        Player.Press<ListRow>(row => row.Title == LocalizeStub.Localize("football_national_league"));
        Shot("FootballLeagueTooHigh");
        Player.Back();
        Player.Press<ListRow>(row => row.Title == LocalizeStub.Localize("football_regional_cup"));
        Shot("FootballClubLeagueView");
        Player.Press("football/start");
        // Waiting for the club's own transfer constant, not a literal, keeps this step in line if
        // that duration changes.
        Player.Wait(FootballClub.TransferDuration);
        Shot("FootballMatchRunning");
        Player.Away(TimeSpan.FromHours(4));
        Player.Back();
        Shot("FootballClubRow");
        Player.Press<FootballClubPanel>();
        Player.Scroll(-10);
        Shot("FootballLeagueFinished");
        Player.Press("football/history");
        Shot("FootballMatchHistoryView");
        Player.Back();
        Player.Press("football/trophies");
        Shot("FootballTrophiesView");
        Player.Back();
        Player.Press("business_info");
        Shot("FootballInfoView");
    }
}
