/*
 * Checks the estate table, building text keys from ids and places.
 */
namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void PropertiesAndTheirUpgradesHaveTextsAndPictures()
    {
        const string key = "EstateConfig";
        AssertTexts(Table(key, "estates[*].id").Select(id => $"estate/name/{id}"));
        AssertTexts(Table(key, "estates[*]['city','country']").Select(place => $"estate/place/{place}"));
        AssertTexts(Table(key, "$..name_key"));
        AssertSprites(Table(key, "$..icon"));
        // Only the estates' own icons must differ; upgrades may share theirs.
        Assert.Distinct(Table(key, "estates[*].icon"));
    }
}
