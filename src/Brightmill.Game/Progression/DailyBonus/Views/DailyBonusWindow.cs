/*
 * Shows one week of the calendar from the saved data and the reward table, which Init hands over
 * and BuildWindow reads anew at each redraw. It changes neither: the accept button only raises a
 * signal, and DailyBonusController pays, marks the day and calls BuildWindow again. Init has to
 * come before BuildWindow and GetDayView, which use the fields it sets. The countdown text arrives
 * by signal, apart from the redraws.
 */
using System.Globalization;
using Brightmill.Game.Framework.Services;

namespace Brightmill.Game.Progression.DailyBonus.Views;

/// <summary>The week's rewards, today's to collect, and the time to the next.</summary>
[ViewAsset(Key)]
public sealed class DailyBonusWindow : Dialog
{
    public const string Key = "DailyBonusPopup";
    private const int DayViews = 7;

    private readonly Grid m_Days = new(4, Space.Small);
    private readonly Label m_Timer = Texts.Small().Colored(Theme.Event);
    private readonly Label m_Holdings = Texts.Small().Colored(Theme.Muted);
    private readonly Button m_Accept = Button.Primary("accept_button");
    private readonly Button m_Passive = Button.Secondary("bonus/collected");
    private IconController m_Icons = null!;
    private DailyBonusData m_Data = null!;
    private WeeksBonusDto m_Config = null!;

    public DailyBonusWindow()
        : base("head_weeklyreward", Icons.Of(Material.Icons.MaterialIconKind.Gift), Theme.Gain)
    {
        // The cards are made once and reused; BuildWindow finds them by their place in the grid,
        // so nothing else may be added to it.
        for (int i = 0; i < DayViews; i++)
            m_Days.Add(new DailyBonusDayView());
        m_Accept.Name = "accept_button";
        m_Passive.Interactable = false;
        Body = new Column(Space.Medium)
        {
            m_Days,
            new Row(Space.Small) { new Icon(Icons.Timer, Theme.Event, Sizes.SmallIcon), m_Timer }.Aligned(
                Align.Center
            ),
            m_Holdings.Centered(),
        };
        // Both buttons lie in the same place, and SetButton shows one of them at a time.
        Footer = new Stack { m_Accept, m_Passive };
    }

    public void Init(IconController icons, DailyBonusData data, WeeksBonusDto config)
    {
        (m_Icons, m_Data, m_Config) = (icons, data, config);
        // Each call of Init adds another click handler and listener, so it is meant for one call
        // per window.
        m_Accept.OnClick(() =>
        {
            EventManager.Trigger<AddDailyRewardSignal>();
            RequestClose();
        });
        this.Listen<UpdateDailyButtonSignal, string>(UpdateValue);
        BuildWindow();
    }

    public void UpdateWindow() => BuildWindow();

    /// <summary>What the rewards so far add up to.</summary>
    public void ShowHoldings(long gold, long diamonds) =>
        m_Holdings.Text = LocalizeStub.Localize("bonus/holdings", Grouped(gold), Grouped(diamonds));

    public void UpdateValue(string text) => m_Timer.Text = LocalizeStub.Localize("bonus/next", text);

    /// <summary>
    /// Counts from 0, unlike the saved day. With 5 days in the table, indexes 0 to 4 give a card
    /// and 5 gives null.
    /// </summary>
    public DailyBonusDayView? GetDayView(int index) =>
        index >= 0 && index < Math.Min(m_Config.DaysCount, DayViews)
            ? (DailyBonusDayView)m_Days.Children[index]
            : null;

    public void BuildWindow()
    {
        string prefix = LocalizeStub.Localize("day_x").ToUpperInvariant();
        // Weeks count from 1. A week outside the table gives an empty list, which hides all the
        // cards instead of failing.
        List<DayBonusDto> week =
            m_Config.DailyRewards.ElementAtOrDefault(m_Data.CurrentWeekIndex - 1)?.DailyRewards ?? [];
        Subtitle = LocalizeStub.Localize("bonus/week", m_Data.CurrentWeekIndex);
        for (int i = 1; i <= DayViews; i++)
        {
            var view = (DailyBonusDayView)m_Days.Children[i - 1];
            // A card needs both the table's day count and an entry in this week's list; the hidden
            // ones are skipped below, as week[i - 1] may not exist.
            view.SetActive(i <= m_Config.DaysCount && i <= week.Count);
            if (!view.ActiveSelf)
                continue;
            DayBonusDto day = week[i - 1];
            view.SetTranslation($"{prefix} {i}");
            view.SetRewardSprite(m_Icons.LoadSprite(day.RewardId));
            view.SetMoneyText("x" + Grouped(day.RewardValue));
            // On day 3 with its reward not yet taken, cards 1 and 2 are ticked, 3 is lit and the
            // later ones are locked; collecting ticks 3 as well. Earlier days are ticked whether
            // or not their reward was taken, and on day 0 all are locked.
            if (
                i < m_Data.CurrentDayIndex
                || (i == m_Data.CurrentDayIndex && m_Data.RewardWasAlreadyCollected)
            )
                view.SetDoneStatus();
            else if (i == m_Data.CurrentDayIndex)
                view.SetUnlockStatus();
            else
                view.SetLockStatus();
        }
        SetButton();
    }

    /// <summary>
    /// The invariant culture groups by commas on any device, which are then replaced: 1234567
    /// becomes "1 234 567".
    /// </summary>
    private static string Grouped(long value) =>
        value.ToString("N0", CultureInfo.InvariantCulture).Replace(',', ' ');

    private void SetButton()
    {
        m_Accept.SetActive(!m_Data.RewardWasAlreadyCollected);
        m_Passive.SetActive(m_Data.RewardWasAlreadyCollected);
    }
}
