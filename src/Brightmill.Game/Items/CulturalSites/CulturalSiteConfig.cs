/*
 * Describes the cultural sites as read from the JSON table, with their icons loaded on demand.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Items.CulturalSites;

public sealed class CulturalSiteConfig
{
    [JsonProperty("id")]
    public int Id { get; init; }

    [JsonProperty("icon")]
    public string Icon { get; init; } = "";

    [JsonProperty("icon2")]
    public string Icon2 { get; init; } = "";

    [JsonProperty("name")]
    public string Name { get; init; } = "";

    [JsonProperty("description")]
    public string Description { get; init; } = "";

    /// <summary>Whole dollars.</summary>
    [JsonProperty("price")]
    public long Price { get; init; }

    /// <summary>
    /// Loaded at the first read and then kept in the property's backing field; a null result isn't
    /// kept, so the next read tries again.
    /// </summary>
    public Sprite? IconSprite =>
        field ??= Application.Current.Assets.Load<Sprite>("Icons/ItemCulturalSites/" + Icon);

    public Sprite? Icon2Sprite =>
        field ??= Application.Current.Assets.Load<Sprite>("Icons/ItemCulturalSites/" + Icon2);
}

[StartTable]
public sealed class ItemCulturalSitesConfig
{
    /// <summary>
    /// Stays an empty list when the JSON lacks the key.
    /// </summary>
    [JsonProperty("cultural_sites")]
    public List<CulturalSiteConfig> CulturalSites { get; init; } = [];
}
