/*
 * Builds the event shop's page and the sheets in which a special is bought. The page holds empty
 * sections, which the shop controller fills and refreshes, and an energy block that starts hidden.
 * A sheet is filled in a fixed order: UpdateInterface stores the config and price,
 * OnChangeCurrency weighs the balance against that price, and then the sheet is opened. The buy
 * button runs the purchase callback from the config and closes the sheet; the views take no
 * currency themselves.
 */
using Brightmill.Game.Items;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Platform.SkipTickets.Views;
using Brightmill.Game.StockCompetition.Resources;
using Brightmill.Game.StockCompetition.Views;

namespace Brightmill.Game.StockCompetition.Shop;

/// <summary>The contest's page of the main shop: energy while an event runs, the specials and the consumables.</summary>
[ViewAsset("StockCompetitionShopView")]
public sealed class StockCompetitionShopView : Column, IStockCompetitionAdsEnergyView
{
    /// <summary>
    /// One label serves two states, the number of ads left and the countdown to the next cycle;
    /// UpdateAvailableAds and UpdateTimer overwrite each other here, and the latest write stays.
    /// </summary>
    private readonly Label m_AdsLeft = Texts.Small();

    public StockCompetitionShopView()
        : base(Space.Large)
    {
        Add(
            new Card(Space.Small)
            {
                new Row(Space.Small)
                {
                    Texts.Section("event/shop_title").Grow(),
                    new StockCompetitionCurrencyPill(),
                }.With(row => row.ItemAlign = Align.Center),
                Texts.Paragraph("event/shop_hint"),
            }
        );
        EnergyBlock = Add(
            new Card(Space.Small)
            {
                new Row(Space.Small)
                {
                    Texts.Section("event/energy").Grow(),
                    new StockCompetitionEnergyPill(),
                }.With(row => row.ItemAlign = Align.Center),
                Texts.Paragraph("event/energy_hint"),
                AdsEnergyButton,
                m_AdsLeft,
            }.Hidden()
        );
        Specials = Add(new ShopSection("event/shop_items", new Grid(2, Space.Small)));
        Groups = Add(new ShopSection("event/shop_collections", new Column(Space.Small)));
        Consumables = Add(new ShopSection("event/shop_consumables", new Column(Space.Small)));
        AdsEnergyButton.SetOnClickAction(EventManager.Trigger<GetStockCompetitionEnergyForAdsSignal>);
        AdsEnergyButton.Tracking(StockCompetitionConstants.FeatureName);
    }

    public Card EnergyBlock { get; }

    /// <summary>
    /// Made by an initialiser, which runs before the constructor's body, so the button already
    /// exists when the energy card adds it.
    /// </summary>
    public SkipItButton AdsEnergyButton { get; } = new("event/energy_for_ad");

    public ShopSection Specials { get; }

    public ShopSection Groups { get; }

    public ShopSection Consumables { get; }

    /// <summary>
    /// The shop controller puts its event status check here; it runs each time the page is enabled,
    /// and null is simply skipped.
    /// </summary>
    public Action? OnOpen { get; set; }

    public void UpdateTimer(string timerText) =>
        m_AdsLeft.Text = LocalizeStub.Localize("event/ads_restore_in", timerText);

    /// <summary>
    /// The button is updated in both cases, but the label is written only while ads are available;
    /// otherwise its text is left alone, so a running countdown is not overwritten.
    /// </summary>
    public void UpdateAvailableAds(StockCompetitionAdsEnergyConfig config)
    {
        AdsEnergyButton.Text = LocalizeStub.Localize("event/energy_for_ad", config.NextEnergyForAdsCount);
        AdsEnergyButton.Interactable = config.AdsButtonActive;
        if (config.IsEnergyForAdsAvailable)
            m_AdsLeft.Text = LocalizeStub.Localize("event/ads_left", config.AdsAvailableCount);
    }

    /// <summary>
    /// The energy block's visibility is settled first, then the page hands itself over by signal as
    /// the view whose ads state is wanted.
    /// </summary>
    protected override void OnEnabled()
    {
        OnOpen?.Invoke();
        EventManager.Trigger<UpdateStockCompetitionAdsEnergyViewSignal, IStockCompetitionAdsEnergyView>(this);
    }
}

/// <summary>A titled part of the contest's page, hidden while it has nothing to sell.</summary>
public sealed class ShopSection : Column
{
    public ShopSection(string titleKey, Element panels)
        : base(Space.Small)
    {
        Add(new SectionHeader(titleKey));
        Panels = Add(panels);
    }

    public Element Panels { get; }

    /// <summary>
    /// Looks at the panels' own flag rather than at ActiveInHierarchy, which would be false for
    /// panels under a hidden section and so keep that section from returning. With no panels Any
    /// gives false, and the section hides.
    /// </summary>
    public void Refresh() => SetActive(Panels.Children.Any(child => child.ActiveSelf));
}

/// <summary>A lot of a quantity: energy, tickets and the like, perhaps a few per event.</summary>
public sealed class StockCompetitionShopConsumablePanelView : ListRow
{
    public StockCompetitionShopConsumablePanelView()
    {
        Line.Add(PriceButton.Compact());
        Line.ItemAlign = Align.Center;
    }

    public Button PriceButton { get; } = Button.Primary(icon: StockCompetitionLook.Currency);
}

/// <summary>A collection of the contest's specials, which its own window sells.</summary>
public sealed class StockCompetitionShopItemGroupSegmentView : ListRow
{
    public StockCompetitionShopItemGroupSegmentView() => Line.Add(new Icon(Icons.Forward, Theme.Muted));
}

/// <summary>The buy window of a contest special: its picture, its price in event currency and the buy button.</summary>
public abstract class StockCompetitionItemShopView : Sheet
{
    private readonly ItemPicture m_Picture = new(1.6f);
    private readonly Label m_Price = Texts.Title().Colored(StockCompetitionLook.Green);
    private readonly Label m_NotEnough = Texts.Caption("event/not_enough").Colored(Theme.Loss).Hidden();
    /// <summary>
    /// Null until the first UpdateInterface; Buy does nothing before then.
    /// </summary>
    private StockCompetitionItemBuyWindowConfig? m_Config;
    /// <summary>
    /// Set by the first press and cleared when the sheet is enabled, so a second press before the
    /// sheet is gone cannot buy again.
    /// </summary>
    private bool m_IsUsed;

    protected StockCompetitionItemShopView()
    {
        Body = new Column(Space.Medium)
        {
            m_Picture,
            new Row(Space.Small)
            {
                new Icon(StockCompetitionLook.Currency, StockCompetitionLook.Green),
                m_Price,
            }.With(row => row.ItemAlign = Align.Center),
            m_NotEnough,
        };
        Footer = BuyButton.OnClick(Buy);
    }

    public Button BuyButton { get; } = Button.Primary("market/buy");

    public bool IsActive => ActiveInHierarchy;

    /// <summary>
    /// The price that CanBuy compares with. UpdateInterface must run before OnChangeCurrency, or
    /// the balance is weighed against the previous item's price, or against 0 on a new sheet.
    /// </summary>
    protected long Price { get; private set; }

    /// <summary>
    /// The price comes from the item, not from the lot: the controller puts the lot's price on the
    /// item with SetPrice while building its lists. An item that is neither a Vehicle nor an
    /// ItemData is shown as Common at price 0.
    /// </summary>
    public void UpdateInterface(StockCompetitionItemBuyWindowConfig config)
    {
        m_Config = config;
        (Sprite? sprite, ItemRarity rarity, long price) = config.Item switch
        {
            Vehicle vehicle => (vehicle.IconSprite, vehicle.Rarity, vehicle.Price),
            ItemData item => (item.IconSprite, item.Rarity, item.Price),
            _ => (config.Item.IconSprite, ItemRarity.Common, 0L),
        };
        Price = price;
        m_Picture.Show(sprite, rarity, false);
        Title = NameOf(config);
        Subtitle = LocalizeStub.Localize(KindKey(config.Type));
        m_Price.Text = $"{price}";
    }

    /// <summary>
    /// Called before the sheet opens and again when the currency changes while it is active, so the
    /// button and the shortage note always switch together.
    /// </summary>
    public void OnChangeCurrency(BigInteger balance)
    {
        bool canBuy = CanBuy(balance);
        BuyButton.Interactable = canBuy;
        m_NotEnough.SetActive(!canBuy);
    }

    protected abstract bool CanBuy(BigInteger balance);

    protected abstract string NameOf(StockCompetitionItemBuyWindowConfig config);

    protected override void OnEnabled() => m_IsUsed = false;

    /// <summary>
    /// A type outside the seven named kinds is taken for an NFT collection and becomes its own key,
    /// so "abc" gives "nft/abc".
    /// </summary>
    private static string KindKey(string type) =>
        type switch
        {
            ItemsConstants.CarsName => "items/cars",
            ItemsConstants.BikesName => "items/bikes",
            ItemsConstants.YachtsName => "items/yachts",
            ItemsConstants.PlanesName => "items/planes",
            ItemsConstants.StampsName => "items/stamps",
            ItemsConstants.WatchesName => "items/watches",
            ItemsConstants.PaintingsName => "items/paintings",
            _ => $"nft/{type}",
        };

    // One purchase a showing.
    private void Buy()
    {
        if (m_IsUsed || m_Config is null)
            return;
        // Marked before the callback runs, so that a press arriving during the purchase finds the
        // sheet already used.
        m_IsUsed = true;
        // The direct callback takes precedence; the one that wants the item is tried only when the
        // first is null and the item is an ItemData.
        if (m_Config.OnBuyButtonClicked is { } buy)
            buy();
        else if (m_Config.Item is ItemData item)
            m_Config.OnButButtonClickedWithItem?.Invoke(item);
        // The callbacks return nothing, so the sheet closes whether or not the purchase went
        // through.
        SignalEvents.ProduceCloseSignal();
    }
}

/// <summary>
/// One class serves the vehicle kinds: the controller declares a separate window of it for each
/// kind and picks one by the config's type.
/// </summary>
[ViewAsset("StockCompetitionCarShopView")]
[ViewAsset("StockCompetitionBikeShopView")]
[ViewAsset("StockCompetitionPlaneShopView")]
[ViewAsset("StockCompetitionYachtShopView")]
public sealed class StockCompetitionVehicleShopView : StockCompetitionItemShopView
{
    // A vehicle at no price is still not given to a player with nothing.
    protected override bool CanBuy(BigInteger balance) => !balance.IsZero && balance >= Price;

    protected override string NameOf(StockCompetitionItemBuyWindowConfig config) => config.Item.Name;
}

[ViewAsset("StockCompetitionCollectionItemShopView")]
public sealed class StockCompetitionCollectionItemShopView : StockCompetitionItemShopView
{
    /// <summary>
    /// An exact balance is enough: price 500 passes with 500 and fails with 499. Price 0 passes
    /// even with an empty balance, unlike in the vehicle sheet.
    /// </summary>
    protected override bool CanBuy(BigInteger balance) => Price <= balance;

    /// <summary>
    /// A collection item's Name is a localisation key, whereas a vehicle's is shown as it stands.
    /// </summary>
    protected override string NameOf(StockCompetitionItemBuyWindowConfig config) =>
        LocalizeStub.Localize(config.Item.Name);
}

/// <summary>What a panel of the event shop hands to the buy window.</summary>
/// <param name="Type">The lot's item: a vehicle kind, a collection category or an NFT collection.</param>
/// <param name="OnBuyButtonClicked">The purchase, for a panel of the shop's own list.</param>
/// <param name="OnButButtonClickedWithItem">The purchase, for a special opened from its collection's window.</param>
public sealed record StockCompetitionItemBuyWindowConfig(
    string Type,
    IItem Item,
    Action? OnBuyButtonClicked,
    Action<ItemData>? OnButButtonClickedWithItem
);

/// <summary>Carries a <see cref="StockCompetitionItemBuyWindowConfig"/>.</summary>
public sealed class StockCompetitionItemShopOpenSignal : ISignal<StockCompetitionItemBuyWindowConfig>;

/// <summary>Carries a <see cref="StockCompetitionEventItemBuyConfig"/> after every purchase in the event shop.</summary>
public sealed class StockCompetitionEventItemBuySignal : ISignal<StockCompetitionEventItemBuyConfig>;

/// <summary>
/// ItemName receives the lot's Item, so for a special from a collection it is the collection's
/// name, not that of the single special bought.
/// </summary>
public sealed record StockCompetitionEventItemBuyConfig(BigInteger Price, string ItemName);
