/*
 * Builds as many lot views as the shop's ticket module has and lays them out in a grid. It does
 * not fill them itself: GetShopLotViews hands them to the caller for that.
 */
using Brightmill.Game.Progression.Shop.Views;

namespace Brightmill.Game.Platform.SkipTickets.Views;

/// <summary>Offers ticket packs once the last ticket is spent. Taking one also closes it.</summary>
[ViewAsset(Key)]
public sealed class SkipItPopupBuyView : Dialog
{
    public const string Key = "SkipItPopupBuy";

    private readonly ShopLotView[] m_Lots =
    [
        .. Enumerable.Range(0, SkipItShopModuleView.LotCount).Select(_ => new ShopLotView()),
    ];

    public SkipItPopupBuyView()
        : base("skipit/buy_title", Icons.Ticket, Theme.Event)
    {
        var grid = new Grid(m_Lots.Length, Space.Small);
        // The handler added here only asks the dialog to close; it does not start the purchase.
        foreach (ShopLotView lot in m_Lots)
            grid.Add(lot.With(view => view.BuyButton.OnClick(RequestClose)));
        Body = new Column(Space.Medium) { Texts.Paragraph("skipit/buy_text"), grid };
    }

    public IReadOnlyList<ShopLotView> GetShopLotViews() => m_Lots;
}
