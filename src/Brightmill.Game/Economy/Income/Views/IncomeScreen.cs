/*
 * Lays out the Earn page from top to bottom: bank card, clicker, a row of tiles and the tap area
 * with a holder on each side. The constructor builds the parts that depend on others and then
 * places everything in Body. Features reach the parts and holders through the properties, so each
 * property must return the very element that stands in the layout.
 */
using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Game.Economy.Income.Views;

/// <summary>The Earn page. It holds no rules: features drive its parts and put their buttons into its holders.</summary>
[SceneBean]
public sealed class IncomeScreen : Page
{
    /// <summary>
    /// A lower bound only: the area grows into the height that the rest leaves free.
    /// </summary>
    private const float SmallestTapArea = 320;

    /// <summary>
    /// One instance has two roles: it stands in the row of tiles and is handed to ClickerView. A
    /// second button in either place would split them.
    /// </summary>
    private readonly BoostClickButton m_BoostButton = new();

    public IncomeScreen(TabButton tab)
        : base(titleKey: null)
    {
        // Built here rather than in an initializer because it needs the tab and other members.
        // Those have their values by now, since initializers run before the constructor body. It
        // must come before Body, which places it.
        ClickerView = new ClickerView(ClickerCircle, m_BoostButton, tab.IconSlot.Add(new AlertBadge()));
        // Starts hidden and takes the same ClickerCircle as the clicker view, so both work on one
        // animation.
        ClickArea = new ClickArea(ClickerCircle).Hidden();
        Body = new Column(Space.Medium)
        {
            MainCardView,
            ClickerView,
            new Row(Space.Small)
            {
                m_BoostButton.Grow(),
                AutoClickerButton.Grow(),
                FomoPanelHolder.Grow().Hidden(),
                new TicketsTile().Grow(),
            },
            new Stack
            {
                ClickArea,
                SmallButtonViewHolder.Aligned(Align.Start, Align.Start),
                new Column(Space.Small) { AllianceButtonParent, StockCompetitionButtonParent }.Aligned(
                    Align.End,
                    Align.Start
                ),
            }
                .Grow()
                .With(area => area.MinHeight = SmallestTapArea),
        }.Grow();
    }

    public MainCardView MainCardView { get; } = new();
    public ClickerView ClickerView { get; }
    /// <summary>
    /// Reads through ClickerView, so it works only once the constructor has set that.
    /// </summary>
    public Button UpgradeButton => ClickerView.UpgradeButton;
    public Element AdsPanel => m_BoostButton;
    public AutoClickerButton AutoClickerButton { get; } = new();
    public ClickArea ClickArea { get; }
    public ClickerAnimation ClickerCircle { get; } = new();

    /// <summary>A place in the row of tiles, hidden until it is used.</summary>
    public Stack FomoPanelHolder { get; } = [];

    /// <summary>Left of the coin.</summary>
    public Column SmallButtonViewHolder { get; } = new(Space.Small);

    /// <summary>Right of the coin.</summary>
    public Stack AllianceButtonParent { get; } = [];

    /// <inheritdoc cref="AllianceButtonParent"/>
    public Stack StockCompetitionButtonParent { get; } = [];
}
