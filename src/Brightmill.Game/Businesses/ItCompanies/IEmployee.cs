namespace Brightmill.Game.Businesses.ItCompanies;

public enum EmployeeCategory
{
    Developers = 0,
    Designers = 1,
    ProjectManagers = 2,
    Testers = 3,
}

/// <summary>A member of staff or a candidate. Salaries are whole dollars an hour.</summary>
public interface IEmployee
{
    /// <summary>The kind's entry in the employees table.</summary>
    string DtoKey { get; }
    string LocalizedKey { get; }
    string FirstName { get; set; }
    string SecondName { get; set; }
    long Salary { get; set; }
    int Skill { get; set; }
    string Icon { get; set; }
    bool InProject { get; set; }
    Sprite? IconSprite { get; set; }

    void Init(string firstName, string secondName, long salary, int skill, string icon);
}
