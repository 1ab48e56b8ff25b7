/*
 * Shows a property for sale and sends it out when its price is pressed. Init must come before a
 * press: the click handler reads Estate at that moment, so a reused card needs no new handler.
 */
using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Investments.RealEstate.Views;

/// <summary>A property on the market. Its price is the buy button.</summary>
[ViewAsset("EstateItem")]
public sealed class EstateItem : Card
{
    private readonly EstateSummary m_Summary = new();

    public EstateItem()
    {
        Padding = Space.Small;
        Add(m_Summary.Grow());
        Add(BuyButton.OnClick(() => EventManager.Trigger<CurrentEstateWindowOpenSignal, EstateDto>(Estate)));
    }

    public Button BuyButton { get; } = Button.Primary().Compact();
    public EstateDto Estate { get; private set; } = null!;

    public void Init(EstateCatalogue catalogue, EstateDto estate, BigInteger balance)
    {
        Estate = estate;
        m_Summary.Show(catalogue, estate);
        long cost = catalogue.GetValue(estate);
        BuyButton.Text = DollarStringFormatter.StockFormat(cost);
        // A balance equal to the cost is enough. The button keeps this state until Init runs
        // again.
        BuyButton.Interactable = balance >= cost;
    }
}
