namespace Brightmill.Game.Ui.Main;

/// <summary>The pages over the tab bar. A tab appears once its page is added; the first in order starts open.</summary>
[SceneBean]
public sealed class MainScreen : Column
{
    private readonly Stack m_Pages = new();
    private readonly Dictionary<MainTab, TabButton> m_Tabs = new()
    {
        [MainTab.Earn] = new TabButton("tab_earn", Icons.Earn),
        [MainTab.Business] = new TabButton("tab_business", Icons.Business),
        [MainTab.Invest] = new TabButton("tab_invest", Icons.Invest),
        [MainTab.Items] = new TabButton("tab_items", Icons.Items),
        [MainTab.Profile] = new TabButton("tab_profile", Icons.Profile),
    };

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
        foreach ((MainTab key, TabButton tab) in m_Tabs)
        {
            tab.Name = TabName(key);
            bar.Add(tab.Grow().Hidden()).Group = group;
        }
    }

    public TabButton this[MainTab tab] => m_Tabs[tab];

    /// <summary>The name of a tab's button, by which it can be found.</summary>
    public static string TabName(MainTab tab) => $"tab_{tab.ToString().ToLowerInvariant()}";

    /// <summary>Lasting notices that every page shows above the tab bar.</summary>
    public Column Notices { get; }

    /// <summary>The page is active exactly while its tab is chosen.</summary>
    public T AddPage<T>(MainTab tab, T page)
        where T : Element
    {
        m_Pages.Add(page.Hidden());
        m_Tabs[tab].SetActive(true);
        m_Tabs[tab].ValueChanged += page.SetActive;
        m_Tabs.Values.First(button => button.ActiveSelf).IsOn = true;
        return page;
    }

    public void Show(MainTab tab) => m_Tabs[tab].IsOn = true;
}
