using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.StockCompetition;

namespace Brightmill.Game.Items.Vehicles;

/// <summary>
/// One vehicle kind's catalogue, owned vehicles and discounts, and the rules of buying, selling and granting.
/// Each special model is kept by its rarity, apart from the catalogue, since granting it changes what its hash
/// reads.
/// </summary>
public sealed class VehicleShelf
{
    // A card's vehicle is looked up as that object, never by its value.
    private readonly Dictionary<Vehicle, VehicleConfig> m_Configs = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<ItemRarity, (Vehicle Vehicle, VehicleConfig Config)> m_Specials = [];
    private readonly List<Vehicle> m_ForSale = [];
    private readonly List<Vehicle> m_Offers = [];
    private readonly DollarCurrencyController m_Dollars;

    public VehicleShelf(
        VehicleKind kind,
        IVehicleStore store,
        IVehicleTable? table,
        DollarCurrencyController dollars,
        Action<float> announceDiscount
    )
    {
        (Kind, Store, m_Dollars) = (kind, store, dollars);
        Discounts = new DiscountBook(kind.Key, announceDiscount);
        foreach (VehicleConfig entry in table?.Entries ?? [])
        {
            if (!entry.IsUsable)
            {
                Log.Error($"{kind.TableKey}: {entry.Name} lacks a name or an option, left out");
                continue;
            }
            CatalogueCount++;
            if (ItemRarityHelper.IsSpecial(entry.Rarity))
                m_Specials[entry.Rarity] = (entry.CreateVehicle(), entry);
            else
                m_Configs[AddForSale(entry.CreateVehicle())] = entry;
        }
        foreach (Vehicle vehicle in store.Vehicles)
            vehicle.Description = vehicle.OptionsText;
    }

    public VehicleKind Kind { get; }
    public IVehicleStore Store { get; }
    public DiscountBook Discounts { get; }

    /// <summary>Every entry of the table, specials included.</summary>
    public int CatalogueCount { get; }

    public event Action? Changed;

    /// <summary>Offer and event cards, then the catalogue by rising price.</summary>
    public IEnumerable<Vehicle> ShopItems => m_Offers.Concat(m_ForSale);

    public IReadOnlyList<Vehicle> Owned => Store.Vehicles;

    public VehicleConfig? ConfigOf(Vehicle vehicle) => m_Configs.GetValueOrDefault(vehicle);

    /// <summary>The base, plus each option's whole percent of the base, less the discount.</summary>
    public static BigInteger GetOptionPrice(VehicleConfig entry, int first, int second, float discount)
    {
        BigInteger price = new BigInteger(entry.Price) * 100;
        BigInteger undiscounted =
            price
            + Share(price, entry.Groups[0].Choices[first].Coefficient)
            + Share(price, entry.Groups[1].Choices[second].Coefficient);
        return DiscountBook.Apply(undiscounted, discount);
    }

    /// <summary>Takes the price that the buy window showed; false leaves everything as it was.</summary>
    public bool Buy(Vehicle vehicle, BigInteger price)
    {
        if (!m_Dollars.Spend(price))
            return false;
        vehicle.RecordedPurchasedPrice = (long)(price / 100);
        Add(vehicle);
        return true;
    }

    /// <summary>Gives a vehicle for nothing; the same special record may be given twice.</summary>
    public void Add(Vehicle vehicle)
    {
        vehicle.Description = vehicle.OptionsText;
        Store.Add(vehicle);
        Changed?.Invoke();
    }

    /// <summary>Pays for that very record, and clears the main choice only if it was this one.</summary>
    public bool Sell(Vehicle vehicle)
    {
        Vehicle? main = Store.Main;
        if (!Store.Remove(vehicle))
            return false;
        m_Dollars.Add(GetSalePrice(vehicle));
        if (ReferenceEquals(main, vehicle))
            ClearMain();
        Changed?.Invoke();
        return true;
    }

    public static BigInteger GetSalePrice(Vehicle vehicle) =>
        new BigInteger(vehicle.PurchasedPrice) * VehicleKind.SalePercent;

    public void ChooseMain(Vehicle vehicle)
    {
        Store.Main?.IsMain = false;
        Store.Main = vehicle;
        vehicle.IsMain = true;
        Changed?.Invoke();
    }

    public void ClearMain()
    {
        Store.Main?.IsMain = false;
        Store.Main = null;
    }

    /// <summary>The one shared record of that rarity, with the first choice of each option.</summary>
    public bool TryGetItem(ItemRarity rarity, out Vehicle? vehicle)
    {
        if (!m_Specials.TryGetValue(rarity, out var special))
        {
            vehicle = null;
            return false;
        }
        if (special.Vehicle.First is null)
            special.Vehicle.SetOptions(Granted(special.Config.Groups[0]), Granted(special.Config.Groups[1]));
        vehicle = special.Vehicle;
        return true;
    }

    /// <summary>One from the trading contest also ends the shopping that led to it.</summary>
    public static bool IsContestGrant(Vehicle vehicle) =>
        StockCompetitionHelper.IsStockCompetitionRarity(vehicle.Rarity);

    /// <summary>An offer's card among the shop's; its description and tap are the offer's.</summary>
    public void CreatePanelOffer(Vehicle vehicle)
    {
        m_Offers.Add(vehicle);
        Changed?.Invoke();
    }

    public void RemovePanel(Vehicle vehicle)
    {
        int index = m_Offers.FindIndex(offer => offer.Equals(vehicle));
        if (index < 0)
            return;
        m_Offers.RemoveAt(index);
        Changed?.Invoke();
    }

    public bool IsItemPurchased(IItem item) => item is Vehicle vehicle && Store.Vehicles.Contains(vehicle);

    /// <summary>Base prices with the owned options, whole dollars each; neither what was paid nor discounts.</summary>
    public BigInteger GetTotalPrice() =>
        Store.Vehicles.Aggregate(
            BigInteger.Zero,
            (total, vehicle) =>
            {
                double price = vehicle.Price;
                double value =
                    price * (vehicle.First?.PriceCoefficient ?? 0)
                    + price
                    + (vehicle.Second?.PriceCoefficient ?? 0) * price;
                return total + new BigInteger(Math.Truncate(value)) * 100;
            }
        );

    /// <summary>The texts of the catalogue's cards after a discount; the offers keep their own.</summary>
    public void WriteStartingPrices(float discount)
    {
        foreach (Vehicle vehicle in m_ForSale)
            vehicle.Description = LocalizeStub.Localize(
                "starting_price_of",
                DollarStringFormatter.Format(
                    DiscountBook.Apply(new BigInteger(vehicle.Price) * 100, discount)
                )
            );
    }

    private Vehicle AddForSale(Vehicle vehicle)
    {
        int at = m_ForSale.FindIndex(other => other.Price > vehicle.Price);
        m_ForSale.Insert(at < 0 ? m_ForSale.Count : at, vehicle);
        return vehicle;
    }

    private static IVehicleOption Granted(VehicleOptionGroup group) =>
        group.Choices[group.GrantedChoice].Option;

    private static BigInteger Share(BigInteger price, double coefficient) =>
        price * (long)(coefficient * 100.0) / 100;
}
