/*
 * Lists the business categories that aren't hidden and reports what the player does with them
 * through signals. Init builds the rows and files them by category name; ShowBalance and
 * SetActiveNewAlert work on those filed rows, so they have no effect before it. Each row calls
 * back into the sheet when it is tapped and when it comes into view. The second callback consults
 * the data from SetAlertDatas to decide whether the category's alert status has to be signalled.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio.Alerts;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Toolkit;

namespace Brightmill.Game.Economy.Portfolio.Views;

[ViewAsset(Key)]
public sealed class BusinessCategoriesView : Sheet
{
    public const string Key = "BusinessCategoriesWindow";

    private readonly Column m_List = new(Space.Small);
    private readonly Dictionary<string, BusinessCategoryView> m_Panels = [];
    private IReadOnlyDictionary<string, BusinessAlertData>? m_AlertDatas;

    public BusinessCategoriesView()
        : base("business_choose_category") => Body = m_List;

    public void Init(IEnumerable<BusinessCategory> categories)
    {
        // A hidden category gets no row, so a later alert for its name finds nothing and is
        // ignored.
        foreach (BusinessCategory category in categories.Where(category => !category.IsHidden))
            m_Panels[category.Name] = m_List.Add(
                new BusinessCategoryView(category, OnOpenCategory, SetPanelVisible)
            );
    }

    /// <summary>Greys the lines whose cheapest kind the balance can't pay for.</summary>
    public void ShowBalance(BigInteger balance)
    {
        foreach (BusinessCategoryView panel in m_Panels.Values)
            panel.ShowBalance(balance);
    }

    public void SetAlertDatas(IReadOnlyDictionary<string, BusinessAlertData> alertDatas) =>
        m_AlertDatas = alertDatas;

    /// <summary>A badge that the player is looking at stays as it is.</summary>
    public void SetActiveNewAlert(string businessName, bool newAlertStatus)
    {
        // The pattern also fails on null, so a name without a row is skipped.
        if (m_Panels.GetValueOrDefault(businessName) is { ActiveInHierarchy: false } panel)
            panel.SetNewAlertBadgeStatus(newAlertStatus);
    }

    protected override void RequestClose() => EventManager.Trigger<BusinessCategoriesCloseSignal>();

    private static void OnOpenCategory(BusinessCategory category) =>
        EventManager.Trigger<BusinessOpenCategorySignal, BusinessCategory>(category);

    private void SetPanelVisible(string categoryName)
    {
        // The signal goes out only for an entry whose InvokedAfterConditionMet is false. Before
        // SetAlertDatas, or for a category without an entry, the row appears without any signal.
        if (m_AlertDatas?.GetValueOrDefault(categoryName) is { InvokedAfterConditionMet: false })
            EventManager.Trigger<SetBusinessNewAlertStatusSignal, string>(categoryName);
    }
}

public sealed class BusinessCategoryView : ListRow
{
    private readonly AlertBadge m_AlertBadge = new(hasAvailableAlert: false);
    /// <summary>
    /// Copied when the row is built, so the comparison in ShowBalance keeps using that price.
    /// </summary>
    private readonly BigInteger m_Price;

    public BusinessCategoryView(
        BusinessCategory category,
        Action<BusinessCategory> onOpenCategory,
        Action<string> onBecameVisible
    )
        : base(category.DisplayName)
    {
        Name = category.Name;
        m_Price = category.Price;
        Tile.Sprite = category.Icon;
        Subtitle = $"{LocalizeStub.Localize("cost_from")} {DollarStringFormatter.Format(category.Price)}";
        TileSlot.Add(m_AlertBadge);
        Line.Add(new Icon(Icons.Forward, Theme.Muted));
        // This child is there for its callback: it tells the sheet that the row has come into
        // view.
        Add(new VisibleDummyView()).Init(() => onBecameVisible(category.Name), null);
        Clicked += () => onOpenCategory(category);
    }

    /// <summary>
    /// A balance equal to the price is enough: at a price of 500, a balance of 500 opens the row
    /// and 499 doesn't.
    /// </summary>
    public void ShowBalance(BigInteger balance) => SetOpen(m_Price <= balance);

    public void SetNewAlertBadgeStatus(bool isOn) => m_AlertBadge.SetActiveNewAlert(isOn);
}
