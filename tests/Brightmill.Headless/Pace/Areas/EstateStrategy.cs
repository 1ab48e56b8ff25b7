/*
 * Turns the estate catalogue into purchase offers and carries out a chosen one by pressing the
 * game's own buttons. Offers only reads prices and profits; nothing is bought until the caller
 * runs a Purchase's action. That action leads to Buy or Upgrade, which both start from OpenPanel
 * and end by closing the windows.
 */
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.RealEstate.Views;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>Buys properties and their upgrades for the rent.</summary>
public sealed class EstateStrategy : IAreaStrategy
{
    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) =>
        [("rent", game.Player.Get<EstateController>().GetIncome())];

    public IEnumerable<Purchase> Offers(PaceGame game)
    {
        // Without a catalogue there is nothing to price, so the sequence ends empty.
        if (game.Player.Get<EstateController>().Catalogue is not { } catalogue)
            yield break;
        EstateUpgradeCalculator figures = catalogue.Calculator;
        // One of each price is enough to rank; the cheapest of them all is what is bought first.
        foreach (EstateDto estate in catalogue.ForSale.DistinctBy(estate => estate.StartPrice))
        {
            // Of properties priced 100, 100 and 250, the first 100 and the 250 are offered.
            yield return new Purchase(
                $"property {estate.Id} in {estate.City}",
                estate.StartPrice,
                figures.GetEstateProfit(estate),
                _ => Buy(game, estate)
            );
        }
        foreach (EstateDto estate in catalogue.Owned)
        {
            // Relies on every owned property having a record under its id; the record tells which
            // upgrades it already has.
            MyEstate record = catalogue.Data.Find(estate.Id)!;
            foreach (EstateUpgradeDto upgrade in estate.Upgrades.Where(upgrade => !record.Has(upgrade)))
            {
                yield return new Purchase(
                    $"upgrade {upgrade.Id} of property {estate.Id}",
                    figures.GetUpgradePrice(estate, upgrade),
                    figures.GetUpgradeProfit(estate, upgrade),
                    _ => Upgrade(game, estate, upgrade)
                );
            }
        }
    }

    private static void OpenPanel(PaceGame game) => Markets.OpenPanel(game, view => view.EstateView);

    private static void Buy(PaceGame game, EstateDto estate)
    {
        OpenPanel(game);
        game.Player.Press("estate/market");
        // Matched by estate, not price, so another property at the same price is not bought
        // instead.
        game.Player.Press(game.Player.Find<EstateItem>(item => item.Estate == estate).BuyButton);
        game.Player.Press("market/buy");
        game.CloseWindows();
    }

    private static void Upgrade(PaceGame game, EstateDto estate, EstateUpgradeDto upgrade)
    {
        OpenPanel(game);
        game.Player.Press("estate/mine");
        // The property is picked by its record's id before its upgrade is looked for.
        game.Player.Press<MyEstateItem>(item => item.Record.Id == estate.Id);
        game.Player.Press(
            game.Player.Find<UpgradeView>(view => view.Offer.EstateUpgradeDto == upgrade).BuyButton
        );
        game.CloseWindows();
    }
}
