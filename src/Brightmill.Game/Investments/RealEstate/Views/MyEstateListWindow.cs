/*
 * Lists the owned properties, each with the number of upgrades the player can afford. The base
 * class reads and sorts the list, then OnListed chooses between the two empty states.
 * UpdateAlertStatuses stores new upgrade ids and rebinds the cards without reading the list again.
 */
using Material.Icons;

namespace Brightmill.Game.Investments.RealEstate.Views;

[ViewAsset("MyEstateListWindow")]
public sealed class MyEstateListWindow : EstateGridWindow<MyEstateItem>
{
    private readonly EmptyState m_Empty = new(
        Icons.Of(MaterialIconKind.HomeCity),
        "estate/mine_empty",
        "estate/mine_empty_hint"
    );
    private readonly EmptyState m_AllSold = new(
        Icons.Of(MaterialIconKind.Tag),
        "estate/mine_sold",
        "estate/mine_sold_hint"
    );
    /// <summary>
    /// Empty until UpdateAlertStatuses replaces it, and a property missing from it counts as having
    /// 0 upgrades available.
    /// </summary>
    private Dictionary<int, HashSet<int>> m_AvailableUpgrades = [];

    public MyEstateListWindow()
        : base("estate/mine")
    {
        Body = new Column { Cards, m_Empty, m_AllSold.Hidden() };
        Footer = Button
            .Primary("estate/open_market")
            .OnClick(() => EventManager.Trigger<EstateMarketOpenSignal>());
    }

    public void Init(EstateCatalogue catalogue) => Catalogue = catalogue;

    /// <param name="availableUpgrades">The affordable upgrades' ids, by property id.</param>
    public void UpdateAlertStatuses(Dictionary<int, HashSet<int>> availableUpgrades)
    {
        m_AvailableUpgrades = availableUpgrades;
        Cards.Refresh();
    }

    protected override IEnumerable<EstateDto> List(EstateCatalogue catalogue) => catalogue.Owned;

    protected override void Bind(MyEstateItem item, EstateDto estate) =>
        item.Init(Catalogue!, estate, m_AvailableUpgrades.GetValueOrDefault(estate.Id)?.Count ?? 0);

    protected override void OnListed(EstateCatalogue catalogue)
    {
        // Judged by the records and not by the cards: no records shows m_Empty and hides the
        // sorting, while two records and no cards shows m_AllSold.
        bool hasEverBought = catalogue.Data.Estates.Count > 0;
        SortToggles.SetActive(hasEverBought);
        m_Empty.SetActive(!hasEverBought);
        m_AllSold.SetActive(hasEverBought && Cards.Entries.Count == 0);
    }
}
