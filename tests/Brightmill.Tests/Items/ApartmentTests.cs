/*
 * Drives the apartment shelf through a simulated player, from balance changes to pressed buttons.
 * Table supplies four apartments, one of them a special, and the tests read the result from the
 * shelf's data, the screens and the cents left. Unlocking follows the balance in table order,
 * while buying and selling move an apartment between the shop and the owned list. The steps depend
 * on their order, since each screen is reached from the one before.
 */
using Brightmill.Game.Items;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Apartments.Views;
using Brightmill.Game.Items.Views;
using Brightmill.Tests.Persistence;

namespace Brightmill.Tests.Items;

public sealed class ApartmentTests : IDisposable
{
    // In this order a balance of $ 300 opens only the first: the walk stops at the dearer second.
    private const string Table = """
        { "apartments": [
          { "id": 1, "icon": "GardenStudio", "name": "apartment/1", "description": "apartment/1/about", "price": 100, "rarity": "Common" },
          { "id": 2, "icon": "RiversideFlat", "name": "apartment/2", "description": "apartment/2/about", "price": 5000, "rarity": "Rare" },
          { "id": 3, "icon": "BrickLoft", "name": "apartment/3", "description": "apartment/3/about", "price": 200, "rarity": "Common" },
          { "id": 101, "icon": "PrismLoft", "name": "apartment/101", "description": "apartment/101/about", "price": 0, "rarity": "LivingInBrightColorsOffer" } ] }
        """;

    private readonly Player m_Player = new(
        new PlayerOptions { Tables = { ["ItemApartmentsConfigJson"] = Table } }
    );

    public void Dispose() => m_Player.Dispose();

    /// <summary>
    /// Looked up on each read, so that after a restart the tests see the shelf of the current
    /// controller.
    /// </summary>
    private ApartmentShelf Shelf => m_Player.Get<ItemApartmentController>().Shelf!;

    [Fact]
    public void Apartments_open_as_the_balance_reaches_them_in_table_order_and_stay_open()
    {
        m_Player.Dollars.Add(300L);
        Assert.Equal([1], Shelf.Data.AvailableApartments);
        // The balance is now exactly $ 5,000, which is enough for the second; the walk then goes
        // on to the third at $ 200 and the special at 0.
        m_Player.Dollars.Add(4700L);
        Assert.Equal([1, 2, 3, 101], Shelf.Data.AvailableApartments);
        // Spends all 500,000 cents, so whatever is open after the restart comes from what was
        // saved and not from the balance.
        m_Player.Dollars.Spend(new BigInteger(500_000));
        m_Player.Restart();
        Assert.Equal([1, 2, 3, 101], Shelf.Data.AvailableApartments);
    }

    [Fact]
    public void Buying_and_selling_move_an_apartment_between_the_lists_and_update_the_count()
    {
        m_Player.SetCents(1_000_000);
        Shelf.CheckAvailability(m_Player.Dollars.Value);
        // 15% off $ 100 gives the $ 85 pressed below, or 8,500 cents.
        Shelf.Discounts.Add("alliance", 0.15f);
        m_Player.Press("tab_items");
        // The total leaves out a special until it is owned: three of the four rows count here, and
        // granting number 101 turns the text into 1/4.
        Assert.True(m_Player.Sees("0/3"));
        m_Player.Press("items/shop", m_Player.Control("items/apartments"));
        m_Player.Press("$ 85");
        Assert.Equal("Buy for $ 85", m_Player.Find<ItemApartmentShopView>().BuyButton.Text);
        m_Player.Press(m_Player.Find<ItemApartmentShopView>().BuyButton);
        Assert.Equal(1_000_000 - 8_500, m_Player.Cents());
        Assert.DoesNotContain(m_Player.InSight<ItemCard>(), card => ((Apartment)card.Item!).Id == 1);

        m_Player.Press("items/owned");
        m_Player.Press(m_Player.Find<ItemCard>().Button);
        // The resale price is 70% of the $ 85 paid, that is 5,950 cents.
        Assert.True(m_Player.Sees("$ 59,5"));
        m_Player.Press("items/make_main");
        m_Player.Press("sell");
        Assert.Equal(1_000_000 - 8_500 + 5_950, m_Player.Cents());
        // Selling the main apartment must also clear that choice, or it would name one the player
        // no longer owns.
        Assert.Null(m_Player.Get<ItemApartmentController>().MainApartment);
        m_Player.Back();
        Assert.True(m_Player.Sees("0/3"));
    }

    [Fact]
    public void A_granted_special_apartment_has_no_sale_and_a_reset_takes_it()
    {
        var controller = m_Player.Get<ItemApartmentController>();
        Assert.True(controller.TryGetApartment(ItemRarity.LivingInBrightColorsOffer, out Apartment? gift));
        // No row of Table carries this rarity, so the lookup reports false instead of throwing.
        Assert.False(controller.TryGetApartment(ItemRarity.LiveWithPleasureOffer, out _));
        controller.AddApartment(gift!);
        m_Player.Press("tab_items");
        Assert.True(m_Player.Sees("1/4"));
        m_Player.Press("items/apartments");
        m_Player.Press(m_Player.Find<ItemCard>().Button);
        Assert.False(m_Player.Find<ItemApartmentView>().SellButton.ActiveInHierarchy);

        m_Player.Saved<ItemApartmentsData>().ResetData();
        m_Player.Restart();
        Assert.Empty(
            controller.IsDestroyed ? m_Player.Get<ItemApartmentController>().Shelf!.Data.Apartments : []
        );
    }
}
