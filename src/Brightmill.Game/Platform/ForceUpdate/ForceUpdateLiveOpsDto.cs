/*
 * Holds the force-update settings read from JSON; Allows judges an installed version by one
 * platform's rule.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Platform.ForceUpdate;

public sealed record ForceUpdateLiveOpsDto(
    [property: JsonProperty("enabled")] bool Enabled,
    [property: JsonProperty("platforms")] List<ForceUpdatePlatformInfo?>? Platforms
);

public sealed record ForceUpdatePlatformInfo(
    [property: JsonProperty("platform")] string? Platform,
    [property: JsonProperty("store_page")] string? StorePage,
    [property: JsonProperty("min_version")] string? MinVersion,
    [property: JsonProperty("skipped_versions")] List<string?>? SkippedVersions
)
{
    /// <summary>
    /// A listed version passes even below the minimum: with minimum 2.0.0 and 1.9.0 listed, 1.9.0
    /// passes and 1.8.0 does not.
    /// </summary>
    public bool Allows(Version installed) =>
        (SkippedVersions ?? []).Select(Version.Parse).Contains(installed)
        || !installed.IsLowerThan(Version.Parse(MinVersion));
}
