using Brightmill.Game.Businesses;
using Brightmill.Game.Businesses.Cargo;
using Brightmill.Game.Businesses.Constructions;
using Brightmill.Game.Businesses.Fleets;
using Brightmill.Game.Businesses.Levels;
using Brightmill.Game.Businesses.Merging;
using Brightmill.Game.Businesses.Merging.MarketplaceRecipe;
using Brightmill.Game.Businesses.Merging.MarsRecipe;
using Brightmill.Game.Businesses.Staged;
using Brightmill.Game.Economy.Portfolio;
using Newtonsoft.Json;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// What a player does to meet a recipe that he has set his eye on: founds the businesses it asks for, levels them up
/// and buys the lorries of each type. Each step is judged by the merged business that the whole plan brings, so a
/// step pays back as soon as the plan does.
/// </summary>
public static class MergePlan
{
    /// <summary>
    /// One thing that a recipe still lacks, with what it costs in all and what its first purchase costs now; without a
    /// way to buy it, it comes with time alone.
    /// </summary>
    public sealed record Need(
        string What,
        BigInteger Cost,
        Action<BigInteger>? Buy,
        double ReadyInHours = 0,
        BigInteger? Now = null
    )
    {
        public BigInteger Price => Now ?? Cost;

        /// <summary>Whether it is worth buying only with the merge's price in hand, since it does not last.</summary>
        public bool IsLast { get; init; }
    }

    // A business earning less than this fraction of the income is sold for a recipe's part.
    private const int SmallShare = 20;

    /// <summary>
    /// Whether a recipe that the player works towards, its merged kind not owned yet, would take it: the one of its
    /// name that stands highest, or any freight company.
    /// </summary>
    public static bool Takes(PaceGame game, BaseBusiness business)
    {
        if (!s_Planned.Contains(business.Name))
            return false;
        BusinessController portfolio = Portfolio.Of(game);
        // Any fleet may become the one with the lorries, so none is filled with other cars meanwhile.
        return (
                business is IFleetBusiness
                || portfolio
                    .CreatedBusinesses.Where(owned => owned.Name == business.Name)
                    .MaxBy(owned => owned.Level) == business
            )
            && s_Merged.Any(merged =>
                Consumed(merged).Contains(business.Name)
                && !portfolio.CreatedBusinesses.Any(owned => owned.Category.Name == merged)
            );
    }

    /// <summary>The names of the kinds that the recipe of that merged kind consumes.</summary>
    public static string[] Consumed(string mergedKind) =>
        mergedKind switch
        {
            BusinessConstants.MarketplaceBusinessName =>
            [
                MarketplaceMergeBusinessController.ShopName,
                MarketplaceMergeBusinessController.FactoryName,
                BusinessConstants.TransportationBusinessName,
            ],
            BusinessConstants.ColonizationOfMarsBusinessName =>
            [
                ColonizationOfMarsMergeBusinessController.FactoryName,
                BusinessConstants.TransportationBusinessName,
                BusinessConstants.ConstructionBusinessName,
            ],
            _ => [],
        };

    /// <summary>What the recipe of that merged kind still lacks, in the order a player sees to it; null when it cannot be met.</summary>
    public static List<Need>? Needs(PaceGame game, string mergedKind) =>
        mergedKind switch
        {
            BusinessConstants.MarketplaceBusinessName => Table<MergeMarketplaceDto>(
                game,
                "MergeMarketplaceDtoJson"
            )
                is { } table
                ? Join(
                    Levels(game, MarketplaceMergeBusinessController.ShopName, table.BigShopLevelCondition),
                    Levels(
                        game,
                        MarketplaceMergeBusinessController.FactoryName,
                        table.SmallFactoryLevelCondition
                    ),
                    Lorries(game, table)
                )
                : null,
            BusinessConstants.ColonizationOfMarsBusinessName => Table<MergeColonizationOfMarsDto>(
                game,
                "MergeColonizationOfMarsDtoJson"
            )
                is { } table
                ? Join(
                    Levels(
                        game,
                        ColonizationOfMarsMergeBusinessController.FactoryName,
                        table.FactoryLevelCondition
                    ),
                    Building(game, table.ConstructionIncome * 100),
                    Lorries(game, table)
                )
                : null,
            _ => null,
        };

    /// <summary>
    /// Lorries leave after a day or so, so they are bought last, once nothing else is missing; a part that cannot be
    /// met leaves the plan without a way.
    /// </summary>
    private static List<Need>? Join(List<Need>? first, List<Need>? second, List<Need>? lorries)
    {
        if (first is null || second is null || lorries is null)
            return null;
        List<Need> needs = [.. first, .. second];
        return needs.Count > 0 ? [.. needs, .. lorries.Select(need => need with { Buy = null })] : lorries;
    }

    /// <summary>A business of that name at that level at least: founded if there is none, then upgraded.</summary>
    private static List<Need>? Levels(PaceGame game, string name, int condition)
    {
        BusinessController portfolio = Portfolio.Of(game);
        BaseBusiness? owned = portfolio
            .CreatedBusinesses.Where(business => business.Name == name)
            .MaxBy(business => business.Level);
        if (owned is ILevelBusiness level)
        {
            if (owned.Level >= condition)
                return [];
            BigInteger rest = Sum(level.Levels, owned.Level - 1, condition - 1);
            double readyIn = level.Upgrade.IsRunning ? Math.Max(1, level.Upgrade.SecondsLeft) / 3600.0 : 0;
            return
            [
                new(
                    $"upgrade {name} to level {owned.Level + 1}",
                    rest,
                    _ => LevelBusinessStrategy.Upgrade(game, owned, level),
                    readyIn,
                    level.CurrentLevel.UpgradePrice
                ),
            ];
        }
        return Founding(game, name, kind => Sum(((ILevelBusiness)kind).Levels, 0, condition - 1));
    }

    /// <summary>A construction company that has earned that many cents in all.</summary>
    private static List<Need>? Building(PaceGame game, BigInteger cents)
    {
        Construction? owned = Portfolio
            .Of(game)
            .CreatedBusinesses.OfType<Construction>()
            .MaxBy(company => company.TotalProfit);
        if (owned is null)
            return Founding(game, BusinessConstants.ConstructionBusinessName, _ => 0);
        return owned.TotalProfit >= cents ? [] : [new("building income", 0, null)];
    }

    /// <summary>A freight company with enough lorries of both types, the cheapest of each, and the room for them.</summary>
    private static List<Need>? Lorries(PaceGame game, ITransportationConditionDto table)
    {
        BusinessController portfolio = Portfolio.Of(game);
        Transportation? fleet = portfolio
            .CreatedBusinesses.OfType<Transportation>()
            .OrderByDescending(owned => TransportationSlot.Meets(owned, table))
            .ThenByDescending(owned => owned.CarsCount)
            .FirstOrDefault();
        if (fleet is null)
            return Founding(game, BusinessConstants.TransportationBusinessName, _ => 0);
        var missing = new (string Type, int Count)[]
        {
            (
                Transportation.IntercityCarType,
                table.IntercityCarCountCondition - fleet.GetCarCount(Transportation.IntercityCarType)
            ),
            (
                Transportation.UrbanCarType,
                table.UrbanCarCountCondition - fleet.GetCarCount(Transportation.UrbanCarType)
            ),
        }.Where(lack => lack.Count > 0);
        List<Need> needs = [];
        int places = fleet.FreePlaces;
        foreach ((string type, int count) in missing)
        {
            if (fleet.Catalogue.Where(car => car.Type == type).MinBy(car => car.Price) is not { } car)
                return null;
            if (places >= count)
            {
                needs.Add(
                    new(
                        $"{count} lorries {car.Name}",
                        count * FleetStrategy.Price(car),
                        spare => FleetStrategy.BuyCars(game, fleet, car, spare, count)
                    )
                    {
                        IsLast = true,
                    }
                );
                places -= count;
                continue;
            }
            // Room first: the smallest upgrade that makes enough, or else the largest.
            FleetUpgradeConfig? room =
                fleet
                    .Upgrades.Where(upgrade => upgrade.Count >= count - places)
                    .MinBy(upgrade => upgrade.Count)
                ?? fleet.Upgrades.MaxBy(upgrade => upgrade.Count);
            if (room is null)
                return null;
            double readyIn = fleet.Upgrade.IsRunning ? Math.Max(1, fleet.Upgrade.SecondsLeft) / 3600.0 : 0;
            needs.Add(
                new(
                    $"room for {room.Count} more lorries",
                    fleet.ShownPrice(room) + count * FleetStrategy.Price(car),
                    _ => FleetStrategy.Upgrade(game, fleet, fleet, room),
                    readyIn
                )
                {
                    IsLast = true,
                }
            );
            places = 0;
        }
        return needs;
    }

    private static List<Need>? Founding(PaceGame game, string name, Func<BaseBusiness, BigInteger> thereafter)
    {
        if (
            Portfolio.Of(game).Businesses.Values.FirstOrDefault(kind => kind.Name == name) is not { } kind
            || kind.Category.IsHidden
            // A player set on a recipe also sells a business that earns hardly anything, if the recipe does not take it.
            || !Portfolio.HasRoom(
                game,
                out BaseBusiness? weakest,
                business =>
                    Portfolio.IsGrown(game, business)
                    || (
                        !Takes(game, business)
                        && business is not IStagedBusiness
                        && business.ModifiedProfit * SmallShare < game.PassivePerHour
                    )
            )
        )
            return null;
        BigInteger sale = weakest?.GetSalePrice(isForAds: true) ?? 0;
        BigInteger now = BigInteger.Max(kind.Price - sale, 1);
        return
        [
            new(
                weakest is null ? $"found {name}" : $"found {name} in place of {weakest.Name}",
                now + thereafter(kind),
                _ => Portfolio.FoundInPlace(game, kind, weakest),
                Now: now
            ),
        ];
    }

    /// <summary>The upgrade prices of levels from..to, by their index in the table.</summary>
    private static BigInteger Sum(IReadOnlyList<BusinessLevel> levels, int from, int to) =>
        levels
            .Skip(Math.Max(0, from))
            .Take(Math.Max(0, Math.Min(to, levels.Count) - Math.Max(0, from)))
            .Aggregate(BigInteger.Zero, (sum, level) => sum + level.UpgradePrice);

    private static readonly Dictionary<string, object?> s_Tables = [];

    private static readonly string[] s_Merged =
    [
        BusinessConstants.MarketplaceBusinessName,
        BusinessConstants.ColonizationOfMarsBusinessName,
    ];

    private static readonly HashSet<string> s_Planned =
    [
        .. Consumed(BusinessConstants.MarketplaceBusinessName),
        .. Consumed(BusinessConstants.ColonizationOfMarsBusinessName),
    ];

    private static T? Table<T>(PaceGame game, string key)
        where T : class
    {
        if (!s_Tables.TryGetValue(key, out object? table))
            s_Tables[key] = table = game.Player.App.Assets.Load<TextAsset>(key) is { } asset
                ? JsonConvert.DeserializeObject<T>(asset.Text)
                : null;
        return table as T;
    }
}
