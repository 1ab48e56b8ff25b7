/*
 * Plays a construction company through its windows: buying materials, starting a project, speeding
 * it up and collecting its pay. Money is in cents, written so that the last two digits stand
 * apart, as in 2_000_00 for $ 2,000. Starting a project uses up its materials, its end date then
 * runs on the game clock, and the finished project's profit waits in the company until it is
 * collected. StartCottage takes a company through the first half of that path for tests about what
 * follows.
 */
using Brightmill.Game.Businesses.Constructions;
using Brightmill.Game.Businesses.Constructions.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Tests.Businesses;

public sealed class ConstructionTests : IDisposable
{
    private const string Cottage = "construction/project/garden_cottage";

    /// <summary>
    /// No tables are replaced here, so the sums below rest on the packaged ones.
    /// </summary>
    private readonly Player m_Player = new();

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void Resources_are_bought_by_typed_counts_of_digits_within_what_the_balance_pays_for()
    {
        var company = (Construction)m_Player.Found("Construction");
        m_Player.SetBalance(2_000_00);
        m_Player.Visit(company);
        m_Player.Press("construction/buy_resources");
        m_Player.Type("-3", m_Player.Control("builder"));
        m_Player.Type("99999999999", m_Player.Control("metal"));
        // The minus sign is dropped, leaving 3, and the huge count is cut to 13. Together they
        // cost more than the balance, so buying stays disabled.
        Assert.True(m_Player.Sees("Can buy: 5") && m_Player.Sees("13"));
        Assert.False(((Button)m_Player.Control("construction/buy")).Interactable);

        m_Player.Press("metal/max");
        m_Player.Type("5", m_Player.Control("metal"));
        m_Player.Press("construction/buy");
        // Three builders and five metal cost $ 1,950 of the $ 2,000.
        Assert.Equal(
            (50_00, 3, 5),
            (m_Player.Balance(), company.Resources["builder"], company.Resources["metal"])
        );
        // Materials in stock count towards the company's worth at the price just paid.
        Assert.Equal(800_000_00 + 1_950_00, (long)company.GetCapitalization());

        // A debt must give a limit of zero and not a negative one, so the typed 7 turns into 0.
        m_Player.SetBalance(-100);
        m_Player.Press("construction/buy_resources");
        Assert.True(m_Player.Sees("0"));
        m_Player.Type("7", m_Player.Control("wood"));
        Assert.Equal(
            ("0", 4),
            (((TextField)m_Player.Control("wood")).Text, m_Player.Texts.Count(text => text == "Can buy: 0"))
        );
    }

    [Fact]
    public void A_project_lacking_resources_is_bought_up_started_accelerated_once_and_paid_once_after_a_restart()
    {
        var company = (Construction)m_Player.Found("Construction");
        // Speeding up takes one ticket, so one is left over.
        m_Player.Tickets.BuySkipIt(2);
        m_Player.SetBalance(300_000_00);
        // Taken after the founding, so that the last check measures the project alone.
        BigInteger lifetime = m_Player.Portfolio().TotalProfit;
        m_Player.Visit(company);
        m_Player.Press("construction/add_project");
        m_Player.Press<StartProjectPanel>(panel => panel.Config?.Name == Cottage);
        Assert.False(((Button)m_Player.Control("construction/start")).Interactable);
        // The quick purchase goes as soon as the balance no longer pays for it.
        m_Player.Press("construction/quick_buy");
        m_Player.SetBalance(100_00);
        m_Player.Settle();
        Assert.False(m_Player.Sees<QuickBuyResourcesView>() || m_Player.Sees("construction/quick_buy"));
        m_Player.SetBalance(300_000_00);
        m_Player.Press("construction/quick_buy");
        m_Player.Press("construction/buy");
        m_Player.Press("construction/start");
        // The materials cost $ 299,000 of the $ 300,000, and the start has used them all up.
        Assert.Equal((1_000_00, 0), (m_Player.Balance(), company.Resources.Values.Sum()));

        m_Player.Press("construction/projects");
        // Both times are read before the press, because the press moves the end date.
        long end = company.Projects[0].EndDate;
        long pressed = UnixTime.Now;
        m_Player.Press("construction/accelerate");
        // A third of what was left when the press landed, a frame later at most.
        Assert.InRange(
            company.Projects[0].EndDate,
            pressed + (end - pressed) / 3,
            UnixTime.Now + (end - pressed) / 3
        );
        Assert.False(m_Player.Sees("construction/accelerate"));

        // The project takes 1,800 seconds and a third of that is about 600, so 601 is past its end
        // only because it was accelerated.
        m_Player.Restart(TimeSpan.FromSeconds(601));
        company = (Construction)m_Player.Portfolio().CreatedBusinesses[0];
        // The profit waits in the company and raises one alert; the balance gets it only on
        // collecting.
        Assert.Equal((322_000_00, 1), ((long)company.ModifiedProfit, company.GetAvailableAlertCount()));
        m_Player.Visit(company);
        m_Player.Press("construction/projects");
        m_Player.Press("construction/collect");
        Assert.False(m_Player.Sees("construction/collect"));
        Assert.Equal(
            (1_000_00 + 322_000_00, 1, 0),
            (m_Player.Balance(), company.CompletedProjects, (long)company.ModifiedProfit)
        );
        // Lifetime profit counts the materials as a cost, so the project adds $ 23,000 net.
        Assert.Equal(lifetime + 322_000_00 - 299_000_00, m_Player.Portfolio().TotalProfit);
    }

    [Fact]
    public void A_project_short_of_materials_is_greyed_with_the_short_ones_in_red_until_they_are_bought()
    {
        var company = (Construction)m_Player.Found("Construction");
        m_Player.SetBalance(300_000_00);
        m_Player.Visit(company);
        m_Player.Press("construction/add_project");
        // Found again at each call, so the checks read the panel as it stands after the purchase.
        StartProjectPanel Panel() => m_Player.Find<StartProjectPanel>(panel => panel.Config?.Name == Cottage);
        int Reds() => m_Player.Labels(Panel()).Count(label => label.Color == Theme.Loss);
        // Materials the project needs none of are left out, as they cannot be short.
        int needs = Panel().Config!.Resources.Count(need => need.Value > 0);

        Assert.Equal((false, needs), (Panel().IsOpen, Reds()));
        // Greyed, it is still chosen, so that the window can buy what it lacks.
        m_Player.Press<StartProjectPanel>(panel => panel.Config?.Name == Cottage);
        m_Player.Press("construction/quick_buy");
        m_Player.Press("construction/buy");
        Assert.Equal((true, 0), (Panel().IsOpen, Reds()));
    }

    [Fact]
    public void A_project_that_finishes_in_sight_loses_its_acceleration()
    {
        var company = (Construction)m_Player.Found("Construction");
        StartCottage(company);
        m_Player.Press("construction/projects");
        Assert.True(m_Player.Sees("construction/accelerate"));
        // One second more than the project's 1,800, with the window open all the while.
        m_Player.Play(TimeSpan.FromSeconds(1_801));
        Assert.False(m_Player.Sees("construction/accelerate"));
        Assert.True(m_Player.Sees("construction/collect"));
    }

    [Fact]
    public void With_two_companies_every_window_acts_on_the_one_it_shows_also_after_the_first_is_sold()
    {
        var first = (Construction)m_Player.Found("Construction", "First");
        var other = (Construction)m_Player.Found("Construction", "Other");
        // Just one ticket, so the final count of zero shows that the acceleration spent it.
        m_Player.Tickets.BuySkipIt(1);
        StartCottage(other);
        m_Player.Visit(first);
        m_Player.Press("business_info");
        // The signal names the other company while the first one's window is open, and that window
        // must not switch to it.
        EventManager.Trigger<UpgradeBusinessSignal, BaseBusiness>(other);
        Assert.True(m_Player.Sees("First") && !m_Player.Sees("Other"));
        // Sells the first company, so the other moves to the front of the portfolio before its
        // windows are used.
        m_Player.Press("sell");

        m_Player.Visit(other);
        m_Player.Press("construction/projects");
        m_Player.Press("construction/accelerate");
        Assert.Equal([other], m_Player.Portfolio().CreatedBusinesses);
        Assert.True(other.Projects[0].WasAccelerated);
        Assert.Equal(0, m_Player.Tickets.Count);
    }

    /// <summary>
    /// Sets the balance to $ 300,000, which covers the cottage's $ 299,000 of materials, whatever
    /// it held before. The company must be short of materials, since the quick purchase is offered
    /// only then. Tests go on to the project list from here.
    /// </summary>
    private void StartCottage(Construction company)
    {
        m_Player.SetBalance(300_000_00);
        m_Player.Visit(company);
        m_Player.Press("construction/add_project");
        m_Player.Press<StartProjectPanel>(panel => panel.Config?.Name == Cottage);
        m_Player.Press("construction/quick_buy");
        m_Player.Press("construction/buy");
        m_Player.Press("construction/start");
    }
}
