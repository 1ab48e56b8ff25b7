using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Offers.BusinessIncrease.Views;
using Brightmill.Game.Offers.Themed.Views;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// Looks into the shop once a visit and takes the themed bundle that runs, and the room for more businesses once the
/// portfolio is almost full. Both cost nothing; their popups, when they open by themselves, are taken as they come.
/// </summary>
public sealed class OfferStrategy : IAreaStrategy
{
    // The end of the visit in which the shop was last looked into.
    private DateTime? m_LookedFor;

    // The bundles pay in items and tickets, which the other areas count.
    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) => [];

    public IEnumerable<Purchase> Offers(PaceGame game) => [];

    public void TakeFree(PaceGame game)
    {
        bool needsRoom = Portfolio.Of(game).AlmostMax;
        if (m_LookedFor == game.VisitEnd && !needsRoom)
            return;
        m_LookedFor = game.VisitEnd;
        game.GoTo(MainTab.Earn);
        game.Player.Press("store/button");
        if (game.Player.InSight<ThemedOfferBanner>() is [var bundle, ..])
        {
            game.Note("a themed bundle from the shop");
            game.Player.Press(bundle.BuyButton);
            // Its popup, if it opens, is taken on the way out.
            game.CloseWindows();
            game.Player.Press("store/button");
        }
        if (needsRoom && game.Player.InSight<BusinessOfferBanner>().Count > 0)
        {
            game.Note("room for ten more businesses from the shop");
            game.Player.Press("expand_banner_buy");
        }
        game.CloseWindows();
    }
}
