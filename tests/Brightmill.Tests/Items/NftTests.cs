/*
 * Checks how collection items are bought, sold, granted and reset by pressing the buttons a player
 * would press, then reading the controller and the coin holding. One MarketGame is built from
 * Table, and the properties ask its Player for the controller on each use, so they still work
 * after a restart. The two scenarios are long sequences in which a press relies on the page left
 * open by the one before, so a step cannot be moved or dropped alone. The last test calls the
 * price rule directly.
 */
using Brightmill.Game.Items;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.Collections.Views;
using Brightmill.Game.Items.Nft;
using Brightmill.Game.Items.Views;
using Brightmill.Tests.Investments;

namespace Brightmill.Tests.Items;

public sealed class NftTests : IDisposable
{
    /// <summary>
    /// Raccoon is priced in Beryl, trophy and robot name no coin, and the robot's only item has a
    /// special rarity. The tests repeat these names, prices and rarities literally, so a change
    /// here must be carried into them.
    /// </summary>
    private const string Table = """
        { "collections": {
          "raccoon": { "crypto_currency": "Beryl", "icon_atlas": "Nft/Raccoons", "items": [
            { "icon": "Bandit", "name": "nft/raccoon/1", "price": 5, "rarity": "Common" },
            { "icon": "Duke", "name": "nft/raccoon/2", "price": 1, "rarity": "Rare" },
            { "icon": "Emperor", "name": "nft/raccoon/3", "price": 0, "rarity": "StockCompetition11" } ] },
          "trophy": { "crypto_currency": "", "icon_atlas": "Nft/Trophies", "rarity": "StockCompetition", "items": [
            { "icon": "TickerCup", "name": "nft/trophy/1", "price": 0, "rarity": "StockCompetition11" },
            { "icon": "Charm", "name": "nft/trophy/2", "price": 3, "rarity": "Common" } ] },
          "robot": { "crypto_currency": "", "icon_atlas": "Nft/Robots", "items": [
            { "icon": "Bolt", "name": "nft/robot/1", "price": 0, "rarity": "PossibilitiesOffer" } ] } } }
        """;

    private readonly MarketGame m_Game = new(100_000, ("NftConfig", Table));

    public void Dispose() => m_Game.Dispose();

    private Player Player => m_Game.Player;
    private NftController Nft => Player.Get<NftController>();
    private ItemCategoryData Raccoons => Nft.Collection("raccoon")!;

    [Fact]
    public void A_coin_from_the_Invest_page_buys_an_item_that_sells_back_for_the_coins_paid()
    {
        m_Game.Press("tab_invest", "crypto", "market/crypto_market", "Beryl", "market/buy");
        Player.App.Input.TextInput("6");
        Player.PressKey(Key.Enter);
        Assert.Equal(6, m_Game.Coins.GetMyCryptoInfo("Beryl").Object.Count);
        Player.Back();

        Player.Press("tab_items");
        Player.Wait(1.5);
        Assert.True(Player.Get<ItemsPage>().TabBadge.IsNewAlertActive);
        Player.Press("items/nft");
        Player.Press("nft/raccoon");
        // The collection page is already open, so the next press also proves that its cards
        // reprice at once: 5 less 10% is 4.5, cut down to 4 whole coins.
        Nft.Discounts.Add("alliance", 0.1f);
        Player.Press("4 BRL");
        Player.Press("Buy for 4 BRL");
        Assert.Equal(2, m_Game.Coins.GetMyCryptoInfo("Beryl").Object.Count);
        Assert.Equal(4, Assert.Single(Raccoons.PurchasedItems).RecordedPurchasedPrice);

        // The 10% discount would bring this price of 1 down to 0.9, but one coin is the floor.
        ItemCard cheap = Player
            .InSight<ItemCard>()
            .First(card => ((ItemData)card.Item!).Name == "nft/raccoon/2");
        Assert.Equal("1 BRL", cheap.Button.Text);
        Nft.Discounts.Remove("alliance");
        // The card still opens its window with a holding of zero; only the action button inside it
        // is dead.
        m_Game.Coins.GetMyCryptoInfo("Beryl").Object.Count = 0;
        Player.Press(cheap.Button);
        Assert.False(Player.Find<CollectionItemWindow>().ActionButton.Interactable);
        Player.Back();

        Player.Press("items/owned");
        Player.Press(Player.Find<ItemCard>().Button);
        // The discount is gone and the catalogue price is 5, yet the sale pays 4, because it
        // follows the price recorded at purchase.
        Player.Press("Sell for 4 BRL");
        Assert.Equal(4, m_Game.Coins.GetMyCryptoInfo("Beryl").Object.Count);
        Assert.Empty(Raccoons.PurchasedItems);
        Assert.False(Player.Get<ItemsPage>().TabBadge.IsNewAlertActive);
    }

    [Fact]
    public void Without_a_holding_nothing_is_bought_nor_sold_and_a_coinless_item_is_only_granted()
    {
        Player.Press("tab_items");
        Player.Press("items/nft");
        // The only robot is a PossibilitiesOffer item, so its collection stays unlisted until that
        // item is granted below.
        Assert.False(Player.Sees("nft/robot"));
        Player.Press("nft/raccoon");
        Player.Press("5 BRL");
        Assert.False(Player.Find<CollectionItemWindow>().ActionButton.Interactable);
        Player.Back();
        Player.Back();
        Player.Back();

        Assert.True(Nft.TryGetItem(ItemRarity.StockCompetition11, "trophy", out ItemData? cup));
        Nft.BuySpecialItem(cup!, "trophy");
        Assert.True(Nft.TryGetItem(ItemRarity.PossibilitiesOffer, "robot", out ItemData? bolt));
        Nft.BuySpecialItem(bolt!, "robot");
        // Granting the cup took it out of AvailableItems, so Single holds only while the charm is
        // the one trophy left.
        ItemData charm = Nft.Collection("trophy")!.AvailableItems.Single();
        Player.Press("items/nft");
        Assert.True(Player.Sees("nft/robot"));
        Player.Press("nft/trophy");
        Player.Press(Player.InSight<ItemCard>().First(card => card.Item == charm).Button);
        // The charm costs 3 but its collection names no coin, so the button is hidden, not merely
        // greyed as it was for the raccoon.
        Assert.False(Player.Find<CollectionItemWindow>().ActionButton.ActiveInHierarchy);
        Player.Back();

        // A save that says the item is owned, with no holding of the coin: the sale waits for a holding.
        ItemData bandit = Raccoons.AvailableItems.First(item => item.Name == "nft/raccoon/1");
        Raccoons.PurchaseItem(bandit);
        Player.Back();
        Player.Press("nft/raccoon");
        Player.Press("items/owned");
        Player.Press(Player.Find<ItemCard>().Button);
        Player.Press("Sell for 5 BRL");
        Assert.Contains(bandit, Raccoons.PurchasedItems);

        // Both collections are reset, but the StockCompetition11 cup must come back after the
        // restart while the Common bandit must not.
        Nft.Collection("raccoon")!.ResetData();
        Nft.Collection("trophy")!.ResetData();
        Player.Restart();
        Assert.Equal(
            ["nft/trophy/1"],
            Player.Get<NftController>().Collection("trophy")!.PurchasedItems.Select(item => item.Name)
        );
        Assert.Empty(Player.Get<NftController>().Collection("raccoon")!.PurchasedItems);
    }

    /// <summary>
    /// Amounts are in hundredths of a coin. 500 less 10% is 450, cut down to 400; 100 less half is
    /// 50, raised to 100. A price of 0 stays 0 without a discount but becomes 100 with one.
    /// </summary>
    [Fact]
    public void A_discounted_item_costs_whole_coins_and_never_less_than_one() =>
        Assert.Equal(
            [400, 100, 0, 100],
            new[] { (500, 0.1f), (100, 0.5f), (0, 0f), (0, 0.2f) }.Select(p =>
                (int)NftController.ApplyNftDiscount(p.Item1, p.Item2)
            )
        );
}
