using Brightmill.Game.Investments.Views;

namespace Brightmill.Game.Investments.RealEstate;

/// <summary>The table together with the player's records and the pictures: all that the windows read.</summary>
public sealed class EstateCatalogue
{
    private readonly OrderedDictionary<int, EstateDto> m_EstateDtoMap = [];
    private readonly IconHelper m_Icons = new();

    public EstateCatalogue(EstatesDto table, EstateData data)
    {
        (Data, Calculator) = (data, new EstateUpgradeCalculator(table));
        foreach (EstateDto estate in table.Estates)
        {
            if (!m_EstateDtoMap.TryAdd(estate.Id, estate))
                Log.Error($"m_EstateDtoMap has already key={estate.Id} check config");
        }
    }

    public EstateData Data { get; }
    public EstateUpgradeCalculator Calculator { get; }

    /// <summary>By id, in the table's order.</summary>
    public IReadOnlyDictionary<int, EstateDto> Estates => m_EstateDtoMap;

    public IEnumerable<EstateDto> ForSale =>
        m_EstateDtoMap.Values.Where(estate => Data.Find(estate.Id) is not { IsSoldOut: false });

    /// <summary>In order of first purchase, without those that the table no longer lists.</summary>
    public IEnumerable<EstateDto> Owned =>
        Data.ActiveEstates.Select(record => Estates.GetValueOrDefault(record.Id)).OfType<EstateDto>();

    /// <summary>
    /// Made as a window first shows it rather than with the table: a start would otherwise draw up every
    /// property's and upgrade's picture, some hundred and thirty, before anyone looks at one.
    /// </summary>
    public Sprite? GetPicture(string icon)
    {
        if (m_Icons.Get(icon).Object is { } known)
            return known;
        if (Application.Current.Assets.Load<Sprite>(icon) is not { } picture)
            return null;
        m_Icons.Add(icon, picture);
        return picture;
    }

    public long GetValue(EstateDto estate) => Calculator.GetValue(estate, Data.Find(estate.Id));

    public long GetProfit(EstateDto estate) => Calculator.GetProfit(estate, Data.Find(estate.Id));

    /// <summary>The upgrades that an owned property lacks and the balance pays for.</summary>
    public HashSet<int> GetAvailableUpgradesId(MyEstate record, BigInteger balance) =>
        record.IsSoldOut || !Estates.TryGetValue(record.Id, out EstateDto? estate)
            ? []
            :
            [
                .. from upgrade in estate.Upgrades
                where !record.Has(upgrade) && Calculator.GetUpgradePrice(estate, upgrade) <= balance
                select upgrade.Id,
            ];
}
