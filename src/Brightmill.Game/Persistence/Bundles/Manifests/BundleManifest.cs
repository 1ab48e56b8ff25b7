using System.Globalization;
using Brightmill.Game.Network;
using Newtonsoft.Json;

namespace Brightmill.Game.Persistence.Bundles.Manifests;

/// <summary>The bundles by group; the groups' names mean nothing.</summary>
[StartReply]
public sealed class BundleManifestDto : OrderedDictionary<string, AssetDto?[]?>;

[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed record AssetDto
{
    [JsonProperty("name")]
    public string Name { get; init; } = "";

    /// <summary>Follows the host's address directly, so it starts with a slash.</summary>
    [JsonProperty("file")]
    public string File { get; init; } = "";

    [JsonProperty("manifest")]
    public string? Manifest { get; init; }

    [JsonProperty("AssetFileHash")]
    public string FileHash { get; init; } = "";
}

/// <summary>Tells one version of a bundle from another; it is not checked against the content.</summary>
public readonly record struct Hash128(UInt128 Value)
{
    public override string ToString() => $"{Value:x32}";
}

public readonly record struct BundleManifestResult(BundleManifestData? Data, bool Result);

public sealed class BundleManifestData(BundleManifestDto dto)
{
    private readonly List<AssetDto> m_Bundles =
    [
        .. dto.Values.SelectMany(group => group ?? []).OfType<AssetDto>(),
    ];

    /// <summary>The all-zero hash for anything but 32 hexadecimal digits.</summary>
    public static Hash128 ParseHash(string text)
    {
        if (
            text.Length == 32
            && UInt128.TryParse(text, NumberStyles.AllowHexSpecifier, null, out UInt128 value)
        )
            return new Hash128(value);
        Log.Error($"Hash parse error: '{text}' is not 32 hexadecimal digits");
        return default;
    }

    public IReadOnlyList<AssetDto> GetAssetBundleDtos() => m_Bundles;

    public AssetDto? Find(string name) => m_Bundles.Find(entry => entry.Name == name);

    public Hash128 GetAssetBundleHash(string bundleName) =>
        (Find(PathHelper.LastPart(bundleName)) ?? Find(bundleName)) is { } entry
            ? ParseHash(entry.FileHash)
            : default;
}
