namespace Brightmill.Game.Ui.Main;

/// <summary>The pages over the tab bar. A tab appears once its page is added; the first in order starts open.</summary>
[SceneBean]
public sealed class MainScreen : Column
{
    private readonly Stack m_Pages = new();

    // In the tabs' order, by number: a dictionary keyed by the enum has the runtime make and compile its comparer
    // at start-up.
    private readonly TabButton[] m_Tabs =
    [
        new("tab_earn", Icons.Earn),
        new("tab_business", Icons.Business),
        new("tab_invest", Icons.Invest),
        new("tab_items", Icons.Items),
        new("tab_profile", Icons.Profile),
    ];

    public MainScreen()
    {
        Add(m_Pages.Grow());
        Notices = Add(new Column());
        Row bar = Add(
            new Row
            {
                ItemAlign = Align.Stretch,
                Height = Sizes.TabBar,
                Background = Theme.Surface,
            }
        );
        var group = new ToggleGroup();
        for (int i = 0; i < m_Tabs.Length; i++)
        {
            m_Tabs[i].Name = TabName((MainTab)i);
            bar.Add(m_Tabs[i].Grow().Hidden()).Group = group;
        }
    }

    public TabButton this[MainTab tab] => m_Tabs[(int)tab];

    /// <summary>The name of a tab's button, by which it can be found.</summary>
    public static string TabName(MainTab tab) => $"tab_{tab.ToString().ToLowerInvariant()}";

    /// <summary>Lasting notices that every page shows above the tab bar.</summary>
    public Column Notices { get; }

    /// <summary>The page is active exactly while its tab is chosen.</summary>
    public T AddPage<T>(MainTab tab, T page)
        where T : Element
    {
        m_Pages.Add(page.Hidden());
        this[tab].SetActive(true);
        this[tab].ValueChanged += page.SetActive;
        m_Tabs.First(button => button.ActiveSelf).IsOn = true;
        return page;
    }

    public void Show(MainTab tab) => this[tab].IsOn = true;
}
