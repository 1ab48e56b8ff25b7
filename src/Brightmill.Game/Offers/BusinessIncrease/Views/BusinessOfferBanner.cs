/*
 * Fills the shop banner's frame with this offer's picture, texts and a line for availability. The
 * constructor leaves that line empty; Init sets it along with the buy action and the price. The
 * info button works without Init, as it only triggers a signal with the text to show.
 */
using Brightmill.Game.Offers.Views;
using Brightmill.Game.Progression.Shop;

namespace Brightmill.Game.Offers.BusinessIncrease.Views;

/// <summary>The offer's place in the shop: what it gives, how many are left, and the button that takes it.</summary>
public sealed class BusinessOfferBanner : OfferBannerView
{
    public const string IconKey = "icon_business_offer";
    public const string InfoTextKey = "expand/info";

    private readonly Label m_Availability;

    public BusinessOfferBanner()
        : this(Texts.Small()) { }

    /// <summary>
    /// Takes the label as a parameter so that the same one can go to the base constructor and into
    /// the field.
    /// </summary>
    private BusinessOfferBanner(Label availability)
        : base(
            BusinessOfferView.PictureKey,
            88,
            Texts.Name("expand/banner_title").Wrapped(),
            Texts.Caption("expand/banner_text").Wrapped(),
            availability
        )
    {
        m_Availability = availability;
        BuyButton.Name = "expand_banner_buy";
        InfoButton = AddAside(Button.Icon(Icons.Info, "expand_info").OnClick(ShowInfo));
    }

    public Button InfoButton { get; }

    public override void Init(Action buyCallback, string price)
    {
        base.Init(buyCallback, price);
        m_Availability.Text = LocalizeStub.Localize("expand/available", "1");
    }

    private static void ShowInfo() =>
        EventManager.Trigger<ShowShopInfoSignal, ShopItemInfo>(
            new ShopItemInfo(LocalizeStub.Localize(InfoTextKey), IconKey)
        );
}
