/*
 * Checks that IT projects and employee kinds have texts and icons, the icons under a common
 * prefix.
 */
using Brightmill.Game.Businesses.ItCompanies;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void EveryItProjectAndEmployeeKindHasItsTextAndPicture()
    {
        AssertTexts(Table(ItBusiness.ProjectsConfigKey, "projects[*].name"));
        AssertSprites(
            Table(ItBusiness.ProjectsConfigKey, "projects[*].icon").Select(icon => ItIcons.Prefix + icon)
        );
        // The wildcard steps over the names under which the employee kinds are stored.
        AssertSprites(
            Table(ItBusiness.EmployeesConfigKey, "employees.*.icon").Select(icon => ItIcons.Prefix + icon)
        );
        AssertTexts(EmployeeKinds.All.Select(kind => kind.TextKey));
        AssertTexts(EmployeeKinds.Categories.Select(EmployeeKinds.TitleKey));
        // A category's title key serves both as its text key and as its icon name.
        AssertSprites(
            EmployeeKinds.Categories.Select(category => ItIcons.Prefix + EmployeeKinds.TitleKey(category))
        );
    }
}
