/*
 * Plays IT companies through their windows and checks salaries, hiring, projects, upgrades and the
 * handling of two companies at once. Tests found a company, press controls by key, move the clock
 * and compare the company's state with the balance. Some raise a signal directly through
 * EventManager to imitate a late or misdirected press. Employees' salaries are whole dollars an
 * hour, while the company's sums and the balance are in cents. After a Restart the company is read
 * from the portfolio again. StartBakerySite gives a company a running project that takes up its
 * whole first team.
 */
using Brightmill.Game.Businesses.ItCompanies;
using Brightmill.Game.Businesses.ItCompanies.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Tests.Businesses;

public sealed class ItCompanyTests : IDisposable
{
    private readonly Player m_Player = new();

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void A_new_company_has_two_juniors_and_a_designer_whose_salaries_are_charged_every_fifteen_seconds()
    {
        var company = (ItBusiness)m_Player.Found("It");
        Assert.Equal(
            [
                (typeof(JuniorDeveloper), 3_750L, 15),
                (typeof(JuniorDeveloper), 3_750L, 15),
                (typeof(Designer), 30_000L, 20),
            ],
            company.AllEmployees.Select(e => (e.GetType(), e.Salary, e.Skill))
        );
        // 3 750 + 3 750 + 30 000 = $ 37 500 an hour, kept by the company as a negative number of
        // cents.
        Assert.Equal((5, -3_750_000), (company.Capacity, (long)company.Salary));
        // Joining the names lets one of them be empty; a person fails only with neither.
        Assert.All(company.AllEmployees, e => Assert.False(string.IsNullOrEmpty(e.FirstName + e.SecondName)));

        m_Player.SetBalance(1_000_00);
        m_Player.Visit(company);
        Assert.True(m_Player.Sees("$ -37 500") && m_Player.Sees("3/5"));
        m_Player.Play(TimeSpan.FromSeconds(15));
        // A quarter-minute of $ 37 500 an hour.
        Assert.Equal(1_000_00 - 156_25, m_Player.Balance());

        // Salaries take the balance below zero in play, while a time away costs nothing.
        m_Player.SetBalance(0);
        m_Player.Play(TimeSpan.FromSeconds(15));
        Assert.Equal(-156_25, m_Player.Balance());
        // Five hours at $ 37 500 would cost $ 187 500, so an unchanged balance shows that the
        // absence was not charged.
        m_Player.Restart(TimeSpan.FromHours(5));
        Assert.Equal(-156_25, m_Player.Balance());
    }

    [Fact]
    public void Candidates_come_after_the_wait_join_for_free_while_there_are_places_and_several_of_a_kind_are_bought()
    {
        var company = (ItBusiness)m_Player.Found("It");
        // Ample money for the upgrade and the testers, so that the buttons below are disabled for
        // want of time or places and not of funds.
        m_Player.SetBalance(1_000_000_000_00L);
        m_Player.Visit(company);
        m_Player.Press("it/hr");
        Assert.False(((Button)m_Player.Control("update")).Interactable);
        // One second more than the first wait, so that the update is surely due.
        m_Player.Play(TimeSpan.FromSeconds(ItBusiness.FirstHrDelay + 1));
        m_Player.Press("update");
        Assert.Equal(ItBusiness.HrPoolSize, company.HrEmployees.Count);
        // Taking the candidates starts a new wait, which disables the button again.
        Assert.False(((Button)m_Player.Control("update")).Interactable);

        // Read after the wait, because salaries were charged while it ran. No time is played
        // between here and the check, so hiring alone could change it.
        long balance = m_Player.Balance();
        // The company has 3 people and 5 places, so two hires fill it and leave three candidates.
        for (int hired = 0; hired < 2; hired++)
        {
            m_Player.Press<EmployeePanel>();
            m_Player.Press("it/hire");
        }
        Assert.Equal((5, 3, balance), (company.EmployeeCount, company.HrEmployees.Count, m_Player.Balance()));
        m_Player.Press<EmployeePanel>();
        // The candidates are still listed when the company is full; it is the hire button that
        // refuses.
        Assert.False(((Button)m_Player.Control("it/hire")).Interactable);

        m_Player.CloseWindows();
        m_Player.Visit(company);
        m_Player.Press("it/upgrade/1");
        m_Player.Press("it/skip_upgrade");
        m_Player.FinishAd();
        // This upgrade adds five places, 5 + 5 = 10, enough for the three candidates left.
        Assert.Equal(10, company.Capacity);
        m_Player.Press("it/hr");
        for (int hired = 2; hired < ItBusiness.HrPoolSize; hired++)
        {
            m_Player.Press<EmployeePanel>();
            m_Player.Press("it/hire");
        }
        // The first three people and the five candidates make 8, which leaves two places for the
        // purchase below.
        Assert.Equal((8, 0), (company.EmployeeCount, company.HrEmployees.Count));
        Assert.True(m_Player.Sees("it/no_candidates"));

        m_Player.CloseWindows();
        m_Player.Visit(company);
        m_Player.Press("Tester");
        m_Player.Press("it/hire_several");
        m_Player.Type("3", m_Player.Control("it/hire_count"));
        // Three testers would make 11 people in 10 places, so the count is refused, although the
        // money would suffice.
        Assert.False(((Button)m_Player.Control("it/hire")).Interactable);
        m_Player.Type("2", m_Player.Control("it/hire_count"));
        BigInteger before = m_Player.Dollars.Value;
        m_Player.Press("it/hire");
        // Unlike candidates, employees hired by kind are paid for: $ 300 000 for each tester.
        Assert.Equal(2 * 300_000_00, (long)(before - m_Player.Dollars.Value));
        int testers = company.EmployeesOf(typeof(Tester)).Count;
        Assert.Equal((10, testers), (company.EmployeeCount, m_Player.InSight<EmployeePanel>().Count));
        // Candidates are drawn by the game and may include testers, so two is the least and not
        // the exact number.
        Assert.True(testers >= 2);
    }

    [Fact]
    public void A_project_is_staffed_by_hand_and_by_auto_fit_cut_by_a_ticket_and_paid_once_when_collected()
    {
        var company = (ItBusiness)m_Player.Found("It");
        m_Player.Tickets.BuySkipIt(2); // One over: the last one spent would bring the offer of packs.
        m_Player.SetBalance(0);
        m_Player.Visit(company);
        m_Player.Press("it/new_project");
        m_Player.Press<ProjectPanel>(panel => panel.Project?.Name == "it/project/bakery_site");
        Assert.False(((Button)m_Player.Control("it/start")).Interactable);
        Assert.True(m_Player.Sees("--"));

        // By hand: one junior is a skill of 15, short of 30.
        m_Player.Press("developers");
        m_Player.Press<SelectEmployeePanel>();
        // Going back without confirming keeps the junior chosen so far, as the next line shows.
        m_Player.Back();
        Assert.Single(m_Player.Find<NewProjectView>().SelectedEmployees);
        Assert.False(((Button)m_Player.Control("it/start")).Interactable);
        m_Player.Press("developers");
        // Two juniors give 2 × 15 = 30, the skill that the project asks for.
        m_Player.Type("2", m_Player.Control("it/fast/junior"));
        m_Player.Press("it/choose/junior");
        m_Player.Press("it/confirm");
        m_Player.Press("designers");
        m_Player.Press<SelectEmployeePanel>();
        m_Player.Press("it/confirm");
        Assert.True(m_Player.Sees("10h 0min"));

        m_Player.Press("it/auto_fit");
        // Auto-fit after a choice by hand still ends with two juniors and the designer; nobody is
        // added twice.
        Assert.Equal(3, m_Player.Find<NewProjectView>().SelectedEmployees.Count);
        m_Player.Press("it/speed_up");
        // 10 hours are 36 000 seconds; 35 % off leaves 23 400, or 6 h 30 min.
        Assert.True(m_Player.Sees("6h 30min"));
        long started = UnixTime.Now;
        m_Player.Press("it/start");
        ItProject project = Assert.Single(company.Projects);
        // The second of leeway covers a clock that ticks between reading the time and pressing
        // start.
        Assert.InRange(project.EndDate - started, 23_400, 23_401);
        Assert.Equal((0, 1), (company.FreeEmployees.Count, m_Player.Tickets.Count));

        // Seven hours outlast the shortened 6 h 30 min but not the full 10 hours, so the speed-up
        // must have been saved with the project.
        m_Player.Restart(TimeSpan.FromHours(7));
        company = (ItBusiness)m_Player.Portfolio().CreatedBusinesses[0];
        // A finished project that has not been collected appears as the company's profit; the
        // money comes with the press on collect.
        Assert.Equal(5_000_000_00L, (long)company.ModifiedProfit);
        BigInteger balance = m_Player.Dollars.Value;
        m_Player.Visit(company);
        m_Player.Press("it/complete");
        m_Player.Press("it/collect");
        m_Player.Settle();
        // Asks again for the project just collected, with the object held from before the restart.
        // It must pay nothing more.
        EventManager.Trigger<EndProjectSignal, CompleteItProjectsInfo>(new(company, [project]));
        // The leeway of $ 2 000 covers up to twelve salary charges of $ 156.25 while the windows
        // are worked. A second payment would be far above the upper end.
        Assert.InRange((long)(m_Player.Dollars.Value - balance), 5_000_000_00L - 2_000_00, 5_000_000_00L);
        Assert.Equal(
            (1, 3, 0),
            (company.CompletedProjects, company.FreeEmployees.Count, company.Projects.Count)
        );
    }

    [Fact]
    public void A_free_employee_is_let_go_but_not_one_on_a_project_and_a_cancel_frees_the_team_unpaid()
    {
        var company = (ItBusiness)m_Player.Found("It");
        StartBakerySite(company);
        m_Player.Press("JuniorDeveloper");
        m_Player.Press<EmployeePanel>();
        // An employee on a project cannot be let go, since the project counts on its team until it
        // ends or is cancelled.
        Assert.False(((Button)m_Player.Control("it/fire")).Interactable);
        Assert.True(m_Player.Sees("it/on_project_note"));

        m_Player.CloseWindows();
        m_Player.Visit(company);
        m_Player.Press("it/in_progress");
        m_Player.Press<ProjectInProgressPanel>();
        // Taken right before the cancel, so that salaries charged earlier do not blur the check
        // that it pays nothing.
        BigInteger balance = m_Player.Dollars.Value;
        m_Player.Press("it/cancel_project");
        Assert.Equal(
            (3, 0, balance),
            (company.FreeEmployees.Count, company.Projects.Count, m_Player.Dollars.Value)
        );

        m_Player.CloseWindows();
        m_Player.Visit(company);
        m_Player.Press("Designer");
        m_Player.Press<EmployeePanel>();
        m_Player.Press("it/fire");
        // Without the designer two juniors remain: 2 × $ 3 750 = $ 7 500 an hour, or 750 000
        // cents.
        Assert.Equal((2, -750_000), (company.EmployeeCount, (long)company.Salary));
    }

    [Fact]
    public void An_upgrade_due_during_a_restart_completes_on_time_without_its_window_being_opened()
    {
        var company = (ItBusiness)m_Player.Found("It");
        m_Player.SetBalance(80_000_000_00L);
        m_Player.Visit(company);
        m_Player.Press("it/upgrade/0");
        // The price of the upgrade joins the company's worth when it is paid, before the places
        // exist.
        Assert.Equal(15_000_000_00L + 80_000_000_00, (long)company.GetCapitalization());
        // One second past the hour that the upgrade takes, so it falls due while the game is
        // closed.
        m_Player.Restart(TimeSpan.FromSeconds(3_601));
        company = (ItBusiness)m_Player.Portfolio().CreatedBusinesses[0];
        m_Player.Settle();
        Assert.Equal((7, false), (company.Capacity, company.Upgrade.IsRunning));
    }

    [Fact]
    public void An_upgrade_that_the_clock_completes_during_its_skip_ad_adds_its_places_once()
    {
        // Upgrades that are free, take two seconds and add one place each, so that one can finish
        // within the length of an ad.
        const string quick =
            """{ "upgrades": [ { "count": 1, "price": 0, "time": 2 }, { "count": 1, "price": 0, "time": 2 }, { "count": 1, "price": 0, "time": 2 } ] }""";
        using var player = new Player(new() { Tables = { [ItBusiness.UpgradeConfigKey] = quick } });
        var company = (ItBusiness)player.Found("It");
        player.Visit(company);
        player.Press("it/upgrade/0");
        player.Press("it/skip_upgrade");
        // The ad is still open while four seconds pass, so the clock completes the upgrade first:
        // 5 + 1 = 6 places.
        player.Play(TimeSpan.FromSeconds(4));
        Assert.Equal(6, company.Capacity);
        // The reward arrives with no upgrade running; granting it anyway would give a seventh
        // place.
        player.FinishAd();
        Assert.Equal((6, false), (company.Capacity, company.Upgrade.IsRunning));
    }

    [Fact]
    public void With_two_companies_each_window_acts_on_the_one_it_was_opened_for_and_both_rows_are_right_after_a_restart()
    {
        var first = (ItBusiness)m_Player.Found("It", "First");
        var other = (ItBusiness)m_Player.Found("It", "Other");
        m_Player.Tickets.BuySkipIt(2); // One over, as above.
        StartBakerySite(other);
        m_Player.Visit(first);
        m_Player.Press("Designer");
        // Raised for the other company while the first one's window is open. If the window
        // switched its company on this signal, the dismissal below would hit the wrong designer.
        EventManager.Trigger<UpgradeBusinessSignal, BaseBusiness>(other);
        m_Player.Press<EmployeePanel>();
        m_Player.Press("it/fire");
        Assert.Equal((2, 3), (first.EmployeeCount, other.EmployeeCount));

        m_Player.CloseWindows();
        m_Player.Visit(first);
        m_Player.Press("business_info");
        m_Player.Press("sell");
        Assert.Equal(3, other.EmployeeCount);

        // The windows were made by the company just sold; the one they show serves the speed-up.
        m_Player.CloseWindows();
        var third = (ItBusiness)m_Player.Found("It", "Third");
        m_Player.Visit(third);
        m_Player.Press("it/new_project");
        m_Player.Press<ProjectPanel>(panel => panel.Project?.Name == "it/project/bakery_site");
        m_Player.Press("it/auto_fit");
        m_Player.Press("it/speed_up");
        // Checked together with the ticket: the speed-up must reach the window in sight and be
        // paid for once, 2 - 1 = 1.
        Assert.True(m_Player.Find<NewProjectView>().IsBoosted);
        Assert.Equal(1, m_Player.Tickets.Count);
        m_Player.Press("it/start");
        // Both dates come from the project itself, so the length is exact and needs no leeway.
        Assert.Equal(23_400, third.Projects[0].EndDate - third.Projects[0].StartDate);

        m_Player.Restart(TimeSpan.FromMinutes(1));
        m_Player.Press("tab_business");
        // Sorted by name so that the checks do not hang on the order of the rows on screen.
        ItPanel[] rows = [.. m_Player.InSight<ItPanel>().OrderBy(row => row.Business!.DisplayName)];
        Assert.Equal(["Other", "Third"], rows.Select(row => row.Business!.DisplayName));
        Assert.All(
            rows,
            row => Assert.True(m_Player.Sees("In progress: 1", row) && m_Player.Sees("Finished: 0", row))
        );
        Assert.True(m_Player.Sees("$ -37 500 salaries per hour", rows[0]));
    }

    /// <summary>
    /// Starts the bakery project at full length, without a ticket. The first team must be free,
    /// since auto-fit picks from it. Closing the windows and visiting again leaves the company's
    /// own window in front.
    /// </summary>
    private void StartBakerySite(ItBusiness company)
    {
        m_Player.Visit(company);
        m_Player.Press("it/new_project");
        m_Player.Press<ProjectPanel>(panel => panel.Project?.Name == "it/project/bakery_site");
        m_Player.Press("it/auto_fit");
        m_Player.Press("it/start");
        m_Player.CloseWindows();
        m_Player.Visit(company);
    }
}
