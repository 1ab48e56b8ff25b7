/*
 * Turns an employee into the texts and picture of a list row, and sorts staff lists. EmployeePanel
 * is the clickable row and leaves its content to EmployeeText, whose pieces the employee sheets
 * use as well, so a change of wording there reaches both. EmployeeSorts ties the sort chips to
 * their orders by index alone.
 */
using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Businesses.ItCompanies.Views;

/// <summary>One employee or candidate: name, kind, salary an hour and skill.</summary>
public sealed class EmployeePanel : ListRow
{
    /// <summary>
    /// Null until Init, and until then a click does nothing.
    /// </summary>
    private IEmployee? m_Employee;

    /// <summary>
    /// The handler reads the field at the time of the click, so after another Init it reports the
    /// new employee.
    /// </summary>
    public EmployeePanel(Action<IEmployee> onClick) =>
        Clicked += () =>
        {
            if (m_Employee is not null)
                onClick(m_Employee);
        };

    public IEmployee? Employee => m_Employee;

    public void Init(IEmployee employee)
    {
        m_Employee = employee;
        EmployeeText.Show(this, employee);
    }
}

/// <summary>How every window names an employee.</summary>
public static class EmployeeText
{
    public static string Name(IEmployee employee) => $"{employee.FirstName} {employee.SecondName}";

    /// <summary>
    /// The class name is the localization key, so renaming an employee class also changes the key
    /// looked up.
    /// </summary>
    public static string Kind(IEmployee employee) => LocalizeStub.Localize(employee.GetType().Name);

    /// <summary>
    /// Salaries are whole dollars and the formatter is given cents: 3,000 becomes 300,000.
    /// </summary>
    public static string Salary(IEmployee employee) =>
        $"{DollarStringFormatter.Format((BigInteger)employee.Salary * 100)} / {LocalizeStub.Localize("Hour")}";

    public static string Skill(IEmployee employee) => LocalizeStub.Localize("it/skill", employee.Skill);

    public static void Show(ListRow row, IEmployee employee)
    {
        row.Tile.Sprite = employee.IconSprite;
        row.Title = Name(employee);
        row.Subtitle = employee.InProject
            ? $"{Kind(employee)} · {LocalizeStub.Localize("it/on_project")}"
            : Kind(employee);
        row.Value = Salary(employee);
        row.Caption = Skill(employee);
    }
}

/// <summary>The four orders of the staff lists, bound by index to their chips.</summary>
public static class EmployeeSorts
{
    /// <summary>
    /// The position is the index that Apply switches on, so both must change together. Equal
    /// salaries or skills keep the order of the given list.
    /// </summary>
    public static readonly string[] Keys =
    [
        "it/sort/salary_high",
        "it/sort/salary_low",
        "it/sort/skill_high",
        "it/sort/skill_low",
    ];

    /// <summary>The list as given for no order, else a sorted copy.</summary>
    public static IReadOnlyList<IEmployee> Apply(int index, IReadOnlyList<IEmployee> employees) =>
        index switch
        {
            0 => [.. employees.OrderByDescending(employee => employee.Salary)],
            1 => [.. employees.OrderBy(employee => employee.Salary)],
            2 => [.. employees.OrderByDescending(employee => employee.Skill)],
            3 => [.. employees.OrderBy(employee => employee.Skill)],
            _ => employees,
        };
}
