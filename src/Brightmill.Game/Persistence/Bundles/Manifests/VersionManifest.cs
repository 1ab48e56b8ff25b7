/*
 * Describes the version manifest twice: as records read from JSON, where any part may be missing,
 * and as the data handed on to callers. ConverterVersionManifest leads from the first to the
 * second. Its result has a list without null entries and a version that is not null, but the texts
 * inside an entry may still be null.
 */
using Brightmill.Game.Network;
using Newtonsoft.Json;

namespace Brightmill.Game.Persistence.Bundles.Manifests;

/// <summary>Names the bundle manifest that this version of the game uses.</summary>
[StartReply]
public sealed record VersionManifestDto(
    [property: JsonProperty("bundle_version")] string? Version,
    [property: JsonProperty("assets")] VersionBundleDto?[]? Assets
);

public sealed record VersionBundleDto(
    [property: JsonProperty("bundle-name")] string? Name,
    [property: JsonProperty("version")] string? Version,
    [property: JsonProperty("hash")] string? Hash,
    [property: JsonProperty("download-type")] string? DownloadType
);

public sealed record VersionBundleData(string? Name, string? Version, string? Hash, string? DownloadType);

public sealed record VersionManifestData(IReadOnlyList<VersionBundleData> Bundles, string Version)
{
    public void PrintAll()
    {
        foreach (VersionBundleData bundle in Bundles)
            Log.Error($"{bundle.Name} {bundle.Version} {bundle.Hash} {bundle.DownloadType}");
    }
}

/// <summary>
/// The default value, with null data and Result false, stands for a failed download.
/// </summary>
public readonly record struct VersionManifestResult(VersionManifestData? Data, bool Result);

public static class ConverterVersionManifest
{
    /// <summary>
    /// Null assets give an empty list, assets of [null, a] give one entry, and a null version gives
    /// an empty text.
    /// </summary>
    public static VersionManifestData Convert(VersionManifestDto dto) =>
        new(
            [
                .. from entry in (dto.Assets ?? []).OfType<VersionBundleDto>()
                select new VersionBundleData(entry.Name, entry.Version, entry.Hash, entry.DownloadType),
            ],
            dto.Version ?? ""
        );
}
