namespace Brightmill.Game.Platform.ProgressReset.Views;

[ViewAsset(ProgressResetController.WindowKey)]
public sealed class ProgressResetView : Dialog
{
    private readonly ProgressResetButton m_Button = new();

    public ProgressResetView()
        : base("progress_reset_title")
    {
        Body = new Column(Space.Medium)
        {
            new IconTile(Icons.Warning, Theme.Loss, Sizes.LargeTile).Aligned(Align.Center),
            Texts.Body("progress_reset_warning").Wrapped().Centered(),
            Texts.Caption("progress_reset_kept").Wrapped().Centered(),
        };
        Footer = m_Button;
    }

    public void Init(Action dataResetCallback) => m_Button.Init(dataResetCallback);

    public void SetButtonInteractable(bool isInteractable) => m_Button.Interactable = isInteractable;

    public void SetButtonText(string text) => m_Button.Text = text;
}
