using Brightmill.Game.Offers.Views;

namespace Brightmill.Game.Offers.BusinessIncrease.Views;

/// <summary>The popup that offers room for more businesses once the portfolio is nearly full.</summary>
[ViewAsset(Key)]
public sealed class BusinessOfferView : OfferPopupView
{
    public const string Key = "BusinessOfferPopup";
    public const string PictureKey = "Offers/BusinessCapacity";

    public BusinessOfferView()
        : base(
            "expand/title",
            PictureKey,
            220,
            Texts.Title("expand/amount").Colored(Theme.Gain).Centered(),
            Texts.Paragraph("expand/text")
        ) => BuyButton.Name = "expand_buy";
}
