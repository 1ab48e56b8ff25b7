using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Platform.CloudSave;

/// <summary>
/// What the conflict window tells of one save. The two incomes are numbers of holdings; the date is the latest
/// game time the save has seen, in the player's own format, and whether that lies beyond this device's clock.
/// </summary>
public sealed record ConflictInfoDto(
    string CurrencyValue,
    string SavedAt,
    string BusinessesCount,
    string StockIncome,
    string EstateIncome,
    bool IsSavedAfterDevice = false
);

public sealed class ConflictInfoDtoFactory(ObjectRepositoriesContainer save)
{
    private const string None = "0";
    private const string NoDate = "–";

    private readonly SaveDataSerializer m_Serializer = new(save);

    public ConflictInfoDto CreateDto()
    {
        long? savedAt = SavedAt();
        return new(
            CurrencyValue: Describe<DollarCurrencyData>(data => DollarStringFormatter.Format(data.Value)),
            SavedAt: savedAt is { } time ? DateText.FormatWithTime(UnixTime.ToLocal(time)) : NoDate,
            BusinessesCount: Describe<BusinessesData>(data => data.Businesses.Count),
            StockIncome: Describe<MyStockData>(data => data.Stocks.Count),
            EstateIncome: Describe<EstateData>(data => data.ActiveEstates.Count()),
            IsSavedAfterDevice: savedAt is { } seen && ClockMark.IsAheadOfDevice(seen)
        );
    }

    /// <summary>The copy's latest time, held to its own payments as a copy taken would be; null when it has none.</summary>
    private long? SavedAt()
    {
        if (!m_Serializer.TryGetDataFromSave(out ClockMarkData? mark) || mark.LatestSeen <= 0)
            return null;
        return ClockMark.Held(
            Math.Min(mark.LatestSeen, ClockMark.BelievableLimit),
            [.. Stamps<BusinessesData>(), .. Stamps<MyStockData>(), .. Stamps<MyCryptoData>()]
        );
    }

    private IEnumerable<long> Stamps<T>()
        where T : class, IData, IPaidStamps =>
        m_Serializer.TryGetDataFromSave(out T? node) ? node.PaidStamps : [];

    private string Describe<T>(Func<T, object> figure)
        where T : class, IData => m_Serializer.TryGetDataFromSave(out T? node) ? $"{figure(node)}" : None;
}
