namespace Brightmill.Game.Platform.SkipTickets.Views;

[ViewAsset(Key)]
public sealed class SkipItPopupFreeView : Dialog
{
    public const string Key = "SkipItPopupFree";

    // The button lies over the coin, so the first clicks on it were meant for that.
    private const double StrayTapSeconds = 1;

    private readonly Label m_Count = Texts.Title().Colored(Theme.Event).Centered();
    private double m_ShownAt;

    public SkipItPopupFreeView()
        : base("skipit/prize_title")
    {
        Body = new Column(Space.Medium)
        {
            new IconTile(Icons.Ticket, Theme.Event, Sizes.LargeTile),
            m_Count,
            Texts.Paragraph("skipit/prize_text").Centered(),
        };
        Footer = Button.Primary("skipit/prize_take").OnClick(RequestClose);
    }

    public void UpdateText(int count) => m_Count.Text = LocalizeStub.Localize("skipit/prize", count);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_ShownAt = FrameClock.RealTime;
    }

    protected override void RequestClose()
    {
        if (FrameClock.RealTime - m_ShownAt >= StrayTapSeconds)
            base.RequestClose();
    }
}
