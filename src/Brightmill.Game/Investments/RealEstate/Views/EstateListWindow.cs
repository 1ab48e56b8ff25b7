/*
 * Fills the property grid with what is for sale and keeps the buy buttons in step with the
 * player's dollars. Init supplies the catalogue and the balance source; a change in dollars then
 * rebinds the cards through the refresher, and Bind passes the new balance to each.
 */
using Brightmill.Game.Economy.Currency;

namespace Brightmill.Game.Investments.RealEstate.Views;

/// <summary>The market: every property that the player does not own.</summary>
[ViewAsset("EstateListWindow")]
public sealed class EstateListWindow : EstateGridWindow<EstateItem>
{
    private readonly EmptyState m_Empty = new(
        Icons.Check,
        "estate/market_empty",
        "estate/market_empty_hint",
        Theme.Gain
    );
    private DollarCurrencyController m_Dollars = null!;

    public EstateListWindow()
        : base("market/title")
    {
        Subtitle = LocalizeStub.Localize("estate");
        AddAction(new BalancePill());
        Body = new Column { Cards, m_Empty.Hidden() };
    }

    public void Init(EstateCatalogue catalogue, DollarCurrencyController dollars)
    {
        (Catalogue, m_Dollars) = (catalogue, dollars);
        // Cards.Refresh is enough here, because a new balance changes the buttons and not the list
        // or its order.
        var refresher = Add(new ViewRefresher(Cards.Refresh));
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(_ => refresher.Changed());
    }

    protected override IEnumerable<EstateDto> List(EstateCatalogue catalogue) => catalogue.ForSale;

    protected override void Bind(EstateItem item, EstateDto estate) =>
        item.Init(Catalogue!, estate, m_Dollars.Value);

    protected override void OnListed(EstateCatalogue catalogue) =>
        m_Empty.SetActive(Cards.Entries.Count == 0);
}
