namespace Brightmill.Game.Progression.Booster.Views;

/// <summary>What the booster button shows while it offers one.</summary>
public sealed record FomoRewardButtonInfo(
    Action ButtonCallback,
    Color ShadowColor,
    Color TopColor,
    Color BottomColor,
    string Key,
    Sprite Glyph,
    string InfoText,
    Color InfoTextColor,
    string TimerText,
    string TimerInfoText
);

/// <summary>
/// The timed offer of one booster: what it gives and how it is paid over a bar that empties, then the booster's
/// own countdown while it runs.
/// </summary>
public sealed class FomoRewardButton : Tappable
{
    // A title of the tile's own, since the boosters share their names with the tiles beside it; the glyph, the
    // same as on the booster's own tile, tells which one is on offer.
    private readonly Label m_Title = Texts.Tag("fomo/title").Centered();
    private readonly Label m_RunningTitle = Texts.Tag("fomo/title").Centered();
    private readonly Icon m_Glyph = new(Icons.Boost, Theme.OnAccent, Sizes.SmallIcon);
    private readonly Icon m_RunningGlyph = new(Icons.Boost, Theme.OnAccent, Sizes.SmallIcon);
    private readonly Label m_InfoText = Texts.Small().Centered().Wrapped(2);
    private readonly Icon m_AdsIcon = new(Icons.Ad, Theme.OnAccent, Sizes.SmallIcon);
    private readonly Icon m_TicketsIcon = new(Icons.Ticket, Theme.OnAccent, Sizes.SmallIcon);
    private readonly Label m_TicketCount = Texts.Small();
    private readonly Column m_DefaultGroup;
    private readonly Column m_TimerGroup;
    private readonly Label m_TimerText = Texts.Value().Centered();
    private readonly Label m_TimerInfoText = Texts.Small().Centered();
    private readonly Label m_BarText = Texts.Small().Centered();
    private readonly ProgressBar m_Bar = new();
    private readonly Column m_BarGroup;
    private Action? m_Callback;

    public FomoRewardButton()
    {
        Name = "fomo_reward";
        Padding = Space.Small;
        Corners = Radius.Card;
        m_DefaultGroup = new Column(2)
        {
            new Row(Space.Tiny) { m_Glyph, m_Title }.Aligned(Align.Center),
            m_InfoText,
            new Row(Space.Tiny) { m_AdsIcon, m_TicketsIcon, m_TicketCount }.Aligned(Align.Center),
        };
        m_TimerGroup = new Column(2)
        {
            new Row(Space.Tiny) { m_RunningGlyph, m_RunningTitle }.Aligned(Align.Center),
            m_TimerText,
            m_TimerInfoText,
        }.Hidden();
        m_BarGroup = new Column(2) { m_BarText, m_Bar };
        Add(new Column(Space.Tiny) { new Stack { m_DefaultGroup, m_TimerGroup }.Grow(), m_BarGroup });
        Clicked += () => m_Callback?.Invoke();
        SetActive(false);
    }

    /// <summary>Raised as the button comes into view, itself or with its page.</summary>
    public event Action? Shown;

    /// <summary>Raised as the button goes out of view, itself or with its page.</summary>
    public event Action? WentOutOfView;

    /// <summary>In its timer state: a booster runs.</summary>
    public bool IsCounting => m_TimerGroup.ActiveSelf;

    /// <summary>The key of the booster on offer.</summary>
    public string Offer { get; private set; } = "";

    public void Init(FomoRewardButtonInfo info)
    {
        m_Callback = info.ButtonCallback;
        Offer = info.Key;
        Surface = new Fill(info.TopColor, info.BottomColor, GradientDirection.Down);
        Border = (info.ShadowColor, 1.5f);
        foreach (
            Label label in new[]
            {
                m_Title,
                m_RunningTitle,
                m_InfoText,
                m_TicketCount,
                m_TimerText,
                m_TimerInfoText,
                m_BarText,
            }
        )
            label.Color = info.InfoTextColor;
        foreach (Icon icon in new[] { m_AdsIcon, m_TicketsIcon, m_Glyph, m_RunningGlyph })
            icon.Tint = info.InfoTextColor;
        m_Glyph.Sprite = m_RunningGlyph.Sprite = info.Glyph;
        m_Bar.FillColor = info.InfoTextColor;
        m_Bar.TrackColor = info.InfoTextColor.WithAlpha(0.2f);
        m_InfoText.Text = info.InfoText;
        m_TimerInfoText.Text = info.TimerInfoText;
        SetProgress(info.TimerText, 1);
        SetDefaultState();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Shown?.Invoke();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        WentOutOfView?.Invoke();
    }

    public void SetInfoText(string text) => m_InfoText.Text = text;

    public void SetProgress(string text, float fill)
    {
        m_BarText.Text = text;
        m_Bar.Value = Math.Clamp(fill, 0, 1);
    }

    public void SetTimer(string timerText, string timerInfoText)
    {
        m_TimerText.Text = timerText;
        m_TimerInfoText.Text = timerInfoText;
    }

    /// <summary>The ads icon with no tickets, else the tickets icon and their count.</summary>
    public void SetTickets(int count)
    {
        m_AdsIcon.SetActive(count <= 0);
        m_TicketsIcon.SetActive(count > 0);
        m_TicketCount.SetActive(count > 0);
        m_TicketCount.Text = $"{LocalizeStub.Localize("skipit/total")} {count}";
    }

    public void SetDefaultState()
    {
        Interactable = true;
        m_DefaultGroup.SetActive(true);
        m_BarGroup.SetActive(true);
        m_TimerGroup.SetActive(false);
    }

    public void SetTimerState()
    {
        Interactable = false;
        m_DefaultGroup.SetActive(false);
        m_BarGroup.SetActive(false);
        m_TimerGroup.SetActive(true);
    }
}
