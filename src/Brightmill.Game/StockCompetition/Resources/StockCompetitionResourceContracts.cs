using System.Globalization;

namespace Brightmill.Game.StockCompetition.Resources;

/// <summary>The energy as the event's views show it.</summary>
public sealed record StockCompetitionEnergyConfig(long Value, bool IsFull)
{
    public string TextValue => Value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>What the ads for energy offer now.</summary>
/// <param name="IsAdsAvailable">A rewarded video is ready.</param>
/// <param name="IsEnergyForAdsAvailable">Ads are left in the cycle.</param>
/// <param name="NextEnergyForAdsCount">What the next ad gives; 0 where the cycle has no ads.</param>
/// <param name="AdsAvailableCount">Ads left in the cycle.</param>
public sealed record StockCompetitionAdsEnergyConfig(
    bool IsAdsAvailable,
    bool IsEnergyForAdsAvailable,
    int NextEnergyForAdsCount,
    int AdsAvailableCount
)
{
    public bool AdsButtonActive => IsAdsAvailable && IsEnergyForAdsAvailable;
}

/// <summary>The trades' side of the energy.</summary>
public interface IStockCompetitionEnergyController
{
    long Value { get; }

    /// <summary>At least one energy is left.</summary>
    bool HasAny();

    bool SpendOne();

    /// <summary>Does nothing while the energy is full.</summary>
    bool AddOne();
}

/// <summary>The energy as the event, its shop and rewards change it.</summary>
public interface IStockCompetitionEnergyManager : IStockCompetitionEnergyController
{
    /// <summary>May pass the start value; never refuses a positive amount.</summary>
    bool Add(long value);

    /// <summary>The start value, on joining an event.</summary>
    void ResetToDefault();

    int GetEnergyAdsWatchedCount();
}

/// <summary>When the energy will be full, for the contest's push.</summary>
public interface IStockCompetitionEnergyNotificationScheduler
{
    /// <summary>Unix seconds; null unless energy is restoring and at most half of the start value is left.</summary>
    long? GetRestorationPush();
}

/// <summary>The test panel's handles on the energy.</summary>
public interface IStockCompetitionEnergyControllerCheat
{
    bool Add(long value);

    void ResetToDefault();

    void ResetToZero();

    void ResetEnergyAds();
}

/// <summary>A view of the energy and of its countdown.</summary>
public interface IStockCompetitionEnergyView
{
    void UpdateEnergy(StockCompetitionEnergyConfig config);

    void UpdateTimer(string timerText);
}

/// <summary>A button that offers energy for ads.</summary>
public interface IStockCompetitionAdsEnergyView
{
    void UpdateTimer(string timerText);

    void UpdateAvailableAds(StockCompetitionAdsEnergyConfig config);
}

/// <summary>A view of the points balance.</summary>
public interface IStockCompetitionPointsView
{
    void Show(BigInteger points);
}

/// <summary>A view of the event currency.</summary>
public interface IStockCompetitionCurrencyView
{
    void UpdateValue(BigInteger value);
}

/// <summary>
/// The two popups that a trade without energy opens: the one that offers ads for energy while the cycle has some,
/// and the one that sells energy once it has none.
/// </summary>
public interface IStockCompetitionEnergyPopups
{
    void OpenNoEnergyPopup();

    void OpenEnergyBuyPopup();

    /// <summary>Shows the no-energy popup's countdown part, which counts only once no ads are left.</summary>
    void SetNoEnergyTimerVisible(bool isVisible);
}
