using Brightmill.Game.Businesses.FootballClubs;
using Brightmill.Game.Businesses.FootballClubs.Championships;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Ui.Kit;
using Brightmill.Game.Ui.Localization;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// Founds a football club and keeps it busy: each visit fills its sponsor places with the best contracts its rating
/// allows, four times as long for a ticket or an ad, and starts the richest league it may enter. It buys no players.
/// </summary>
public sealed class FootballStrategy : IBusinessKindStrategy
{
    // A league pays about its prize fund over 30 hours of play at the foot of its range, by a simulation of its rules.
    private const int FundHours = 30;

    // Prizes and contracts are a business's lifetime profit, which the portfolio counts.
    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) => [];

    public bool IsGrown(BaseBusiness business) => false;

    public void TakeFree(PaceGame game)
    {
        foreach (FootballClub club in Owned(game).ToList())
        {
            Portfolio.Open(game, club);
            SignContracts(game, club);
            if (club.Championship.Data is null && BestLeague(club) is { } league)
            {
                game.Player.Press("football/start_league");
                game.Player.Press<ListRow>(row => row.Title == LocalizeStub.Localize(league.Name));
                if (game.IsOffered("football/start"))
                    game.Player.Press("football/start");
            }
            game.CloseWindows();
        }
    }

    public IEnumerable<Purchase> Offers(PaceGame game)
    {
        if (Owned(game).Any())
            yield break;
        foreach (FootballClub kind in Portfolio.Of(game).Businesses.Values.OfType<FootballClub>())
        {
            BigInteger rate = kind
                .ContractsTable.Where(offer => offer.MinRating <= kind.StartRating)
                .Select(offer => offer.PaymentInCents)
                .OrderDescending()
                .Take(kind.MaxContractsCount)
                .Aggregate(BigInteger.Zero, (sum, payment) => sum + payment);
            rate += kind
                .Leagues.Where(league => league.MinRating <= kind.StartRating)
                .Select(league => league.PrizeFund * (BigInteger)100 / FundHours)
                .DefaultIfEmpty(0)
                .Max();
            if (Portfolio.Founding(game, kind, [(kind.Price, rate, 0.0)]) is { } founding)
                yield return founding;
        }
    }

    private static IEnumerable<FootballClub> Owned(PaceGame game) =>
        Portfolio.Of(game).CreatedBusinesses.OfType<FootballClub>();

    private static FootballLeagueDto? BestLeague(FootballClub club) =>
        club
            .Championship.Leagues.Select(info => info.Config)
            .Where(league => league.MinRating <= club.Rating)
            .MaxBy(league => league.PrizeFund);

    private static void SignContracts(PaceGame game, FootballClub club)
    {
        while (!club.IsAtContractLimit)
        {
            FootballContractInfo? best = club
                .AvailableOffers.Where(offer => offer.Contract.MinRating <= club.Rating)
                .MaxBy(offer => offer.Contract.Payment);
            if (best is null)
                return;
            game.Player.Press("football/contracts");
            game.Player.Press("football/new_contract");
            game.Player.Press<ListRow>(row => row.Title == best.Contract.Name);
            if (game.IsOffered("football/boost_contract"))
                game.Reward(
                    $"longer contract of {club.DisplayName}",
                    () => game.Player.Press("football/boost_contract")
                );
            // The ad for a longer contract may have taken its window away; it is signed at the next look. The club is
            // opened again for the league, which starts from its window.
            if (!game.IsOffered("football/sign_contract"))
            {
                Portfolio.Open(game, club);
                return;
            }
            game.Player.Press("football/sign_contract");
            game.CloseWindows();
            Portfolio.Open(game, club);
        }
    }
}
