using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Network;

/// <summary>The game with every host set to one loopback server, which answers well until told otherwise.</summary>
internal sealed class OnlineGame : IDisposable
{
    public const string TimePath = "/api/time";
    public const string LiveOpsPath = "/api/com.plk.vhr/";
    public const string CalendarPath = "/api/calendar";
    public const string KeysPath = "/api/data/get";

    public static readonly DateTime ServerTime = new(2027, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private Player? m_Player;

    public OnlineGame(string language = "en-US")
    {
        Host = new HeadlessHost(language: language);
        Server.Attach(Host);
        Answer(TimePath, $"{(ServerTime - DateTime.UnixEpoch).TotalSeconds}");
        Answer(LiveOpsPath, "{}");
        Answer(CalendarPath, "[]");
        Answer(KeysPath, "{ user_id: 'u-1', player_id: 'p-1' }");
    }

    public LoopbackServer Server { get; } = new();
    public HeadlessHost Host { get; }
    public Player Player => m_Player!;

    /// <summary>Answers with that data in the servers' envelope.</summary>
    public void Answer(string path, string data) =>
        Server.On(
            path,
            new JObject
            {
                ["status"] = "0",
                ["error"] = "",
                ["data"] = JToken.Parse(data),
            }.ToString()
        );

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
        string settings = JObject.FromObject(new { network }).ToString();
        return m_Player = new Player(
            new()
            {
                Host = Host,
                Settings = settings,
                WaitsForCore = waitsForCore,
            }
        );
    }

    /// <summary>Claims what the web layers log about failed exchanges, and nothing else.</summary>
    public void ExpectNetworkErrors()
    {
        string[] texts =
        [
            "request result:",
            "end all tries",
            "SERVER MANAGER ERROR",
            "Error while deserializing",
            "downloadHandler.text",
            "The time ",
            "JsonReaderException",
            "try 1 failed",
            "try 2 failed",
            "try 3 failed",
        ];
        foreach (string text in texts)
        {
            if (Player.UnexpectedErrors.Any(entry => entry.Message.Contains(text)))
                Player.ExpectError(text);
        }
    }

    public void Dispose()
    {
        Server.Dispose();
        m_Player?.Dispose();
    }
}
