/*
 * Gets the time endpoint's address for a region from the current network settings on each call.
 */
namespace Brightmill.Game.Network.Clock;

public interface IServerTimeUrlProvider
{
    string GetTimeUrl();
}

public sealed class ServerTimeUrlProvider(string? regionCode) : IServerTimeUrlProvider
{
    public string GetTimeUrl() => NetworkSettings.Current.Time.UrlFor(regionCode, "/api/time");
}
