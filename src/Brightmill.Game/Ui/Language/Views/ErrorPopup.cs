namespace Brightmill.Game.Ui.Language.Views;

[ViewAsset(LanguageChangeController.ErrorPopupKey)]
public sealed class ErrorPopup : Dialog
{
    public ErrorPopup()
        : base(titleKey: "language_error_title")
    {
        Body = Texts.Paragraph("language_error_text");
        Footer = Button.Primary("language_error_back").OnClick(RequestClose);
    }
}
