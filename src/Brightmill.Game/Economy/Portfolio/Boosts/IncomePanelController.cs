using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Economy.Portfolio.Boosts;

/// <summary>Runs one income boost, from the ticket or ad that starts it to its end, and shows it on a panel.</summary>
public abstract class IncomePanelController(
    BusinessServices services,
    IncomeBoostData data,
    IncomeBoostConfig config,
    string skipItKey,
    string analyticsPlace
) : IDisposable
{
    private bool m_IsDisposed;

    public bool IsIncomeBoostActive { get; private set; }
    public string TimerText { get; private set; } = "";

    protected virtual bool CanOfferBoost => !IsIncomeBoostActive && services.Ads.IsRewardReady;

    public void Init()
    {
        MendEnd();
        SetStatus(UnixTime.Now < data.IncomeBoostEndDate);
        UpdateTimer();
    }

    public void UpdateTimer()
    {
        if (!IsIncomeBoostActive)
            return;
        MendEnd();
        long remaining = data.IncomeBoostEndDate - UnixTime.Now;
        if (remaining > 0)
            TimerText = IncomePanelView.GetTimerText(remaining);
        else
        {
            data.IncomeBoostEndDate = 0;
            UpdateStatus(false);
        }
    }

    /// <summary>
    /// An end further off than one boost lasts was set by a clock that a time server has since brought down: left,
    /// the boost would run on for as long.
    /// </summary>
    private void MendEnd()
    {
        List<string> changes = [];
        long end = TimerLimit.AtMost(
            data.IncomeBoostEndDate,
            UnixTime.Now,
            config.BoostTimeInSeconds,
            "the income boost's end",
            changes
        );
        if (changes.Count == 0)
            return;
        data.IncomeBoostEndDate = end;
        Log.Warning($"[{analyticsPlace}] {changes[0]}");
    }

    /// <summary>Forgets a boost that ran out while the game was closed, once that time has been paid.</summary>
    public void TryClearData()
    {
        if (!IsIncomeBoostActive)
            data.IncomeBoostEndDate = 0;
    }

    /// <summary>An ad that is still playing then starts no boost.</summary>
    public void Dispose() => m_IsDisposed = true;

    protected abstract void OnStatusChanged(bool isActive);

    /// <summary>Takes the panel over, its button included.</summary>
    protected void Show(IncomePanelView view, BigInteger profit)
    {
        view.Init(config, skipItKey);
        view.UpdateIncome(DollarStringFormatter.Format(profit), profit.Sign < 0);
        view.SetBoostInProgressActive(IsIncomeBoostActive);
        view.SetTimerText(TimerText);
        view.SetAdsButtonActive(CanOfferBoost);
        view.SetButtonClickCallback(GetBoostForAds);
    }

    private void GetBoostForAds() =>
        services.Tickets.RequestReward(
            new RewardRequest(skipItKey, analyticsPlace, "ads_boost", Activate)
            {
                IsStillValid = () => !IsIncomeBoostActive && !m_IsDisposed,
            }
        );

    private void Activate()
    {
        data.IncomeBoostEndDate = UnixTime.Now + config.BoostTimeInSeconds;
        TimerText = IncomePanelView.GetTimerText(config.BoostTimeInSeconds);
        UpdateStatus(true);
    }

    private void UpdateStatus(bool isActive)
    {
        SetStatus(isActive);
        EventManager.Trigger<UpdateTotalProfitSignal>();
    }

    private void SetStatus(bool isActive)
    {
        IsIncomeBoostActive = isActive;
        OnStatusChanged(isActive);
    }
}
