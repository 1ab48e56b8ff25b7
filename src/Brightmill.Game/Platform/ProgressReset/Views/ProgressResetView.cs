/*
 * Shows the reset warning with a confirm button in the footer, and passes the callback, text and
 * enabled state on to that button; the countdown is run by the controller.
 */
namespace Brightmill.Game.Platform.ProgressReset.Views;

[ViewAsset(ProgressResetController.WindowKey)]
public sealed class ProgressResetView : Dialog
{
    private readonly ProgressResetButton m_Button = new();

    public ProgressResetView()
        : base("progress_reset_title", Icons.Warning, Theme.Loss)
    {
        Body = new Column(Space.Small)
        {
            Texts.Body("progress_reset_warning").Wrapped(),
            Texts.Paragraph("progress_reset_kept"),
        };
        Footer = m_Button;
    }

    public void Init(Action dataResetCallback) => m_Button.Init(dataResetCallback);

    public void SetButtonInteractable(bool isInteractable) => m_Button.Interactable = isInteractable;

    public void SetButtonText(string text) => m_Button.Text = text;
}
