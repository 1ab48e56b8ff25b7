/*
 * Lays out the Business page and keeps one row for each business added to it. The page starts with
 * the notice that businesses are unavailable, and Init swaps that for the content and sets the
 * limit. Adding, removing and changing the limit all end in UpdateCount, which keeps the counter,
 * the start button and the empty notice in step. The page decides nothing about starting a
 * business: it passes the click on through OnClickCreateBusiness. Badge states are likewise set by
 * its callers.
 */
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Game.Economy.Portfolio.Views;

/// <summary>The Business page: the total income with its boost, and the owned businesses.</summary>
[SceneBean]
public sealed class BusinessView : Page
{
    private readonly Button m_CreateBusinessButton = Button
        .Primary("business_start", Icons.Add)
        .With(button => button.Name = "business_start");
    private readonly Label m_CountText = Texts.Caption().Rich();
    private readonly Column m_Rows = new(Space.Small);
    private readonly EmptyState m_Empty = new(Icons.Business, "business_empty", "business_empty_hint");
    private readonly AlertBadge m_OpenBusinessAlertBadge = new(hasAvailableAlert: false);
    private readonly AlertBadge m_MergeBusinessAlertBadge = new(hasAvailableAlert: false);
    private readonly AlertBadge m_ToggleAlertBadge;
    private readonly Stack m_MergeSlot;
    private readonly Column m_Content;
    private readonly EmptyState m_Unavailable = new(
        Icons.Warning,
        "business_unavailable",
        "business_unavailable_hint"
    );
    /// <summary>
    /// Holds the same rows as m_Rows, typed so that they can be searched and asked for alerts; a
    /// row must join and leave both together.
    /// </summary>
    private readonly List<BusinessCreatedPanel> m_CreatedBusinesses = [];
    /// <summary>
    /// Zero until Init, so before that the start button stays disabled whatever the count is.
    /// </summary>
    private int m_MaxBusinessCount;

    public BusinessView(TabButton tab)
        : base("business")
    {
        // This badge sits on the tab's button, not in the page body, so it doesn't depend on the
        // page being shown.
        m_ToggleAlertBadge = tab.IconSlot.Add(new AlertBadge());
        // At first the slot holds the badge alone and is hidden, until SetMergeButton gives it a
        // button.
        m_MergeSlot = new Stack { m_MergeBusinessAlertBadge };
        m_CreateBusinessButton.OnClick(ClickCreateBusiness);
        m_Content = new Column(Space.Medium)
        {
            IncomePanelView,
            new Row(Space.Small)
            {
                new Stack { m_CreateBusinessButton, m_OpenBusinessAlertBadge }.Grow(),
                m_MergeSlot.Hidden(),
            },
            new SectionHeader("business_mine", m_CountText),
            m_Rows,
            m_Empty,
        };
        Body = new Column { m_Unavailable, m_Content.Hidden() };
    }

    public event Action? OnClickCreateBusiness;

    public IncomePanelView IncomePanelView { get; } = new();

    /// <summary>Until this is called, the page says that businesses are unavailable.</summary>
    public void Init(int maxBusinessCount)
    {
        m_Unavailable.SetActive(false);
        m_Content.SetActive(true);
        UpdateMaxBusinessCount(maxBusinessCount);
    }

    /// <summary>Puts the button beside the one that starts a business, under the merge badge.</summary>
    public void SetMergeButton(Button button)
    {
        // The badge was put in the slot by the constructor, so the button has to move ahead of it
        // in the child order; added last, it would cover the badge.
        m_MergeSlot.Add(button).SiblingIndex = 0;
        m_MergeSlot.SetActive(true);
    }

    public void AddBusiness(BaseBusiness business)
    {
        // The business makes its own row under m_Rows, which lets each kind supply its own type of
        // panel.
        m_CreatedBusinesses.Add(business.CreateBusinessPanel(m_Rows));
        UpdateCount();
    }

    public void RemoveBusiness(BaseBusiness business)
    {
        // Single throws unless exactly one row shows the business, so a business must be added
        // once before it is removed, and not twice.
        BusinessCreatedPanel row = m_CreatedBusinesses.Single(panel => panel.Business == business);
        m_CreatedBusinesses.Remove(row);
        // The row has already left the list, so later alert counts can't reach a destroyed panel.
        row.Destroy();
        UpdateCount();
    }

    public void UpdateMaxBusinessCount(int newValue)
    {
        m_MaxBusinessCount = newValue;
        UpdateCount();
    }

    /// <summary>Redraws the rows' badges, and counts those that show.</summary>
    public int GetAvailableAlertCount() => m_CreatedBusinesses.Count(row => row.UpdateAvailableAlert() > 0);

    /// <summary>
    /// A count of zero turns the alert off, so callers can pass the result of
    /// GetAvailableAlertCount unchecked.
    /// </summary>
    public void SetToggleAvailableNewAlertBadgeStatus(int count) =>
        m_ToggleAlertBadge.TrySetActiveAvailableAlert(count > 0, count);

    public void SetDefaultOpenBusinessNewAlertBadgeStatus(bool isOn) =>
        m_OpenBusinessAlertBadge.SetActiveNewAlert(isOn);

    public void SetMergeBusinessNewAlertBadgeStatus(bool isOn) =>
        m_MergeBusinessAlertBadge.SetActiveNewAlert(isOn);

    public void SetToggleNewAlertBadgeStatus(bool isOn) => m_ToggleAlertBadge.SetActiveNewAlert(isOn);

    /// <summary>
    /// A click does nothing while no one has subscribed.
    /// </summary>
    private void ClickCreateBusiness() => OnClickCreateBusiness?.Invoke();

    private void UpdateCount()
    {
        int count = m_CreatedBusinesses.Count;
        m_CountText.Text =
            $"{LocalizeStub.Localize("max_business_count")} <color=#46AEFF><b>{count}/{m_MaxBusinessCount}</b></color>";
        // With a limit of 5, the button works at 4 businesses and stops at 5. If the limit drops
        // below the count, the rows stay and the button is disabled.
        m_CreateBusinessButton.Interactable = count < m_MaxBusinessCount;
        m_Empty.SetActive(count == 0);
    }
}
