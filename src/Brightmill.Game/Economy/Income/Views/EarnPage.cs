using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Framework.Services;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Game.Economy.Income.Views;

/// <summary>The bank card, the clicker and its boosts. Other features add their buttons through <see cref="IncomeScreen"/>.</summary>
[SceneBean]
public sealed class EarnPage : Page
{
    private const float SmallestTapArea = 320;

    // Room for a booster's offer with two lines of info, so that nothing below moves as boosters come and go.
    private const float BoostRowHeight = 114;

    // Names that the tutorial finds its targets by.
    public const string CoinName = "clicker_coin";
    public const string UpgradeName = "clicker_upgrade";
    public const string BoostName = "clicker_boost";

    public EarnPage(TabButton tab)
        : base(titleKey: null)
    {
        var boost = new BoostClickButton { Name = BoostName };
        ClickerView = new ClickerView(ClickerCircle, boost, tab.IconSlot.Add(new AlertBadge()));
        ClickArea = new ClickArea(ClickerCircle) { Name = CoinName }.Hidden();
        ClickerView.UpgradeButton.Name = UpgradeName;
        var card = new MainCardView();
        var anchors = new IncomeScreen
        {
            MainCardView = card,
            AdsPanel = boost,
            FomoPanelHolder = new Stack().Grow().Hidden(),
            SmallButtonViewHolder = new Column(Space.Small) { ItemAlign = Align.Stretch },
            UpgradeButton = ClickerView.UpgradeButton,
            ClickerCircle = ClickerCircle,
            AllianceButtonParent = new Stack(),
            StockCompetitionButtonParent = new Stack(),
        };
        Anchors = Add(anchors);

        Body = new Column(Space.Medium)
        {
            card,
            ClickerView,
            new Row(Space.Small)
            {
                boost.Grow(),
                AutoClickerButton.Grow(),
                anchors.FomoPanelHolder,
                new TicketsTile().Grow(),
            }.With(row => (row.MinHeight, row.ItemAlign) = (BoostRowHeight, Align.Stretch)),
            new Stack
            {
                ClickArea,
                // One width for the column, that of its longest caption.
                new Column(Space.Small) { HubButtons, anchors.SmallButtonViewHolder }
                    .With(column => column.ItemAlign = Align.Stretch)
                    .Aligned(Align.Start, Align.Start),
                // Flush with the page's right edge, as the left column is with its left one.
                new Column(Space.Small)
                {
                    anchors.AllianceButtonParent,
                    anchors.StockCompetitionButtonParent,
                }
                    .With(column => column.ItemAlign = Align.End)
                    .Aligned(Align.End, Align.Start),
            }
                .Grow()
                .With(area => area.MinHeight = SmallestTapArea),
        }.Grow();
    }

    /// <summary>The small buttons at the top left of the tap area, for the features around the clicker.</summary>
    public Column HubButtons { get; } = new(Space.Small) { ItemAlign = Align.Stretch };

    /// <summary>The parts that other features place their elements in.</summary>
    public IncomeScreen Anchors { get; }

    public ClickerView ClickerView { get; }
    public AutoClickerButton AutoClickerButton { get; } = new();
    public ClickArea ClickArea { get; }
    public ClickerAnimation ClickerCircle { get; } = new();
}
