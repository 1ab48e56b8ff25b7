namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void PropertiesAndTheirUpgradesHaveTextsAndPictures()
    {
        const string Key = "EstateConfig";
        AssertTexts(Table(Key, "estates[*].id").Select(id => $"estate/name/{id}"));
        AssertTexts(Table(Key, "estates[*]['city','country']").Select(place => $"estate/place/{place}"));
        AssertTexts(Table(Key, "$..name_key"));
        AssertSprites(Table(Key, "$..icon"));
        Assert.Distinct(Table(Key, "estates[*].icon"));
    }
}
