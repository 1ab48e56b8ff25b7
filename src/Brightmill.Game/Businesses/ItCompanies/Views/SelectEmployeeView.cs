/*
 * Lets the player choose employees from a list, by clicking rows or by asking for a number of one
 * kind. Show loads the list, the current choice and the category, and has to run before the window
 * is of use. Both ways of choosing go through SetSelected, which changes the row's mark and
 * m_SelectedEmployees together, and then through Refresh, which adds up the skill again. Confirm
 * sends the choice out by ConfirmSelectEmployeesSignal; the footer button does not call it but
 * asks for the window to close.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.ItCompanies.Views;

/// <summary>Chooses one role's members, one by one or by a count of each kind. Every way out keeps the choice.</summary>
[ViewAsset("SelectEmployeeView")]
public sealed class SelectEmployeeView : Sheet, IBusinessView
{
    private readonly SortChips m_Sorts = new(EmployeeSorts.Keys);
    private readonly Column m_Rows = new(Space.Small);
    private readonly Column m_FastChoose = new(Space.Small);
    private readonly Label m_TotalSkill = Texts.Value().Colored(Theme.Gain);
    private readonly EmptyState m_Empty = new(
        Icons.Profile,
        "it/no_free_employees",
        "it/no_free_employees_hint"
    );
    /// <summary>
    /// The choice itself; the marks on the rows only mirror it. Confirm sends a new list, so later
    /// toggles do not change what it has handed out.
    /// </summary>
    private List<IEmployee> m_SelectedEmployees = [];
    private List<IEmployee> m_Employees = [];
    private EmployeeCategory m_Category;

    public SelectEmployeeView()
        : base("it/team")
    {
        foreach (EmployeeKind kind in EmployeeKinds.All)
            m_FastChoose.Add(new FastChoosePanel(kind, FastChooseEmployees));
        Body = new Column(Space.Medium)
        {
            m_FastChoose,
            m_Sorts,
            m_Empty,
            m_Rows,
            new KeyValueTable { { "it/total_skill", m_TotalSkill } },
        };
        // The window's closing hands the choice back, so the button only closes it.
        Footer = Button.Primary("it/confirm").OnClick(SignalEvents.ProduceCloseSignal);
        m_Sorts.Changed += _ => ShowRows();
    }

    public BaseBusiness? Business { get; set; }
    public IReadOnlyList<IEmployee> SelectedEmployees => m_SelectedEmployees;

    public void Show(SelectEmployeeInfo info)
    {
        (m_SelectedEmployees, m_Employees, m_Category) = (
            info.SelectedEmployees,
            info.Employees,
            info.Category
        );
        Title = info.Title;
        // Reset quietly, because Changed would run ShowRows here, before the panels are set, and
        // it runs below anyway.
        m_Sorts.ClearWithoutNotify();
        foreach (FastChoosePanel panel in m_FastChoose.Children.OfType<FastChoosePanel>())
        {
            // A panel shows only for kinds of the current category. Its limit counts employees
            // whose runtime type is exactly the kind's, the same test that FastChooseEmployees
            // applies to the rows, so the limit and the rows agree.
            panel.SetActive(panel.Kind.Category == m_Category);
            panel.Init(m_Employees.Count(employee => employee.GetType() == panel.Kind.Type));
        }
        ShowRows();
    }

    public void Refresh() => m_TotalSkill.Text = $"{TotalSkill()}";

    public void Confirm()
    {
        if (Business is not null)
            EventManager.Trigger<ConfirmSelectEmployeesSignal, SelectEmployeeInfo>(
                new(Business, [.. m_SelectedEmployees], m_Employees, Title, m_Category)
            );
    }

    /// <summary>Switches on the first <paramref name="info"/>.Count shown rows of the kind and the rest off.</summary>
    public void FastChooseEmployees(FastChooseEmployeesInfo info)
    {
        int left = info.Count;
        // The first rows are those on top in the current sort order. With a count of 2 and four
        // rows of the kind, left is 2, 1, 0 and -1 at the comparison, so two go on and two go off.
        // Rows of other kinds keep their state.
        foreach (SelectEmployeePanel row in Rows().Where(row => row.Employee?.GetType() == info.EmployeeType))
            SetSelected(row, left-- > 0);
        Refresh();
    }

    /// <summary>
    /// Rows that are switched off are left out, as they could still hold an employee and a mark
    /// from an earlier list and would distort the total.
    /// </summary>
    private IEnumerable<SelectEmployeePanel> Rows() =>
        m_Rows.Children.OfType<SelectEmployeePanel>().Where(row => row.ActiveSelf);

    private int TotalSkill() => Rows().Where(row => row.IsOn).Sum(row => row.Employee!.Skill);

    /// <summary>
    /// Marks are taken from m_SelectedEmployees and not from the old rows, so a choice survives a
    /// change of sort even when a row receives another employee.
    /// </summary>
    private void ShowRows()
    {
        m_Empty.SetActive(m_Employees.Count == 0);
        m_Rows.ShowEach(
            EmployeeSorts.Apply(m_Sorts.Selected, m_Employees),
            () => new SelectEmployeePanel(OnToggle),
            (row, employee) => row.Init(employee, m_SelectedEmployees.Contains(employee))
        );
        Refresh();
    }

    private void OnToggle(SelectEmployeePanel row)
    {
        SetSelected(row, !row.IsOn);
        Refresh();
    }

    /// <summary>
    /// Removing before adding means that switching on somebody already chosen, as a fast choice may
    /// do, moves the entry to the end and does not add a second one.
    /// </summary>
    private void SetSelected(SelectEmployeePanel row, bool isOn)
    {
        if (row.Employee is not { } employee)
            return;
        row.SetIsOnWithoutNotify(isOn);
        m_SelectedEmployees.Remove(employee);
        if (isOn)
            m_SelectedEmployees.Add(employee);
    }
}

/// <summary>An employee to take or leave, marked while taken.</summary>
public sealed class SelectEmployeePanel : ListRow
{
    private readonly Icon m_Check = new(Icons.Check, Theme.Gain);

    public SelectEmployeePanel(Action<SelectEmployeePanel> onToggle)
    {
        Line.Add(m_Check);
        Clicked += () => onToggle(this);
    }

    public IEmployee? Employee { get; private set; }
    public bool IsOn { get; private set; }

    public void Init(IEmployee employee, bool isOn)
    {
        Employee = employee;
        EmployeeText.Show(this, employee);
        SetIsOnWithoutNotify(isOn);
    }

    /// <summary>
    /// Changes the state and the colours without calling onToggle, so Init and SetSelected can use
    /// it and not set off another toggle.
    /// </summary>
    public void SetIsOnWithoutNotify(bool isOn)
    {
        IsOn = isOn;
        ChangeSkillTextColor(isOn);
    }

    public void ChangeSkillTextColor(bool isActive)
    {
        CaptionLabel.Color = isActive ? Theme.Gain : Theme.Muted;
        m_Check.Tint = isActive ? Theme.Gain : Theme.Raised;
        Surface = isActive ? Theme.Wash(Theme.Gain) : Theme.CardOn(Parent);
    }
}

/// <summary>Takes a count of one kind at once.</summary>
public sealed class FastChoosePanel : Row
{
    private readonly TextField m_Input = new() { DigitsOnly = true, MaxLength = 3 };
    private readonly Label m_Available = Texts.Small();
    private readonly Button m_ChooseButton = Button.Secondary("it/take").Compact();
    private int m_MaxCount;
    private int m_Count;

    public FastChoosePanel(EmployeeKind kind, Action<FastChooseEmployeesInfo> choose)
        : base(Space.Small)
    {
        Kind = kind;
        m_Input.Name = "it/fast/" + kind.DtoKey;
        m_ChooseButton.Name = "it/choose/" + kind.DtoKey;
        m_Input.TextChanged += OnChangeValue;
        Add(new Column(2) { Texts.Name(kind.TextKey), m_Available }.Grow());
        Add(m_Input.Sized(64, Sizes.Button));
        Add(
            m_ChooseButton.OnClick(() =>
            {
                if (m_Count != 0)
                    choose(new(m_Count, kind.Type));
            })
        );
    }

    public EmployeeKind Kind { get; }

    /// <summary>
    /// Starts again from zero for a new list: a count typed for the previous one could exceed the
    /// new limit.
    /// </summary>
    public void Init(int maxCount)
    {
        (m_MaxCount, m_Count) = (maxCount, 0);
        m_ChooseButton.Interactable = false;
        m_Available.Text = LocalizeStub.Localize("it/available", maxCount);
        m_Input.SetTextWithoutNotify("0");
    }

    /// <summary>
    /// Keeps m_Count at or below m_MaxCount: with 12 available, a typed 50 becomes 12 in the field
    /// too, while 5 stays as it is. Empty text does not parse and counts as 0. The field is
    /// rewritten quietly so that the correction does not enter this handler again.
    /// </summary>
    public void OnChangeValue(string value)
    {
        if (int.TryParse(value, out int count))
        {
            if (count > m_MaxCount)
            {
                count = m_MaxCount;
                m_Input.SetTextWithoutNotify($"{count}");
            }
            m_Count = count;
        }
        else
        {
            m_Count = 0;
            m_Input.SetTextWithoutNotify("0");
        }
        m_ChooseButton.Interactable = m_Count > 0;
    }
}
