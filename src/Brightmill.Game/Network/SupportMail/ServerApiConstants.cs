/*
 * Builds the addresses of the game server, the support log server and the geo lookup. The
 * properties read NetworkSettings.Current each time they are asked, so an address is not fixed
 * when the object is created.
 */
namespace Brightmill.Game.Network.SupportMail;

/// <summary>The game server's addresses.</summary>
public interface IServerApiConstants
{
    string ServerUrl { get; }
    string GetUserSave { get; }
    string SetUserSave { get; }
    string GetDeleteSave { get; }
    string GetBugReport { get; }
    string GetWatchUserDataUrl { get; }
    string GetUserDataUrl { get; }
    IReadOnlyList<string> GeoApiUrls { get; }
}

public sealed class ServerApiConstants : IServerApiConstants
{
    public string ServerUrl => NetworkSettings.UrlOn(Settings.GameServer, "/api");
    public string GetUserSave => ServerUrl + "/data/get";
    public string SetUserSave => ServerUrl + "/data/set";
    public string GetDeleteSave => ServerUrl + "/data/" + Settings.DeleteSaveCode;
    public string GetBugReport => NetworkSettings.UrlOn(Settings.SupportLogServer, "/api/logs/new");
    public string GetWatchUserDataUrl => ServerUrl + "/mail/seen";
    public string GetUserDataUrl => ServerUrl + "/mail";
    /// <summary>
    /// At most one lookup address is offered, the first configured; an empty setting gives an empty
    /// list, not an error.
    /// </summary>
    public IReadOnlyList<string> GeoApiUrls => [.. Settings.GeoIpUrls.Take(1)];

    private static NetworkSettings Settings => NetworkSettings.Current;
}
