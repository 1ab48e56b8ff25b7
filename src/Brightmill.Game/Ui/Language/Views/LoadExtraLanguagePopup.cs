namespace Brightmill.Game.Ui.Language.Views;

/// <summary>Asks before a font is downloaded. It stays open on a yes, so that a failed download can be retried.</summary>
[ViewAsset(LanguageChangeController.LoadExtraContentPopupKey)]
public sealed class LoadExtraLanguagePopup : Dialog
{
    private Action? m_ConfirmCallback;
    private Action? m_CancelCallback;

    public LoadExtraLanguagePopup()
        : base("language_download_title", Icons.Download, Theme.Info)
    {
        Body = Texts.Paragraph("language_download_text");
        Footer = new ButtonPair(
            Button.Secondary("language_download_cancel").OnClick(RequestClose),
            Button.Primary("language_download").OnClick(() => m_ConfirmCallback?.Invoke())
        );
    }

    public void Init(Action confirmCallback, Action cancelCallback) =>
        (m_ConfirmCallback, m_CancelCallback) = (confirmCallback, cancelCallback);

    protected override void RequestClose()
    {
        base.RequestClose();
        m_CancelCallback?.Invoke();
    }
}
