using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Investments.RealEstate.Views;

/// <summary>The real-estate tab of the Invest page.</summary>
[SceneBean]
public sealed class EstatePanel : Column, IAvailableAlertStatus
{
    private readonly Stat m_Profit = new("estate/income", Theme.Gain);
    private readonly AlertBadge m_ToggleAlertBadge;
    private readonly AlertBadge m_MarketAlertBadge = new();
    private readonly AlertBadge m_MyEstateAlertBadge = new();

    public EstatePanel(AlertBadge toggleAlertBadge)
        : base(Space.Medium)
    {
        m_ToggleAlertBadge = toggleAlertBadge;
        var market = new TapCard
        {
            new Column(Space.Medium)
            {
                new EstatePicture(
                    EstatePicture.Banner,
                    Application.Current.Assets.Load<Sprite>("EstateMarketCover")
                ),
                new Row(Space.Medium)
                {
                    new Column(2)
                    {
                        Texts.Section("estate/market"),
                        Texts.Caption("estate/market_hint"),
                    }.Grow(),
                    new Icon(Icons.Forward, Theme.Muted),
                },
            },
            m_MarketAlertBadge,
        };
        var mine = new ListRow(
            "estate/mine",
            Icons.Of(Material.Icons.MaterialIconKind.KeyVariant),
            Theme.Info
        )
        {
            Subtitle = LocalizeStub.Localize("estate/mine_hint"),
        };
        mine.TileSlot.Add(m_MyEstateAlertBadge);

        Add(
            new Card
            {
                new Row(Space.Medium) { m_Profit.Grow(), new InfoButton("Estate") },
            }
        );
        Add(market.OnClick(() => EventManager.Trigger<EstateMarketOpenSignal>()));
        Add(mine.OnClick(() => EventManager.Trigger<MyEstateOpenSignal>()));
    }

    public void Init() =>
        this.Listen<EstateIncomeUpdateSignal, EstateIncomeUpdateEntity>(income =>
            m_Profit.Value = DollarStringFormatter.StockFormat(income.EstatePortfolio)
        );

    public void SetNewAlertBadgeStatus(bool isOn)
    {
        m_ToggleAlertBadge.SetActiveNewAlert(isOn);
        m_MarketAlertBadge.SetActiveNewAlert(isOn);
    }

    public void SetAvailableAlertBadgeStatus(bool isOn, int count)
    {
        m_ToggleAlertBadge.TrySetActiveAvailableAlert(isOn);
        m_MyEstateAlertBadge.TrySetActiveAvailableAlert(isOn, count);
    }

    public int GetAvailableAlertCount() =>
        new[] { m_ToggleAlertBadge, m_MarketAlertBadge, m_MyEstateAlertBadge }.Count(badge =>
            badge.IsAvailableAlertActive
        );
}
