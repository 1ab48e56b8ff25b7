/*
 * Sells the contest's lots for event currency on a page inside the main shop. Init comes first: it
 * declares the buy windows, subscribes to the signals and adds the page if the shop has a
 * container for it. Configure then builds the specials, collections and consumables once and
 * refreshes them on later calls. A click on a special travels by signal to OpenItemWindow and
 * comes back through a callback to BuyItem or BuyGroupItem, while a consumable is bought straight
 * from its panel. A purchase spends the currency, collects the reward and ends with a signal that
 * is passed on to analytics.
 */
using Brightmill.Game.Items;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.Nft;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Progression.Rewards;
using Brightmill.Game.Progression.Shop;
using Brightmill.Game.StockCompetition.Config;
using Brightmill.Game.StockCompetition.Resources;

namespace Brightmill.Game.StockCompetition.Shop;

/// <summary>
/// The event shop: the contest's tab of the main shop, selling for event currency only. Its specials are sold once
/// each; a consumable with a limit sells that many times per joined event.
/// </summary>
[SceneBean]
public sealed class StockCompetitionShopWindowController : Node
{
    private static readonly Color s_Dear = Color.Parse(StockCompetitionConstants.LightGreenEventColor);

    /// <summary>
    /// Optional: without it Init finds no container and m_View stays null, and the methods that
    /// work on the page then do nothing.
    /// </summary>
    [Inject]
    private readonly IShopModuleContainer? m_Shop = null;

    [Inject]
    private readonly RewardResolver m_Rewards = null!;

    [Inject]
    private readonly StockCompetitionCurrencyController m_Currency = null!;

    [Inject]
    private readonly ItemControllersContainer m_ItemControllers = null!;

    [Inject]
    private readonly IAnalyticsEventsStockCompetition m_Analytics = null!;

    private readonly LotToRewardConverter m_Converter = new() { IsNftCollection = NftHelper.IsNftCollection };
    /// <summary>
    /// Keyed by the factory's ItemType. Collections share a key, so look factories up through
    /// FactoryOf and not by a lot's Item.
    /// </summary>
    private readonly Dictionary<string, IItemPanelFactory> m_Factories = [];
    private readonly List<(
        StockCompetitionShopLotDto Lot,
        StockCompetitionShopConsumablePanelView Panel
    )> m_Consumables = [];
    /// <summary>
    /// A bought special stays in this list with its card inactive, which is why UpdatePanels checks
    /// ActiveSelf.
    /// </summary>
    private readonly List<(IItem Item, ItemCard Card, long Price)> m_ItemCards = [];
    /// <summary>
    /// Items holds the specials that were unowned when the lists were built; purchases do not
    /// shorten it, so UpdateGroups counts the unowned ones afresh.
    /// </summary>
    private readonly List<(
        string Name,
        StockCompetitionShopItemGroupSegmentView Row,
        IItemPanelFactory Factory,
        List<IItem> Items
    )> m_Groups = [];
    /// <summary>
    /// Set by Init; the other methods rely on it, so nothing may be called before Init.
    /// </summary>
    private StockCompetitionController m_Controller = null!;
    private StockCompetitionShopView? m_View;
    private readonly Dictionary<string, ManagedWindow<StockCompetitionVehicleShopView>> m_VehicleWindows = [];
    private ManagedWindow<StockCompetitionCollectionItemShopView>? m_ItemWindow;
    private bool m_IsConfigured;

    public StockCompetitionShopView? View => m_View;

    /// <summary>
    /// Read through the controller each time, because Configure puts a new object there when an
    /// event is joined; a kept reference would go on counting in the old one.
    /// </summary>
    private StockCompetitionShopData Data => m_Controller.Data.ShopData;

    public void Init(StockCompetitionController controller)
    {
        m_Controller = controller;
        foreach (
            string kind in (string[])
                [
                    ItemsConstants.CarsName,
                    ItemsConstants.BikesName,
                    ItemsConstants.PlanesName,
                    ItemsConstants.YachtsName,
                ]
        )
            m_VehicleWindows[kind] = this.DeclareWindow<StockCompetitionVehicleShopView>(
                $"StockCompetition{kind}ShopView"
            );
        m_ItemWindow = this.DeclareWindow<StockCompetitionCollectionItemShopView>(
            "StockCompetitionCollectionItemShopView"
        );
        // The listeners are added before the container check below, so buy windows and analytics
        // respond even when the main shop offers no place for the page.
        this.Listen<StockCompetitionItemShopOpenSignal, StockCompetitionItemBuyWindowConfig>(OpenItemWindow);
        this.Listen<ChangeStockCompetitionCurrencySignal, BigInteger>(_ => OnCurrencyChanged());
        this.Listen<StockCompetitionEventItemBuySignal, StockCompetitionEventItemBuyConfig>(bought =>
            m_Analytics.PurchaseEventItem(bought.Price, bought.ItemName)
        );

        if (
            m_Shop?.GetShopContainer(StockCompetitionConstants.FeatureName) is not { IsExist: true } container
        )
            return;
        m_View = container.Object.Add(new StockCompetitionShopView());
        m_View.SiblingIndex = 0;
        // The energy block is checked again at each showing, since the event may have begun or
        // ended while the page was hidden.
        m_View.OnOpen = OnEventStatusChanged;
    }

    /// <summary>The first call builds the lots; joining an event gives the limited lots their purchases back.</summary>
    public void Configure(bool isNewEvent)
    {
        // Stands before the view check, so the purchase counts start again even when there is no
        // page to refresh.
        if (isNewEvent)
            m_Controller.Data.ShopData = new();
        if (m_View is null)
            return;
        // The factories must come first, as BuildItems and BuildGroups skip a lot that has none.
        // UpdatePanels must come last, as BuildConsumables leaves titles, prices and button states
        // empty for it to fill.
        if (!m_IsConfigured)
        {
            m_IsConfigured = true;
            CreateFactories();
            BuildItems();
            BuildGroups();
            BuildConsumables();
        }
        UpdatePanels();
    }

    // The item kinds start after the contest, so their controllers are looked up at the first build.
    private void CreateFactories()
    {
        foreach (
            IItemPanelFactory factory in (IItemPanelFactory[])
                [
                    new CarRewardPanelFactory(),
                    new BikeRewardPanelFactory(),
                    new PlaneRewardPanelFactory(),
                    new YachtRewardPanelFactory(),
                    new ItemRewardPanelFactory(),
                    new NftRewardItemPanelFactory(),
                ]
        )
        {
            string key = factory.ItemType;
            if (m_ItemControllers.ItemControllers.TryGetValue(key, out IItemController? items))
                factory.Init(items);
            else
                Log.Error($"StockCompetitionShopPanelManager: can't find itemController for {key}!");
            m_Factories[key] = factory;
        }
    }

    /// <summary>
    /// The energy block needs both a live event and a player who has joined it. Comparing with true
    /// makes a missing status controller count as not live.
    /// </summary>
    public void OnEventStatusChanged() =>
        m_View?.EnergyBlock.SetActive(
            m_Controller.StatusController?.IsLiveStatus() == true && m_Controller.Data.IsParticipationStarted
        );

    public void OnGetFocus() => UpdatePanels();

    private void OnCurrencyChanged()
    {
        UpdatePanels();
        BigInteger balance = m_Currency.Value;
        // ViewIfMade leaves windows that were never opened unmade, and inactive ones are skipped
        // because OpenItemWindow passes the current balance before it opens them.
        foreach (ManagedWindow<StockCompetitionVehicleShopView> window in m_VehicleWindows.Values)
        {
            if (window.ViewIfMade is { IsActive: true } view)
                view.OnChangeCurrency(balance);
        }
        if (m_ItemWindow?.ViewIfMade is { IsActive: true } item)
            item.OnChangeCurrency(balance);
    }

    public void OpenItemWindow(StockCompetitionItemBuyWindowConfig config)
    {
        // Item and NFT collections share a single window; any other type is looked up among the
        // vehicle kinds, and an unknown one ends in the logged error below with nothing opened.
        bool isCollection =
            ItemsHelper.IsItemCollection(config.Type) || NftHelper.IsNftCollection(config.Type);
        WindowWrapper? window = isCollection
            ? m_ItemWindow?.Wrapper
            : m_VehicleWindows.GetValueOrDefault(config.Type)?.Wrapper;
        StockCompetitionItemShopView? view = isCollection
            ? m_ItemWindow?.View
            : m_VehicleWindows.GetValueOrDefault(config.Type)?.View;
        if (window is null || view is null)
        {
            Log.Error($"StockCompetitionItemBuyWindowController: can't find shop window for {config.Type}!");
            return;
        }
        // The order matters: UpdateInterface sets the price that OnChangeCurrency compares with
        // the balance, and both finish before the sheet is shown.
        view.UpdateInterface(config);
        view.OnChangeCurrency(m_Currency.Value);
        window.Open();
    }

    /// <summary>
    /// Turns a lot's item into a factory key: any item collection goes to the one collection
    /// factory, any NFT collection to the NFT factory, and a vehicle kind is its own key. Null
    /// means no factory handles the item, and callers skip the lot.
    /// </summary>
    private IItemPanelFactory? FactoryOf(string item) =>
        m_Factories.GetValueOrDefault(
            ItemsHelper.IsItemCollection(item) ? ItemsConstants.CollectionItem
            : NftHelper.IsNftCollection(item) ? ItemsConstants.NFTsName
            : item
        );

    /// <summary>The specials, dearest first; one already owned is not offered.</summary>
    private void BuildItems()
    {
        ShopSection section = m_View!.Specials;
        // Lots priced 300, 900 and 500 appear as 900, 500, 300; the sort is stable, so equal
        // prices keep their order in the config.
        foreach (StockCompetitionShopLotDto lot in ItemLots().OrderByDescending(lot => lot.Price))
        {
            // A lot with no factory, no reward or, just below, no matching item is left out
            // without stopping the rest.
            if (
                FactoryOf(lot.Item) is not { } factory
                || m_Converter.Convert(lot) is not { IsExist: true } reward
            )
                continue;
            if (factory.GetItem(reward.Object) is not { } item)
                continue;
            // The buy sheet reads its price from the item, so the lot's price has to be put there;
            // BuyItem itself spends the lot's price.
            item.SetPrice(lot.Price);
            if (factory.IsItemPurchased(item))
                continue;
            var card = (ItemCard)section.Panels.Add(new ItemCard());
            m_ItemCards.Add((item, card, lot.Price));
            // The purchase goes in as the plain callback with lot, reward and card already
            // captured, so the item callback stays null. The same action serves the factory's
            // panel and the card.
            Action open = () =>
                EventManager.Trigger<StockCompetitionItemShopOpenSignal, StockCompetitionItemBuyWindowConfig>(
                    new(lot.Item, item, () => BuyItem(lot, factory, reward.Object, item, card), null)
                );
            factory.CreatePanel(reward.Object, open);
            ShowCard(card, item, lot.Price, open);
        }
        section.Refresh();
    }

    /// <summary>
    /// Splits Rewards by amount: 0 or less is a special, more than 0 a consumable, which
    /// BuildConsumables picks with the opposite test. A lot therefore lands in one list and not in
    /// both.
    /// </summary>
    private IEnumerable<StockCompetitionShopLotDto> ItemLots() =>
        m_Controller.Config.ShopDto!.Rewards.Where(lot => lot.Amount <= 0);

    /// <summary>Each collection with unowned specials: its window sells them, marked with the contest's price.</summary>
    private void BuildGroups()
    {
        ShopSection section = m_View!.Groups;
        foreach (
            IGrouping<
                string,
                StockCompetitionShopLotDto
            > group in m_Controller.Config.ShopDto!.GroupRewards.GroupBy(lot => lot.Item)
        )
        {
            string name = group.Key;
            bool isCollection = ItemsHelper.IsItemCollection(name);
            // The && binds tighter than the ||: a group is skipped when its name is neither kind
            // of collection, or when no factory is found for it.
            if (!isCollection && !NftHelper.IsNftCollection(name) || FactoryOf(name) is not { } factory)
                continue;
            List<IItem> items = [];
            foreach (StockCompetitionShopLotDto lot in group)
            {
                if (
                    m_Converter.Convert(lot) is not { IsExist: true } reward
                    || factory.GetItem(reward.Object) is not { } item
                )
                    continue;
                item.SetPrice(lot.Price);
                if (factory.IsItemPurchased(item))
                    continue;
                items.Add(item);
                factory.CreatePanel(reward.Object, null);
                // The special is clicked in its collection's window, so the click action sits on
                // the item itself. It passes no plain callback but one that takes the item, from
                // which BuyGroupItem finds the lot again.
                if (item is ItemData data)
                    data.OnClickAction = clicked =>
                        EventManager.Trigger<
                            StockCompetitionItemShopOpenSignal,
                            StockCompetitionItemBuyWindowConfig
                        >(new(name, clicked, null, bought => BuyGroupItem(group, bought)));
            }
            // Besides sparing an empty row, this guards items[0] below, which supplies the row's
            // picture.
            if (items.Count == 0)
                continue;
            var row = (StockCompetitionShopItemGroupSegmentView)
                section.Panels.Add(new StockCompetitionShopItemGroupSegmentView());
            row.Title = LocalizeStub.Localize(
                isCollection ? $"items/{name.ToLowerInvariant()}" : $"nft/{name}"
            );
            row.Tile.Sprite = items[0].IconSprite;
            // The row sells nothing itself; it opens the collection's own window, where a click on
            // a special leads back to OpenItemWindow.
            row.Clicked += () =>
            {
                if (isCollection)
                    EventManager.Trigger<OpenItemsWindowSignal, string>(name);
                else
                    EventManager.Trigger<OpenNftCollectionSignal, string>(name);
            };
            m_Groups.Add((name, row, factory, items));
        }
        section.Refresh();
    }

    private void BuildConsumables()
    {
        ShopSection section = m_View!.Consumables;
        foreach (
            StockCompetitionShopLotDto lot in m_Controller.Config.ShopDto!.Rewards.Where(lot =>
                lot.Amount > 0
            )
        )
        {
            var panel = (StockCompetitionShopConsumablePanelView)
                section.Panels.Add(new StockCompetitionShopConsumablePanelView());
            panel.Tile.Sprite = string.IsNullOrEmpty(lot.Preview)
                ? null
                : Application.Current.Assets.Load<Sprite>(lot.Preview);
            panel.PriceButton.OnClick(() => BuyConsumable(lot));
            m_Consumables.Add((lot, panel));
        }
        section.Refresh();
    }

    /// <summary>
    /// Rewrites whatever depends on balance, purchase counts or time. It runs after Configure, on
    /// focus, on a currency change, after a consumable is bought and from SecondUpdate, so it must
    /// stay repeatable and buy nothing.
    /// </summary>
    private void UpdatePanels()
    {
        if (m_View is null)
            return;
        BigInteger balance = m_Currency.Value;
        foreach ((IItem item, ItemCard card, long price) in m_ItemCards)
        {
            if (card.ActiveSelf)
                card.Button.Look = balance >= price ? ButtonLook.Primary : ButtonLook.Disabled;
        }
        // Worked out once for the whole pass, as it depends on the event's status and not on the
        // lot.
        string soldOutText = SoldOutText();
        foreach (
            (StockCompetitionShopLotDto lot, StockCompetitionShopConsumablePanelView panel) in m_Consumables
        )
        {
            int count = Data.GetShopLotCount(lot);
            bool isSoldOut = IsSoldOut(lot);
            panel.Title = LocalizeStub.Localize($"event/lot/{lot.Item}");
            // With amount 50, limit 3 and two bought, the text is "50 (2/3)"; without a limit it
            // is just "50".
            panel.Subtitle =
                lot.Limit > 0
                    ? string.Format(
                        System.Globalization.CultureInfo.InvariantCulture,
                        "{0} ({1}/{2})",
                        lot.Amount,
                        count,
                        lot.Limit
                    )
                    : $"{lot.Amount}";
            // A sold-out lot keeps its button disabled whatever the balance, and shows the
            // sold-out text without the currency glyph in place of its price.
            panel.PriceButton.Interactable = !isSoldOut && balance >= lot.Price;
            panel.PriceButton.Glyph = isSoldOut ? null : Views.StockCompetitionLook.Currency;
            panel.PriceButton.Text = isSoldOut ? soldOutText : $"{lot.Price}";
        }
        m_View.Specials.Refresh();
        UpdateGroups();
    }

    /// <summary>A collection goes from the list once its last special is owned.</summary>
    private void UpdateGroups()
    {
        foreach (
            (
                string name,
                StockCompetitionShopItemGroupSegmentView row,
                IItemPanelFactory factory,
                List<IItem> items
            ) in m_Groups
        )
        {
            int left = items.Count(item => !factory.IsItemPurchased(item));
            row.SetActive(left > 0);
            // The NFT factory's two counts are used only if both exist, giving for example 2 and
            // 10 joined by the localised "from"; otherwise the hint tells how many specials are
            // left to buy.
            row.Subtitle =
                factory is NftRewardItemPanelFactory nft
                && nft.GetPurchasedItemsCount(name) is { IsExist: true } bought
                && nft.GetTotalItemsCount(name) is { IsExist: true } total
                    ? $"{bought.Object} {LocalizeStub.Localize("from")} {total.Object}"
                    : LocalizeStub.Localize("event/shop_group_hint", left);
        }
        m_View!.Groups.Refresh();
    }

    /// <summary>Each second while the page is shown: a sold-out lot counts down to the next event.</summary>
    public void SecondUpdate()
    {
        // Time alters only the sold-out text, so the panels are left alone while the page is
        // hidden or no lot is sold out.
        if (m_View is { ActiveInHierarchy: true } && m_Consumables.Exists(entry => IsSoldOut(entry.Lot)))
            UpdatePanels();
    }

    /// <summary>
    /// A limit of 0 or less means unlimited. With limit 3, counts 0 to 2 still sell and 3 closes
    /// the lot; a count above the limit stays closed too.
    /// </summary>
    private bool IsSoldOut(StockCompetitionShopLotDto lot) =>
        lot.Limit > 0 && Data.GetShopLotCount(lot) >= lot.Limit;

    /// <summary>Where a sold-out lot says when it comes back: the next event's countdown, or joining the live one.</summary>
    private string SoldOutText()
    {
        // A start at 1000 seen at 940 shows 60 seconds; once the start has passed, Math.Max holds
        // the countdown at 0. A soon status without its config falls through to the texts below.
        if (
            m_Controller.StatusController?.IsSoonStatus() == true
            && m_Controller.EventConfigs?.SoonEventConfig is { } soon
        )
            return ((float)Math.Max(0, soon.StartTime - UnixTime.Now)).ShortTimeFormat();
        return LocalizeStub.Localize(
            m_Controller.StatusController?.IsLiveStatus() == true
                ? "event/consumable_restoration"
                : "event/sold_out"
        );
    }

    private static void ShowCard(ItemCard card, IItem item, long price, Action open)
    {
        (Sprite? sprite, ItemRarity rarity) = item switch
        {
            Vehicle vehicle => (vehicle.IconSprite, vehicle.Rarity),
            ItemData data => (data.IconSprite, data.Rarity),
            _ => (item.IconSprite, ItemRarity.Common),
        };
        // Only an ItemData has a localisation key for a name, the same split as in the buy sheets.
        string name = item is ItemData ? LocalizeStub.Localize(item.Name) : item.Name;
        card.Show(item, (sprite, rarity, false), name, "", $"{price}", isLit: true, isMain: false, open);
        card.Button.Glyph = Views.StockCompetitionLook.Currency;
    }

    private void BuyItem(
        StockCompetitionShopLotDto lot,
        IItemPanelFactory factory,
        IReward reward,
        IItem item,
        ItemCard card
    )
    {
        // Spend decides the purchase: when it refuses, nothing is collected and the card stays.
        // The reward was already converted while building, so it needs no check here.
        if (!m_Currency.Spend(lot.Price))
            return;
        m_Rewards.Collect(reward);
        factory.RemovePanel(item);
        // Hidden before the section refreshes, so that buying the last special hides the whole
        // section.
        card.SetActive(false);
        m_View?.Specials.Refresh();
        EventManager.Trigger<StockCompetitionEventItemBuySignal, StockCompetitionEventItemBuyConfig>(
            new(lot.Price, lot.Item)
        );
    }

    private void BuyGroupItem(IEnumerable<StockCompetitionShopLotDto> group, ItemData item)
    {
        // Within a collection a lot is matched by rarity: its ItemId must equal the name of the
        // item's rarity, and the first match wins.
        StockCompetitionShopLotDto? lot = group.FirstOrDefault(entry =>
            entry.ItemId == item.Rarity.ToString()
        );
        // Spend comes last in the chain because it takes the currency; a missing lot or reward
        // stops the evaluation before that.
        if (
            lot is null
            || m_Converter.Convert(lot) is not { IsExist: true } reward
            || !m_Currency.Spend(lot.Price)
        )
            return;
        m_Rewards.Collect(reward.Object);
        // Runs after the reward is collected, so the new special already counts as owned and a
        // collection with none left drops out.
        UpdateGroups();
        EventManager.Trigger<StockCompetitionEventItemBuySignal, StockCompetitionEventItemBuyConfig>(
            new(lot.Price, lot.Item)
        );
    }

    // The lot is converted before any currency is taken, so a lot of no reward costs nothing.
    private void BuyConsumable(StockCompetitionShopLotDto lot)
    {
        // Checked again at the press, because the button shows the state of the last refresh.
        if (lot.Limit > 0 && Data.GetShopLotCount(lot) >= lot.Limit)
            return;
        if (m_Converter.Convert(lot) is not { IsExist: true } reward)
        {
            Log.Error(
                "StockCompetitionShopItemPanelController - RewardResolver: I cant give u unknown reward"
            );
            return;
        }
        if (!m_Currency.Spend(lot.Price))
            return;
        m_Rewards.Collect(reward.Object);
        // Counted only after a successful spend, and before UpdatePanels, so the panel shows the
        // new number: with limit 3, the third purchase turns "(2/3)" into "(3/3)" and disables the
        // button.
        Data.AddShopLotOnBuy(lot);
        UpdatePanels();
        EventManager.Trigger<StockCompetitionEventItemBuySignal, StockCompetitionEventItemBuyConfig>(
            new(lot.Price, lot.Item)
        );
    }
}
