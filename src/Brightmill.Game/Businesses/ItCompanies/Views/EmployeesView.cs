/*
 * Lists the employees of one kind, with sort chips above and a button for hiring more of that
 * kind. Show sets the kind and clears the order, then UpdateInterface brings the matching
 * employees, which the window takes as given without filtering. The last list is kept, so a chip
 * can reorder the rows without asking the company again.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.ItCompanies.Views;

/// <summary>The company's employees of one kind, free or on a project.</summary>
[ViewAsset("EmployeesView")]
public sealed class EmployeesView : FullWindow, IBusinessView
{
    private readonly SortChips m_Sorts = new(EmployeeSorts.Keys);
    private readonly Column m_Rows = new(Space.Small);
    private readonly EmptyState m_Empty = new(Icons.Profile, "it/no_employees", "it/no_employees_hint");
    /// <summary>
    /// Kept in the given order, so that clearing the chips brings that order back.
    /// </summary>
    private IReadOnlyList<IEmployee> m_Employees = [];

    public EmployeesView()
        : base("it/staff")
    {
        Pinned = m_Sorts;
        Body = new Column(Space.Medium) { m_Empty, m_Rows };
        Footer = Button.Primary("it/hire_several", Icons.Add).OnClick(OpenHireView);
        // The new index is ignored here because ShowRows reads the selection itself.
        m_Sorts.Changed += _ => ShowRows();
    }

    public BaseBusiness? Business { get; set; }
    public Type Kind { get; private set; } = typeof(JuniorDeveloper);

    /// <summary>As the window opens: its kind, in the company's order.</summary>
    public void Show(Type kind)
    {
        Kind = kind;
        Title = LocalizeStub.Localize(kind.Name);
        // Without notice, since a redraw now would put the previous kind's rows under the new
        // title.
        m_Sorts.ClearWithoutNotify();
    }

    public void UpdateInterface(IReadOnlyList<IEmployee> employees)
    {
        m_Employees = employees;
        m_Empty.SetActive(employees.Count == 0);
        // With nobody to sort, the chips give way to the empty state.
        m_Sorts.SetActive(employees.Count > 0);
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
            EventManager.Trigger<ClickEmployeeSignal, EmployeeInfo>(new(employee, Business));
    }

    private void OpenHireView()
    {
        // Passes the kind on show, so the hire window offers the same one.
        if (Business is not null)
            EventManager.Trigger<OpenHireEmployeesViewSignal, HireEmployeesViewInfo>(new(Business, Kind));
    }
}
