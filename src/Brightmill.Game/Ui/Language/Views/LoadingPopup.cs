/*
 * Shows the progress of a font download over a button that applies the language. The caller sets
 * the callback, progress and button state through Init and the setters.
 */
using Brightmill.Game.Ui.Toolkit;

namespace Brightmill.Game.Ui.Language.Views;

[ViewAsset(LanguageChangeController.LoadingProgressPopupKey)]
public sealed class LoadingPopup : Dialog
{
    private readonly ProgressBarView m_ProgressBarView;
    private readonly InteractableButton m_Button = new("language_apply");

    public LoadingPopup()
        : base("language_loading_title", Icons.Download, Theme.Info)
    {
        Label counter = Texts.Caption().RightAligned();
        m_ProgressBarView = new ProgressBarView(counter);
        // With no close button, the popup goes away through its footer button or when the
        // controller closes it after a failed load.
        CloseButton.SetActive(false);
        Body = new Column(Space.Small) { m_ProgressBarView, counter };
        Footer = m_Button;
    }

    public void Init(Action confirmCallback, bool closeOnConfirm) =>
        m_Button.Init(() =>
        {
            // The callback runs before the close is requested, so an exception in it leaves the
            // popup open.
            confirmCallback();
            if (closeOnConfirm)
                RequestClose();
        });

    public void SetProgress(float progress) => m_ProgressBarView.SetNormalizedValue(progress);

    public void SetButtonInteractable(bool interactable) => m_Button.SetInteractable(interactable);
}
