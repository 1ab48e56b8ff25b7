/*
 * Follows collection items, here stamps, through unlocking, purchase, resale, special grants and
 * the badge for new entries. A simulated player presses the real controls, and the results are
 * read from ItemsController, the saved category data and the cents left. Stamps holds two ordinary
 * items and two specials, so counts on screen run to two until a special is owned. Saved data is
 * changed first and then picked up by a restart.
 */
using Brightmill.Game.Items;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.Collections.Views;
using Brightmill.Game.Items.Views;
using Brightmill.Tests.Persistence;

namespace Brightmill.Tests.Items;

public sealed class CollectionTests : IDisposable
{
    private const string Stamps = """
        { "items": [
          { "icon": "Icons/Stamps/BlueHeron", "name": "stamps/1", "price": 10, "rarity": "Common" },
          { "icon": "Icons/Stamps/HarbourLight", "name": "stamps/2", "price": 1000, "rarity": "Rare" },
          { "icon": "Icons/Stamps/OldMill", "name": "stamps/3", "price": 0, "rarity": "StockCompetition8" },
          { "icon": "Icons/Stamps/MountainPost", "name": "stamps/4", "price": 0, "rarity": "PossibilitiesOffer" } ] }
        """;

    private readonly Player m_Player = new(new PlayerOptions { Tables = { ["ItemStampsConfig"] = Stamps } });

    public void Dispose() => m_Player.Dispose();

    private ItemsController Items => m_Player.Get<ItemsController>();
    /// <summary>
    /// Resolved on each use, so a purchase or sale made just before is seen.
    /// </summary>
    private ItemCategoryData StampsData => Items.Category(ItemsConstants.StampsName)!;

    [Fact]
    public void An_item_opens_at_the_highest_balance_and_sells_for_86_percent_of_its_discounted_price()
    {
        m_Player.Press("tab_items");
        Assert.True(m_Player.Sees("0/2"));
        m_Player.Dollars.Add(10L);
        // Leaves 500 cents, less than the item's $ 10. It must stay on show, because the highest
        // balance reached opens it and not the present one.
        m_Player.Dollars.Spend(new BigInteger(500));
        // Only whole percents count: 15.5% is cut to 15%, so $ 10 becomes $ 8,5.
        Items.Discounts.Add("alliance", 0.155f);
        m_Player.Press("items/shop", m_Player.Control("items/stamps"));
        ItemCard card = m_Player.InSight<ItemCard>().First(card => ((ItemData)card.Item!).Name == "stamps/1");
        Assert.Equal("$ 8,5", card.Button.Text);
        m_Player.Press(card.Button);
        Assert.False(m_Player.Find<CollectionItemWindow>().ActionButton.Interactable);

        // AddLong takes cents, unlike Add above, which takes dollars; 500 + 350 is exactly the
        // price of 850.
        m_Player.Dollars.AddLong(350);
        m_Player.Press(m_Player.Find<CollectionItemWindow>().ActionButton);
        Assert.Equal(0, m_Player.Cents());
        // The purchase is recorded in whole dollars, so 850 cents is kept as 8.
        Assert.Equal(8, Assert.Single(StampsData.PurchasedItems).RecordedPurchasedPrice);
        // The wealth total uses the full price of $ 10, not the discounted one.
        Assert.Equal((1, 1_000L), (Items.GetPurchaseItemsCount(), (long)Items.GetAllPurchasedItemsCost()));
        m_Player.Press("items/owned");
        m_Player.Press(m_Player.Find<ItemCard>().Button);
        m_Player.Press(m_Player.Find<CollectionItemWindow>().ActionButton);
        // 86% of the 8 whole dollars is 688 cents; 86% of the 850 paid would have been 731.
        Assert.Equal(688, m_Player.Cents());
        Assert.Empty(StampsData.PurchasedItems);
        m_Player.Back();
        Assert.True(m_Player.Sees("0/2"));
    }

    [Fact]
    public void Specials_are_never_on_sale_and_only_the_contest_one_outlives_a_reset()
    {
        m_Player.SetCents(1_000_000);
        Assert.True(
            Items.TryGetItem(ItemRarity.StockCompetition8, ItemsConstants.StampsName, out ItemData? trophy)
        );
        Assert.True(
            Items.TryGetItem(ItemRarity.PossibilitiesOffer, ItemsConstants.StampsName, out ItemData? gift)
        );
        // The search stays within the named category, so a rarity found among the stamps is not
        // found among the watches.
        Assert.False(Items.TryGetItem(ItemRarity.StockCompetition8, ItemsConstants.WatchesName, out _));
        m_Player.Press("tab_items");
        m_Player.Press("items/shop", m_Player.Control("items/stamps"));
        Assert.DoesNotContain(m_Player.InSight<ItemCard>(), card => ((ItemData)card.Item!).IsSpecial);
        m_Player.Back();

        // The contest shows its prize among the stamps at its own figure, and is handed the card to dress.
        var dressed = new List<ItemCard>();
        // Must listen before the shop is opened, because opening it sends the signal with the
        // card.
        EventManager.Listen<ConfigureStockCompetitionCollectionItemPanelSignal, ItemCard>(this, dressed.Add);
        // A contest prize appears in the shop only once it is no longer hidden, and its button
        // shows the bare figure without a dollar sign.
        trophy!.SetPrice(250);
        trophy.IsHidden = false;
        m_Player.Press("items/shop", m_Player.Control("items/stamps"));
        ItemCard prize = Assert.Single(dressed);
        Assert.Same(trophy, prize.Item);
        Assert.Equal("250", prize.Button.Text);
        m_Player.Back();
        trophy.IsHidden = true;

        Items.BuySpecialItem(trophy!, ItemsConstants.StampsName);
        Items.BuySpecialItem(gift!, ItemsConstants.StampsName);
        // Granting the same gift twice must not add a second copy: the count below stays at 2. No
        // grant takes money either, even with the trophy priced at 250.
        Items.BuySpecialItem(gift!, ItemsConstants.StampsName);
        Assert.Equal(1_000_000, m_Player.Cents());
        Assert.Equal(2, StampsData.PurchasedCount);
        // Specials count as owned, and at nothing in the wealth total.
        Assert.Equal((2, 0L), (Items.GetPurchaseItemsCount(), (long)Items.GetAllPurchasedItemsCost()));
        m_Player.Press("items/stamps");
        m_Player.Press(m_Player.Find<ItemCard>().Button);
        Assert.False(m_Player.Find<CollectionItemWindow>().ActionButton.ActiveInHierarchy);

        // The reset drops the offer's gift but keeps the contest's trophy.
        m_Player.Saved<ItemsData>().ResetData();
        m_Player.Restart();
        Assert.Equal(
            ["stamps/3"],
            m_Player
                .Get<ItemsController>()
                .Category(ItemsConstants.StampsName)!
                .PurchasedItems.Select(item => item.Name)
        );
    }

    [Fact]
    public void A_grown_catalogue_announces_itself_once_the_balance_reaches_the_category()
    {
        // Saves a count of 3 against a table of four, so after the restart the category looks as
        // if it had grown by one.
        m_Player.Saved<ItemsData>().Categories[ItemsConstants.StampsName].AlertData.CurrentEntitiesCount = 3;
        m_Player.Restart();
        var tab = m_Player.Get<ItemsPage>().TabBadge;
        // Badge checks are gathered over about a second, so an immediate look could miss the
        // result.
        m_Player.Wait(1.5);
        Assert.False(tab.IsNewAlertActive);
        m_Player.Dollars.Add(500_000L);
        m_Player.Wait(1.5);
        Assert.True(tab.IsNewAlertActive);
        m_Player.Press("tab_items");
        ItemsRow stamps = m_Player.InSight<ItemsRow>().First(row => row.Title == "Stamps");
        Assert.True(stamps.Badge.IsNewAlertActive);
        // Visiting the category's shop marks its new entries as seen, which clears the badge.
        m_Player.Press("items/shop", stamps);
        m_Player.Back();
        Assert.False(stamps.Badge.IsNewAlertActive);
    }
}
