/*
 * Puts the stock, estate and crypto panels under tabs and shows one at a time. The constructor
 * pairs each panel with a tab chip and opens the first; Init then binds the panels and fills the
 * page's badge. Both a tab change and a call from outside go through OpenPanel, so chip and panel
 * stay in step. The lock methods pass on to the stock panel's two buttons.
 */
using Brightmill.Game.Investments.Coins.Views;
using Brightmill.Game.Investments.RealEstate.Views;
using Brightmill.Game.Investments.Stocks.Views;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Game.Investments.Views;

/// <summary>The Invest page: one panel for each kind of investment, under a row of tabs.</summary>
[SceneBean]
public sealed class InvestmentView : Page
{
    private readonly AlertBadge m_AlertBadge;
    private readonly InvestmentPanel[] m_Panels;
    private readonly SegmentedTabs m_Tabs;

    public InvestmentView(TabButton tab)
        : base("tab_invest")
    {
        m_AlertBadge = tab.IconSlot.Add(new AlertBadge());
        // This order sets the tab indices: 0 is stocks, 1 estate, 2 crypto. The titles and the Zip
        // below follow the same array, so reordering it also changes what OpenDefault shows.
        m_Panels = [StockView, EstateView, CryptoView];
        Pinned = m_Tabs = new SegmentedTabs([.. m_Panels.Select(panel => panel.TitleKey)]);
        m_Tabs.Changed += OpenPanel;

        var panels = new Column();
        foreach ((Chip chip, InvestmentPanel panel) in m_Tabs.Chips.Zip(m_Panels))
        {
            chip.Add(panel.ToggleAlertBadge);
            panels.Add(panel);
        }
        Body = panels;
        OpenDefault();
    }

    public StockView StockView { get; } = new();

    public EstatePanel EstateView { get; } = new();

    public CryptoView CryptoView { get; } = new();

    public void Init()
    {
        foreach (InvestmentPanel panel in m_Panels)
            panel.Init();
        SecondUpdate();
    }

    public void OpenPanel(int index)
    {
        // OpenPanel itself handles m_Tabs.Changed, so the chip is selected without raising that
        // event again.
        m_Tabs.SelectWithoutNotify(index);
        foreach (InvestmentPanel panel in m_Panels)
            panel.SetActive(panel == m_Panels[index]);
        Scroll.Position = 0;
    }

    public void OpenDefault() => OpenPanel(0);

    public void SecondUpdate()
    {
        int count = GetActiveAvailableAlertCount();
        // The badge counts panels, not items: five affordable things in one panel and one in
        // another show 2.
        m_AlertBadge.TrySetActiveAvailableAlert(count > 0, count);
    }

    /// <summary>How many panels have something that the player can afford.</summary>
    public int GetActiveAvailableAlertCount() =>
        m_Panels.OfType<IAvailableAlertStatus>().Count(source => source.GetAvailableAlertCount() > 0);

    public void SetNewAlertStatus(bool isOn) => m_AlertBadge.SetActiveNewAlert(isOn);

    public void LockMarketButton() => StockView.MarketButton.Lock();

    public void UnlockMarketButton() => StockView.MarketButton.Unlock();

    public void LockMyStockButton() => StockView.MyStockButton.Lock();

    public void UnlockMyStockButton() => StockView.MyStockButton.Unlock();
}
