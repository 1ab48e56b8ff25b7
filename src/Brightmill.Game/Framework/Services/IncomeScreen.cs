namespace Brightmill.Game.Framework.Services;

/// <summary>
/// The parts of the Earn page that other features place things in or move. The page holds this node and
/// fills in the parts that it has.
/// </summary>
[SceneBean]
public sealed class IncomeScreen : Node
{
    public Element? MainCardView { get; set; }
    public Element? AdsPanel { get; set; }
    public Element? FomoPanel { get; set; }
    public Element? FomoPanelHolder { get; set; }
    public Element? SmallButtonViewHolder { get; set; }
    public Element? FomoRewardButton { get; set; }
    public Element? UpgradeButton { get; set; }
    public Element? ClickerCircle { get; set; }
    public Element? AllianceButtonParent { get; set; }
    public Element? StockCompetitionButtonParent { get; set; }
}
