using Brightmill.Game.Businesses;
using Brightmill.Game.Businesses.Levels;
using Brightmill.Game.Businesses.Merging;
using Brightmill.Game.Businesses.Merging.HoldingRecipe;
using Brightmill.Game.Businesses.Merging.MarketplaceRecipe;
using Brightmill.Game.Businesses.Merging.MarsRecipe;
using Brightmill.Game.Businesses.Merging.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// Founds the kinds that only a merge makes, through the merge window, once a recipe's conditions hold; it does not
/// steer the portfolio towards them. Their stages are bought as levels are.
/// </summary>
public sealed class MergeStrategy : IAreaStrategy
{
    private static readonly Recipe[] s_Recipes =
    [
        new(
            game => game.Player.Get<MarketplaceMergeBusinessController>(),
            game => game.Player.Get<MarketplacePanel>(),
            game => game.Player.Get<MarketplaceMergeBusinessController>().CheckConditions()
        ),
        new(
            game => game.Player.Get<HoldingMergeBusinessController>(),
            game => game.Player.Get<HoldingPanel>(),
            HoldingIsWithinReach
        ),
        new(
            game => game.Player.Get<ColonizationOfMarsMergeBusinessController>(),
            game => game.Player.Get<ColonizationOfMarsPanel>(),
            game => game.Player.Get<ColonizationOfMarsMergeBusinessController>().CheckConditions()
        ),
    ];

    // What the merged business earns is a business's lifetime profit, which the portfolio counts.
    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) => [];

    public IEnumerable<Purchase> Offers(PaceGame game)
    {
        // The panels read below are made with the merge window.
        _ = game.Player.Get<MergeBusinessesController>().View;
        BusinessController portfolio = Portfolio.Of(game);
        foreach (Recipe recipe in s_Recipes)
        {
            IMergeBusinessController controller = recipe.Controller(game);
            if (
                portfolio.Businesses.Values.FirstOrDefault(kind =>
                    kind.Category.Name == controller.BusinessName
                )
                is not ILevelBusiness prototype
            )
                continue;
            var kind = (BaseBusiness)prototype;
            if (
                portfolio.CreatedBusinesses.Count(business => business.Category.Name == kind.Category.Name)
                >= Portfolio.MostOfAKind
            )
                continue;
            controller.UpdatePanel();
            if (!recipe.IsReady(game))
            {
                if (Towards(game, prototype, kind) is { } step)
                    yield return step;
                continue;
            }
            MergeRecipePanel panel = recipe.Panel(game);
            BigInteger lost = Sources(panel)
                .Aggregate(BigInteger.Zero, (sum, source) => sum + source.ModifiedProfit);
            if (Best(prototype, kind.Price, lost) is not { } best)
                continue;
            yield return new Purchase(
                $"merge into {kind.Name}",
                kind.Price,
                best.Gain,
                _ => Merge(game, recipe),
                DelayHours: best.DelayHours
            );
        }
    }

    /// <summary>
    /// The next step of the plan that meets the recipe, once no business of the merged kind is owned; its gain is its
    /// share of what the merged business would add, by its part of the plan's cost.
    /// </summary>
    private static Purchase? Towards(PaceGame game, ILevelBusiness prototype, BaseBusiness kind)
    {
        BusinessController portfolio = Portfolio.Of(game);
        if (
            portfolio.CreatedBusinesses.Any(business => business.Category.Name == kind.Category.Name)
            || MergePlan.Needs(game, kind.Category.Name) is not { Count: > 0 } needs
            || needs.FirstOrDefault(need => need.Buy is not null) is not { } step
            || step.Price.Sign <= 0
        )
            return null;
        // What the recipe would take: the businesses of the kinds it names, as they earn now.
        BigInteger lost = portfolio
            .CreatedBusinesses.Where(business =>
                MergePlan.Consumed(kind.Category.Name).Contains(business.Name)
            )
            .GroupBy(business => business.Name)
            .Aggregate(BigInteger.Zero, (sum, group) => sum + group.Max(business => business.ModifiedProfit));
        if (Best(prototype, kind.Price, lost) is not { } best)
            return null;
        BigInteger plan = needs.Aggregate(kind.Price, (sum, need) => sum + need.Cost);
        // The last steps wait until the merge can follow them at once.
        BigInteger price = step.IsLast ? step.Price + kind.Price : step.Price;
        return new Purchase(
            $"{step.What}, towards {kind.Name}",
            price,
            BigInteger.Max(1, best.Gain * price / plan),
            step.Buy!,
            DelayHours: best.DelayHours,
            ReadyInHours: step.ReadyInHours
        );
    }

    /// <summary>The businesses that the recipe would consume, as its panel shows them.</summary>
    private static IEnumerable<BaseBusiness> Sources(MergeRecipePanel panel)
    {
        IMergePanelInfo? info = panel switch
        {
            MarketplacePanel own => own.Info,
            HoldingPanel own => own.Info,
            ColonizationOfMarsPanel own => own.Info,
            _ => null,
        };
        BaseBusiness?[] sources =
        [
            (info as IShopPanelInfo)?.Shop,
            (info as IFactoryPanelInfo)?.Factory,
            (info as ITransportationPanelInfo)?.Transportation,
            (info as IConstructionPanelInfo)?.Construction,
            (info as MergeHoldingPanelInfo)?.Bank,
        ];
        return sources.OfType<BaseBusiness>();
    }

    /// <summary>
    /// As the portfolio judges a founding: by the stage that pays back soonest, counting the later stages' price and
    /// waiting.
    /// </summary>
    private static (BigInteger Gain, double DelayHours)? Best(
        ILevelBusiness kind,
        BigInteger price,
        BigInteger lost
    )
    {
        (BigInteger Gain, double DelayHours)? best = null;
        double soonest = double.MaxValue;
        double hours = 0;
        foreach (BusinessLevel stage in kind.Levels)
        {
            BigInteger gain = stage.Profit - lost;
            if (gain.Sign > 0)
            {
                double payback = (double)stage.Capitalization / (double)gain + hours;
                if (payback < soonest)
                    (soonest, best) = (
                        payback,
                        (gain, hours + (double)(stage.Capitalization - price) / (double)gain)
                    );
            }
            hours += stage.UpgradeTime / 3600.0;
        }
        return best;
    }

    /// <summary>The holding asks for its price in hand, so it is saved for while the rest of its conditions hold.</summary>
    private static bool HoldingIsWithinReach(PaceGame game)
    {
        if (game.Player.Get<HoldingMergeBusinessController>().CheckConditions())
            return true;
        var panel = game.Player.Get<HoldingPanel>();
        return panel is { Dto: { } table, Info: { Bank: { } bank } info }
            && bank.Value >= table.BankStorageCondition * (BigInteger)100
            && info.StockValue >= table.StockPricesCondition * (BigInteger)100;
    }

    private static void Merge(PaceGame game, Recipe recipe)
    {
        List<BaseBusiness> sources = [.. Sources(recipe.Panel(game))];
        game.GoTo(MainTab.Business);
        game.Player.Press("merge_businesses");
        game.Player.Press("merge_businesses", recipe.Panel(game));
        game.Player.Press("continue");
        game.Player.Press("business_create");
        game.CloseWindows();
        BusinessController portfolio = Portfolio.Of(game);
        foreach (
            BaseBusiness source in sources.Where(source => !portfolio.CreatedBusinesses.Contains(source))
        )
            game.Retire(Portfolio.SourceOf(source), source.TotalProfit);
    }

    private sealed record Recipe(
        Func<PaceGame, IMergeBusinessController> Controller,
        Func<PaceGame, MergeRecipePanel> Panel,
        Func<PaceGame, bool> IsReady
    );
}
