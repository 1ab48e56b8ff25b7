using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Platform.SkipTickets.Views;

[ViewAsset(Key)]
public sealed class SkipItConfirmWindow : Dialog
{
    public const string Key = "SkipItConfirmWindow";

    public SkipItConfirmWindow()
        : base("skipit/confirm_title")
    {
        Picture = new TileDrawing(Icons.Ticket, Theme.Event);
        Body = new Column(Space.Medium)
        {
            Texts.Paragraph("skipit/confirm_text"),
            new Row(Space.Small) { Texts.Body("skipit/total"), new SkipItCounterView() },
        };
        Footer = new Row(Space.Small)
        {
            Button.Secondary("skipit/confirm_no").OnClick(RequestClose).Grow(),
            new Button(ButtonLook.Ticket, "skipit/confirm_yes")
                .OnClick(() => EventManager.Trigger<SkipItConfirmResultSignal, bool>(true))
                .Grow(),
        };
    }

    protected override void RequestClose() => EventManager.Trigger<SkipItConfirmCloseSignal>();
}
