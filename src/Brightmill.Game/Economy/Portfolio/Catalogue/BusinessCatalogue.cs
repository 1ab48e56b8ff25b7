/*
 * Builds the shop's offer from two tables and makes businesses for three uses: prototypes to show,
 * purchases, and saved records. All three pass through Create, which accepts a business only if
 * its category has a kind and its own tables load. Load is the only way to get a catalogue, so an
 * instance has always had both main tables.
 */
using Brightmill.Game.Economy.Currency;

namespace Brightmill.Game.Economy.Portfolio.Catalogue;

/// <summary>The categories and the businesses on offer, and the maker of businesses that have their tables.</summary>
public sealed class BusinessCatalogue
{
    /// <summary>
    /// Kept after construction because purchases and restores load the tables of their kind through
    /// it later.
    /// </summary>
    private readonly BusinessTables m_Tables;
    private readonly OrderedDictionary<string, BusinessCategory> m_Categories = [];
    private readonly OrderedDictionary<string, BaseBusiness> m_Businesses = [];

    private BusinessCatalogue(
        BusinessTables tables,
        BusinessCategoriesConfig categories,
        BusinessesConfig config
    )
    {
        (m_Tables, Common) = (tables, config.Common);
        // Categories come first, since AddPrototype looks each one up. Of two categories with the
        // same name, the first is kept.
        foreach (BusinessCategoryConfig category in categories.Categories)
            m_Categories.TryAdd(category.Name, new BusinessCategory(category));
        foreach (BusinessConfig business in config.Businesses)
            AddPrototype(business);
    }

    public BusinessCommonConfig Common { get; }
    public IReadOnlyDictionary<string, BusinessCategory> Categories => m_Categories;

    /// <summary>The prototypes by name, in the table's order.</summary>
    public IReadOnlyDictionary<string, BaseBusiness> Businesses => m_Businesses;

    /// <summary>The categories that have something to sell.</summary>
    public List<BusinessCategory> StockedCategories =>
        [.. m_Categories.Values.Where(category => PrototypesOf(category).Count > 0)];

    /// <summary>Null when one of the two tables is unusable.</summary>
    public static BusinessCatalogue? Load(BusinessTables tables) =>
        (
            tables.Load<BusinessCategoriesConfig>(BusinessCategoriesConfig.Key),
            tables.Load<BusinessesConfig>(BusinessesConfig.Key)
        )
            is ({ } categories, { } config)
            ? new BusinessCatalogue(tables, categories, config)
            : null;

    /// <summary>
    /// Categories are compared by reference, so pass an instance from this catalogue; an
    /// equal-looking one made elsewhere matches nothing.
    /// </summary>
    public List<BaseBusiness> PrototypesOf(BusinessCategory category) =>
        [.. m_Businesses.Values.Where(business => business.Category == category)];

    /// <summary>Null when the category has no kind or the kind lacks a table.</summary>
    public BaseBusiness? Create(BusinessIdentity identity) =>
        BusinessCreator.Create(identity) is { } business && business.LoadConfigs(m_Tables) ? business : null;

    /// <summary>The business of a saved record; null when it cannot run.</summary>
    public BaseBusiness? Restore(BusinessData record)
    {
        // A record whose category has left the table cannot be restored.
        if (!m_Categories.TryGetValue(record.Category, out BusinessCategory? category))
            return null;
        // Uses the record's own values and not the prototype's, so a changed price in the table
        // does not alter the price of an owned business.
        BaseBusiness? business = Create(
            new(
                record.Name,
                record.DisplayName,
                record.Level,
                record.Icon,
                record.Price,
                record.Size,
                category
            )
        );
        // Null both when Create fails and when the business refuses the record.
        return business?.SetData(record) == true ? business : null;
    }

    private void AddPrototype(BusinessConfig row)
    {
        // The table states dollars while the rest of the portfolio counts cents, so a row of 500
        // becomes 50,000.
        ulong price = row.Price * DollarCurrencyController.CentsPerDollar;
        if (
            !m_Categories.TryGetValue(row.Category, out BusinessCategory? category)
            || Create(new(row.Name, row.DisplayName, Level: 1, row.SpriteName, price, row.Size, category))
                is not { } prototype
        )
        {
            // One unusable row is logged and skipped, and the other rows still load.
            Log.Error(
                $"[BusinessController] {row.Name} of category {row.Category} cannot run and is not offered"
            );
            return;
        }
        m_Businesses[row.Name] = prototype;
        // Keeps the lowest price seen, with 0 standing for none yet. Prices of 50,000, 20,000 and
        // 80,000 cents leave 20,000.
        if (category.Price == 0 || category.Price > price)
            category.SetPrice(price);
    }
}
