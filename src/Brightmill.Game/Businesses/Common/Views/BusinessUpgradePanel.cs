using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Game.Businesses.Common.Views;

/// <summary>A running upgrade: the time left, a bar, and the ticket-or-ad button that hurries it.</summary>
public sealed class BusinessUpgradePanel : Column
{
    private readonly Countdown m_Countdown = new("remaining_time");

    public BusinessUpgradePanel(string buttonKey)
        : base(Space.Medium)
    {
        Add(new Card { m_Countdown });
        Button = Add(new SkipItButton(buttonKey));
    }

    public SkipItButton Button { get; }

    /// <summary>"1h 2min 5s"; the hours are not cut at a day.</summary>
    public static string FormatTime(long seconds) =>
        $"{seconds / 3600}{LocalizeStub.Localize("hour_short")} "
        + $"{seconds % 3600 / 60}{LocalizeStub.Localize("minutes_short")} "
        + $"{seconds % 60}{LocalizeStub.Localize("seconds_short")}";

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public static float GetProgress(long secondsLeft, long duration) =>
        1 - Math.Clamp((float)secondsLeft / Math.Max(1, duration), 0, 1);

    /// <summary>Hides the panel while no upgrade runs.</summary>
    public void Show(BaseBusiness business, TimedUpgrade upgrade, long duration)
    {
        SetActive(upgrade.IsRunning);
        m_Countdown.Show(FormatTime(upgrade.SecondsLeft), GetProgress(upgrade.SecondsLeft, duration));
        Button.Tracking(business.SkipItKey).SetActive(business.Services.Ads.IsRewardReady);
    }
}
