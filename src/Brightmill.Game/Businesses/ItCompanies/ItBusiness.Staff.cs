/*
 * Manages an IT company's staff: showing and firing employees, hiring a number of one kind for
 * money, and hiring single candidates from a timed HR pool. Each request arrives as a signal, is
 * checked against this company and its free places, and changes Data. Hiring and firing then end
 * in OnStaffChanged, which rebuilds the staff list, redraws and announces the change.
 * UseStaffWindows must run first, since it creates the windows and registers the handlers.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.ItCompanies.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.ItCompanies;

// The HR pool, hiring and firing.
public sealed partial class ItBusiness
{
    /// <summary>How long a drawn HR pool stays before the next draw.</summary>
    public const long HrRefreshSeconds = 600;

    /// <summary>
    /// The number of draws; a draw whose kind has no entry in the employees table adds nobody, so
    /// the pool can be smaller.
    /// </summary>
    public const int HrPoolSize = 5;

    private SharedWindow<EmployeesView> m_EmployeesView = null!;
    private SharedWindow<EmployeeInfoView> m_EmployeeInfoView = null!;
    private SharedWindow<HireEmployeesView> m_HireEmployeesView = null!;
    private SharedWindow<HrEmployeesView> m_HrEmployeesView = null!;
    private SharedWindow<HrEmployeeInfoView> m_HrEmployeeInfoView = null!;

    /// <summary>
    /// Null when the type is not a known kind or the employees table has no entry for it; callers
    /// must handle both.
    /// </summary>
    public EmployeeDto? DtoOf(Type kind) =>
        EmployeeKinds.Of(kind) is { } known ? EmployeesDto.Employees.GetValueOrDefault(known.DtoKey) : null;

    /// <summary>Free or on a project, in the company's order.</summary>
    public List<IEmployee> EmployeesOf(Type kind) =>
        [.. m_Employees.Where(employee => employee.GetType() == kind)];

    private void UseStaffWindows()
    {
        m_EmployeesView = UseWindow<EmployeesView>(view => view.UpdateInterface(EmployeesOf(view.Kind)));
        m_EmployeeInfoView = UseWindow<EmployeeInfoView>(view => view.UpdateInterface());
        m_HireEmployeesView = UseWindow<HireEmployeesView>(view => view.UpdateInterface(FreePlaces));
        m_HrEmployeesView = UseWindow<HrEmployeesView>(view =>
            view.UpdateInterface(Data.HrEmployees, Data.UpdateHrEmployeesDate)
        );
        // Tells the view whether there is room for one more, by the same test that HireEmployee
        // makes again when the signal arrives.
        m_HrEmployeeInfoView = UseWindow<HrEmployeeInfoView>(view =>
            view.UpdateInterface(EmployeeCount < Data.Capacity)
        );

        Listener.Listen<ShowEmployeesPanelSignal, (Type, BaseBusiness)>(ShowEmployeesView);
        Listener.Listen<ClickEmployeeSignal, EmployeeInfo>(OpenEmployeeInfo);
        Listener.Listen<FireEmployeeSignal, EmployeeInfo>(FireEmployee);
        Listener.Listen<OpenHireEmployeesViewSignal, HireEmployeesViewInfo>(OpenHireEmployeesView);
        Listener.Listen<HireEmployeesSignal, HireEmployeesInfo>(HireEmployees);
        Listener.Listen<ClickHrEmployeeSignal, EmployeeInfo>(OpenHireEmployeeView);
        Listener.Listen<HireEmployeeSignal, EmployeeInfo>(HireEmployee);
        On<OpenHrEmployeesViewSignal>(m_HrEmployeesView.Open);
        On<UpdateHrEmployeesSignal>(UpdateHrEmployees);
    }

    private void ShowEmployeesView((Type Kind, BaseBusiness Business) request)
    {
        if (request.Business != this)
            return;
        m_EmployeesView.View.Show(request.Kind);
        OpenOrRefresh(m_EmployeesView);
    }

    private void OpenEmployeeInfo(EmployeeInfo info)
    {
        if (info.Business != this || info.Employee is null)
            return;
        m_EmployeeInfoView.View.Show(info.Employee);
        OpenOrRefresh(m_EmployeeInfoView);
    }

    private void OpenHireEmployeesView(HireEmployeesViewInfo info)
    {
        // A kind without a table entry has no salary or skill range to offer, so the window
        // doesn't open.
        if (info.Business != this || DtoOf(info.Type) is not { } dto)
            return;
        m_HireEmployeesView.View.Show(dto, info.Type, Services.Dollars);
        OpenOrRefresh(m_HireEmployeesView);
    }

    private void OpenHireEmployeeView(EmployeeInfo info)
    {
        if (info.Business != this || info.Employee is null)
            return;
        m_HrEmployeeInfoView.View.Show(info.Employee);
        OpenOrRefresh(m_HrEmployeeInfoView);
    }

    /// <summary>Five candidates, of kinds that may repeat. The button allows it only once the wait is over.</summary>
    private void UpdateHrEmployees()
    {
        long now = UnixTime.Now;
        // The stored date is when the next draw is allowed, and that second itself counts. After a
        // draw at 1000 it is 1600: a request at 1599 is ignored, one at 1600 draws.
        if (now < Data.UpdateHrEmployeesDate)
            return;
        Data.UpdateHrEmployeesDate = now + HrRefreshSeconds;
        List<IEmployee> pool = [];
        for (int i = 0; i < HrPoolSize; i++)
            if (
                m_EmployeeCreator.Create(EmployeeKinds.All[Rng.Range(0, EmployeeKinds.All.Length)].Type) is
                { } e
            )
                pool.Add(e);
        // Replaces the whole pool, so candidates who weren't hired are gone.
        Data.HrEmployees = pool;
        UpdateViews();
    }

    private void HireEmployee(EmployeeInfo info)
    {
        // Room is checked again here because the staff may have grown since the window was filled.
        if (info.Business != this || info.Employee is not { } candidate || EmployeeCount >= Data.Capacity)
            return;
        // Only a candidate still in the pool can be hired, so a second signal for the same one
        // does nothing. No money is charged on this path.
        if (!Data.HrEmployees.Remove(candidate))
            return;
        m_HrEmployeeInfoView.Close();
        Data.Employees.Add(candidate);
        OnStaffChanged();
    }

    private void HireEmployees(HireEmployeesInfo info)
    {
        // The count is checked before the charge below, so a refused request costs nothing. Price
        // is charged once, not per employee, so it must cover the whole count: 250 dollars become
        // 25000 cents.
        if (info.Business != this || info.Count < 1 || info.Count > FreePlaces)
            return;
        // Whole dollars, which the balance takes in cents.
        if (!Services.Dollars.Spend((BigInteger)info.Price * 100))
            return;
        for (int i = 0; i < info.Count; i++)
            if (m_EmployeeCreator.Create(info.Type) is { } hired)
                Data.Employees.Add(hired);
        m_HireEmployeesView.Close();
        m_EmployeesView.View.Show(info.Type);
        OpenOrRefresh(m_EmployeesView);
        OnStaffChanged();
        Services.RequestInterstitial("it", "hire_employees");
    }

    private void FireEmployee(EmployeeInfo info)
    {
        // Someone on a project can't be fired, because the project holds them and would put them
        // back on the staff when it ends.
        if (info.Business != this || info.Employee is not { InProject: false } employee)
            return;
        if (!Data.Employees.Remove(employee))
            return;
        m_EmployeeInfoView.Close();
        OnStaffChanged();
    }

    /// <summary>
    /// The staff list is rebuilt before the redraw so that the windows read the new one, and the
    /// signal comes last so that its listeners find the company up to date.
    /// </summary>
    private void OnStaffChanged()
    {
        RebuildEmployees();
        UpdateViews();
        EventManager.Trigger<UpgradeBusinessSignal, BaseBusiness>(this);
    }

    /// <summary>Opens a window for this company, or refills it when it shows this company already.</summary>
    private static void OpenOrRefresh<TView>(SharedWindow<TView> window)
        where TView : class, IBusinessView
    {
        // The caller first gives the view its subject through Show; this only makes the window
        // display it.
        if (window.IsShown)
            window.Refresh();
        else
            window.Open();
    }
}
