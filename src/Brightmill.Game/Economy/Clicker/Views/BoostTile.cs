namespace Brightmill.Game.Economy.Clicker.Views;

/// <summary>A tile that says what a boost gives and whether it takes a ticket or an ad, then counts its run down.</summary>
public abstract class BoostTile : TapCard
{
    private readonly Color m_Color;
    private readonly Icon m_Payment = new(Icons.Ad, Theme.Boost, Sizes.SmallIcon);

    protected BoostTile(Glyph icon, Color color, string titleKey)
    {
        m_Color = color;
        Padding = Space.Small;
        Add(
            new TileFace(icon, color, titleKey, new Stack { Description, TimerText.Colored(color).Hidden() })
        );
        Add(m_Payment.Aligned(Align.End, Align.Start));
        SetActive(false);
    }

    protected Label Description { get; } = Texts.Small().Centered();
    protected Label TimerText { get; } = Texts.Small().Centered();

    /// <summary>Nothing is written once the run is over.</summary>
    protected void ShowTimeLeft(float secondsLeft, string format)
    {
        if (secondsLeft > 0)
            TimerText.Text = Countdown.Format(secondsLeft, format);
    }

    /// <summary>Whether the boost runs.</summary>
    public void UpdateInterface(bool isActive)
    {
        Interactable = !isActive;
        Description.SetActive(!isActive);
        m_Payment.SetActive(!isActive);
        TimerText.SetActive(isActive);
        Border = isActive ? (m_Color, 1.5f) : default;
    }

    /// <param name="count">The tickets held; -1 when they are switched off.</param>
    public void UpdateView(int count) =>
        (m_Payment.Sprite, m_Payment.Tint) =
            count > 0 ? (Icons.Ticket, Theme.Event) : (Icons.Ad, Theme.Boost);
}
