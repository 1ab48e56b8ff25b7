/*
 * Checks how a recipe turns its glyph text into an icon, and that two ways of building a recipe
 * from JSON agree. For the second, each recipe is read both ways, both results are projected to
 * one JSON shape, and the shapes are compared.
 */
using Brightmill.Game.Content;
using Brightmill.Game.Ui.Art;
using Material.Icons;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Ui;

public sealed class ArtRecipeTests
{
    /// <summary>
    /// Assert.Same asks for the very instance that Icons.Of returns, so an equal copy would fail.
    /// </summary>
    [Theory]
    [InlineData("GestureTap", MaterialIconKind.GestureTap)]
    [InlineData("gesturetap", MaterialIconKind.GestureTap)]
    [InlineData("CASHMULTIPLE", MaterialIconKind.CashMultiple)]
    [InlineData("7", (MaterialIconKind)7)]
    public void A_glyph_is_named_in_any_case_or_by_its_number(string glyph, MaterialIconKind kind) =>
        Assert.Same(Icons.Of(kind), new ArtRecipe { Glyph = glyph }.Icon);

    [Theory]
    [InlineData("NoSuchIcon")]
    [InlineData("")]
    public void A_glyph_that_names_no_icon_is_refused(string glyph) =>
        Assert.Throws<ArgumentException>(() => new ArtRecipe { Glyph = glyph }.Icon);

    /// <summary>The hand-written reader against the JSON reader, over every packaged recipe and odd cases.</summary>
    [Fact]
    public void A_recipe_reads_as_the_json_reader_reads_it()
    {
        // The cases written by hand add keys in another letter case, a null palette, a number and
        // a null under further keys, and an empty object.
        JObject[] recipes =
        [
            .. PackagedContent
                .List("art")
                .SelectMany(path => JObject.Parse(PackagedContent.Read(path)).Properties())
                .Select(recipe => (JObject)recipe.Value),
            JObject.Parse("""{"Drawing":"coin","GLYPH":"Cash","palette":["#fff"],"floors":3,"sky":null}"""),
            JObject.Parse("""{"palette":null,"mirrored":true}"""),
            JObject.Parse("{}"),
        ];
        // The options become a JObject so that DeepEquals matches them by name, whatever their
        // order.
        static JToken Shape(ArtRecipe recipe) =>
            JToken.FromObject(
                new
                {
                    recipe.Drawing,
                    recipe.Glyph,
                    recipe.Palette,
                    Options = new JObject(recipe.Options.Select(pair => new JProperty(pair.Key, pair.Value))),
                }
            );
        foreach (JObject recipe in recipes)
            Assert.True(
                JToken.DeepEquals(Shape(recipe.ToObject<ArtRecipe>()!), Shape(ArtRecipe.Read(recipe))),
                recipe.ToString()
            );
    }
}
