using Brightmill.Game.Businesses.Constructions;
using Brightmill.Game.Businesses.Constructions.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// Founds a construction company and keeps it building: each visit collects what is done and starts the projects that
/// pay back soonest, as many as a person would start by hand.
/// </summary>
public sealed class ConstructionStrategy : IBusinessKindStrategy
{
    // Each start takes its own windows; a person does only so many in ten minutes.
    private const int StartsPerVisit = 10;

    private DateTime m_Visit;
    private int m_Starts;

    // Its pay is a business's lifetime profit, which the portfolio counts.
    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) => [];

    // It grows by projects without end.
    public bool IsGrown(BaseBusiness business) => false;

    public void TakeFree(PaceGame game)
    {
        foreach (Construction company in Owned(game).ToList())
        {
            int done = company.Projects.Count(project => project.IsComplete(UnixTime.Now));
            if (done == 0)
                continue;
            Portfolio.Open(game, company);
            game.Player.Press("construction/projects");
            for (int i = 0; i < done && game.IsOffered("construction/collect"); i++)
                game.Player.Press("construction/collect");
            game.CloseWindows();
        }
    }

    public IEnumerable<Purchase> Offers(PaceGame game)
    {
        if (game.VisitEnd != m_Visit)
            (m_Visit, m_Starts) = (game.VisitEnd, 0);
        if (Owned(game).FirstOrDefault() is not { } company)
        {
            foreach (Construction kind in Portfolio.Of(game).Businesses.Values.OfType<Construction>())
            {
                if (
                    kind.Category.IsHidden
                    || kind.ProjectsConfig.Projects.MaxBy(project => Rate(kind, project)) is not { } best
                )
                    continue;
                // A company runs as many projects as a visit starts, and is worth founding for all of them.
                IEnumerable<(BigInteger Cost, BigInteger Profit, double Hours)> ladder =
                    from count in Enumerable.Range(1, StartsPerVisit)
                    select (kind.Price + count * Cost(kind, best), count * Rate(kind, best), 0.0);
                if (Portfolio.Founding(game, kind, ladder) is { } founding)
                    yield return founding;
            }
            yield break;
        }
        if (m_Starts >= StartsPerVisit)
            yield break;
        foreach (ConstructionProjectConfig project in company.ProjectsConfig.Projects)
        {
            yield return new Purchase(
                $"build {project.Name.Split('/')[^1]} at {company.DisplayName}",
                BigInteger.Max(company.GetResourcesPrice(project), 1),
                Rate(company, project),
                _ => Start(game, company, project)
            );
        }
    }

    private static IEnumerable<Construction> Owned(PaceGame game) =>
        Portfolio.Of(game).CreatedBusinesses.OfType<Construction>();

    /// <summary>What its resources cost from nothing, in cents.</summary>
    private static BigInteger Cost(Construction company, ConstructionProjectConfig project) =>
        project.Resources.Aggregate(
            BigInteger.Zero,
            (sum, need) => sum + (BigInteger)need.Value * company.ResourcesConfig.UnitPrice(need.Key)
        );

    /// <summary>Its pay beyond its resources, in cents an hour of the time until it is collected.</summary>
    private static BigInteger Rate(Construction company, ConstructionProjectConfig project) =>
        (ConstructionMoney.ToCents(project.Profit) - Cost(company, project))
        * 3600
        // Collected at the next visit.
        / (long)Math.Max(PaceRun.HoursBetweenVisits * 3600, project.Time);

    private void Start(PaceGame game, Construction company, ConstructionProjectConfig project)
    {
        Portfolio.Open(game, company);
        game.Player.Press("construction/add_project");
        game.Player.Press<StartProjectPanel>(panel => panel.Config == project);
        if (game.IsOffered("construction/quick_buy"))
        {
            game.Player.Press("construction/quick_buy");
            game.Player.Press("construction/buy");
        }
        // Short of money after all, such as when an income step came between: nothing starts.
        if (game.IsOffered("construction/start"))
        {
            game.Player.Press("construction/start");
            m_Starts++;
        }
        game.CloseWindows();
    }
}
