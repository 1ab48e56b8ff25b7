/*
 * Adds a business kind from outside the game and plays it through founding, restoring, running
 * costs and sale. AddFerries prepares the application: it registers the class Ferry, sets a row
 * view and a list of names, and appends a category and a business to the packaged tables. The
 * category name "Shipping" ties these together and must be the same in the attribute, the rows and
 * the asset keys. The ferry costs 1 000 cents, loses a cent a second and announces a prize at each
 * start.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Shops;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Economy.Portfolio.Views;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Businesses;

/// <summary>A kind that the game does not have, added by a class, a row view and table rows alone.</summary>
public sealed class NewKindTests : IDisposable
{
    private const long Prize = 700;

    private readonly Player m_Player = new(new PlayerOptions { Prepare = AddFerries });

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void It_is_bought_restored_and_sold_and_a_prize_at_its_start_counts_towards_the_lifetime_total()
    {
        m_Player.Found("Ferry");
        m_Player.Restart();
        BusinessController portfolio = m_Player.Portfolio();
        // One prize comes from the founding and one from the start after the restart, so the first
        // must also have been saved.
        Assert.Equal(2 * Prize, portfolio.TotalProfit);
        m_Player.Press("tab_business");
        Assert.True(m_Player.Sees("Gull"));

        long wealth = m_Player.Balance() + (long)portfolio.GetCapitalization();
        BigInteger wealthWhenPaid = 0;
        // Takes the sum of cash and worth at the moment of payment. The sale brings 500 for a
        // ferry worth 1 000, so the sum falls by 500; were the ferry still in the portfolio then,
        // it would rise by 500.
        m_Player.Dollars.OnChange += balance => wealthWhenPaid = balance + portfolio.GetCapitalization();
        EventManager.Trigger<CloseBusinessSignal, BaseBusiness>(portfolio.CreatedBusinesses[0]);
        Assert.Equal((wealth - 500, 0), (wealthWhenPaid, portfolio.CountBusinesses));
    }

    [Fact]
    public void Its_running_costs_are_charged_in_play_and_forgiven_while_away()
    {
        m_Player.Found("Ferry");
        m_Player.Away(TimeSpan.FromDays(1));
        m_Player.Restart(TimeSpan.FromDays(1));
        // Two days at this rate would cost 172 800 cents, but neither absence takes anything.
        Assert.Equal(0, m_Player.Balance());

        m_Player.Play(TimeSpan.FromSeconds(35));
        // The charge may push the balance below zero, while the profit per hour is given as 0 and
        // not as -3 600.
        Assert.Equal((-30, 0), (m_Player.Balance(), (long)m_Player.Portfolio().GetProfitPerHour()));
    }

    // The rows borrow the shops' texts.
    private static void AddFerries(Application app)
    {
        // Appends one row to a list of a table that is already loaded and puts the table back
        // under its key, so the game's own rows stay.
        void AddRow(string key, string list, string row)
        {
            JObject table = JObject.Parse(app.Assets.Load<TextAsset>(key)!.Text);
            ((JArray)table[list]!).Add(JObject.Parse(row));
            app.Assets.Set(key, new TextAsset(key, table.ToString()));
        }

        BusinessCreator.AddKind<Ferry>();
        app.Assets.Set("ShippingPanel", new ViewTemplate("ShippingPanel", () => new FerryPanel()));
        app.Assets.Set("ShippingNamesConfig", new TextAsset("", """{ "business_names": ["Gull"] }"""));
        AddRow(
            BusinessCategoriesConfig.Key,
            "categories",
            """{ "name": "Shipping", "display_name": "BigShop", "create_business_description": "shop/create" }"""
        );
        AddRow(
            BusinessesConfig.Key,
            "businesses",
            """{ "name": "Ferry", "display_name": "Shop", "size": "", "price": 10, "category": "Shipping" }"""
        );
    }

    private sealed class FerryPanel : BusinessCreatedPanel;

    // It borrows a record class, since only the game's own can be stored.
    [BusinessKind("Shipping")]
    private sealed class Ferry(BusinessIdentity identity) : BusinessModel<ShopBusinessData>(identity)
    {
        public override bool LoadConfigs(BusinessTables tables) => true;

        public override void Start(BusinessServices services)
        {
            base.Start(services);
            // Sent after the base start, and again whenever a saved ferry is started; it counts as
            // profit but adds nothing to the balance.
            EventManager.Trigger<AddTotalProfitSignal, BigInteger>(Prize);
        }

        public override BigInteger GetCapitalization() => Price;

        public override void ShowView() { }

        protected override BigInteger GetBaseProfit(long date) => -3_600;
    }
}
