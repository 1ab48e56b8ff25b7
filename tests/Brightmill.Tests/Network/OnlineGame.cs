namespace Brightmill.Tests.Network;

/// <summary>The game with every host set to one loopback server, which answers well until told otherwise.</summary>
internal sealed class OnlineGame : ServedGame
{
    public const string TimePath = "/api/time";
    public const string LiveOpsPath = "/api/com.plk.vhr/";
    public const string CalendarPath = "/api/calendar";
    public const string KeysPath = "/api/data/get";

    public static readonly DateTime ServerTime = new(2027, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    public OnlineGame(string language = "en-US")
        : base(language)
    {
        Answer(TimePath, $"{(ServerTime - DateTime.UnixEpoch).TotalSeconds}");
        Answer(LiveOpsPath, "{}");
        Answer(CalendarPath, "[]");
        Answer(KeysPath, "{ user_id: 'u-1', player_id: 'p-1' }");
    }

    /// <summary>Regional hosts lie under "/ru", and the geo-IP hosts under the given prefixes.</summary>
    public Player Start(bool waitsForCore = true, params string[] geoIp)
    {
        var host = new { @default = Server.Url, regional = Server.Url + "/ru/" };
        var network = new
        {
            time = host,
            liveOps = host,
            calendar = host,
            gameServer = Server.Url,
            geoIp = geoIp.Select(prefix => Server.Url + prefix),
        };
        return Start(new() { WaitsForCore = waitsForCore }, network);
    }

    /// <summary>Claims what the web layers log about failed exchanges, and nothing else.</summary>
    public void ExpectNetworkErrors() =>
        AllowErrors(
            "request result:",
            "end all tries",
            "SERVER MANAGER ERROR",
            "Error while deserializing",
            "downloadHandler.text",
            "The time ",
            "JsonReaderException",
            "try 1 failed",
            "try 2 failed",
            "try 3 failed"
        );
}
