/*
 * Answers a GET with a new list of new Alliance objects, so adding to or removing from the reply
 * leaves the world's list alone.
 */
namespace Brightmill.Game.AllianceWorld.Server.Routes;

public sealed class AlliancesInfoFakeRequest : IFakeRequest
{
    public object? Get(FakeAllianceServerData world, string url) => CopyAll(world);

    public object? Post(FakeAllianceServerData world, string url, object? body) => null;

    public static List<Alliance> CopyAll(FakeAllianceServerData world) =>
        world.Alliances.ConvertAll(alliance => new Alliance(alliance));
}
