/*
 * Gives route tests a world they can fill by hand and call without a network. The game starts
 * first, and World is the server data it keeps, so handlers and assertions work on the same
 * object. Tests add players, then alliances led by them, then members, and finally call Post or
 * Get, which look up the handler by path and run it at once.
 */
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.AllianceWorld.Server.Routes;
using Brightmill.Game.AllianceWorld.Transport;
using Brightmill.Game.Network.Clock;
using Player = Brightmill.Headless.Player;
using WorldPlayer = Brightmill.Game.AllianceWorld.Player;

namespace Brightmill.Tests.AllianceWorld;

/// <summary>A running game whose alliance world holds only what a test puts in it: the bots are off.</summary>
public sealed class WorldFixture : IDisposable
{
    /// <summary>
    /// Property initialisers run before the constructor body, so Game is ready when its saved data
    /// is read.
    /// </summary>
    public WorldFixture() => World = Game.Saved<FakeAllianceServerData>();

    public Player Game { get; } =
        new(new PlayerOptions { Tables = { ["Alliance Bots"] = """{ "enabled": false }""" } });

    public FakeAllianceServerData World { get; }

    public static long Now => UnixTime.Now;

    public void Dispose() => Game.Dispose();

    public WorldPlayer AddPlayer(string id, long money = 0, bool isBot = false)
    {
        // Money travels as text, hence the invariant culture, which keeps the digits independent
        // of the machine's settings.
        var player = new WorldPlayer(
            id,
            "Name " + id,
            1,
            money.ToString(System.Globalization.CultureInfo.InvariantCulture),
            null,
            isBot,
            isBot ? AlliancePlayerType.AverageBot : AlliancePlayerType.RealPlayer
        );
        World.Players.Add(player);
        return player;
    }

    /// <summary>An alliance led by the given player, who gets its id.</summary>
    public Alliance AddAlliance(
        WorldPlayer leader,
        AllianceType type = AllianceType.Open,
        long bank = 0,
        int maxLevel = 20
    )
    {
        var alliance = new Alliance(
            "Team",
            1,
            "Icon 1",
            type,
            leader,
            null,
            Alliance.MaxCountConst,
            maxLevel
        );
        alliance.SetMoney(bank.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Raised to the full size so that the limit on bots does not stop them before the alliance
        // is full.
        alliance.MaxBotsCount = Alliance.MaxCountConst;
        leader.SetAlliance(alliance.AllianceId);
        World.Alliances.Add(alliance);
        return alliance;
    }

    /// <summary>
    /// Membership is kept on both sides, so both are set. It bypasses the routes and checks neither
    /// the alliance's type nor its free places.
    /// </summary>
    public void Join(Alliance alliance, WorldPlayer player)
    {
        alliance.AddMember(new AllianceMember(player, AllianceRole.Member));
        player.SetAlliance(alliance.AllianceId);
    }

    public object? Post(string path, object body) => Route(path).Post(World, FakeWebUrl(path), body);

    public object? Get(string path) => Route(path).Get(World, FakeWebUrl(path));

    private static string FakeWebUrl(string path) => FakeWebRequestController.BaseUrl + path;

    /// <summary>
    /// The first route whose path occurs within the given one wins, so the order of the table
    /// matters when one path contains another. An unknown path throws.
    /// </summary>
    private static IFakeRequest Route(string path) =>
        AllianceRoutes.Create().First(route => path.Contains(route.Path, StringComparison.Ordinal)).Handler;
}
