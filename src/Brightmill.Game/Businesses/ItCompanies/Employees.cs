using Brightmill.Game.Persistence.Save;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.ItCompanies;

/// <summary>What the six kinds share; they differ only in their keys.</summary>
[JsonObject(MemberSerialization.Fields)]
public abstract class Employee : IEmployee
{
    private string m_FirstName = "";
    private string m_SecondName = "";
    private long m_Salary;
    private int m_Skill;
    private string m_Icon = "";
    private bool m_InProject;

    [JsonIgnore]
    private Sprite? m_IconSprite;

    public string DtoKey => Kind.DtoKey;
    public string LocalizedKey => Kind.LocalizedKey;

    /// <summary>The text key of the kind, as the windows name it.</summary>
    public string KindKey => GetType().Name;

    private EmployeeKind Kind => EmployeeKinds.Of(GetType())!;
    public string FullName => $"{m_FirstName} {m_SecondName}";

    public string FirstName
    {
        get => m_FirstName;
        set => m_FirstName = value;
    }

    public string SecondName
    {
        get => m_SecondName;
        set => m_SecondName = value;
    }

    public long Salary
    {
        get => m_Salary;
        set => m_Salary = value;
    }

    public int Skill
    {
        get => m_Skill;
        set => m_Skill = value;
    }

    public string Icon
    {
        get => m_Icon;
        set => m_Icon = value;
    }

    public bool InProject
    {
        get => m_InProject;
        set => m_InProject = value;
    }

    public Sprite? IconSprite
    {
        get => m_IconSprite ??= ItIcons.Load(m_Icon);
        set => m_IconSprite = value;
    }

    public void Init(string firstName, string secondName, long salary, int skill, string icon)
    {
        (m_FirstName, m_SecondName, m_Salary, m_Skill, m_Icon) = (firstName, secondName, salary, skill, icon);
        m_InProject = false;
        m_IconSprite = ItIcons.Load(icon);
    }
}

// The stored names are in players' files: the binder reads no other class into an employee list.
[StoredType("Businesses.It.JuniorDeveloper")]
public sealed class JuniorDeveloper : Employee;

[StoredType("Businesses.It.MiddleDeveloper")]
public sealed class MiddleDeveloper : Employee;

[StoredType("Businesses.It.SeniorDeveloper")]
public sealed class SeniorDeveloper : Employee;

[StoredType("Businesses.It.Designer")]
public sealed class Designer : Employee;

[StoredType("Businesses.It.ProjectManager")]
public sealed class ProjectManager : Employee;

[StoredType("Businesses.It.Tester")]
public sealed class Tester : Employee;

/// <summary>One kind of employee: its class, its entry in the employees table, its text key and the role it fills.</summary>
public sealed record EmployeeKind(Type Type, string DtoKey, string LocalizedKey, EmployeeCategory Category)
{
    public string TextKey => Type.Name;
}

public static class EmployeeKinds
{
    /// <summary>In the order of the company window and of the HR draw.</summary>
    public static readonly EmployeeKind[] All =
    [
        new(typeof(JuniorDeveloper), "junior", "junior_developer", EmployeeCategory.Developers),
        new(typeof(MiddleDeveloper), "middle", "middle_developer", EmployeeCategory.Developers),
        new(typeof(SeniorDeveloper), "senior", "senior_developer", EmployeeCategory.Developers),
        new(typeof(Designer), "designer", "designer", EmployeeCategory.Designers),
        new(typeof(ProjectManager), "project_manager", "project_manager", EmployeeCategory.ProjectManagers),
        new(typeof(Tester), "tester", "tester", EmployeeCategory.Testers),
    ];

    public static readonly EmployeeCategory[] Categories =
    [
        EmployeeCategory.Developers,
        EmployeeCategory.Designers,
        EmployeeCategory.ProjectManagers,
        EmployeeCategory.Testers,
    ];

    public static EmployeeKind? Of(Type type) => Array.Find(All, kind => kind.Type == type);

    public static EmployeeCategory CategoryOf(IEmployee employee) =>
        Of(employee.GetType())?.Category ?? EmployeeCategory.Developers;

    /// <summary>The role's title, as the selection window and the project window name it.</summary>
    public static string TitleKey(EmployeeCategory category) =>
        category switch
        {
            EmployeeCategory.Developers => "developers",
            EmployeeCategory.Designers => "designers",
            EmployeeCategory.ProjectManagers => "project_managers",
            _ => "testers",
        };

    public static int SkillOf(IEnumerable<IEmployee> employees, EmployeeCategory category) =>
        employees.Where(employee => CategoryOf(employee) == category).Sum(employee => employee.Skill);
}
