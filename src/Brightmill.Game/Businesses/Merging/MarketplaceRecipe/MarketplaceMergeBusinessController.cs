/*
 * Supplies the factory-and-fleet recipe with the marketplace's own parts: a hypermarket slot, the
 * conditions table, the panel's record and the signals to listen for. The base classes pick the
 * sources, check them and start the purchase; this class says which shop and factory count and
 * routes signals to the inherited handlers. The car count signal is not tied to one recipe, so
 * OnChangeCarCount ignores a fleet that no slot here holds.
 */
using Brightmill.Game.Businesses.Cargo;
using Brightmill.Game.Businesses.Factories;
using Brightmill.Game.Businesses.Marketplaces;
using Brightmill.Game.Businesses.Merging.Views;
using Brightmill.Game.Businesses.Shops;
using Brightmill.Game.Economy.Portfolio;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.Merging.MarketplaceRecipe;

/// <summary>Founds a marketplace from a hypermarket, a small factory and a freight company.</summary>
[SceneBean]
public sealed class MarketplaceMergeBusinessController
    : FactoryFleetRecipe<
        MergeMarketplaceDto,
        MergeMarketplacePanelInfo,
        MergeMarketplaceBusinessView,
        MarketplacePanel
    >
{
    /// <summary>
    /// Serves both the automatic pick and the choose list, so OpenChooseBusinessViewSignal must
    /// carry this exact text to list shops.
    /// </summary>
    public const string ShopName = "BigShop";
    public const string FactoryName = "Factory1";

    /// <summary>
    /// The base constructor runs before Source is set; that works because the base builds Slots
    /// only when first read.
    /// </summary>
    public MarketplaceMergeBusinessController()
        : base(FactoryName) =>
        Source = MergeSlot.ByLevel(typeof(Shop), ShopName, () => Config!.BigShopLevelCondition);

    public override string BusinessName => BusinessConstants.MarketplaceBusinessName;

    protected override MergeSlot Source { get; }
    protected override string ConfigKey => "MergeMarketplaceDtoJson";
    protected override string ViewKey => MergeMarketplaceBusinessView.Key;

    protected override void Subscribe()
    {
        this.Listen<StartCreateMarketplaceBusinessSignal>(StartCreateBusiness);
        // This namespace's own signal type; the Mars recipe listens to another of the same name,
        // so one recipe's choose signal does not reach the other.
        this.Listen<OpenChooseBusinessViewSignal, string>(OpenChooseView);
        this.Listen<ChangeTransportationCarCountSignal, BaseBusiness>(OnChangeCarCount);
    }

    protected override string StageTableKey => Marketplace.UpgradeConfigKey;

    protected override MergeMarketplacePanelInfo CreatePanelInfo() =>
        new(Source.Current, Factory.Current, Transportation.Current as Transportation);
}

[StartTable]
public sealed class MergeMarketplaceDto : IShopConditionDto, IFactoryConditionDto, ITransportationConditionDto
{
    [JsonProperty("big_shop_level_condition")]
    public int BigShopLevelCondition { get; init; }

    [JsonProperty("small_factory_level_condition")]
    public int SmallFactoryLevelCondition { get; init; }

    [JsonProperty("intercity_car_count_condition")]
    public int IntercityCarCountCondition { get; init; }

    [JsonProperty("urban_car_count_condition")]
    public int UrbanCarCountCondition { get; init; }

    /// <summary>Whole dollars, shown on the panel; the purchase spends the prototype's price.</summary>
    [JsonProperty("price")]
    public long Price { get; init; }

    int IShopConditionDto.ShopLevelCondition => BigShopLevelCondition;
    /// <summary>
    /// FactoryFleetRecipe and the panel's factory condition read the level under this name, while
    /// the table calls it small_factory_level_condition.
    /// </summary>
    int IFactoryConditionDto.FactoryLevelCondition => SmallFactoryLevelCondition;
}

public sealed record MergeMarketplacePanelInfo(
    BaseBusiness? Shop,
    BaseBusiness? Factory,
    Transportation? Transportation
) : IShopPanelInfo, IFactoryPanelInfo, ITransportationPanelInfo;

public sealed class StartCreateMarketplaceBusinessSignal : ISignal;

/// <summary>Carries the slot's business name.</summary>
public sealed class OpenChooseBusinessViewSignal : ISignal<string>;
