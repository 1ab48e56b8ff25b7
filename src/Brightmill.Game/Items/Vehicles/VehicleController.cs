using Brightmill.Game.Items.Vehicles.Views;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Items.Vehicles;

/// <summary>
/// Vehicles of one or more kinds under one row of the Items page: an owned list and a shop, each with a tab per
/// kind, and the owned and buy windows of each kind. A kind whose node or table cannot be read stays off.
/// </summary>
public abstract class VehicleController : ItemKindController
{
    private readonly List<VehicleShelf> m_Shelves = [];
    private readonly Dictionary<VehicleShelf, ManagedWindow<VehicleWindow>> m_OwnedWindows = [];
    private readonly Dictionary<VehicleShelf, ManagedWindow<VehicleBuyWindow>> m_BuyWindows = [];
    private ManagedWindow<VehicleListWindow>? m_ListWindow;
    private ManagedWindow<VehicleListWindow>? m_ShopWindow;
    private ItemsRow? m_Row;

    public IReadOnlyList<VehicleShelf> Shelves => m_Shelves;

    /// <summary>The badge of the first kind, which stands for the row; null while every kind is off.</summary>
    public NewAlertDataController? NewAlertDataController { get; private set; }

    protected abstract string TitleKey { get; }
    protected abstract string PictureKey { get; }
    protected abstract string ListWindowKey { get; }
    protected abstract string ShopWindowKey { get; }
    protected abstract IEnumerable<VehicleShelfPlan> ShelfPlans { get; }

    public override bool IsItemPurchased(IItem item) => m_Shelves.Any(shelf => shelf.IsItemPurchased(item));

    public VehicleShelf? Shelf(VehicleKind kind) => m_Shelves.Find(shelf => shelf.Kind == kind);

    public void SetNewAlertBadgeStatus(bool isOn) => m_Row?.SetNewAlertBadgeStatus(isOn);

    public void OpenOwned(VehicleShelf? shelf = null)
    {
        m_ListWindow?.View.Show(shelf ?? m_Shelves[0]);
        m_ListWindow?.Open();
    }

    public void OpenShop(VehicleShelf? shelf = null)
    {
        if (m_ShopWindow is null)
            return;
        m_ShopWindow.View.Show(shelf ?? m_Shelves[0]);
        m_ShopWindow.Open();
        EventManager.Trigger<UpdateTransportItemNewAlertSignal, string>(m_Shelves[0].Kind.AlertName);
    }

    /// <summary>The grant of rewards and offers: no payment, and the same special record each time.</summary>
    public void Grant(VehicleShelf shelf, Vehicle vehicle)
    {
        shelf.Add(vehicle);
        if (!VehicleShelf.IsContestGrant(vehicle))
            return;
        m_BuyWindows[shelf].Close();
        ShowInterstitial(shelf.Kind.BuyReason);
    }

    /// <summary>A grant while the kind is off is logged and dropped.</summary>
    protected void Grant(VehicleKind kind, Vehicle vehicle)
    {
        if (Shelf(kind) is { } shelf)
            Grant(shelf, vehicle);
        else
            Log.Error($"{kind.Key} is off, {vehicle.Name} was not given");
    }

    /// <summary>Only one vehicle of a row is the main one.</summary>
    public virtual void ChooseMain(VehicleShelf shelf, Vehicle vehicle) => shelf.ChooseMain(vehicle);

    public BigInteger GetTotalPrice() =>
        m_Shelves.Aggregate(BigInteger.Zero, (sum, shelf) => sum + shelf.GetTotalPrice());

    protected override void OnIniting()
    {
        foreach (VehicleShelfPlan plan in ShelfPlans)
        {
            if (DataManager.GetData(plan.NodeName).Object is not IVehicleStore store)
            {
                Log.Error($"{plan.NodeName} not loaded, {plan.Kind.Key} is off");
                continue;
            }
            if (plan.LoadTable(ConfigLoader) is not { } table)
            {
                Log.Error($"{plan.Kind.TableKey} not read, {plan.Kind.Key} is off");
                continue;
            }
            var shelf = new VehicleShelf(
                plan.Kind,
                store,
                table,
                Dollars,
                total => OnDiscountChanged(plan, total)
            );
            m_Shelves.Add(shelf);
            Register(plan.Kind.Key, shelf.Discounts);
        }
        if (m_Shelves.Count == 0)
            return;
        CreateWindows();
        m_Row = Page.AddRow(ItemsSection.Vehicles, TitleKey, PictureKey, () => OpenOwned(), () => OpenShop());
        foreach (VehicleShelf shelf in m_Shelves)
            shelf.Changed += UpdateViews;
        CreateAlertDataController(m_Shelves[0]);
        UpdateViews();
    }

    private void CreateAlertDataController(VehicleShelf shelf)
    {
        NewAlertDataController = CreateAlert(
            shelf.Store.AlertData,
            shelf.Kind.AlertCondition,
            shelf.CatalogueCount
        );
        Tab.RegisterTransport(shelf.Kind.AlertName, NewAlertDataController, SetNewAlertBadgeStatus);
    }

    private void CreateWindows()
    {
        m_ListWindow = this.DeclareWindow<VehicleListWindow>(ListWindowKey, KeepUnderDetails)
            .Wiring(view => view.Init(TitleKey, m_Shelves, isShop: false, Dollars, OpenOwnedWindow));
        m_ShopWindow = this.DeclareWindow<VehicleListWindow>(
                ShopWindowKey,
                window =>
                    KeepUnderDetails(
                        window.OnClosing(() => EventManager.Trigger<UpdateItemsNewAlertSignal>())
                    )
            )
            .Wiring(view => view.Init(TitleKey, m_Shelves, isShop: true, Dollars, ChooseShopItem));
        foreach (VehicleShelf shelf in m_Shelves)
        {
            shelf.WriteStartingPrices(0);
            m_OwnedWindows[shelf] = this.DeclareWindow<VehicleWindow>(shelf.Kind.WindowKey)
                .Wiring(view =>
                {
                    view.SellButton.OnClick(() => Sell(shelf, view.Vehicle));
                    view.MainButton.OnClick(() =>
                    {
                        if (view.Vehicle is { } vehicle)
                            ChooseMain(shelf, vehicle);
                        view.MainButton.SetActive(false);
                    });
                });
            m_BuyWindows[shelf] = this.DeclareWindow<VehicleBuyWindow>(shelf.Kind.BuyWindowKey)
                .Wiring(view =>
                {
                    view.Init(Dollars);
                    view.Bought += (vehicle, price) => OnPurchase(shelf, vehicle, price);
                });
        }
    }

    private static void KeepUnderDetails(IWindowBuilder window) =>
        window.SetIsUniqueInStack(true).SetRemainVisibleWhenOverlaid(true);

    private void OpenOwnedWindow(VehicleShelf shelf, Vehicle vehicle)
    {
        m_OwnedWindows[shelf].View.UpdateInterface(shelf, vehicle);
        m_OwnedWindows[shelf].Open();
    }

    /// <summary>An offer's card does what the offer set; a catalogue model opens its buy window.</summary>
    private void ChooseShopItem(VehicleShelf shelf, Vehicle vehicle)
    {
        if (shelf.ConfigOf(vehicle) is not { } entry)
        {
            vehicle.OnClickAction?.Invoke(vehicle);
            return;
        }
        m_BuyWindows[shelf].View.UpdateInterface(entry, shelf.Discounts.Total);
        m_BuyWindows[shelf].Open();
    }

    private void OnPurchase(VehicleShelf shelf, Vehicle vehicle, BigInteger price)
    {
        if (!shelf.Buy(vehicle, price))
            return;
        if (shelf.Kind == VehicleKind.Cars)
            EventManager.Trigger<ItemBuyCarSignal>();
        m_BuyWindows[shelf].Close();
        ShowInterstitial(shelf.Kind.BuyReason);
    }

    private void Sell(VehicleShelf shelf, Vehicle? vehicle)
    {
        if (vehicle is null || !shelf.Sell(vehicle))
            return;
        m_OwnedWindows[shelf].Close();
        ShowInterstitial(shelf.Kind.SellReason);
    }

    private void OnDiscountChanged(VehicleShelfPlan plan, float total)
    {
        plan.AnnouncePrices(total);
        if (Shelf(plan.Kind) is not { } shelf)
            return;
        shelf.WriteStartingPrices(total);
        m_BuyWindows[shelf].ViewIfMade?.SetDiscount(total);
        m_ShopWindow?.ViewIfMade?.Refresh();
    }

    private void UpdateViews()
    {
        m_Row?.SetCount(
            LocalizeStub.Localize("items/owned_count", m_Shelves.Sum(shelf => shelf.Owned.Count))
        );
        m_ListWindow?.ViewIfMade?.Refresh();
        m_ShopWindow?.ViewIfMade?.Refresh();
    }
}
