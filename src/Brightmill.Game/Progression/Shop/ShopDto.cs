/*
 * Describes two JSON tables: ShopDto with the modules and their lots, and HardModuleDto with the
 * products. They meet by id, as a ticket lot shares its id with the product sold. Lists and nested
 * objects start empty, so a key absent from the JSON does not leave them null.
 */
using Brightmill.Game.Progression.Rewards;
using Newtonsoft.Json;

namespace Brightmill.Game.Progression.Shop;

[StartTable]
public sealed class ShopDto
{
    [JsonProperty("modules")]
    public List<ShopModuleDto> ShopModuleDtos = [];

    /// <summary>Its lots are the ticket packs.</summary>
    [JsonProperty("hard-module")]
    public ShopModuleDto ShopHardModuleDto = new();
}

public sealed class ShopModuleDto
{
    [JsonProperty("key")]
    public string Key = "";

    /// <summary>
    /// Order matters for the ticket packs: the i-th lot gives the amount shown beside the i-th
    /// ticket product.
    /// </summary>
    [JsonProperty("lots")]
    public List<ShopLotDto> ShopLotDtos = [];

    [JsonProperty("period")]
    public int Period;

    [JsonProperty("enabled")]
    public bool Enabled;

    [JsonProperty("max-lots")]
    public int MaxLots;
}

/// <summary>The catalogue of products, which offers name by id.</summary>
[StartTable]
public sealed class HardModuleDto
{
    [JsonProperty("products")]
    public List<ProductDto> Products = [];
}

public sealed class ProductDto
{
    /// <summary>
    /// ProductsController ignores it, but the ticket module picks its products by an exact,
    /// case-sensitive match on this text.
    /// </summary>
    [JsonProperty("type")]
    public string Type = "";

    [JsonProperty("id")]
    public int Id;

    [JsonProperty("preview")]
    public string? Preview;

    [JsonProperty("android-cost")]
    public float AndroidCost;

    [JsonProperty("ios-cost")]
    public float IosCost;

    [JsonProperty("localize-key")]
    public string? LocalizeKey;

    [JsonProperty("name")]
    public string? Name;
}
