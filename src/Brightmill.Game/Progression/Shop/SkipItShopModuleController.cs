/*
 * Fills the ticket lots of the shop and of the buy popup, and grants a pack when its button is
 * pressed. Init pairs ticket products with lot records by position and also indexes both by id. A
 * press comes back to BuyAction with the product's id, which finds the lot, converts it to a
 * reward and passes that to the resolver.
 */
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Platform.SkipTickets.Views;
using Brightmill.Game.Progression.Rewards;
using Brightmill.Game.Progression.Shop.Views;

namespace Brightmill.Game.Progression.Shop;

/// <summary>
/// The ticket packs, in the shop and in the buy popup. They are shown by position and granted by id, so the i-th
/// ticket product and the i-th lot share an id.
/// </summary>
public sealed class SkipItShopModuleController : IShopModuleController
{
    private readonly LotToRewardConverter m_Converter = new();
    private readonly Dictionary<int, ProductDto> m_Products = [];
    private readonly Dictionary<int, ShopLotDto> m_ShopLots = [];
    private SkipItShopModuleView? m_View;
    private RewardResolver m_Resolver = null!;

    public void Init(
        IShopModuleView shopModuleView,
        HardModuleDto hardModuleDto,
        ShopModuleDto shopModuleDto,
        ProductsController products,
        RewardResolver rewardResolver,
        SkipItController skipItController
    )
    {
        if (shopModuleView is not SkipItShopModuleView view)
            return;
        // Returns before m_View is set, so with tickets disabled the module stays hidden, the
        // popup is not wired and later UpdateSkipItView calls do nothing.
        if (!skipItController.IsEnabled)
        {
            view.SetActive(false);
            return;
        }
        (m_View, m_Resolver) = (view, rewardResolver);
        view.Init();
        // Positions count within the ticket products alone: with types SkipIt, other, SkipIt, the
        // third product is tickets[1] and pairs with the second lot.
        List<ProductDto> tickets = [.. hardModuleDto.Products.Where(product => product.Type == "SkipIt")];
        // Assigning by index lets a repeated id replace the earlier entry, where Add would throw.
        foreach (ProductDto product in tickets)
            m_Products[product.Id] = product;
        foreach (ShopLotDto lot in shopModuleDto.ShopLotDtos)
            m_ShopLots[lot.Id] = lot;

        IReadOnlyList<ShopLotView> lots = view.GetShopLotViews();
        // The shortest of the three lists sets the limit, so no index runs past an end: 3 views, 5
        // tickets and 2 lot records fill 2 views.
        int count = Math.Min(Math.Min(lots.Count, tickets.Count), shopModuleDto.ShopLotDtos.Count);
        void Fill(ShopLotView lot, int i)
        {
            ProductDto product = tickets[i];
            int amount = shopModuleDto.ShopLotDtos[i].Amount;
            lot.Init(
                product.Preview,
                products.GetProductPrice(product.Id),
                BuyAction,
                product.Id,
                amount,
                ""
            );
        }
        for (int i = 0; i < count; i++)
            Fill(lots[i], i);
        skipItController.WireBuyPopup(popup =>
        {
            // The popup has its own lot views, perhaps fewer than count, so its length is checked
            // as well.
            IReadOnlyList<ShopLotView> popupLots = popup.GetShopLotViews();
            for (int i = 0; i < count && i < popupLots.Count; i++)
                Fill(popupLots[i], i);
        });
    }

    public void BuyAction(int id)
    {
        // An id without a lot and a lot that does not convert end alike: an error is logged and
        // nothing is granted.
        Result<IReward> reward = m_ShopLots.TryGetValue(id, out ShopLotDto? lot)
            ? m_Converter.Convert(lot)
            : new Result<IReward>(null, false);
        if (!reward.IsExist)
        {
            Log.Error("I cant give u unknown reward");
            return;
        }
        m_Resolver.Collect(reward.Object);
        Log.Info("buy success: " + (m_Products.GetValueOrDefault(id)?.Type ?? "") + id);
    }

    public void UpdateSkipItView(int amount) => m_View?.UpdateAmount(amount);
}
