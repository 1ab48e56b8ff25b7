using Brightmill.Game.Content;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Tools.Screens;

/// <summary>New players get their free tickets from the starter quests; these tours show the gift that others get.</summary>
public static class ProgressGift
{
    public static Dictionary<string, string> Tables =>
        new()
        {
            [SkipItController.ConfigKey] = PackagedContent
                .Read("config/platform/SkipIt.json")
                .Replace("\"quest\"", "\"progress\""),
        };
}
