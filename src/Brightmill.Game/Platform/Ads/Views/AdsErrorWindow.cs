/*
 * Shows a fixed error text in a dialog whose footer button requests its closing, with no result
 * for the opener.
 */
namespace Brightmill.Game.Platform.Ads.Views;

[ViewAsset(Key)]
public sealed class AdsErrorWindow : Dialog
{
    public const string Key = "AdsErrorWindow";

    public AdsErrorWindow()
        : base("ads/error_title", Icons.Warning, Theme.Loss)
    {
        Body = Texts.Paragraph("ads/error_text");
        Footer = Button.Primary("ads/error_ok").OnClick(RequestClose);
    }
}
