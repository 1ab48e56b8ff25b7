using static Brightmill.Game.Economy.Currency.DollarCurrencyController;

namespace Brightmill.Game.Investments.RealEstate;

/// <summary>The figures of one property: prices in cents, profits in cents per hour.</summary>
public sealed class EstateUpgradeCalculator(EstatesDto table)
{
    public long GetEstateProfit(EstateDto estate) => WholeDollars(estate, table.ProfitDivider);

    public long GetUpgradePrice(EstateDto estate, EstateUpgradeDto upgrade) =>
        WholeDollars(estate, upgrade.Coefficient);

    public long GetUpgradeProfit(EstateDto estate, EstateUpgradeDto upgrade) =>
        (long)(GetUpgradePrice(estate, upgrade) / table.ProfitDivider);

    /// <summary>The price with the record's upgrades, which is also what buying it back costs.</summary>
    public long GetValue(EstateDto estate, MyEstate? record) =>
        estate.StartPrice + Bought(estate, record).Sum(upgrade => GetUpgradePrice(estate, upgrade));

    public long GetProfit(EstateDto estate, MyEstate? record) =>
        GetEstateProfit(estate) + Bought(estate, record).Sum(upgrade => GetUpgradeProfit(estate, upgrade));

    /// <summary>The sales tax as the sale button names it.</summary>
    public int SaleTaxPercent => (int)MathF.Round(table.SoldTaxes * 100);

    public long GetSalePayout(EstateDto estate, MyEstate record)
    {
        float value = GetValue(estate, record);
        return (long)(value - table.SoldTaxes * value);
    }

    private static long WholeDollars(EstateDto estate, float divider) =>
        (long)(estate.StartPrice / CentsPerDollar / divider) * CentsPerDollar;

    private static IEnumerable<EstateUpgradeDto> Bought(EstateDto estate, MyEstate? record) =>
        record is null ? [] : estate.Upgrades.Where(record.Has);
}
