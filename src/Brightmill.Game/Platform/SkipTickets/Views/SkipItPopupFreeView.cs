namespace Brightmill.Game.Platform.SkipTickets.Views;

[ViewAsset(Key)]
public sealed class SkipItPopupFreeView : Dialog
{
    public const string Key = "SkipItPopupFree";

    private readonly Label m_Count = Texts.Title().Colored(Theme.Event).Centered();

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
}
