namespace Brightmill.Game.Platform.Ads.Views;

/// <summary>Stands in for every ad in debug mode.</summary>
[ViewAsset(Key)]
public sealed class DummyAdsWindow : Dialog
{
    public const string Key = "DummyAdsWindow";

    public DummyAdsWindow()
        : base("ads/dummy_title", Icons.Ad, Theme.Boost)
    {
        Body = Texts.Paragraph("ads/dummy_text");
        Footer = Button.Boost("ads/dummy_finish").OnClick(RequestClose);
    }
}
