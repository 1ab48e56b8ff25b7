using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Economy.Income.Views;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Tools.Bench;

/// <summary>The presses that bring a new game to each step of its tutorial, found by playing it without a window.</summary>
internal static class TutorialSteps
{
    private const string Continue = "tutor/continue";

    /// <summary>Each step and the canvas points pressed from the start to reach it, in turn.</summary>
    public static IEnumerable<(string Step, Vector2[] Presses)> Reach()
    {
        using var player = new Player(new PlayerOptions { IsGuided = true });
        var presses = new List<Vector2>();
        Vector2 Press(Element element)
        {
            player.App.Display.UpdateLayout();
            Vector2 point = element.CanvasArea.Center;
            player.TapAt(point);
            player.Wait(0.6);
            presses.Add(point);
            return point;
        }
        yield return ("welcome", []);
        Press(player.Control(Continue));
        Vector2 coin = Press(player.Find<ClickArea>());
        yield return ("keep tapping", [.. presses]);
        while (!player.Sees("tutor/upgrade"))
        {
            player.TapAt(coin);
            player.Wait(0.3);
            presses.Add(coin);
        }
        yield return ("upgrade", [.. presses]);
        Press(player.Control(EarnPage.UpgradeName));
        if (player.Sees("tutor/boost"))
            Press(player.Control(Continue));
        yield return ("Business tab", [.. presses]);
        Press(player.Control(MainScreen.TabName(MainTab.Business)));
        yield return ("first business", [.. presses]);
        Press(player.Control(Continue));
        yield return ("back to Earn", [.. presses]);
    }
}
