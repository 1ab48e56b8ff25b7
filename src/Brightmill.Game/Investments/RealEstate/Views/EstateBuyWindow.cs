/*
 * Confirms the purchase of one property. Init must run before the buy button is pressed, since it
 * stores the property that Buy sends out with EstateBuySignal; the window itself neither compares
 * the balance with the price nor books anything. OnEnabled and Buy share a flag that limits each
 * showing to one signal.
 */
using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Investments.RealEstate.Views;

[ViewAsset("EstateBuyWindow")]
public sealed class EstateBuyWindow : Sheet
{
    private readonly EstatePicture m_Icon = new(EstatePicture.Banner);
    private readonly Label m_Price = Texts.Value();
    private readonly Label m_Profit = Texts.Value().Colored(Theme.Gain);
    private EstateDto m_Estate = null!;
    private bool m_IsBuyPressed;

    public EstateBuyWindow()
    {
        Body = new Column(Space.Medium)
        {
            m_Icon,
            new KeyValueTable
            {
                { "market/price", m_Price },
                { "estate/income", m_Profit },
                { "card_balance", new BalanceLabel(TextStyles.Value) },
            },
        };
        Footer = Button.Primary("market/buy").OnClick(Buy);
    }

    public void Init(EstateCatalogue catalogue, EstateDto estate)
    {
        m_Estate = estate;
        Title = EstateTexts.Name(estate);
        Subtitle = EstateTexts.CountryFirst(estate);
        m_Icon.Sprite = catalogue.GetPicture(estate.Icon);
        m_Price.Text = DollarStringFormatter.StockFormat(catalogue.GetValue(estate));
        m_Profit.Text = DollarStringFormatter.StockFormat(catalogue.GetProfit(estate));
    }

    protected override void OnEnabled() => m_IsBuyPressed = false;

    private void Buy()
    {
        if (m_IsBuyPressed)
            return;
        // Set before the trigger, so that a press arriving while the signal is handled returns
        // early. OnEnabled is what clears it.
        m_IsBuyPressed = true;
        EventManager.Trigger<EstateBuySignal, EstateDto>(m_Estate);
    }
}
