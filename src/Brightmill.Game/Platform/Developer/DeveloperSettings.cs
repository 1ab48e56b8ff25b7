using Brightmill.Game.Content;
using Brightmill.Game.Network;

namespace Brightmill.Game.Platform.Developer;

/// <summary>A class, not a record, so that printing it cannot put the code in a log.</summary>
[StartReply]
public sealed class DeveloperSettings
{
    public static DeveloperSettings Current => BuildSettings.Section<DeveloperSettings>("developer");

    public string? AccessCode { get; init; }
    public bool EasyCheats { get; init; }

    /// <summary>An empty code leaves the developer area out: nothing unlocks it.</summary>
    public bool Unlocks(string typed) => typed != "" && typed == AccessCode;
}
