using Brightmill.Game.Economy.Clicker;

namespace Brightmill.Headless;

/// <summary>
/// A save that owns nothing and could buy anything, so that every list is full of things for sale: a player just
/// out of the tutorial, whose one upgrade it led to, with the starter tasks ahead.
/// </summary>
public static class RichGame
{
    /// <summary>A game that has just started on such a save.</summary>
    public static Player Start(PlayerOptions? options = null)
    {
        var player = new Player(options);
        player.Dollars.Add(LateGame.Balance);
        player.Saved<ClickerData>().Level = 2;
        LateGame.FinishTutorial(player);
        player.Restart();
        return player;
    }
}
