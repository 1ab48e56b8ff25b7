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

    public BusinessCategoriesView()
        : base("business_choose_category") => Body = m_List;

    public void Init(IEnumerable<BusinessCategory> categories)
    {
        foreach (BusinessCategory category in categories.Where(category => !category.IsHidden))
            m_Panels[category.Name] = m_List.Add(new BusinessCategoryView(category));
    }

    /// <summary>A badge that the player is looking at stays as it is.</summary>
    public void SetActiveNewAlert(string businessName, bool newAlertStatus)
    {
        if (m_Panels.GetValueOrDefault(businessName) is { ActiveInHierarchy: false } panel)
            panel.AlertBadge.SetActiveNewAlert(newAlertStatus);
    }

    protected override void RequestClose() => EventManager.Trigger<BusinessCategoriesCloseSignal>();
}

public sealed class BusinessCategoryView : ListRow
{
    public BusinessCategoryView(BusinessCategory category)
        : base(category.DisplayName)
    {
        Name = category.Name;
        Tile.Sprite = category.Icon;
        Subtitle = $"{LocalizeStub.Localize("cost_from")} {DollarStringFormatter.Format(category.Price)}";
        TileSlot.Add(AlertBadge);
        Line.Add(new Icon(Icons.Forward, Theme.Muted));
        Add(new VisibleDummyView())
            .Init(() => EventManager.Trigger<SetBusinessNewAlertStatusSignal, string>(category.Name), null);
        Clicked += () => EventManager.Trigger<BusinessOpenCategorySignal, BusinessCategory>(category);
    }

    public AlertBadge AlertBadge { get; } = new(hasAvailableAlert: false);
}
