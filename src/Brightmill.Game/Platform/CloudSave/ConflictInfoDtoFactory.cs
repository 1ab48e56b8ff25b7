using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;

namespace Brightmill.Game.Platform.CloudSave;

/// <summary>What the conflict window tells of one save. The two incomes are numbers of holdings.</summary>
public sealed record ConflictInfoDto(
    string CurrencyValue,
    string BusinessesCount,
    string StockIncome,
    string EstateIncome
);

public sealed class ConflictInfoDtoFactory(ObjectRepositoriesContainer save)
{
    private const string None = "0";

    private readonly SaveDataSerializer m_Serializer = new(save);

    public ConflictInfoDto CreateDto() =>
        new(
            CurrencyValue: Describe<DollarCurrencyData>(data => DollarStringFormatter.Format(data.Value)),
            BusinessesCount: Describe<BusinessesData>(data => data.Businesses.Count),
            StockIncome: Describe<MyStockData>(data => data.Stocks.Count),
            EstateIncome: Describe<EstateData>(data => data.ActiveEstates.Count())
        );

    private string Describe<T>(Func<T, object> figure)
        where T : class, IData => m_Serializer.TryGetDataFromSave(out T? node) ? $"{figure(node)}" : None;
}
