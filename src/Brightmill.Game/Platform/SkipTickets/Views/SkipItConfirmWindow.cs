/*
 * Asks for a yes or no beside the ticket count and reports the answer only by signal: yes sends
 * SkipItConfirmResultSignal with true, while no goes through RequestClose.
 */
namespace Brightmill.Game.Platform.SkipTickets.Views;

[ViewAsset(Key)]
public sealed class SkipItConfirmWindow : Dialog
{
    public const string Key = "SkipItConfirmWindow";

    public SkipItConfirmWindow()
        : base("skipit/confirm_title", Icons.Ticket, Theme.Event)
    {
        Body = new Column(Space.Medium)
        {
            Texts.Paragraph("skipit/confirm_text"),
            new Row(Space.Small) { Texts.Body("skipit/total"), new SkipItCounterView() },
        };
        Footer = new ButtonPair(
            Button.Secondary("skipit/confirm_no").OnClick(RequestClose),
            new Button(ButtonLook.Ticket, "skipit/confirm_yes").OnClick(() =>
                EventManager.Trigger<SkipItConfirmResultSignal, bool>(true)
            )
        );
    }

    /// <summary>
    /// The base is not called, so a request to close only raises the signal and the closing is left
    /// to whoever listens.
    /// </summary>
    protected override void RequestClose() => EventManager.Trigger<SkipItConfirmCloseSignal>();
}
