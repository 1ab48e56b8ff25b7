/*
 * Lists the candidates a company can hire and offers a new draw once its date has passed.
 * UpdateInterface stores the list, sets the button from the clock and draws the rows; a change of
 * sort draws them again from the stored list. Clicks on a candidate or on the button leave as
 * signals, so nothing is hired or drawn here.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.ItCompanies.Views;

/// <summary>Five candidates, hired for free; a new five can be drawn once the wait is over.</summary>
[ViewAsset("HrEmployeesView")]
public sealed class HrEmployeesView : FullWindow, IBusinessView
{
    private readonly SortChips m_Sorts = new(EmployeeSorts.Keys);
    private readonly Column m_Rows = new(Space.Small);
    private readonly EmptyState m_Empty = new(Icons.Profile, "it/no_candidates", "it/no_candidates_hint");
    private readonly Button m_UpdateButton = Button.Primary("update").Named("update");
    private IReadOnlyList<IEmployee> m_Employees = [];

    public HrEmployeesView()
        : base("it/hr")
    {
        m_Sorts.ClearWithoutNotify();
        Pinned = m_Sorts;
        Body = new Column(Space.Medium) { m_Empty, m_Rows };
        Footer = m_UpdateButton.OnClick(() => this.Raise<UpdateHrEmployeesSignal>());
        m_Sorts.Changed += _ => ShowRows();
    }

    public BaseBusiness? Business { get; set; }

    public void UpdateInterface(IReadOnlyList<IEmployee> employees, long updateDate)
    {
        long now = UnixTime.Now;
        // The comparison is strict, so at the exact second of updateDate the button is still off.
        bool canUpdate = updateDate < now;
        m_UpdateButton.Interactable = canUpdate;
        // Whole minutes are rounded down: 150 seconds left reads as 2, and anything under a minute
        // as 0.
        m_UpdateButton.Text = canUpdate
            ? LocalizeStub.Localize("update")
            : LocalizeStub.Localize(
                "it/next_candidates",
                $"{(updateDate - now) / 60} {LocalizeStub.Localize("Minutes")}"
            );
        m_Sorts.SetActive(employees.Count > 0);
        m_Empty.SetActive(employees.Count == 0);
        // Stored before ShowRows, which reads this field and not the parameter.
        m_Employees = employees;
        ShowRows();
    }

    private void ShowRows() =>
        m_Rows.ShowEach(
            EmployeeSorts.Apply(m_Sorts.Selected, m_Employees),
            () => new EmployeePanel(OnClickEmployee),
            (panel, employee) => panel.Init(employee)
        );

    private void OnClickEmployee(IEmployee employee)
    {
        if (Business is not null)
            EventManager.Trigger<ClickHrEmployeeSignal, EmployeeInfo>(new(employee, Business));
    }
}
