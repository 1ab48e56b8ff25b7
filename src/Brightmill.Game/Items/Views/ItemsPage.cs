using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Game.Items.Views;

/// <summary>
/// The Items tab. Each kind's controller adds its own row to one of the fixed sections; a section without rows
/// stays hidden.
/// </summary>
[SceneBean]
public sealed class ItemsPage : Page
{
    // By the section's number: a dictionary keyed by the enum has the runtime make and compile its comparer at
    // start-up.
    private readonly Column[] m_Sections = new Column[Enum.GetValues<ItemsSection>().Length];

    public ItemsPage(TabButton tab)
        : base("tab_items")
    {
        TabBadge = tab.IconSlot.Add(new AlertBadge(hasAvailableAlert: false));
        var body = new Column(Space.Large);
        foreach (ItemsSection section in Enum.GetValues<ItemsSection>())
        {
            var rows = new Column(Space.Small);
            m_Sections[(int)section] = rows;
            body.Add(
                new Column(Space.Small)
                {
                    new SectionHeader($"items/section/{section.ToString().ToLowerInvariant()}"),
                    rows,
                }.Hidden()
            );
        }
        Body = body;
    }

    public AlertBadge TabBadge { get; }

    /// <param name="openShop">Null for a kind whose own window holds its shop.</param>
    public ItemsRow AddRow(
        ItemsSection section,
        string titleKey,
        string pictureKey,
        Action open,
        Action? openShop
    )
    {
        Column rows = m_Sections[(int)section];
        rows.Parent!.SetActive(true);
        return rows.Add(new ItemsRow(titleKey, pictureKey, open, openShop));
    }
}
