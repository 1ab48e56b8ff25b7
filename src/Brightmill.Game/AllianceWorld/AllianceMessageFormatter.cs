namespace Brightmill.Game.AllianceWorld;

/// <summary>The rich-text pieces of alliance mail.</summary>
public static class AllianceMessageFormatter
{
    public static string GetPlayerName(string? name) =>
        "<color=#FFFFFFFF><uppercase><b>" + name + "</b></uppercase></color>";

    // Left open so that the arguments' own colours close inside it.
    public static string GetMessage(string? text) => "<color=#FFFFFF80>" + text;
}
