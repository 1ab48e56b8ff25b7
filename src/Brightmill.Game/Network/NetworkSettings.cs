using Brightmill.Game.Content;

namespace Brightmill.Game.Network;

/// <summary>The "network" section of the settings. A host is an address such as "https://time.example.com".</summary>
[StartReply]
public sealed record NetworkSettings(
    RegionalHost Time,
    RegionalHost LiveOps,
    RegionalHost Calendar,
    RegionalHost Bundles,
    string LiveOpsPresenter,
    string GameServer,
    string SupportLogServer,
    string DeleteSaveCode,
    IReadOnlyList<string?> GeoIp
)
{
    public static NetworkSettings Current => BuildSettings.Section<NetworkSettings>("network");

    /// <summary>The geo-IP endpoints, the preferred one first.</summary>
    public IReadOnlyList<string> GeoIpUrls =>
        [.. GeoIp.Where(host => !string.IsNullOrWhiteSpace(host)).Select(host => UrlOn(host, "/geoip"))];

    /// <summary>The address of a path on a host, or on the <see cref="LocalServer"/> when no host is set.</summary>
    public static string UrlOn(string? host, string path) =>
        (string.IsNullOrWhiteSpace(host) ? LocalServer.Address : host.Trim().TrimEnd('/')) + path;
}

/// <summary>A service's host, and the one that takes its place in <see cref="RegionWithOwnHosts"/>.</summary>
public sealed record RegionalHost(string Default, string Regional)
{
    public const string RegionWithOwnHosts = "RU";

    public string UrlFor(string? region, string path) =>
        NetworkSettings.UrlOn(
            region == RegionWithOwnHosts && !string.IsNullOrWhiteSpace(Regional) ? Regional : Default,
            path
        );
}
