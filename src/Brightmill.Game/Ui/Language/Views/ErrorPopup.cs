/*
 * Tells the player that a font download failed or could not start; the footer button and the
 * header's close button both go through RequestClose.
 */
namespace Brightmill.Game.Ui.Language.Views;

[ViewAsset(LanguageChangeController.ErrorPopupKey)]
public sealed class ErrorPopup : Dialog
{
    public ErrorPopup()
        : base("language_error_title", Icons.Warning, Theme.Loss)
    {
        Body = Texts.Paragraph("language_error_text");
        Footer = Button.Primary("language_error_back").OnClick(RequestClose);
    }
}
