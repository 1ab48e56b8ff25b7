/*
 * Draws eight landmarks from simple shapes, each class overriding DrawBuilding and taking its
 * colours and Floors from the EstateDrawing base. Heights count up from a ground line at 0 and
 * most shapes are centred on x = 0. Floors adds columns, tiers, posts or height, so positions
 * above the part that grows are computed from it rather than fixed.
 */
using Brightmill.Game.Investments.RealEstate.Art;
using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Items.CulturalSites.Art;

// Landmarks in the same landscapes as the properties. Palette: stone, roof, accent; "floors" scales them.

/// <summary>Columns under a pediment.</summary>
[Drawing("temple")]
internal sealed class TempleDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        // With Floors at 2 there are 6 columns and a width of 80. Subtracting half of columns - 1
        // centres the row, from -30 to 30 in steps of 12; the 2f keeps the half for even counts.
        int columns = 4 + Floors;
        float width = columns * 12 + 8;
        s.Box(0, 0, width + 10, 5, Sketch.Darker(Wall, 0.1f));
        s.Box(0, 5, width, 3, Wall);
        for (int i = 0; i < columns; i++)
            s.Box((i - (columns - 1) / 2f) * 12, 8, 6, 34, Wall);
        s.Box(0, 42, width + 4, 5, Sketch.Darker(Wall, 0.1f));
        s.Roof(0, 47, width + 6, 16, Roof);
        s.Oval(0, 50, 7, 7, Accent);
    }
}

/// <summary>A church with a tall spire and a rose window.</summary>
[Drawing("spire")]
internal sealed class SpireDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        s.Block(-18, 0, 50, 30, Wall);
        s.Roof(-18, 30, 54, 18, Roof);
        // Only the tower grows, and its roof starts at the new top: 2 floors give 34 + 12 = 46.
        // The nave stays at 30.
        float tower = 34 + Floors * 6;
        s.Block(24, 0, 18, tower, Wall);
        s.Roof(24, tower, 20, 34, Roof);
        s.Arch(24, 0, 8, 14, Sketch.Darker(Roof, 0.3f));
        s.Oval(-18, 15, 12, 12, Accent);
        s.Arch(-34, 6, 6, 14, Sketch.Darker(Accent, 0.2f));
        s.Arch(-2, 6, 6, 14, Sketch.Darker(Accent, 0.2f));
    }
}

/// <summary>A stepped pyramid.</summary>
[Drawing("pyramid")]
internal sealed class PyramidDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        // Each step is 9 high and narrows by 100 / steps, so 5 steps measure 110, 90, 70, 50 and
        // 30. The 100f avoids integer division, which would make the widths uneven for counts such
        // as 6.
        int steps = 4 + Floors;
        for (int i = 0; i < steps; i++)
            s.Box(0, i * 9, 110 - i * 100f / steps, 9, i % 2 == 0 ? Wall : Sketch.Darker(Wall, 0.08f));
        s.Box(0, steps * 9, 14, 8, Roof);
        // The stairway runs the full height and is drawn after the steps so that it lies over
        // them.
        s.Box(0, 0, 10, steps * 9, Sketch.Darker(Wall, 0.18f));
        s.Flag(0, steps * 9 + 8, Accent);
    }
}

/// <summary>Tiers of arches in an oval wall.</summary>
[Drawing("arena")]
internal sealed class ArenaDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        int tiers = 2 + Floors;
        for (int tier = 0; tier < tiers; tier++)
        {
            float y = tier * 15;
            // Tiers shrink by 6 and the arches are spaced by an eighth of the tier's width, so
            // there are 8 on each tier. On the lowest they stand 14.75 apart, from -51.625 to
            // 51.625.
            float width = 118 - tier * 6;
            s.Box(0, y, width, 15, tier % 2 == 0 ? Wall : Sketch.Darker(Wall, 0.06f));
            for (int arch = 0; arch < 8; arch++)
                s.Arch((arch - 3.5f) * (width / 8), y + 2, 7, 10, Sketch.Darker(Roof, 0.35f));
        }
        // Sits on top of the last tier and is 12 narrower: with 2 tiers, 100 against 112.
        s.Box(0, tiers * 15, 112 - tiers * 6, 3, Accent);
    }
}

/// <summary>Storeys of upturned roofs.</summary>
[Drawing("pagoda")]
internal sealed class PagodaDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        int storeys = 3 + Floors;
        float y = 0;
        for (int i = 0; i < storeys; i++)
        {
            float width = 46 - i * 5;
            s.Block(0, y, width, 12, Wall);
            s.Roof(0, y + 12, width + 22, 7, Roof, width - 4);
            s.Box(0, y + 3, 6, 7, Accent);
            // A storey takes 12 of wall and 7 of roof, 19 in all, so y always holds the base of
            // the next one. After 3 storeys it is 57, where the finial goes.
            y += 19;
        }
        s.Box(0, y, 2, 14, Accent);
    }
}

/// <summary>A striped tower with its lamp, on rocks.</summary>
[Drawing("beacon")]
internal sealed class BeaconDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        float height = 50 + Floors * 8;
        s.Oval(0, -4, 70, 16, Sketch.Darker(Wall, 0.4f));
        s.Shape(Wall, new(-14, 0), new(-9, height), new(9, height), new(14, 0));
        // The tower's half-width falls from 14 to 9 over its height, and each stripe follows that
        // slope slightly inset. At height 50 the stripe at y = 8 starts 12.2 from the centre,
        // where the wall is at 13.2. The loop ends 6 short of the top so that stripes stay below
        // the gallery.
        for (float y = 8; y < height - 6; y += 16)
            s.Shape(
                Roof,
                new(-13 + y / height * 5, y),
                new(-12 + (y + 7) / height * 5, y + 7),
                new(12 - (y + 7) / height * 5, y + 7),
                new(13 - y / height * 5, y)
            );
        s.Box(0, height, 22, 3, Sketch.Darker(Roof, 0.2f));
        s.Unlit.Box(0, height + 3, 12, 10, Accent);
        s.Roof(0, height + 13, 18, 8, Roof);
    }
}

/// <summary>A stone bridge of arches over water.</summary>
[Drawing("bridge")]
internal sealed class BridgeDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        s.Box(0, -4, 130, 6, Sketch.Water.WithAlpha(0.8f));
        s.Box(0, 24, 126, 8, Wall);
        s.Box(0, 32, 126, 3, Sketch.Darker(Wall, 0.15f));
        for (int arch = 0; arch < 4; arch++)
        {
            // Arch centres fall at -46.5, -15.5, 15.5 and 46.5, each with a pier 15.5 to its left.
            // That leaves the right end open, so the fifth pier at 62 is added after the loop.
            float x = (arch - 1.5f) * 31;
            s.Box(x - 15.5f, 0, 6, 24, Wall);
            s.Arch(x, -2, 22, 22, Sketch.Darker(Roof, 0.2f));
        }
        s.Box(62, 0, 6, 24, Wall);
        // Posts are centred like the temple's columns: 3 stand at -22, 0 and 22, and 4 at -33,
        // -11, 11 and 33.
        for (int post = 0; post < 3 + Floors; post++)
            s.Box((post - (2 + Floors) / 2f) * 22, 35, 3, 12, Accent);
    }
}

/// <summary>A domed hall with a drum of windows.</summary>
[Drawing("dome")]
internal sealed class DomeDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        s.Block(0, 0, 100, 26, Wall);
        s.Windows(0, 6, 6, 1, new(6, 10), new(14, 0));
        float drum = 10 + Floors * 4;
        s.Block(0, 26, 48, drum, Sketch.Darker(Wall, 0.05f));
        // The dome starts 22, half its height, below the top of the drum, so only its upper half
        // rises above it. The mast and ball follow from the same sum and move up with the drum.
        s.Oval(0, 26 + drum - 22, 50, 44, Roof);
        s.Box(0, 26 + drum + 21, 3, 10, Accent);
        s.Oval(0, 26 + drum + 30, 6, 6, Accent);
    }
}
