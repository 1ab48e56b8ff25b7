using Brightmill.Game.Businesses.ItCompanies;
using Brightmill.Game.Businesses.ItCompanies.Views;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// Founds an IT company and keeps its staff at work: each visit collects what is done and starts the best project
/// that the free staff can take on, picked by the window's own auto-fit. It hires nobody and adds no places.
/// </summary>
public sealed class ItStrategy : IBusinessKindStrategy
{
    // Two juniors and a designer, in cents an hour.
    private static readonly BigInteger s_StartSalaries = (2 * 3_750 + 30_000) * 100;

    // Its pay is a business's lifetime profit, which the portfolio counts.
    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) => [];

    // Without hiring it cannot grow.
    public bool IsGrown(BaseBusiness business) => business is ItBusiness;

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
