using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Network;

/// <summary>The game and a loopback server, which can be prepared before the game starts.</summary>
internal abstract class ServedGame : IDisposable
{
    private Player? m_Player;

    protected ServedGame(string language)
    {
        Host = new HeadlessHost(language: language);
        Server.Attach(Host);
    }

    public LoopbackServer Server { get; } = new();
    public HeadlessHost Host { get; }
    public Player Player => m_Player!;

    /// <summary>Answers with that data in the servers' envelope.</summary>
    public void Answer(string path, string data, string status = "0") =>
        Server.On(
            path,
            JObject
                .FromObject(
                    new
                    {
                        status,
                        error = "",
                        data = JToken.Parse(data),
                    }
                )
                .ToString()
        );

    public void Dispose()
    {
        Server.Dispose();
        m_Player?.Dispose();
    }

    protected Player Start(PlayerOptions options, object network) =>
        m_Player = new Player(
            options with
            {
                Host = Host,
                Settings = JObject.FromObject(new { network }).ToString(),
            }
        );

    /// <summary>Claims the errors that contain one of the texts, if there are any.</summary>
    protected void AllowErrors(params string[] texts)
    {
        foreach (string text in texts)
        {
            if (Player.UnexpectedErrors.Any(entry => entry.Message.Contains(text)))
                Player.ExpectError(text);
        }
    }
}
