using Brightmill.Game.Content;
using Brightmill.Game.Network;

namespace Brightmill.Game.Platform.CloudSave.Storage;

/// <summary>The "cloud" section of the settings.</summary>
[StartReply]
public sealed record CloudSettings(string? Folder)
{
    /// <summary>Null when no folder is named. A relative one starts at the data folder.</summary>
    public static IGamesPlatform? CreatePlatform() =>
        BuildSettings.Section<CloudSettings>("cloud").Folder is { } folder
        && !string.IsNullOrWhiteSpace(folder)
            ? new FolderGamesPlatform(Path.Combine(Application.Current.Host.DataFolder, folder))
            : null;
}
