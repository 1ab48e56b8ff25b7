/*
 * Checks the IT companies' rules for project time, salary and saving by calling them directly,
 * without a running game. The first tests give small figures to ProjectTime and EmployeeCreator.
 * The last one writes a company's record to JSON with the game's own settings and reads it back,
 * so it guards the format of existing saves.
 */
using Brightmill.Game.Businesses.ItCompanies;
using Brightmill.Game.Persistence.Save.Serialization;
using Newtonsoft.Json;

namespace Brightmill.Tests.Businesses;

public sealed class ItRulesTests
{
    /// <summary>
    /// JS averages 7 200 and 1 800 to 4 500; JJM gives 18 000 / 3 = 6 000. The third case expects
    /// 54 where a plain average of 100 and 10 gives 55, so it pins the exact rounding. With no
    /// developer the juniors' time applies.
    /// </summary>
    [Theory]
    // Juniors, middles, seniors and developers needed, then the team's grades.
    [InlineData(7200, 3600, 1800, 100, "JS", 4500)]
    [InlineData(7200, 3600, 1800, 30, "JJM", 6000)]
    [InlineData(100, 50, 10, 7, "JS", 54)]
    [InlineData(7200, 3600, 1800, 100, "SSS", 1800)]
    [InlineData(7200, 3600, 1800, 100, "", 7200)]
    public void A_team_takes_about_the_average_of_its_developers_grade_times(
        long juniors,
        long middles,
        long seniors,
        int developers,
        string grades,
        long expected
    )
    {
        var project = new ProjectDto
        {
            Developers = developers,
            JuniorsTime = juniors,
            MiddlesTime = middles,
            SeniorsTime = seniors,
        };
        // The designer is in every team and must not count in the average. Letters other than J
        // and M make a senior.
        IEmployee[] team =
        [
            .. grades.Select(grade =>
                grade switch
                {
                    'J' => (IEmployee)new JuniorDeveloper(),
                    'M' => new MiddleDeveloper(),
                    _ => new SeniorDeveloper(),
                }
            ),
            new Designer(),
        ];
        Assert.Equal(expected, ProjectTime.Calculate(project, team));
    }

    /// <summary>
    /// 35 % of 4 500 is 1 575, leaving 2 925. For 10 the saving of 3.5 becomes 3, leaving 7.
    /// </summary>
    [Fact]
    public void The_speed_up_takes_thirty_five_percent_off_rounding_the_saving_down() =>
        Assert.Equal((2925, 7), (ProjectTime.Shorten(4500), ProjectTime.Shorten(10)));

    /// <summary>
    /// The cases fit skill × (MinSalary + MaxSalary) / (MinSkill + MaxSkill). With 2 000 and 3 000
    /// that is 10 × 5 000 / 40 = 1 250, so the lowest skill need not earn MinSalary.
    /// </summary>
    [Theory]
    [InlineData(1000, 10, 1000)]
    [InlineData(1000, 15, 1500)]
    [InlineData(1000, 30, 3000)]
    [InlineData(2000, 10, 1250)]
    public void A_salary_is_linear_in_the_skill_through_zero(int minSalary, int skill, long expected) =>
        Assert.Equal(
            expected,
            EmployeeCreator.SalaryFor(
                new EmployeeDto
                {
                    MinSkill = 10,
                    MaxSkill = 30,
                    MinSalary = minSalary,
                    MaxSalary = 3000,
                },
                skill
            )
        );

    [Fact]
    public void A_saved_company_keeps_each_employees_kind_and_figures_and_refuses_any_other_class_in_its_lists()
    {
        var data = new ItBusinessData { Capitalization = 15_000_000_00L, TotalProfit = -3_750_00 };
        data.Employees.Add(
            new Tester
            {
                FirstName = "Vera",
                SecondName = "Quill",
                Salary = 6_000,
                Skill = 12,
            }
        );
        data.Projects.Add(
            new ItProject { Name = "p", Employees = [new SeniorDeveloper { Skill = 70, InProject = true }] }
        );
        data.StartUpgrade(1000, 5);
        // Completes the upgrade begun above: 5 + 5 = 10 places, with the date cleared and the
        // count of 5 kept.
        data.Upgrade();
        JsonSerializerSettings settings = new JsonStandardSettings().GetStandardSettings();
        string json = JsonConvert.SerializeObject(data, settings);

        var read = JsonConvert.DeserializeObject<ItBusinessData>(json, settings)!;
        Assert.Equal((15_000_000_00L, -3_750_00L), ((long)read.Capitalization, (long)read.TotalProfit));
        Assert.Equal(
            (10, false, 0L, 5),
            (read.Capacity, read.IsUpgradeStarted, read.UpgradeDate, read.UpgradeEmployeeCount)
        );
        // Free employees come first and then those on projects. A missing name is read back as an
        // empty one, hence the single space.
        Assert.Equal(
            [(typeof(Tester), "Vera Quill", 6_000L, 12, false), (typeof(SeniorDeveloper), " ", 0L, 70, true)],
            read.GetAllEmployees()
                .Select(e => (e.GetType(), $"{e.FirstName} {e.SecondName}", e.Salary, e.Skill, e.InProject))
        );
        // The field's name is the key in saves, so renaming it would lose the capacity of saved
        // companies.
        Assert.Contains("\"m_Capacity\"", json);

        // Puts a real class that is no employee into the list. Reading must fail rather than
        // create whatever type the text names.
        string other = json.Replace("Businesses.It.Tester", "Businesses.It.ItBusinessData");
        Assert.ThrowsAny<JsonException>(() => JsonConvert.DeserializeObject<ItBusinessData>(other, settings));
        // A record without the key loads with a worth of zero.
        Assert.Equal(0, (long)JsonConvert.DeserializeObject<ItBusinessData>("{}", settings)!.Capitalization);
    }
}
