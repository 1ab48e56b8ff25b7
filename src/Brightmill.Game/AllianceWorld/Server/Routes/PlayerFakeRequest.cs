/*
 * Serves a player's record by the id in the URL and stores a posted one under its own id. A GET
 * hands out the stored object itself, or null for an unknown id.
 */
namespace Brightmill.Game.AllianceWorld.Server.Routes;

/// <summary>Reads or stores the real player's record; from a store on, world and client share it.</summary>
public sealed class PlayerFakeRequest : IFakeRequest
{
    private readonly HttpRequestParser m_Parser = new();

    public PlayerFakeRequest() => m_Parser.AddRoute("GET", "/api/player/{player_id}");

    public object? Get(FakeAllianceServerData world, string url) =>
        m_Parser.ParseUrl(url, "GET").RouteParameters.TryGetValue("player_id", out string? id)
            ? world.FindPlayer(id)
            : null;

    public object? Post(FakeAllianceServerData world, string url, object? body)
    {
        if (body is not Player player)
            return null;
        int index = world.FindPlayerIndex(player.PlayerId);
        if (index < 0)
        {
            world.Players.Add(player);
            return player;
        }
        // Replaced in place, so the list keeps its order and holds no second record of that id.
        world.Players[index] = player;
        // The alliance has its own reference to the player, which must follow the new record.
        if (player.HasAlliance)
            world.FindAlliance(player.AllianceId)?.UpdatePlayer(player);
        return player;
    }
}
