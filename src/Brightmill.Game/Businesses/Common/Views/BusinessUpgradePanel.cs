using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Game.Businesses.Common.Views;

/// <summary>A running upgrade: the time left, a bar, and the ticket-or-ad button that hurries it.</summary>
public sealed class BusinessUpgradePanel : Column
{
    private readonly IconTile m_Icon = new IconTile(Sizes.Tile).Hidden();
    private readonly Label m_TitleText = Texts.Name().Hidden();
    private readonly Countdown m_Countdown = new("remaining_time");
    private readonly SkipItButton m_Button;

    public BusinessUpgradePanel(string buttonKey)
        : base(Space.Medium)
    {
        Add(
            new Card
            {
                new Row(Space.Medium) { m_Icon, new Column(Space.Small) { m_TitleText, m_Countdown }.Grow() },
            }
        );
        m_Button = Add(new SkipItButton(buttonKey).Named(buttonKey));
    }

    public bool IsButtonInteractable => m_Button.Interactable;

    /// <summary>"1h 2min 5s"; the hours are not cut at a day.</summary>
    public static string FormatTime(long seconds) =>
        $"{seconds / 3600}{LocalizeStub.Localize("hour_short")} "
        + $"{seconds % 3600 / 60}{LocalizeStub.Localize("minutes_short")} "
        + $"{seconds % 60}{LocalizeStub.Localize("seconds_short")}";

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public static float GetProgress(long secondsLeft, long duration) =>
        1 - Math.Clamp((float)secondsLeft / Math.Max(1, duration), 0, 1);

    public void Init(Action onButtonClick) => m_Button.SetOnClickAction(onButtonClick);

    /// <summary>Hides the panel while no upgrade runs. A kind may then adjust it with the setters.</summary>
    public void Show(BaseBusiness business, TimedUpgrade upgrade, long duration)
    {
        SetActive(upgrade.IsRunning);
        SetTimerText(FormatTime(upgrade.SecondsLeft));
        m_Countdown.Bar.Value = GetProgress(upgrade.SecondsLeft, duration);
        m_Button.Tracking(business.SkipItKey);
        SetButtonActive(business.Services.Ads.IsRewardReady);
    }

    public void SetIcon(Sprite? sprite)
    {
        m_Icon.Sprite = sprite;
        m_Icon.SetActive(sprite is not null);
    }

    public void SetTitleText(string text) => m_TitleText.ShowOrHide(text);

    public void SetTimerText(string text) => m_Countdown.TimeLabel.Text = text;

    public void SetButtonText(string text) => m_Button.Text = text;

    public void SetButtonActive(bool isActive) => m_Button.SetActive(isActive);

    public void SetButtonInteractable(bool isInteractable) => m_Button.Interactable = isInteractable;

    // It takes turns with the button that buys the upgrade, and a double click must not press both.
    protected override void OnEnabled() => Application.Current.Input.IgnoreRepeatedClicks();

    protected override void OnDisabled() => Application.Current.Input.IgnoreRepeatedClicks();
}
