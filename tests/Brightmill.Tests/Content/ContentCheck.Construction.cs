/*
 * Checks the construction tables: projects and resources need texts and pictures, projects may use
 * only the known resources, and money amounts must survive the conversion to cents.
 */
using Brightmill.Game.Businesses.Constructions;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void EveryProjectAndResourceHasItsTextAndPicture()
    {
        AssertTexts(Table(Construction.ProjectsConfigKey, "projects[*].name"));
        AssertSprites(
            Table(Construction.ProjectsConfigKey, "projects[*].icon")
                .Select(icon => "Icons/Buildings/" + icon)
        );
        AssertTexts(ConstructionResources.All.Select(ConstructionResources.TextKey));
        AssertSprites(ConstructionResources.All.Select(name => "Icons/ConstructionResources/" + name));
        Assert.Subset(
            ConstructionResources.All.ToHashSet(),
            Table(Construction.ProjectsConfigKey, "projects[*].resources")
                .SelectMany(ResourceNames)
                .ToHashSet()
        );
    }

    // The company counts its payments and prices in 32-bit cents, from single-precision dollars.
    [Fact]
    public void ProjectPaymentsAndResourcePricesAreExactCentsWithinAThirtyTwoBitCount()
    {
        string[] amounts =
        [
            .. Table(Construction.ProjectsConfigKey, "projects[*].profit"),
            .. Table(Construction.ResourcesConfigKey, "resources.*"),
        ];
        // The text 16777217 parses to the float 16777216 and gives 1,677,721,600 cents instead of
        // 1,677,721,700, so it is reported. The step through double matters, because a float cast
        // straight to decimal is rounded to about seven digits. The upper bound keeps the cents
        // below 2,147,483,647.
        AssertNone(
            from text in amounts
            let dollars = float.Parse(text)
            where (decimal)(double)(dollars * 100f) != decimal.Parse(text) * 100 || dollars >= 21_474_836
            select $"{text} is not exact in cents or too large"
        );
    }

    /// <summary>
    /// Table returns each resources object as JSON text, whose property names are the resources.
    /// </summary>
    private static IEnumerable<string> ResourceNames(string json) =>
        Newtonsoft.Json.Linq.JObject.Parse(json).Properties().Select(property => property.Name);
}
