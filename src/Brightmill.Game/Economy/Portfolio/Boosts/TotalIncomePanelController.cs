/*
 * Binds the boost logic of the base class to one fixed panel. UpdateInterface draws a new total
 * rate and remembers it, and SecondUpdate redraws with that rate when the boost's state has moved.
 * Changes of status go out as a signal, which BusinessController passes on to the shared boost.
 */
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Progression.Tutorial;

namespace Brightmill.Game.Economy.Portfolio.Boosts;

/// <summary>The boost of all businesses, on the Business page's panel.</summary>
public sealed class TotalIncomePanelController(
    BusinessServices services,
    IncomeBoostData data,
    IncomePanelView view
) : IncomePanelController(services, data, services.CommonConfig.TotalBoostForAds, SkipItKey, "total_boost")
{
    public const string SkipItKey = "MainBusinessBoost";

    private BigInteger m_Profit;
    /// <summary>
    /// What the panel shows now; null until the first drawing, so that the first comparison always
    /// differs.
    /// </summary>
    private (bool IsActive, string Timer, bool CanOffer)? m_Shown;

    protected override bool CanOfferBoost => base.CanOfferBoost && !TutorialActivity.Current.IsStarted;

    public void UpdateInterface(BigInteger profit) => ShowAll(m_Profit = profit);

    /// <summary>Of the panel only the boost's timer and the ad's readiness move by themselves.</summary>
    public void SecondUpdate()
    {
        // Before the comparison, so that it sees this second's text and a boost that has just
        // ended.
        UpdateTimer();
        if (m_Shown != (IsIncomeBoostActive, TimerText, CanOfferBoost))
            ShowAll(m_Profit);
    }

    private void ShowAll(BigInteger profit)
    {
        Show(view, profit);
        m_Shown = (IsIncomeBoostActive, TimerText, CanOfferBoost);
    }

    protected override void OnStatusChanged(bool isActive) =>
        EventManager.Trigger<UpdateTotalBoostStatusSignal, bool>(isActive);
}
