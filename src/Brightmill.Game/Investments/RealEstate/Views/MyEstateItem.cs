/*
 * Shows an owned property and sends its record out when the card is tapped. Init finds the record
 * first, because the icons and the tap handler depend on it. The handler reads Record at the time
 * of the tap, so a reused card opens the property it shows now.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Investments.RealEstate.Views;

/// <summary>An owned property with its value and its upgrades, the bought ones first.</summary>
[ViewAsset("MyEstateItem")]
public sealed class MyEstateItem : TapCard
{
    private readonly EstateSummary m_Summary = new();
    private readonly Label m_Cost = Texts.Value();
    private readonly UpgradeIconRow m_Icons = new(Sizes.Icon + Space.Tiny);

    public MyEstateItem()
    {
        Padding = Space.Small;
        Add(
            new Column(Space.Small)
            {
                m_Summary.Grow(),
                new Column(Space.Small) { m_Cost, m_Icons }.Padded(
                    new Insets(Space.Tiny, 0, Space.Tiny, Space.Tiny)
                ),
            }
        );
        Add(Badge);
        Clicked += () => EventManager.Trigger<MyEstateUpgradeWindowOpen, MyEstate>(Record);
    }

    public AlertBadge Badge { get; } = new(hasNewAlert: false);
    public MyEstate Record { get; private set; } = null!;

    public void Init(EstateCatalogue catalogue, EstateDto estate, int availableUpgrades)
    {
        // The property must have a record in the data, as Record is used without a null check
        // below.
        Record = catalogue.Data.Find(estate.Id)!;
        m_Summary.Show(catalogue, estate);
        m_Cost.Text = DollarStringFormatter.StockFormat(catalogue.GetValue(estate));
        // False sorts before true, so descending order puts the bought upgrades first; the sort is
        // stable and keeps the table's order within each group.
        m_Icons.Show(catalogue, Record, estate.Upgrades.OrderByDescending(Record.Has));
        Badge.TrySetActiveAvailableAlert(availableUpgrades > 0, availableUpgrades);
    }
}
