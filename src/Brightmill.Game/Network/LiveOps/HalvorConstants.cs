namespace Brightmill.Game.Network.LiveOps;

public static class HalvorConstants
{
    /// <summary>The store package identifier, under which the servers know the game.</summary>
    public const string AppName = "com.plk.vhr";

    /// <summary>Seconds of game time between refreshes.</summary>
    public const float UpdateTimer = 300;
    public const int MaxTries = 3;

    /// <summary>In seconds.</summary>
    public const int Timeout = 3;
}
