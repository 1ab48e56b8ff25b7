using Brightmill.Game.Framework.Time;

namespace Brightmill.Game.Businesses.Common.Views;

/// <summary>
/// The line of a business row under its name: the kind's own figure over its bar or, while an upgrade runs, the
/// upgrade's progress and time left in the colour of timers, the same for every kind that upgrades.
/// </summary>
public sealed class BusinessRowStatus : Row
{
    private readonly Label m_Text = Texts.Small();
    private readonly ProgressBar m_Bar = new();
    private readonly Label m_TimeLeft = Texts.Small().Colored(Theme.Event).Hidden();
    private readonly Color m_BarColor;

    public BusinessRowStatus(Color barColor)
        : base(Space.Small)
    {
        m_BarColor = barColor;
        Add(m_Text);
        Add(m_Bar.Grow());
        Add(m_TimeLeft);
    }

    /// <summary>The kind's own figure.</summary>
    public string Text
    {
        get => m_Text.Text;
        set => m_Text.Text = value;
    }

    /// <param name="text">The kind's own figure, such as its level.</param>
    /// <param name="fill">Its bar, from 0 to 1, while no upgrade runs.</param>
    /// <param name="upgrade">The kind's upgrade, if it has one.</param>
    /// <param name="duration">The running upgrade's whole length in seconds.</param>
    public void Show(string text, float fill, TimedUpgrade? upgrade = null, long duration = 0)
    {
        Text = text;
        bool isUpgrading = upgrade is { IsRunning: true };
        m_TimeLeft.ShowOrHide(isUpgrading ? Seconds.ToClockString(upgrade!.SecondsLeft) : null);
        (m_Bar.FillColor, m_Bar.Value) = isUpgrading
            ? (Theme.Event, BusinessUpgradePanel.GetProgress(upgrade!.SecondsLeft, duration))
            : (m_BarColor, Math.Clamp(fill, 0, 1));
    }
}
