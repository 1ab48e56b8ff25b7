/*
 * Connects the apartment shelf to its windows, its row on the items page, the alert and the game's
 * signals. OnIniting loads the save data and the table, builds the shelf and windows, and
 * subscribes last; if either load fails, Shelf stays null and the members that pass through to it
 * give neutral answers. Purchases and sales run from a window's event to the shelf, which moves
 * the money and raises Changed, and that brings UpdateViews to redraw the count and list. Prices
 * and balances are in cents here, while the apartments store whole dollars.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Items.Apartments.Views;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Items.Apartments;

/// <summary>Apartments: bought once the balance has reached their price, sold for 70 % of what was paid.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 300)]
public sealed class ItemApartmentController
    : ItemKindController,
        IPurchasedItemsCounter,
        IPurchasedItemsCostCounter
{
    public const string AlertName = "Apartments";
    private const string ConfigKey = "ItemApartmentsConfigJson";
    private static readonly BigInteger s_AlertBalanceCondition = 12_000_000;

    /// <summary>
    /// The three windows are assigned in CreateWindows, which runs only once the data and the table
    /// have loaded, so code that uses them must come after that.
    /// </summary>
    private ManagedWindow<ApartmentsView> m_Window = null!;
    private ManagedWindow<ItemApartmentShopView> m_BuyWindow = null!;
    private ManagedWindow<ItemApartmentView> m_OwnedWindow = null!;
    private ItemsRow? m_Row;

    /// <summary>Null while the feature is off.</summary>
    public ApartmentShelf? Shelf { get; private set; }

    public NewAlertDataController? NewAlertDataController { get; private set; }

    public Apartment? MainApartment => Shelf?.Data.MainApartment;

    /// <summary>
    /// Compares by reference, since Apartment defines no equality of its own: another object with
    /// the same id does not count as owned.
    /// </summary>
    public override bool IsItemPurchased(IItem item) => Shelf?.Data.Apartments.Contains(item) ?? false;

    public int GetPurchaseItemsCount() => Shelf?.Data.Apartments.Count ?? 0;

    public BigInteger GetAllPurchasedItemsCost() => Shelf?.GetAllPurchasedItemsCost() ?? 0;

    public bool TryGetApartment(ItemRarity rarity, out Apartment? apartment)
    {
        // Set first because the conditional call below is skipped while Shelf is null, and the out
        // parameter needs a value then too.
        apartment = null;
        return Shelf?.TryGetApartment(rarity, out apartment) ?? false;
    }

    public void AddApartment(Apartment apartment) => Shelf?.AddApartment(apartment);

    public void SetNewAlertBadgeStatus(bool isOn) => m_Row?.SetNewAlertBadgeStatus(isOn);

    public void AddApartmentDiscount(string discountId, float discountValue) =>
        Shelf?.Discounts.Add(discountId, discountValue);

    public void RemoveApartmentDiscount(string discountId) => Shelf?.Discounts.Remove(discountId);

    public float GetTotalApartmentDiscount() => Shelf?.Discounts.Total ?? 0;

    /// <summary>
    /// Without a shelf there are no discounts, so the price comes back unchanged.
    /// </summary>
    public BigInteger ApplyApartmentDiscount(BigInteger price) => Shelf?.Discounts.Apply(price) ?? price;

    public void CreateApartmentPanelOffer(Apartment apartment) => Shelf?.CreateApartmentPanelOffer(apartment);

    public void RemovePanel(Apartment apartment) => Shelf?.RemovePanel(apartment);

    public void Open(int tab)
    {
        // The tab is chosen before the window opens. The signal afterwards carries the same name
        // under which OnIniting registers the alert.
        m_Window.View.Show(tab);
        m_Window.Open();
        EventManager.Trigger<UpdateTransportItemNewAlertSignal, string>(AlertName);
    }

    protected override void OnIniting()
    {
        if (DataManager.GetData(nameof(ItemApartmentsData)).Object is not ItemApartmentsData data)
        {
            Log.Error("ItemApartmentsData not loaded, apartments are off");
            return;
        }
        if (ConfigLoader.LoadLocalConfig<ItemApartmentsConfig>(ConfigKey).Object is not { } table)
        {
            Log.Error($"{ConfigKey} not read, apartments are off");
            return;
        }
        Shelf = new ApartmentShelf(table, data, Dollars, OnDiscountChanged);
        Register(ItemsConstants.ApartmentsName, Shelf.Discounts);
        // Must come before UpdateViews is subscribed or called, since that method reads m_Window.
        CreateWindows();
        m_Row = Page.AddRow(
            ItemsSection.Places,
            "items/apartments",
            "Icons/Items/Apartments",
            () => Open(ApartmentsView.OwnedTab),
            () => Open(ApartmentsView.ShopTab)
        );
        Shelf.Changed += UpdateViews;
        NewAlertDataController = CreateAlert(data.AlertData, s_AlertBalanceCondition, Shelf.EntriesCount);
        Tab.RegisterTransport(AlertName, NewAlertDataController, SetNewAlertBadgeStatus);
        // Nothing has raised Changed yet, so the row's first count is set by hand.
        UpdateViews();
        // Each balance change may unlock apartments: 1,500,000 cents is 15,000 dollars and unlocks
        // entries up to that price, in table order. Unlocked ids stay when the balance falls
        // again, and the shelf raises Changed only if one was added.
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(balance => Shelf.CheckAvailability(balance));
        this.Listen<OpenApartmentsSignal>(() => Open(ApartmentsView.OwnedTab));
        this.Listen<ChooseApartmentSignal, Apartment>(OpenOwned);
        this.Listen<ChooseShopApartmentSignal, Apartment>(OpenBuy);
    }

    private void CreateWindows()
    {
        m_Window = this.DeclareWindow<ApartmentsView>(
                "ItemApartmentsWindow",
                window => window.SetIsUniqueInStack(true).SetRemainVisibleWhenOverlaid(true)
            )
            .Wiring(view => view.Init(Shelf!, Dollars, OpenOwned, OpenBuy));
        m_BuyWindow = this.DeclareWindow<ItemApartmentShopView>("ItemApartmentShopView")
            .Wiring(view =>
            {
                view.Init(Shelf!, Dollars);
                view.Bought += OnPurchase;
            });
        m_OwnedWindow = this.DeclareWindow<ItemApartmentView>("ItemApartmentView")
            .Wiring(view =>
            {
                view.SellButton.OnClick(Sell);
                view.MainButton.OnClick(() =>
                {
                    // ChooseMain clears the flag on all owned apartments before setting it here,
                    // so one at most is main.
                    if (view.Apartment is { } apartment)
                        Shelf!.ChooseMain(apartment);
                    view.MainButton.SetActive(false);
                });
            });
    }

    private void OpenOwned(Apartment apartment)
    {
        m_OwnedWindow.View.UpdateInterface(apartment);
        m_OwnedWindow.Open();
    }

    private void OpenBuy(Apartment apartment)
    {
        m_BuyWindow.View.UpdateInterface(apartment);
        m_BuyWindow.Open();
    }

    private void OnPurchase(Apartment apartment, BigInteger price)
    {
        // The shelf refuses an apartment that is not catalogued, not unlocked, already owned or
        // not affordable. The window then stays open and no interstitial is shown.
        if (!Shelf!.Buy(apartment, price))
            return;
        m_BuyWindow.Close();
        ShowInterstitial("buy_apartment");
    }

    private void Sell()
    {
        // The shelf pays from the recorded price: bought for 900,000 cents, it is recorded as
        // 9,000 dollars and brings back 630,000 cents. Selling the main apartment also leaves the
        // player without one.
        if (m_OwnedWindow.View.Apartment is not { } apartment || !Shelf!.Sell(apartment))
            return;
        m_OwnedWindow.Close();
        ShowInterstitial("sell_apartment");
    }

    /// <summary>
    /// Passed to the shelf as its discount book's announce callback. Windows whose view has not
    /// been made are skipped, so a discount does not create them.
    /// </summary>
    private void OnDiscountChanged(float total)
    {
        EventManager.Trigger<UpdateApartmentPricesSignal, float>(total);
        m_BuyWindow.ViewIfMade?.OnChangePrice();
        m_Window.ViewIfMade?.Refresh();
    }

    /// <summary>
    /// Runs on every Shelf.Changed; the subscription is made after Shelf is assigned, so it is not
    /// null here.
    /// </summary>
    private void UpdateViews()
    {
        m_Row?.SetCount(Shelf!.CountText);
        m_Window.ViewIfMade?.Refresh();
    }
}
