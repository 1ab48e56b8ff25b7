using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>What every business kind's strategy does alike: founding, selling and opening a business through the screens.</summary>
public static class Portfolio
{
    // As long as a visit.
    private const int LongestWaitSeconds = 10 * 60;

    /// <summary>A player spreads the portfolio over the kinds rather than filling it with copies of the best one.</summary>
    public const int MostOfAKind = 2;

    /// <summary>
    /// The income source that a business's profit counts towards: its kind, since a category such as the shops holds
    /// several.
    /// </summary>
    public static string SourceOf(BaseBusiness business) =>
        $"{business.Name.ToLowerInvariant()}{SourceSuffix}";

    public const string SourceSuffix = " businesses";

    public static BusinessController Of(PaceGame game) => game.Player.Get<BusinessController>();

    /// <summary>
    /// Founding a business of that kind, judged by the step of its ladder that pays back soonest, since the first
    /// may earn less than what it would replace. With the portfolio full, it takes the place of the one that earns
    /// least of those that can grow no further.
    /// </summary>
    /// <param name="ladder">From the first step on: what reaching it costs in all, what it earns an hour, and the
    /// hours of waiting on the way.</param>
    public static Purchase? Founding(
        PaceGame game,
        BaseBusiness kind,
        IEnumerable<(BigInteger Cost, BigInteger Profit, double Hours)> ladder
    )
    {
        if (Of(game).CreatedBusinesses.Count(business => business.Name == kind.Name) >= MostOfAKind)
            return null;
        if (!HasRoom(game, out BaseBusiness? weakest))
            return null;
        BigInteger lost = weakest?.ModifiedProfit ?? 0;
        BigInteger sale = weakest?.GetSalePrice(isForAds: true) ?? 0;
        var steps = ladder
            .Where(step => step.Profit > lost)
            .Select(step => (step.Cost, Gain: step.Profit - lost, step.Hours))
            .ToList();
        if (steps.Count == 0)
            return null;
        (BigInteger cost, BigInteger gain, double hours) = steps.MinBy(step =>
            (double)(step.Cost - sale) / (double)step.Gain + step.Hours
        );
        BigInteger now = BigInteger.Max(kind.Price - sale, 1);
        string what = weakest is null
            ? $"found {kind.Name}"
            : $"found {kind.Name} in place of {weakest.Name}";
        return new Purchase(
            what,
            now,
            gain,
            _ => FoundInPlace(game, kind, weakest),
            // The later steps' cost, as the hours their gain takes to earn it.
            DelayHours: hours + (double)(cost - sale - now) / (double)gain
        );
    }

    /// <summary>
    /// Whether a new business fits, with the one to sell first when the portfolio is full: the one that earns least of
    /// those that can grow no further.
    /// </summary>
    /// <param name="sellable">Which may be sold; those that can grow no further unless told.</param>
    public static bool HasRoom(
        PaceGame game,
        out BaseBusiness? weakest,
        Func<BaseBusiness, bool>? sellable = null
    )
    {
        weakest = null;
        if (Of(game).CountBusinesses < game.Player.Saved<BusinessesData>().MaxBusinessCount)
            return true;
        weakest = Of(game)
            .CreatedBusinesses.Where(sellable ?? (business => IsGrown(game, business)))
            .MinBy(business => business.ModifiedProfit);
        return weakest is not null;
    }

    /// <summary>Founds that kind, selling the other first if there is one.</summary>
    public static void FoundInPlace(PaceGame game, BaseBusiness kind, BaseBusiness? weakest)
    {
        if (weakest is not null)
        {
            // Without the patience for an ad the sale pays less, which may then fall short.
            if (game.Balance + weakest.GetSalePrice(isForAds: false) < kind.Price)
                return;
            Sell(game, weakest);
        }
        Found(game, kind);
    }

    /// <summary>Whether selling it loses no future: it can grow no further, and no recipe that the player works towards takes it.</summary>
    public static bool IsGrown(PaceGame game, BaseBusiness business) =>
        !MergePlan.Takes(game, business)
        && game.Strategies.OfType<IBusinessKindStrategy>().Any(kind => kind.IsGrown(business));

    public static void Found(PaceGame game, BaseBusiness kind)
    {
        if (game.Balance < kind.Price)
            return;
        game.GoTo(MainTab.Business);
        game.Player.Press("business_start");
        game.Player.Press(kind.Category.DisplayName);
        if (game.Player.Sees<BusinessChooseView>())
            game.Player.Press<BusinessChoosePanel>(row => row.Name == kind.Name);
        game.Player.Press("business_create");
        game.CloseWindows();
    }

    /// <summary>For the better price of an ad when there is patience for one.</summary>
    public static void Sell(PaceGame game, BaseBusiness business)
    {
        Open(game, business);
        game.Player.Press("business_info");
        if (
            !game.IsOffered("sell_for_ads")
            || !game.Reward(
                $"better price for {business.DisplayName}",
                () => game.Player.Press("sell_for_ads")
            )
        )
            game.Player.Press("sell");
        game.CloseWindows();
        if (!Of(game).CreatedBusinesses.Contains(business))
            game.Retire(SourceOf(business), business.TotalProfit);
    }

    /// <summary>
    /// Ends or shortens a running upgrade for a ticket or an ad if it would outlast the visit; a short one is waited
    /// out.
    /// </summary>
    /// <param name="skip">The caption of the button that does it.</param>
    public static void SkipLongUpgrade(
        PaceGame game,
        BaseBusiness business,
        TimedUpgrade upgrade,
        string skip = "business_skip"
    )
    {
        if (upgrade.SecondsLeft > LongestWaitSeconds && game.IsOffered(skip))
            game.Reward($"{skip} of the upgrade of {business.DisplayName}", () => game.Player.Press(skip));
    }

    /// <summary>Opens a business's own window, past its help page.</summary>
    public static void Open(PaceGame game, BaseBusiness business)
    {
        game.GoTo(MainTab.Business);
        game.Player.Press<BusinessCreatedPanel>(row => row.Business == business);
        if (game.Player.Sees("help/got_it"))
            game.Player.Press("help/got_it");
    }
}
