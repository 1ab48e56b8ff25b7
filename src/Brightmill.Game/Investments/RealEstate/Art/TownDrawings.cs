/*
 * Draws six kinds of building from primitive shapes, scaled by Floors and coloured by Wall, Roof
 * and Accent. In each class DrawBuilding lays out the whole, and where a part repeats, a helper
 * draws it at a given place. Heights count up from the ground at 0, and x is the middle of a
 * shape. Shapes are layered in the order of the calls, so moving a call can hide a detail or bare
 * an edge meant to be covered.
 */
using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Investments.RealEstate.Art;

/// <summary>A terrace of three narrow houses.</summary>
[Drawing("townhouse")]
internal sealed class TownhouseDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        // The houses are 32 wide and 32 apart, so their walls meet at -16 and 16. The taller
        // middle one comes last, over the side roofs, which are 34 wide.
        House(s, -32, Floors - 1, Accent);
        House(s, 32, Floors - 1, Color.Lerp(Wall, Sketch.Trim, 0.6f));
        House(s, 0, Floors, Wall);
    }

    private void House(Sketch s, float x, int floors, Color wall)
    {
        float height = floors * 15 + 3;
        s.Block(x, 0, 32, height, wall);
        // Only the middle house is given the full number of floors, so this test is what gives it
        // the gable.
        if (floors == Floors)
        {
            s.Gable(x, height, 32, 15, wall, Roof, 3);
            s.Oval(x, height + 1, 6, 6, Sketch.Trim);
        }
        else
            s.Roof(x, height, 34, 10, Roof, 24);
        s.Arch(x - 7, 0, 8, 13, Roof);
        s.Casement(x + 6, 4, 7, 8);
        // Starts at 1 because the door and a single casement fill the ground floor. The next
        // floors have theirs at 19, 34 and so on.
        for (int floor = 1; floor < floors; floor++)
        {
            s.Casement(x - 7, floor * 15 + 4, 7, 8);
            s.Casement(x + 6, floor * 15 + 4, 7, 8);
        }
    }
}

/// <summary>A shop front under a striped awning, with flats above.</summary>
[Drawing("storefront")]
internal sealed class StorefrontDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        float height = 18 + Floors * 15;
        s.Block(0, 0, 84, height, Wall);
        s.Box(0, height, 90, 4, Roof);
        s.Arch(0, height, 24, 12, Roof);
        s.Oval(0, height + 2, 7, 7, Sketch.Trim);
        s.Box(0, 0, 76, 21, Roof);
        s.Window(-21, 4, 28, 14);
        s.Window(21, 4, 28, 14);
        s.Window(0, 0, 9, 18);
        // Eleven strips, 8 wide, cover -44 to 44. A negative odd i leaves -1 rather than 1, which
        // is why the test is for zero.
        for (int i = -5; i <= 5; i++)
            s.Box(i * 8, 17, 8, 11, i % 2 == 0 ? Sketch.Trim : Accent, 2.5f);
        // Four windows to a row: the remainder gives the column and the whole quotient the row.
        // Window 5 is in column 1 of row 1, at -10, 49. A single floor has none.
        for (int i = 0; i < (Floors - 1) * 4; i++)
            s.Casement(i % 4 * 18 - 28, 34 + i / 4 * 15, 9, 9);
    }
}

/// <summary>A block of flats with balconies and a lower wing.</summary>
[Drawing("apartments")]
internal sealed class ApartmentsDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        // The lower wing comes first, as the main one overlaps it by 1 unit, from 8.5 to 9.5, and
        // so hides the seam.
        Wing(s, 29, 2, Floors - 2, Color.Lerp(Wall, Roof, 0.3f));
        s.Box(-26, Floors * 10 + 4, 16, 7, Roof);
        Wing(s, -19, 3, Floors, Wall);
        s.Window(-20, 0, 12, 9);
        s.Box(-20, 9, 22, 2, Roof);
    }

    private void Wing(Sketch s, float x, int bays, int floors, Color wall)
    {
        float width = bays * 16 + 9;
        s.Block(x, 0, width, floors * 10 + 4, wall);
        s.Box(x, floors * 10 + 4, width + 3, 2.5f, Roof);
        s.Windows(x - 1, 14, bays, floors - 1, new(10, 7), new(16, 10));
        // Balconies shift 8 to the left on odd floors and to the right on even ones. Each starts 1
        // below its row of windows, at 13 for floor 1, and so covers their sills.
        for (int floor = 1; floor < floors; floor++)
            s.Box(x - 1 + (floor % 2 == 0 ? 8 : -8), floor * 10 + 3, bays * 16 - 18, 3.2f, Accent);
    }
}

/// <summary>A glass tower between two lower ones. The number of floors also picks its crown.</summary>
[Drawing("tower")]
internal sealed class TowerDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        // Must match the height that Shaft works out, since the crown is placed before the shaft
        // is drawn. 12 floors give 80.
        float height = Floors * 6 + 8;
        Shaft(s, -31, 4, Floors - 4, Roof);
        Shaft(s, 30, 3, Floors - 6, Roof);
        // 12 floors give the slanted top, 13 the block with a spire, 14 the mast on a low roof.
        // The slant spans -18 to 18, the width of the five-bay shaft.
        if (Floors % 3 == 0)
            s.Shape(Accent, new(-18, height), new(-18, height + 14), new(18, height + 2), new(18, height));
        else if (Floors % 3 == 1)
        {
            s.Block(0, height, 22, 7, Wall);
            s.Roof(0, height + 7, 9, 20, Accent);
        }
        else
        {
            s.Box(0, height, 1.2f, 21, Sketch.Trim);
            s.Roof(0, height, 36, 10, Accent, 12);
        }
        Shaft(s, 0, 5, Floors, Wall);
        s.Box(0, 0, 60, 8, Sketch.Darker(Roof));
        s.Windows(0, 0, 5, 1, new(9, 6), new(11, 0));
        s.Box(0, 8, 66, 1.6f, Accent);
    }

    private static void Shaft(Sketch s, float x, int bays, int floors, Color wall)
    {
        float width = bays * 6 + 6;
        float height = floors * 6 + 8;
        s.Block(x, 0, width, height, wall);
        s.Windows(x, 6, bays, floors, new(4.8f, 3.8f), new(6, 6));
        // A faint glare over wall and windows alike, hence last. On a shaft 36 wide and 80 high at
        // 0, its corners are -18, 24, then -18, 80 and 12, 80.
        s.Shape(
            Color.White.WithAlpha(0.14f),
            new(x - width / 2, height * 0.3f),
            new(x - width / 2, height),
            new(x + width / 3, height)
        );
    }
}

/// <summary>Loading bays under a saw-tooth roof, beside a stack of containers as high as its floors.</summary>
[Drawing("warehouse")]
internal sealed class WarehouseDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        float height = 26 + Floors * 6;
        s.Block(-14, 0, 84, height, Wall);
        s.Box(-14, 22, 84, 2.5f, Accent);
        s.Windows(-15, 27, 8, Floors - 1, new(7, 3.5f), new(9.5f, 6));
        // Three bays of 28 centred on -42, -14 and 14 fill the wall exactly, from -56 to 28. A
        // change to its width must change them too.
        for (int bay = 0; bay < 3; bay++)
        {
            float x = bay * 28 - 42;
            s.Shape(Roof, new(x - 14, height), new(x + 14, height + 13), new(x + 14, height));
            s.Box(x, 0, 18, 18, Sketch.Darker(Roof));
            // Starting at the bay's number leaves out the lowest slats: the first door is shut
            // with four, the second has three and the third two, as if rolled up.
            for (int slat = bay; slat < 4; slat++)
                s.Box(x, 2 + slat * 4, 16, 3.2f, Sketch.Trim);
        }
        for (int level = 0; level < Floors; level++)
        {
            // Odd levels sit 4 further left, where a container 26 wide starts at 28, just at the
            // end of the wall.
            float x = 45 - level % 2 * 4;
            Color paint = level % 2 == 0 ? Accent : Roof;
            s.Box(x, level * 10 - 1, 26, 9.6f, paint);
            for (int rib = -2; rib <= 2; rib++)
                s.Box(x + rib * 4.5f, level * 10 + 0.5f, 1, 6.5f, Sketch.Darker(paint));
        }
    }
}

/// <summary>A grand hotel: two wings and a domed middle with an awning.</summary>
[Drawing("hotel")]
internal sealed class HotelDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        float height = Floors * 9 + 7;
        s.Block(0, 0, 112, height, Sketch.Darker(Wall, 0.08f));
        s.Roof(0, height, 116, 8, Roof, 102);
        s.Box(0, 12, 114, 1.5f, Sketch.Trim);
        foreach (float x in (ReadOnlySpan<float>)[-37, 37])
        {
            s.Windows(x, 16, 4, Floors - 1, new(4.5f, 5.5f), new(8.5f, 9));
            s.Windows(x, 2, 3, 1, new(8, 8), new(11, 0));
        }
        // The order makes the dome: the middle block rises to height + 9 and hides the lower part
        // of the oval, leaving its top in view.
        s.Flag(0, height + 22, Accent);
        s.Oval(0, height - 4, 28, 27, Roof);
        s.Block(0, 0, 36, height + 9, Wall);
        s.Box(0, height + 8, 40, 2.5f, Sketch.Trim);
        s.Windows(0, 20, 3, Floors - 1, new(5, 6), new(9, 9.5f));
        s.Window(0, 0, 14, 11);
        s.Roof(0, 10, 32, 6, Accent, 22);
    }
}
