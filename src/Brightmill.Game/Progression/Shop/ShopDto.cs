using Brightmill.Game.Progression.Rewards;
using Newtonsoft.Json;

namespace Brightmill.Game.Progression.Shop;

public sealed class ShopDto
{
    [JsonProperty("modules")]
    public List<ShopModuleDto> m_ShopModuleDtos = [];

    /// <summary>Its lots are the ticket packs.</summary>
    [JsonProperty("hard-module")]
    public ShopModuleDto m_ShopHardModuleDto = new();
}

public sealed class ShopModuleDto
{
    [JsonProperty("key")]
    public string m_Key = "";

    [JsonProperty("lots")]
    public List<ShopLotDto> m_ShopLotDtos = [];

    [JsonProperty("period")]
    public int m_Period;

    [JsonProperty("enabled")]
    public bool m_Enabled;

    [JsonProperty("max-lots")]
    public int m_MaxLots;
}

/// <summary>The catalogue of products, which offers name by id.</summary>
public sealed class HardModuleDto
{
    [JsonProperty("products")]
    public List<ProductDto> m_Products = [];
}

public sealed class ProductDto
{
    [JsonProperty("type")]
    public string m_Type = "";

    [JsonProperty("id")]
    public int m_Id;

    [JsonProperty("preview")]
    public string? m_Preview;

    [JsonProperty("android-cost")]
    public float m_AndroidCost;

    [JsonProperty("ios-cost")]
    public float m_IosCost;

    [JsonProperty("localize-key")]
    public string? m_LocalizeKey;

    [JsonProperty("name")]
    public string? m_Name;
}
