using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Platform.Ads.Views;

[ViewAsset(Key)]
public sealed class AdsErrorWindow : Dialog
{
    public const string Key = "AdsErrorWindow";

    public AdsErrorWindow()
        : base("ads/error_title")
    {
        Picture = new TileDrawing(Icons.Warning, Theme.Boost);
        Body = Texts.Paragraph("ads/error_text");
        Footer = Button.Primary("ads/error_ok").OnClick(RequestClose);
    }
}
