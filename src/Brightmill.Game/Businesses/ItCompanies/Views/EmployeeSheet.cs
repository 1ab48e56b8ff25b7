/*
 * Shows one person's card with a single action button: fire for staff, hire for candidates. The
 * opener sets Business, passes the person to Show and then calls the subclass's UpdateInterface,
 * which fills the labels and decides whether the button works. A click packs person and company
 * into an EmployeeInfo, and the subclass sends it out as its own signal; the card itself changes
 * no staff.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.ItCompanies.Views;

/// <summary>One person's card, with the one action that its window offers.</summary>
public abstract class EmployeeSheet : Sheet, IBusinessView
{
    private readonly Label m_Salary = Texts.Value();
    private readonly Label m_Skill = Texts.Value();

    /// <summary>
    /// The subclass supplies button and note; without a note an empty column takes its place.
    /// </summary>
    protected EmployeeSheet(Button action, Element? note = null)
        : base("it/employee")
    {
        Action = action;
        Body = new Column(Space.Medium)
        {
            new KeyValueTable { { "it/salary", m_Salary }, { "it/skill_title", m_Skill } },
            note ?? new Column(),
        };
        Footer = action.OnClick(OnAction);
    }

    public BaseBusiness? Business { get; set; }
    public IEmployee? Employee { get; private set; }
    protected Button Action { get; }

    /// <summary>
    /// Only remembers the person; the card changes with the next UpdateInterface.
    /// </summary>
    public void Show(IEmployee employee) => Employee = employee;

    protected void ShowEmployee()
    {
        // With nobody set, the texts stay as they were.
        if (Employee is not { } employee)
            return;
        (Picture, Title, Subtitle) = (
            employee.IconSprite,
            EmployeeText.Name(employee),
            EmployeeText.Kind(employee)
        );
        m_Salary.Text = EmployeeText.Salary(employee);
        m_Skill.Text = $"{employee.Skill}";
    }

    private void OnAction()
    {
        // The signal needs both, so a click before either is set is dropped.
        if (Business is not null && Employee is not null)
            Raise(new EmployeeInfo(Employee, Business));
    }

    protected abstract void Raise(EmployeeInfo info);
}

/// <summary>A member of staff, who can be fired while not on a project.</summary>
[ViewAsset("EmployeeInfoView")]
public sealed class EmployeeInfoView : EmployeeSheet
{
    private readonly Label m_OnProjectNote;

    public EmployeeInfoView()
        : this(Texts.Caption("it/on_project_note").Wrapped()) { }

    /// <summary>
    /// The label is created in the public constructor's call, so that the base can lay it out and
    /// this class can keep the same one to switch on and off.
    /// </summary>
    private EmployeeInfoView(Label note)
        : base(Button.Danger("it/fire"), note) => m_OnProjectNote = note;

    public void UpdateInterface()
    {
        ShowEmployee();
        // Nobody set counts as on a project, which keeps the fire button off.
        bool onProject = Employee?.InProject ?? true;
        Action.Interactable = !onProject;
        m_OnProjectNote.SetActive(onProject);
    }

    protected override void Raise(EmployeeInfo info) =>
        EventManager.Trigger<FireEmployeeSignal, EmployeeInfo>(info);
}

/// <summary>A candidate, hired for free while the company has a place.</summary>
[ViewAsset("HrEmployeeInfoView")]
public sealed class HrEmployeeInfoView : EmployeeSheet
{
    private readonly Label m_NoPlaceNote;

    public HrEmployeeInfoView()
        : this(Texts.Caption("it/no_places_note").Wrapped()) { }

    /// <summary>
    /// Takes the label as a parameter for the same reason as EmployeeInfoView.
    /// </summary>
    private HrEmployeeInfoView(Label note)
        : base(Button.Primary("it/hire"), note) => m_NoPlaceNote = note;

    /// <summary>
    /// The caller decides whether there is a place; the button and the note show opposite sides of
    /// that answer.
    /// </summary>
    public void UpdateInterface(bool canHire)
    {
        ShowEmployee();
        Action.Interactable = canHire;
        m_NoPlaceNote.SetActive(!canHire);
    }

    protected override void Raise(EmployeeInfo info) =>
        EventManager.Trigger<HireEmployeeSignal, EmployeeInfo>(info);
}
