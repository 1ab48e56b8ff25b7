using Brightmill.Game.Businesses.ItCompanies;
using Brightmill.Game.Businesses.ItCompanies.Views;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// Founds an IT company and keeps its staff at work: each visit collects what is done and starts the best project
/// that the free staff can take on, picked by the window's own auto-fit. It hires the team for a better project, and
/// buys the places for it, when the project's pay less the new salaries pays back the hiring.
/// </summary>
public sealed class ItStrategy : IBusinessKindStrategy
{
    // Two juniors and a designer, in cents an hour.
    private static readonly BigInteger s_StartSalaries = (2 * 3_750 + 30_000) * 100;

    // Its pay is a business's lifetime profit, which the portfolio counts.
    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) => [];

    // Developers are hired as seniors, who bring the most skill to a place, which costs far more than a hire.
    private static readonly (EmployeeCategory Role, Type Kind)[] s_Hires =
    [
        (EmployeeCategory.Developers, typeof(SeniorDeveloper)),
        (EmployeeCategory.Designers, typeof(Designer)),
        (EmployeeCategory.ProjectManagers, typeof(ProjectManager)),
        (EmployeeCategory.Testers, typeof(Tester)),
    ];

    // Once its staff can take the largest project.
    public bool IsGrown(BaseBusiness business) =>
        business is ItBusiness company && Covers(company.AllEmployees, company.ProjectsDto.Projects[^1]);

    public void TakeFree(PaceGame game)
    {
        foreach (ItBusiness company in Owned(game).ToList())
        {
            if (company.GetAvailableAlertCount() > 0)
            {
                Portfolio.Open(game, company);
                game.Player.Press("it/complete");
                game.Player.Press("it/collect_all");
                game.CloseWindows();
            }
            if (Best(company) is { } project)
                Start(game, company, project);
        }
    }

    public IEnumerable<Purchase> Offers(PaceGame game)
    {
        foreach (ItBusiness company in Owned(game))
        foreach (Purchase staffing in Staffing(game, company))
            yield return staffing;
        if (Owned(game).Any())
            yield break;
        foreach (ItBusiness kind in Portfolio.Of(game).Businesses.Values.OfType<ItBusiness>())
            if (
                !kind.Category.IsHidden
                && Portfolio.Founding(
                    game,
                    kind,
                    [(kind.Price, Rate(kind.ProjectsDto.Projects[0], s_StartSalaries), 0.0)]
                )
                    is { } founding
            )
                yield return founding;
    }

    /// <summary>
    /// The team for each project that pays more than the best that the whole staff can take on now, with the places
    /// that it needs, judged by what the project adds less the new salaries.
    /// </summary>
    private static IEnumerable<Purchase> Staffing(PaceGame game, ItBusiness company)
    {
        IReadOnlyList<ProjectDto> projects = company.ProjectsDto.Projects;
        BigInteger now = projects
            .Where(project => Covers(company.AllEmployees, project))
            .Select(project => Rate(project, 0))
            .DefaultIfEmpty(0)
            .Max();
        double ready = company.Upgrade.IsRunning ? Math.Max(1, company.Upgrade.SecondsLeft) / 3600.0 : 0;
        foreach (ProjectDto project in projects.Where(project => Rate(project, 0) > now).Take(3))
        {
            List<(Type Kind, int Count)> team = Team(company, project);
            BigInteger hiring = 0;
            BigInteger salaries = 0;
            foreach ((Type kind, int count) in team)
            {
                EmployeeDto dto = company.DtoOf(kind)!;
                hiring += (BigInteger)count * dto.HirePrice * 100;
                salaries += (BigInteger)count * (dto.MinSalary + dto.MaxSalary) / 2 * 100;
            }
            List<ItBusinessUpgradeDto> places = Places(
                company,
                team.Sum(hire => hire.Count) - company.FreePlaces
            );
            yield return new Purchase(
                $"the team for {project.Name} at {company.DisplayName}",
                places.Aggregate(hiring, (sum, option) => sum + (BigInteger)option.Price * 100),
                Rate(project, 0) - now - salaries,
                spare => Hire(game, company, team, spare),
                DelayHours: places.Sum(option => option.Time) / 3600.0,
                ReadyInHours: ready
            );
        }
    }

    /// <summary>How many of each kind the project still lacks, counting skill at the middle of each kind's range.</summary>
    private static List<(Type Kind, int Count)> Team(ItBusiness company, ProjectDto project)
    {
        var team = new List<(Type, int)>();
        foreach ((EmployeeCategory role, Type kind) in s_Hires)
        {
            int need = Need(project, role) - EmployeeKinds.SkillOf(company.AllEmployees, role);
            if (need <= 0 || company.DtoOf(kind) is not { } dto)
                continue;
            int skill = Math.Max(1, (dto.MinSkill + dto.MaxSkill) / 2);
            team.Add((kind, (need + skill - 1) / skill));
        }
        return team;
    }

    private static int Need(ProjectDto project, EmployeeCategory role) =>
        role switch
        {
            EmployeeCategory.Developers => project.Developers,
            EmployeeCategory.Designers => project.Designers,
            EmployeeCategory.ProjectManagers => project.ProjectManagers,
            _ => project.Testers,
        };

    private static bool Covers(IEnumerable<IEmployee> staff, ProjectDto project) =>
        EmployeeKinds.Categories.All(role => EmployeeKinds.SkillOf(staff, role) >= Need(project, role));

    /// <summary>The upgrades, one after another, that add that many places: the smallest that holds the rest, else the largest.</summary>
    private static List<ItBusinessUpgradeDto> Places(ItBusiness company, int lacking)
    {
        ItBusinessUpgradeDto[] options = company.UpgradesDto.Upgrades;
        List<ItBusinessUpgradeDto> chosen = [];
        while (lacking > 0 && options.Length > 0)
        {
            ItBusinessUpgradeDto option =
                Array.Find(options, option => option.Count >= lacking)
                ?? options.MaxBy(option => option.Count)!;
            chosen.Add(option);
            lacking -= option.Count;
        }
        return chosen;
    }

    /// <summary>Buys the places that the team lacks, the fewest options that hold it, or else hires it.</summary>
    private static void Hire(
        PaceGame game,
        ItBusiness company,
        List<(Type Kind, int Count)> team,
        BigInteger spare
    )
    {
        if (company.Upgrade.IsRunning)
            return;
        int lacking = team.Sum(hire => hire.Count) - company.FreePlaces;
        Portfolio.Open(game, company);
        if (Places(company, lacking) is [var first, ..])
        {
            int index = Array.IndexOf(company.UpgradesDto.Upgrades, first);
            if ((BigInteger)first.Price * 100 <= spare && game.IsOffered($"it/upgrade/{index}"))
            {
                game.Player.Press($"it/upgrade/{index}");
                Portfolio.SkipLongUpgrade(game, company, company.Upgrade, "it/skip_upgrade");
            }
            game.CloseWindows();
            return;
        }
        foreach ((Type kind, int count) in team)
        {
            Portfolio.Open(game, company);
            game.Player.Press(EmployeeKinds.Of(kind)!.TextKey);
            game.Player.Press("it/hire_several");
            game.Player.Type(
                $"{Math.Min(count, HireEmployeesView.MaxCount)}",
                game.Player.Control("it/hire_count")
            );
            if (game.IsOffered("it/hire"))
            {
                game.Note($"{count} {kind.Name} for {company.DisplayName}");
                game.Player.Press("it/hire");
            }
        }
        game.CloseWindows();
    }

    private static IEnumerable<ItBusiness> Owned(PaceGame game) =>
        Portfolio.Of(game).CreatedBusinesses.OfType<ItBusiness>();

    /// <summary>The project that pays most an hour of those that the free staff cover, if any.</summary>
    private static ProjectDto? Best(ItBusiness company)
    {
        ItResourcesInfo free = company.FreeResources();
        return company
            .ProjectsDto.Projects.Where(project =>
                project.Developers <= free.Developers
                && project.Designers <= free.Designers
                && project.ProjectManagers <= free.ProjectManagers
                && project.Testers <= free.Testers
            )
            .MaxBy(project => Rate(project, -company.Salary));
    }

    /// <summary>Its pay less the salaries, in cents an hour of the time until it is collected.</summary>
    private static BigInteger Rate(ProjectDto project, BigInteger salaries)
    {
        double hours = Math.Max(PaceRun.HoursBetweenVisits, project.JuniorsTime / 3600.0);
        return (BigInteger)((double)((BigInteger)project.Profit * 100) / hours) - salaries;
    }

    private static void Start(PaceGame game, ItBusiness company, ProjectDto project)
    {
        Portfolio.Open(game, company);
        game.Player.Press("it/new_project");
        game.Player.Press<ProjectPanel>(panel => panel.Project == project);
        game.Player.Press("it/auto_fit");
        if (game.IsOffered("it/start"))
            game.Player.Press("it/start");
        game.CloseWindows();
    }
}
