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
            foreach (string icon in estate.Upgrades.Select(upgrade => upgrade.Icon).Prepend(estate.Icon))
            {
                if (GetPicture(icon) is null && Application.Current.Assets.Load<Sprite>(icon) is { } picture)
                    m_Icons.Add(icon, picture);
            }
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

    public Sprite? GetPicture(string icon) => m_Icons.Get(icon).Object;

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
