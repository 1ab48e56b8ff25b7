using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Items;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.Collections.Views;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Platform.Ads.Views;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// Collects stamps, paintings and watches for pleasure. They pay nothing, so they get only a small share of what the
/// passive income brings between visits, put aside until it covers the cheapest piece not yet owned.
/// </summary>
public sealed class ItemStrategy : IAreaStrategy
{
    /// <summary>Of the passive income, small enough that the curve does not feel it.</summary>
    public const double LuxuryShare = 0.01;

    private static readonly string[] s_Collections =
    [
        ItemsConstants.StampsName,
        ItemsConstants.PaintingsName,
        ItemsConstants.WatchesName,
    ];

    private DateTime? m_Counted;
    private double m_Budget;

    private int m_Bought;
    private BigInteger m_Spent;

    // Luxuries earn nothing.
    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) => [];

    public IEnumerable<Purchase> Offers(PaceGame game) => [];

    public string? Summary(PaceGame game) =>
        $"Luxuries: {m_Bought} pieces for {DollarStringFormatter.Format(m_Spent)}.";

    public void TakeFree(PaceGame game)
    {
        DateTime now = game.Now;
        if (m_Counted is { } counted)
            m_Budget += (now - counted).TotalHours * (double)game.PassivePerHour * LuxuryShare;
        m_Counted = now;
        var collections = game.Player.Get<ItemsController>();
        var cheapest = (
            from name in s_Collections
            let record = collections.Category(name)
            where record is not null
            from item in record.AvailableItems
            where !item.IsSpecial && !item.IsHidden && !collections.IsItemPurchased(item)
            select (Category: name, Item: item, Price: collections.GetPrice(name, item))
        )
            .OrderBy(entry => entry.Price)
            .FirstOrDefault();
        // Every piece may be owned already.
        if (cheapest.Item is null || (double)cheapest.Price > m_Budget || cheapest.Price > game.Balance)
            return;
        (string category, ItemData piece) = (cheapest.Category, cheapest.Item);
        Buy(game, category, piece);
        if (!collections.IsItemPurchased(piece))
            return;
        m_Budget -= (double)cheapest.Price;
        (m_Bought, m_Spent) = (m_Bought + 1, m_Spent + cheapest.Price);
        game.Note($"{piece.Name} for {DollarStringFormatter.Format(cheapest.Price)}");
    }

    private static void Buy(PaceGame game, string category, ItemData piece)
    {
        game.GoTo(MainTab.Items);
        game.Player.Press("items/shop", game.Player.Control($"items/{category.ToLowerInvariant()}"));
        ItemCard card = game.Player.Find<ItemCard>(card => card.Item == piece);
        game.Player.Press(card.Button);
        game.Player.Press(game.Player.Find<CollectionItemWindow>().ActionButton);
        if (game.Player.Sees<AdBreakView>())
            game.SitOutAd();
        game.CloseWindows();
    }
}
