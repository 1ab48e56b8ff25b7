using Brightmill.Game.Alliances;
using Brightmill.Game.Alliances.Views;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Progression.BankCards;
using Player = Brightmill.Headless.Player;

namespace Brightmill.Tests.AllianceClient;

/// <summary>A game past the alliance's clicker level, with a named card and money to found an alliance.</summary>
internal static class AllianceFixture
{
    public const string PlayerName = "Ada";

    /// <summary>Asks through the list and the card to join a closed alliance with room; returns its id.</summary>
    public static string AskToJoinAClosedAlliance(this Player game)
    {
        game.OpenAlliance();
        AlliancePanel closed = game.Find<AlliancePanel>(row =>
            row.Alliance!.Type == AllianceType.Closed && !row.Alliance.IsFull
        );
        string id = closed.Alliance!.AllianceId!;
        game.Press(closed);
        game.Press(AllianceInfoPopup.JoinButtonName);
        game.AwaitReplies();
        return id;
    }

    public static Player Unlocked(PlayerOptions? options = null)
    {
        var game = new Player(options);
        // The first start's record reaches the world before the save changes, so the restart meets a stale one.
        WaitLoaded(game);
        game.Saved<ClickerData>().Level = 10;
        game.Saved<CardsData>().CardName = PlayerName;
        game.Restart();
        game.Dollars.Add(1_000_000);
        WaitLoaded(game);
        return game;
    }

    public static AllianceController Client(this Player game) => game.Get<AllianceController>();

    public static FakeAllianceServerData World(this Player game) => game.Saved<FakeAllianceServerData>();

    public static PlayerData Identity(this Player game) => game.Saved<PlayerData>();

    public static void WaitLoaded(Player game) =>
        game.WaitUntil(() => game.Client().IsLoaded, limitSeconds: 10);

    /// <summary>Waits out the request queue, which answers one request each half second, and the busy screen.</summary>
    public static void AwaitReplies(this Player game, double seconds = 1)
    {
        game.Wait(seconds);
        game.WaitUntil(() => !game.Client().IsBusy, limitSeconds: 10);
        game.Wait(0.5);
    }

    public static void OpenAlliance(this Player game)
    {
        game.Press(AllianceButton.Name_);
        game.AwaitReplies(0.5);
    }

    public static Alliance Found(this Player game, AllianceType type = AllianceType.Open, int iconIndex = 0)
    {
        game.OpenAlliance();
        game.Press("alliance/tab_create");
        if (type == AllianceType.Closed)
            game.Press(game.Find<AllianceView>().TypeSwitcher.NextButton);
        if (iconIndex > 0)
        {
            game.Press("alliance/change_icon");
            game.Press(game.InSight<AllianceChangeIconToggle>()[iconIndex]);
            game.Press(AllianceChangeIconPopup.ConfirmName);
        }
        game.Press(AllianceView.CreateButtonName);
        game.AwaitReplies();
        return game.World().FindAlliance(game.Identity().AllianceId)!;
    }
}
