using Brightmill.Game.Ui.Art;
using Material.Icons;

namespace Brightmill.Tests.Ui;

public sealed class ArtRecipeTests
{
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
}
