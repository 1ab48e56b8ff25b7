/*
 * Shows an hourly income together with the boost button, the time a boost has left, and a mark for
 * a raised income. The caller switches the button and the timer separately, so it has to keep the
 * two in step. The mark is worked out here from two sources, the visible timer and the multiplier
 * flag, and each setter of a source refreshes it. The two static helpers turn seconds into text
 * and use no state of the panel.
 */
using Brightmill.Game.Economy.Portfolio.Boosts;
using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Game.Economy.Portfolio.Views;

/// <summary>An hourly income, with the button that boosts it or the time that the boost has left.</summary>
public sealed class IncomePanelView : Card
{
    private const long Minute = TimeSpan.SecondsPerMinute;
    /// <summary>
    /// GetTimerText changes to hours at this value. 3599 seconds show as 59 minutes, 3600 to 3659
    /// as 1 hour, and 3660 as 2, since (3660 - 60) / 3600 + 1 is 2. Below two minutes it shows 1
    /// minute, even at zero.
    /// </summary>
    private const long Hour = TimeSpan.SecondsPerHour;

    private readonly Label m_IncomeDescription = Texts.Caption("total_income");
    private readonly Label m_IncomeValue = Texts.Title().Colored(Theme.Gain);
    private readonly Icon m_BoostIcon = new Icon(Icons.Boost, Theme.Boost, Sizes.SmallIcon).Hidden();
    private readonly Pill m_BoostTimer = new Pill(Theme.Boost, Icons.Timer).Hidden();
    private readonly SkipItButton m_AdsButton = new SkipItButton().Compact().Named("income_boost").Hidden();
    /// <summary>
    /// Remembered because UpdateBoostMark also runs when only the timer changes, and must not drop
    /// the mark while multipliers apply.
    /// </summary>
    private bool m_HasMultipliers;

    public IncomePanelView() =>
        Add(
            new Row(Space.Medium)
            {
                new Column(2)
                {
                    new Row(Space.Tiny) { m_IncomeDescription, m_BoostIcon },
                    m_IncomeValue,
                }.Grow(),
                m_BoostTimer,
                m_AdsButton.With(button => button.MinHeight = Sizes.Tile),
            }
        );

    /// <summary>The time left in one unit; a begun hour counts from its second minute.</summary>
    public static string GetTimerText(long seconds) =>
        seconds >= Hour
            ? $"{(seconds - Minute) / Hour + 1}{LocalizeStub.Localize("HourShort")}"
            : $"{Math.Max(1, seconds / Minute)}{LocalizeStub.Localize("MinuteShort")}";

    /// <summary>
    /// Whole units only, rounded down, unlike GetTimerText: 1800 seconds give 30 with "Minutes",
    /// 5400 give 1 with "Hour", and 7200 give 2 with "Hours".
    /// </summary>
    public static string GetButtonTimeText(long seconds)
    {
        (long value, string unit) = seconds < Hour ? (seconds / Minute, "Minute") : (seconds / Hour, "Hour");
        // The "s" goes onto the key before it is localized, so singular and plural are separate
        // entries in the translations.
        return $"{value} {LocalizeStub.Localize(value > 1 ? unit + "s" : unit)}";
    }

    public void Init(IncomeBoostConfig config, string skipItKey) =>
        m_AdsButton.Tracking(skipItKey).Text = LocalizeStub.Localize(
            "income_ads_boost_description",
            config.BoostPercent,
            GetButtonTimeText(config.BoostTimeInSeconds)
        );

    /// <summary>Salaries can outweigh income, and a loss is shown as one.</summary>
    public void UpdateIncome(string text, bool isLoss = false) =>
        (m_IncomeValue.Text, m_IncomeValue.Color) = (text, isLoss ? Theme.Loss : Theme.Gain);

    public void SetAdsButtonActive(bool isActive) => m_AdsButton.SetActive(isActive);

    public void SetButtonClickCallback(Action action) => m_AdsButton.SetOnClickAction(action);

    public void SetTimerText(string text) =>
        m_BoostTimer.Text = LocalizeStub.Localize("business_boost_left", text);

    public void SetBoostInProgressActive(bool isActive)
    {
        // The timer has to be switched first, because UpdateBoostMark reads its state.
        m_BoostTimer.SetActive(isActive);
        UpdateBoostMark();
    }

    public void SetHasMultipliers(bool hasMultipliers)
    {
        m_HasMultipliers = hasMultipliers;
        UpdateBoostMark();
    }

    private void UpdateBoostMark()
    {
        // ActiveSelf is the pill's own switch, so the mark comes out right even while the page
        // around it is hidden. When a boost ends, the mark stays if multipliers still apply.
        bool isRaised = m_HasMultipliers || m_BoostTimer.ActiveSelf;
        m_BoostIcon.SetActive(isRaised);
        m_IncomeDescription.Color = isRaised ? Theme.Boost : Theme.Muted;
    }
}
