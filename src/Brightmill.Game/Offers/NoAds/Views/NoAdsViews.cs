using Brightmill.Game.Offers.Views;
using Material.Icons;

namespace Brightmill.Game.Offers.NoAds.Views;

/// <summary>The window that offers a game without interstitials and banners.</summary>
[ViewAsset(Key)]
public sealed class NoAdsWindow : OfferPopupView
{
    public const string Key = "NoAdsWindow";
    public const string PictureKey = "Offers/NoAds";

    public NoAdsWindow()
        : base(
            "noads/title",
            PictureKey,
            140,
            Texts.Paragraph("noads/text1"),
            Texts.Paragraph("noads/text2")
        ) => BuyButton.Name = "noads_buy";

    public static Glyph Glyph => Icons.Of(MaterialIconKind.AdvertisementsOff);
}

/// <summary>The no-ads offer's place in the shop.</summary>
public sealed class NoAdsBanner : OfferBannerView
{
    public NoAdsBanner()
        : base(
            NoAdsWindow.PictureKey,
            56,
            Texts.Name("noads/title").Wrapped(),
            Texts.Caption("noads/banner_text").Wrapped()
        ) => BuyButton.Name = "noads_banner_buy";
}

/// <summary>A button on the main screen that opens the no-ads window; hidden until the offer runs.</summary>
public sealed class NoAdsButtonView : Stack
{
    private readonly Pressable m_Button;
    private bool m_IsBound;

    public NoAdsButtonView(Pressable button)
    {
        m_Button = Add(button);
        SetActive(false);
    }

    public void Init()
    {
        if (m_IsBound)
            return;
        m_IsBound = true;
        m_Button.OnClick(() => EventManager.Trigger<NoAdsShowOfferSignal>());
    }
}
