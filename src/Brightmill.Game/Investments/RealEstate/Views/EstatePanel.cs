/*
 * Shows the income from properties and leads to the market and to the owned properties, each
 * opened by a signal. The constructor builds the layout, and Init subscribes to the income
 * updates. Alert state comes in through SetAvailableAlertBadgeStatus and is read back through
 * GetAvailableAlertCount.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Investments.Views;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Help;
using Material.Icons;

namespace Brightmill.Game.Investments.RealEstate.Views;

/// <summary>The real-estate tab of the Invest page.</summary>
[SceneBean]
public sealed class EstatePanel : InvestmentPanel, IAvailableAlertStatus
{
    private readonly Label m_Profit = Texts.Hero().Colored(Theme.Gain);
    private readonly AlertBadge m_MyEstateAlertBadge = new();

    public EstatePanel()
        : base("estate")
    {
        var market = new InvestmentButtonView(
            "estate/market",
            "estate/market_hint",
            coverKey: "EstateMarketCover"
        );
        market.Add(MarketAlertBadge);
        var mine = new InvestmentButtonView(
            "estate/mine",
            "estate/mine_hint",
            Icons.Of(MaterialIconKind.KeyVariant),
            Theme.Info
        );
        mine.TileSlot.Add(m_MyEstateAlertBadge);

        Add(
            new Card
            {
                new Row(Space.Medium)
                {
                    new Column(2) { Texts.Caption("estate/income"), m_Profit }.Grow(),
                    new InfoButton("Estate").Aligned(y: Align.Start),
                },
            }
        );
        Add(market.OnClick(() => EventManager.Trigger<EstateMarketOpenSignal>()));
        Add(mine.OnClick(() => EventManager.Trigger<MyEstateOpenSignal>()));
    }

    /// <summary>
    /// The figure is written only when an update signal arrives; nothing is read at the time of the
    /// call.
    /// </summary>
    public override void Init() =>
        this.Listen<EstateIncomeUpdateSignal, EstateIncomeUpdateEntity>(income =>
            m_Profit.Text = DollarStringFormatter.StockFormat(income.EstatePortfolio)
        );

    public void SetAvailableAlertBadgeStatus(bool isOn, int count)
    {
        // The toggle gets the state alone and the tile of owned properties also gets the count.
        // MarketAlertBadge is left as it is.
        ToggleAlertBadge.TrySetActiveAvailableAlert(isOn);
        m_MyEstateAlertBadge.TrySetActiveAvailableAlert(isOn, count);
    }

    /// <summary>
    /// Counts lit badges, not the upgrades behind them: five upgrades that light the toggle and the
    /// owned tile, with the market badge dark, give 2.
    /// </summary>
    public int GetAvailableAlertCount() =>
        new[] { ToggleAlertBadge, MarketAlertBadge, m_MyEstateAlertBadge }.Count(badge =>
            badge.IsAvailableAlertActive
        );
}
