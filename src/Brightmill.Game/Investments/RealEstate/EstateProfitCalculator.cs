namespace Brightmill.Game.Investments.RealEstate;

/// <summary>Sums over the owned properties that the catalogue lists.</summary>
public sealed class EstateProfitCalculator(EstateUpgradeCalculator calculator)
{
    /// <summary>The profit, in cents per hour.</summary>
    public BigInteger GetAllEstateCost(EstateData data, IReadOnlyDictionary<int, EstateDto> estates) =>
        Sum(data, estates, calculator.GetProfit);

    /// <summary>The value, in cents.</summary>
    public BigInteger GetAllEstatePrice(EstateData data, IReadOnlyDictionary<int, EstateDto> estates) =>
        Sum(data, estates, calculator.GetValue);

    private static BigInteger Sum(
        EstateData data,
        IReadOnlyDictionary<int, EstateDto> estates,
        Func<EstateDto, MyEstate, long> figure
    )
    {
        BigInteger sum = 0;
        foreach (MyEstate record in data.ActiveEstates)
        {
            if (estates.TryGetValue(record.Id, out EstateDto? estate))
                sum += figure(estate, record);
        }
        return sum;
    }
}
