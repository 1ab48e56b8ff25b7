/*
 * Collects the categories, titles, goals, descriptions and icons in the achievements table and
 * hands them to the shared text and picture checks.
 */
namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void AchievementsHaveTextsAndPictures()
    {
        AssertTexts(Table("AchievementsConfig", "achievements[*].category"));
        AssertTexts(Table("AchievementsConfig", "achievements[*]['titles','goals','descriptions'][*]"));
        AssertSprites(Table("AchievementsConfig", "achievements[*].icons[*]"));
    }
}
