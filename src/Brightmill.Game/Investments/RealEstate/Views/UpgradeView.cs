using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Investments.RealEstate.Views;

/// <summary>An upgrade on offer: what it adds to the rent, and a button with its price.</summary>
public sealed class UpgradeView : Card
{
    // Most prices fit, so that the buttons of a list line up.
    private const float ButtonWidth = 124;

    private readonly IconTile m_Icon = new();
    private readonly Label m_Title = Texts.Name();
    private readonly Label m_Profit = Texts.Caption().Colored(Theme.Gain);
    private readonly AlertBadge m_Badge = new(hasNewAlert: false);

    /// <param name="repaint">Runs after every press, whether or not the purchase went through.</param>
    public UpgradeView(Action repaint)
    {
        Padding = Space.Medium;
        BuyButton.MinWidth = ButtonWidth;
        BuyButton.Clicked += () =>
        {
            EventManager.Trigger<EstateUpgradeSignal, UpgradeBuyEntity>(Offer);
            repaint();
        };
        Add(
            new Row(Space.Medium)
            {
                new Stack { m_Icon, m_Badge },
                new Column(2) { m_Title, m_Profit }.Grow(),
                BuyButton,
            }
        );
    }

    public Button BuyButton { get; } = Button.Primary().Compact();
    public UpgradeBuyEntity Offer { get; private set; } = null!;

    public void Init(EstateCatalogue catalogue, EstateDto estate, EstateUpgradeDto upgrade)
    {
        Offer = new UpgradeBuyEntity(estate, upgrade);
        m_Icon.Sprite = catalogue.GetPicture(upgrade.Icon);
        m_Title.Text = LocalizeStub.Localize(upgrade.NameKey);
        m_Profit.Text = LocalizeStub.Localize(
            "estate/gain_per_hour",
            DollarStringFormatter.StockFormat(catalogue.Calculator.GetUpgradeProfit(estate, upgrade))
        );
        BuyButton.Text = DollarStringFormatter.Format(catalogue.Calculator.GetUpgradePrice(estate, upgrade));
    }

    public void SetAvailable(bool isAvailable)
    {
        m_Badge.TrySetActiveAvailableAlert(isAvailable);
        BuyButton.Interactable = isAvailable;
    }
}
