namespace Brightmill.Game.Platform.SkipTickets.Views;

[ViewAsset(Key)]
public sealed class SkipItPopupFreeView : Dialog
{
    public const string Key = "SkipItPopupFree";

    // The button lies over the coin, so clicks just after the popup came were meant for that. The guard is fixed:
    // one that each click extended would keep a player who clicks steadily from ever closing it.
    private const double StrayTapSeconds = 1;

    private readonly Label m_Count = Texts.Title().Colored(Theme.Event);
    private double m_StrayUntil;

    public SkipItPopupFreeView()
        : base("skipit/prize_title", Icons.Ticket, Theme.Event)
    {
        Body = new Column(Space.Small) { m_Count, Texts.Paragraph("skipit/prize_text") };
        Footer = Button.Primary("skipit/prize_take").OnClick(RequestClose);
    }

    public void UpdateText(int count) => m_Count.Text = LocalizeStub.Localize("skipit/prize", count);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_StrayUntil = FrameClock.RealTime + StrayTapSeconds;
    }

    protected override void RequestClose()
    {
        if (FrameClock.RealTime >= m_StrayUntil)
            base.RequestClose();
    }
}
