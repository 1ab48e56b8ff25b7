/*
 * Describes the JSON tables that set up IT companies: projects, employee kinds, capacity upgrades
 * and staff names. Each table's IsValid states what the calculations and windows rely on, so a
 * rule loosened there has to be matched in the code that uses the values. Money is in whole
 * dollars, and ItBusiness turns upgrade prices into cents. Icons are stored as bare names that
 * ItIcons resolves.
 */
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.ItCompanies;

public sealed class ProjectDto
{
    [JsonProperty("name")]
    public string Name { get; init; } = "";

    /// <summary>
    /// Name without the folder; empty means no picture.
    /// </summary>
    [JsonProperty("icon")]
    public string Icon { get; init; } = "";

    /// <summary>The skill that the members of each role must reach together.</summary>
    [JsonProperty("developers")]
    public int Developers { get; init; }

    /// <summary>
    /// May be 0, as may the next two roles; only developers must be at least 1.
    /// </summary>
    [JsonProperty("designers")]
    public int Designers { get; init; }

    [JsonProperty("project_managers")]
    public int ProjectManagers { get; init; }

    [JsonProperty("testers")]
    public int Testers { get; init; }

    /// <summary>Seconds with developers of one grade only.</summary>
    [JsonProperty("juniors_time")]
    public long JuniorsTime { get; init; }

    /// <summary>
    /// At most the juniors' time and at least the seniors', because ProjectTime clamps its result
    /// between the fastest and slowest grade present.
    /// </summary>
    [JsonProperty("middles_time")]
    public long MiddlesTime { get; init; }

    [JsonProperty("seniors_time")]
    public long SeniorsTime { get; init; }

    /// <summary>Whole dollars.</summary>
    [JsonProperty("profit")]
    public long Profit { get; init; }

    /// <summary>
    /// Asks the assets on each read, whereas a started ItProject keeps its sprite.
    /// </summary>
    public Sprite? IconSprite => ItIcons.Load(Icon);

    /// <summary>
    /// Categories without an arm of their own get the testers' figure, so a new category needs its
    /// own arm here.
    /// </summary>
    public int Requirement(EmployeeCategory category) =>
        category switch
        {
            EmployeeCategory.Developers => Developers,
            EmployeeCategory.Designers => Designers,
            EmployeeCategory.ProjectManagers => ProjectManagers,
            _ => Testers,
        };
}

[BusinessTable]
public sealed class ProjectsDto : IBusinessTable
{
    [JsonProperty("projects")]
    public ProjectDto[] Projects { get; init; } = [];

    // The duration rule needs a developer requirement and faster grades that are not slower.
    public bool IsValid =>
        Projects.Length > 0
        && Projects.All(project =>
            project
                is { Developers: >= 1, Designers: >= 0, ProjectManagers: >= 0, Testers: >= 0, Profit: >= 0 }
            && project.JuniorsTime >= project.MiddlesTime
            && project.MiddlesTime >= project.SeniorsTime
            && project.SeniorsTime >= 0
        );
}

public sealed class EmployeeDto
{
    [JsonProperty("icon")]
    public string Icon { get; init; } = "";

    /// <summary>
    /// Must be above 0, and the maximum may equal it: 10 to 10 is valid.
    /// </summary>
    [JsonProperty("min_skill")]
    public int MinSkill { get; init; }

    [JsonProperty("max_skill")]
    public int MaxSkill { get; init; }

    /// <summary>
    /// Whole dollars an hour, and 0 is allowed.
    /// </summary>
    [JsonProperty("min_salary")]
    public int MinSalary { get; init; }

    [JsonProperty("max_salary")]
    public int MaxSalary { get; init; }

    /// <summary>Whole dollars for each employee hired through the hire window.</summary>
    [JsonProperty("hire_price")]
    public int HirePrice { get; init; }
}

[BusinessTable]
public sealed class EmployeesDto : IBusinessTable
{
    /// <summary>
    /// Keyed by the DtoKey of each entry in EmployeeKinds.
    /// </summary>
    [JsonProperty("employees")]
    public Dictionary<string, EmployeeDto> Employees { get; init; } = [];

    /// <summary>
    /// Goes through the known kinds, not the table's keys: one missing kind fails the whole table,
    /// while an extra key is ignored.
    /// </summary>
    public bool IsValid =>
        EmployeeKinds.All.All(kind =>
            Employees.TryGetValue(kind.DtoKey, out EmployeeDto? dto)
            && dto.MinSkill > 0
            && dto.MaxSkill >= dto.MinSkill
            && dto is { MinSalary: >= 0, MaxSalary: >= 0, HirePrice: >= 0 }
        );
}

public sealed class ItBusinessUpgradeDto
{
    /// <summary>Places added.</summary>
    [JsonProperty("count")]
    public int Count { get; init; }

    /// <summary>Whole dollars.</summary>
    [JsonProperty("price")]
    public long Price { get; init; }

    /// <summary>
    /// Seconds. ItBusiness.UpgradeDuration finds it again by Count, so of two options with equal
    /// counts it would show the first one's time.
    /// </summary>
    [JsonProperty("time")]
    public long Time { get; init; }
}

[BusinessTable]
public sealed class ItBusinessUpgradesDto : IBusinessTable
{
    /// <summary>The options in the order of the company window's buttons.</summary>
    public const int ShownOptions = 3;

    /// <summary>
    /// May hold more than the window shows, but not fewer.
    /// </summary>
    [JsonProperty("upgrades")]
    public ItBusinessUpgradeDto[] Upgrades { get; init; } = [];

    /// <summary>
    /// An option has to add at least one place, though it may be free or take no time.
    /// </summary>
    public bool IsValid =>
        Upgrades.Length >= ShownOptions
        && Upgrades.All(upgrade => upgrade is { Count: > 0, Price: >= 0, Time: >= 0 });
}

[BusinessTable]
public sealed class EmployeeNamesDto : IBusinessTable
{
    [JsonProperty("first_names")]
    public string[] FirstNames { get; init; } = [];

    // Spelled so in the table.
    [JsonProperty("seconds_names")]
    public string[] SecondNames { get; init; } = [];

    /// <summary>
    /// One entry in each list is enough; an empty one on either side fails the table.
    /// </summary>
    public bool IsValid => FirstNames.Length > 0 && SecondNames.Length > 0;
}

public static class ItIcons
{
    public const string Prefix = "Icons/It/";

    /// <summary>
    /// An empty name gives null without asking the assets; "coder" would load "Icons/It/coder".
    /// </summary>
    public static Sprite? Load(string icon) =>
        icon.Length == 0 ? null : Application.Current.Assets.Load<Sprite>(Prefix + icon);
}
