/*
 * Takes one cultural site through its whole life: unlocking, a discounted purchase, resale, and a
 * second attempt at each. The first test steps go straight to CulturalSitesController, then the
 * screens take over, and the balance is checked in cents after each deal. Each stage starts from
 * the balance left by the last.
 */
using Brightmill.Game.Items.CulturalSites;
using Brightmill.Game.Items.CulturalSites.Views;
using Brightmill.Tests.Persistence;

namespace Brightmill.Tests.Items;

public sealed class CulturalSiteTests : IDisposable
{
    private const string Table = """
        { "cultural_sites": [
          { "id": 1, "icon": "TempleoftheFourWinds", "icon2": "TempleoftheFourWinds2", "name": "site/1", "description": "site/1/about", "price": 11 },
          { "id": 2, "icon": "SaintAurelsSpire", "icon2": "SaintAurelsSpire2", "name": "site/2", "description": "site/2/about", "price": 500 } ] }
        """;

    private readonly Player m_Player = new(
        new PlayerOptions { Tables = { ["CulturalSitesConfig"] = Table } }
    );

    public void Dispose() => m_Player.Dispose();

    private CulturalSitesController Sites => m_Player.Get<CulturalSitesController>();
    private CulturalSiteConfig Temple => Sites.GetConfigById(1)!;

    [Fact]
    public void A_site_unlocks_at_its_price_and_sells_once_for_92_percent_of_the_discounted_price()
    {
        // One cent short of $ 11 must leave the site locked; reaching the price exactly unlocks
        // it.
        m_Player.Dollars.AddLong(1_099);
        Assert.False(Sites.IsUnlocked(Temple));
        m_Player.Dollars.AddLong(1);
        Assert.True(Sites.IsUnlocked(Temple));

        m_Player.Press("tab_items");
        m_Player.Press("items/shop", m_Player.Control("items/sites"));
        m_Player.Press("$ 11");
        // Added after the site was chosen, so the purchase button must follow a discount that
        // changes meanwhile: 10% off $ 11 is $ 9,9.
        Sites.Discounts.Add("alliance", 0.1f);
        CulturalSiteWindow buy = m_Player.Find<CulturalSiteWindow>();
        Assert.Equal("Buy for $ 9,9", buy.ActionButton.Text);
        m_Player.Press(buy.ActionButton);
        Assert.Equal(1_100 - 990, m_Player.Cents());
        // A refused purchase reports false and takes nothing.
        Assert.False(Sites.BuySite(Temple, 990));
        Assert.Equal(110, m_Player.Cents());

        m_Player.Press("items/owned");
        m_Player.Press("items/view");
        // 92% is taken of 9 whole dollars, not of $ 9,9, which gives 828 cents.
        m_Player.Press("Sell for $ 8,28");
        Assert.Equal(110 + 828, m_Player.Cents());
        // The site is already gone, so a second sale must not pay out again.
        Assert.False(Sites.SellSite(Temple));
        Assert.Equal(938, m_Player.Cents());
        m_Player.Back();
        Assert.True(m_Player.Sees("0/2"));
    }
}
