using Brightmill.Game.Economy.Currency;

namespace Brightmill.Game.Items.Apartments;

/// <summary>The apartment catalogue with the player's apartments: what may be bought, buying, selling and grants.</summary>
public sealed class ApartmentShelf
{
    public const int SalePercent = 70;

    private readonly List<ItemApartmentConfig> m_Entries;
    private readonly Dictionary<ItemRarity, Apartment> m_Specials = [];
    private readonly List<Apartment> m_Offers = [];
    private readonly DollarCurrencyController m_Dollars;

    public ApartmentShelf(
        ItemApartmentsConfig table,
        ItemApartmentsData data,
        DollarCurrencyController dollars,
        Action<float> announce
    )
    {
        (m_Entries, Data, m_Dollars) = (table.Apartments, data, dollars);
        Discounts = new DiscountBook(ItemsConstants.ApartmentsName, announce);
        foreach (
            ItemApartmentConfig entry in m_Entries.Where(entry => ItemRarityHelper.IsSpecial(entry.Rarity))
        )
            m_Specials[entry.Rarity] = new Apartment(entry);
        Catalogue =
        [
            .. m_Entries
                .Where(entry => !ItemRarityHelper.IsSpecial(entry.Rarity))
                .OrderBy(entry => entry.Price)
                .Select(entry => new Apartment(entry)),
        ];
    }

    public ItemApartmentsData Data { get; }
    public DiscountBook Discounts { get; }
    public int EntriesCount => m_Entries.Count;

    /// <summary>The ordinary apartments by rising price.</summary>
    public IReadOnlyList<Apartment> Catalogue { get; }

    public event Action? Changed;

    /// <summary>Offer cards first, then the catalogue apartments not owned.</summary>
    public IEnumerable<Apartment> ShopItems =>
        m_Offers.Concat(
            Catalogue.Where(apartment => !Data.Apartments.Any(owned => owned.Name == apartment.Name))
        );

    public bool IsCatalogued(Apartment apartment) => Catalogue.Contains(apartment);

    public bool IsAvailable(Apartment apartment) => Data.AvailableApartments.Contains(apartment.Id);

    /// <summary>"n/m": owned, of every shop card and every owned special.</summary>
    public string CountText =>
        $"{Data.Apartments.Count}/{Catalogue.Count + m_Offers.Count + Data.Apartments.Count(owned => owned.IsSpecial)}";

    public BigInteger GetPrice(Apartment apartment) =>
        DiscountBook.Apply(new BigInteger(apartment.Price) * 100, Discounts.Total);

    /// <summary>Walks the table in its order and stops at the first entry dearer than the balance.</summary>
    public bool CheckAvailability(BigInteger balance)
    {
        BigInteger dollars = balance / 100;
        bool isChanged = false;
        foreach (ItemApartmentConfig entry in m_Entries)
        {
            if (entry.Price > dollars)
                break;
            if (Data.AvailableApartments.Contains(entry.Id))
                continue;
            Data.AvailableApartments.Add(entry.Id);
            isChanged = true;
        }
        if (isChanged)
            Changed?.Invoke();
        return isChanged;
    }

    /// <summary>Only an available catalogue apartment not yet owned is sold; false changes nothing.</summary>
    public bool Buy(Apartment apartment, BigInteger price)
    {
        if (
            !IsCatalogued(apartment)
            || !IsAvailable(apartment)
            || Data.Apartments.Any(owned => owned.Name == apartment.Name)
            || !m_Dollars.Spend(price)
        )
            return false;
        apartment.RecordedPurchasedPrice = (long)(price / 100);
        Data.Apartments.Add(apartment);
        Changed?.Invoke();
        return true;
    }

    public bool Sell(Apartment apartment)
    {
        if (!Data.Apartments.Remove(apartment))
            return false;
        m_Dollars.Add(new BigInteger(apartment.PurchasedPrice) * 100 * SalePercent / 100);
        if (Data.MainApartment?.Id == apartment.Id)
        {
            Data.MainApartment = null;
            apartment.IsMain = false;
        }
        // A catalogue apartment goes back on sale as it was.
        apartment.RecordedPurchasedPrice = 0;
        Changed?.Invoke();
        return true;
    }

    public void ChooseMain(Apartment apartment)
    {
        foreach (Apartment owned in Data.Apartments)
            owned.IsMain = false;
        Data.MainApartment = apartment;
        apartment.IsMain = true;
        Changed?.Invoke();
    }

    public bool TryGetApartment(ItemRarity rarity, out Apartment? apartment) =>
        m_Specials.TryGetValue(rarity, out apartment);

    /// <summary>No payment and no check for a duplicate: the reward pipeline decides.</summary>
    public void AddApartment(Apartment apartment)
    {
        Data.Apartments.Add(apartment);
        Changed?.Invoke();
    }

    public void CreateApartmentPanelOffer(Apartment apartment)
    {
        m_Offers.Add(apartment);
        Changed?.Invoke();
    }

    public void RemovePanel(Apartment apartment)
    {
        if (m_Offers.Remove(apartment))
            Changed?.Invoke();
    }

    /// <summary>Catalogue prices, not what was paid.</summary>
    public BigInteger GetAllPurchasedItemsCost() =>
        Data.Apartments.Aggregate(BigInteger.Zero, (sum, owned) => sum + new BigInteger(owned.Price) * 100);
}
