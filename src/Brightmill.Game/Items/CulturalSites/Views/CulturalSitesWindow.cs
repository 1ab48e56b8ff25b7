/*
 * Lists the catalogue's cultural sites as cards, split by ownership and sorted by price. Init
 * supplies the controller; Show then picks the tab, puts the sort back to its first chip and calls
 * Refresh. Refresh also runs on each tab or sort change, choosing and ordering the sites for the
 * pooled cards, which Bind fills one at a time. RefreshCards leaves that choice and order alone,
 * so a change of ownership calls for Refresh instead.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Items.CulturalSites.Views;

/// <summary>The sites for sale and those owned, under two tabs. It always opens on the sites for sale.</summary>
[ViewAsset("CulturalSitesWindow")]
public sealed class CulturalSitesWindow : FullWindow
{
    /// <summary>
    /// Positions in the label list given to m_Tabs, so the numbers and that list must change
    /// together.
    /// </summary>
    public const int ShopTab = 0;
    public const int OwnedTab = 1;
    /// <summary>
    /// Position of the "dearest" chip in m_Sort.
    /// </summary>
    private const int Dearest = 1;

    private readonly SegmentedTabs m_Tabs = new("items/on_sale", "items/owned");
    private readonly SortChips m_Sort = new("items/sort/cheapest", "items/sort/dearest");
    private readonly PooledList<CulturalSiteConfig, ItemCard> m_Cards;
    private readonly EmptyState m_Empty = new(Icons.Items, "items/none_owned", "items/sites_hint");
    private CulturalSitesController m_Controller = null!;

    public CulturalSitesWindow()
        : base("items/sites")
    {
        m_Cards = new PooledList<CulturalSiteConfig, ItemCard>(
            () => new ItemCard(),
            Bind,
            Space.Small,
            columns: 2
        );
        Pinned = new Column(Space.Small) { m_Tabs, m_Sort };
        AddAction(new BalancePill());
        Body = new Column { m_Cards, m_Empty.Hidden() };
        m_Tabs.Changed += _ => Refresh();
        m_Sort.Changed += _ => Refresh();
    }

    public void Init(CulturalSitesController controller) => m_Controller = controller;

    public void Show(int tab)
    {
        // Both selections are made silently so that their Changed handlers don't each rebuild the
        // list before the one Refresh below.
        m_Tabs.SelectWithoutNotify(tab);
        m_Sort.SelectWithoutNotify(0);
        Refresh();
    }

    public void Refresh()
    {
        if (m_Controller?.Config is not { } config)
            return;
        bool isOwned = m_Tabs.Selected == OwnedTab;
        IEnumerable<CulturalSiteConfig> sites = config.CulturalSites.Where(site =>
            m_Controller.IsOwned(site) == isOwned
        );
        // False sorts before true, so free sites lead under either chip. Prices 500, 0 and 200
        // give 0, 200, 500 by cheapest and 0, 500, 200 by dearest. The catalogue price decides,
        // not the one GetPrice returns.
        IOrderedEnumerable<CulturalSiteConfig> free = sites.OrderBy(site => site.Price > 0);
        m_Cards.SetItems(
            m_Sort.Selected == Dearest
                ? free.ThenByDescending(site => site.Price)
                : free.ThenBy(site => site.Price)
        );
        // Reads the entries just set, so it has to follow SetItems; an empty shop tab shows no
        // hint.
        m_Empty.SetActive(isOwned && m_Cards.Entries.Count == 0);
    }

    public void RefreshCards() => m_Cards.Refresh();

    private void Bind(ItemCard card, CulturalSiteConfig site)
    {
        bool isOwned = m_Controller.IsOwned(site);
        // Ownership outranks the lock: an owned site is never shown as locked.
        bool isLocked = !isOwned && !m_Controller.IsUnlocked(site);
        BigInteger price = isOwned ? m_Controller.GetPaid(site) : m_Controller.GetPrice(site);
        card.Show(
            site,
            (site.IconSprite, ItemRarity.None, false),
            LocalizeStub.Localize(site.Name),
            isLocked ? LocalizeStub.Localize("locked") : "",
            isOwned ? LocalizeStub.Localize("items/view") : DollarStringFormatter.Format(price),
            isOwned || (!isLocked && m_Controller.Balance >= price),
            false,
            () =>
            {
                // isLocked dates from the last bind, so the lock is asked for again here; a site
                // unlocked since then opens without a rebind.
                if (!isLocked || m_Controller.IsUnlocked(site))
                    m_Controller.OnSitePanelClick(site);
            }
        );
    }
}
