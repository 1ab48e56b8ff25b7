/*
 * Reads the table of business categories and wraps each row in an object that adds its icon and
 * lowest price. The row stays as it was read; the price is filled in while the catalogue adds its
 * prototypes.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Portfolio.Catalogue;

[BusinessTable]
public sealed record BusinessCategoriesConfig(
    [JsonProperty("categories")] BusinessCategoryConfig[] Categories
) : IBusinessTable
{
    public const string Key = "BusinessCategoriesJson";

    /// <summary>
    /// A missing list, a null row or a row without a name rejects the whole table, since names
    /// become dictionary keys. An empty list passes.
    /// </summary>
    public bool IsValid => Categories?.All(row => row is { Name: not null }) == true;
}

public sealed record BusinessCategoryConfig(
    [JsonProperty("name")] string Name,
    [JsonProperty("display_name")] string DisplayName,
    [JsonProperty("sprite_name")] string SpriteName,
    [JsonProperty("business_type_description")] string BusinessTypeDescription,
    [JsonProperty("create_business_description")] string CreateBusinessDescription,
    [JsonProperty("is_hidden")] bool IsHidden
);

/// <summary>A line of business. Its name picks the kind; its three texts are keys.</summary>
public sealed class BusinessCategory(BusinessCategoryConfig config)
{
    public string Name => config.Name;
    public string DisplayName => config.DisplayName;
    public string BusinessTypeDescription => config.BusinessTypeDescription;
    public string BusinessCreateDescription => config.CreateBusinessDescription;
    /// <summary>
    /// Loaded once, as the category is made.
    /// </summary>
    public Sprite? Icon { get; } = LoadIcon(config.SpriteName);

    /// <summary>Its businesses come only from merging.</summary>
    public bool IsHidden => config.IsHidden;

    /// <summary>Of its cheapest business, in cents.</summary>
    public BigInteger Price { get; private set; }

    public static Sprite? LoadIcon(string name) => Application.Current.Assets.Load<Sprite>("Icons/" + name);

    /// <summary>
    /// Overwrites without comparing; the catalogue decides which price is the lowest.
    /// </summary>
    public void SetPrice(BigInteger price) => Price = price;
}
