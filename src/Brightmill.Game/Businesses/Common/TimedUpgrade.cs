using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Businesses.Common;

/// <summary>The part of a record that holds a running upgrade, under whatever keys the kind stores it.</summary>
public interface IUpgradeData
{
    bool IsUpgradeStarted { get; set; }

    /// <summary>The unix second at which it ends; 0 when none runs.</summary>
    long UpgradeDate { get; set; }
}

/// <summary>A record whose running upgrade can be hurried once.</summary>
public interface ISpeedUpData : IUpgradeData
{
    bool IsSpedUp { get; set; }
}

/// <summary>An upgrade that is paid for at its start and ends by the clock, a ticket or an ad. One runs at a time.</summary>
/// <param name="onCompleted">Gives the business what it paid for.</param>
public sealed class TimedUpgrade(BaseBusiness business, IUpgradeData data, Action onCompleted) : IDisposable
{
    private bool m_IsDisposed;

    public bool IsRunning => data.IsUpgradeStarted && !m_IsDisposed;
    public long SecondsLeft => Math.Max(0, data.UpgradeDate - UnixTime.Now);

    /// <summary>For the kinds whose upgrade is due only once its last second has passed.</summary>
    public bool OutlastsEndSecond { get; init; }

    /// <summary>
    /// The most seconds that the running upgrade may last, from the kind's table. An end further away than that,
    /// left by a clock that was once ahead or by a hand-edited save, is brought back to now plus it.
    /// </summary>
    public Func<long>? Longest { get; init; }

    /// <summary>Whether <see cref="SpeedUp"/> would do anything.</summary>
    public bool CanSpeedUp => IsRunning && data is ISpeedUpData { IsSpedUp: false };

    private BusinessServices Services => business.Services;

    /// <summary>False, changing nothing, when one runs already or the price cannot be paid. A free one needs no money.</summary>
    public bool TryStart(BigInteger price, long seconds)
    {
        if (IsRunning || (!price.IsZero && !Services.Dollars.Spend(price)))
            return false;
        (data.IsUpgradeStarted, data.UpgradeDate) = (true, UnixTime.Now + seconds);
        if (data is ISpeedUpData hurried)
            hurried.IsSpedUp = false;
        ScheduleNotification();
        return true;
    }

    /// <summary>Asked every second, so that an end beyond the rule is mended as soon as the clock shows it.</summary>
    public void CompleteIfDue()
    {
        MendEnd();
        // Past the end second, not at the end plus one: an end at the range's top would wrap.
        long now = UnixTime.Now;
        if (IsRunning && (OutlastsEndSecond ? now > data.UpgradeDate : now >= data.UpgradeDate))
            Complete();
    }

    /// <summary>Asks for a ticket or an ad, and then completes the upgrade unless the clock did so meanwhile.</summary>
    public void Skip() =>
        Services.Tickets.RequestReward(
            new RewardRequest(business.SkipItKey, business.AnalyticsName ?? "", "skip_time", Complete)
            {
                IsStillValid = () => IsRunning,
            }
        );

    /// <summary>
    /// Asks for a ticket or an ad, and then leaves a <paramref name="divisor"/>th of the time, unless the upgrade has
    /// ended or been hurried meanwhile. The notice moves with the end.
    /// </summary>
    public void SpeedUp(int divisor) =>
        Services.Tickets.RequestReward(
            new RewardRequest(
                business.SkipItKey,
                business.AnalyticsName ?? "",
                "speed_up",
                () => ApplySpeedUp(divisor)
            )
            {
                IsStillValid = () => CanSpeedUp,
            }
        );

    /// <summary>Divides a time away at the upgrade's end, so that each second is paid once and at its own rate.</summary>
    public IncomePeriod[] SplitIncome(long from, long now, BigInteger rate, BigInteger upgradedRate) =>
        IsRunning && data.UpgradeDate < now
            ? [new(rate, from, data.UpgradeDate), new(upgradedRate, Math.Max(from, data.UpgradeDate), now)]
            : [new(rate, from, now)];

    public void ScheduleNotification()
    {
        CancelNotification();
        if (IsRunning)
            Services.Notifications.ActivateUpgradeNotification(business.DisplayName, data.UpgradeDate);
    }

    /// <summary>Withdraws the notice. The record keeps the upgrade for the next start.</summary>
    public void Dispose()
    {
        CancelNotification();
        m_IsDisposed = true;
    }

    private void MendEnd()
    {
        if (!IsRunning || Longest is null)
            return;
        List<string> changes = [];
        long end = TimerLimit.AtMost(data.UpgradeDate, UnixTime.Now, Longest(), "the upgrade's end", changes);
        if (changes.Count == 0)
            return;
        CancelNotification();
        data.UpgradeDate = end;
        Log.Warning($"{business.DisplayName}: {changes[0]}");
        ScheduleNotification();
    }

    private void Complete()
    {
        CancelNotification();
        (data.IsUpgradeStarted, data.UpgradeDate) = (false, 0);
        onCompleted();
        EventManager.Trigger<UpgradeBusinessSignal, BaseBusiness>(business);
    }

    private void ApplySpeedUp(int divisor)
    {
        CancelNotification();
        long now = UnixTime.Now;
        data.UpgradeDate = now + (data.UpgradeDate - now) / divisor;
        ((ISpeedUpData)data).IsSpedUp = true;
        ScheduleNotification();
        business.UpdateViews();
    }

    private void CancelNotification()
    {
        if (IsRunning)
            Services.Notifications.DeactivateUpgradeNotification(data.UpgradeDate);
    }
}
