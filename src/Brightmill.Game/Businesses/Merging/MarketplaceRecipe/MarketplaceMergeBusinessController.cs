using Brightmill.Game.Businesses.Cargo;
using Brightmill.Game.Businesses.Factories;
using Brightmill.Game.Businesses.Marketplaces;
using Brightmill.Game.Businesses.Merging.Views;
using Brightmill.Game.Businesses.Shops;
using Brightmill.Game.Businesses.Staged;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.Merging.MarketplaceRecipe;

/// <summary>Founds a marketplace from a hypermarket, a small factory and a freight company.</summary>
[SceneBean]
public sealed class MarketplaceMergeBusinessController
    : MergeRecipe<
        MergeMarketplaceDto,
        MergeMarketplacePanelInfo,
        MergeMarketplaceBusinessView,
        MarketplacePanel
    >
{
    public const string ShopName = "BigShop";
    public const string FactoryName = "Factory1";

    private readonly MergeSlot m_Shop;
    private readonly MergeSlot m_Factory;
    private readonly MergeSlot m_Transportation;

    public MarketplaceMergeBusinessController()
    {
        m_Shop = new MergeSlot(
            typeof(Shop),
            ShopName,
            ShopName,
            business => business.Level,
            business => business.Level >= Config!.BigShopLevelCondition
        );
        m_Factory = new MergeSlot(
            typeof(Factory),
            FactoryName,
            FactoryName,
            business => business.Level,
            business => business.Level >= Config!.SmallFactoryLevelCondition
        );
        m_Transportation = TransportationSlot.Create(() => Config!);
        Slots = [m_Shop, m_Factory, m_Transportation];
    }

    public override string BusinessName => BusinessConstants.MarketplaceBusinessName;

    protected override IReadOnlyList<MergeSlot> Slots { get; }
    protected override string ConfigKey => "MergeMarketplaceDtoJson";
    protected override string ViewKey => MergeMarketplaceBusinessView.Key;

    protected override void Subscribe()
    {
        this.Listen<StartCreateMarketplaceBusinessSignal>(StartCreateBusiness);
        this.Listen<OpenChooseBusinessViewSignal, string>(OpenChooseView);
        this.Listen<ChangeTransportationCarCountSignal, BaseBusiness>(OnChangeCarCount);
    }

    protected override StageTable? LoadStageTable(BusinessTables tables) =>
        tables.Load<MarketplaceUpgradesDto>(Marketplace.UpgradeConfigKey);

    protected override MergeMarketplacePanelInfo CreatePanelInfo() =>
        new(m_Shop.Current, m_Factory.Current, m_Transportation.Current as Transportation);
}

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
    int IFactoryConditionDto.FactoryLevelCondition => SmallFactoryLevelCondition;
}

public sealed record MergeMarketplacePanelInfo(
    BaseBusiness? Shop,
    BaseBusiness? Factory,
    Transportation? Transportation
) : IShopPanelInfo, IFactoryPanelInfo, ITransportationPanelInfo;

public sealed class StartCreateMarketplaceBusinessSignal;

/// <summary>Carries the slot's business name.</summary>
public sealed class OpenChooseBusinessViewSignal;
