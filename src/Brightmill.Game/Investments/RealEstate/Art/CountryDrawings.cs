using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Investments.RealEstate.Art;

/// <summary>A small house with a chimney, a side wing and a picket fence.</summary>
[Drawing("cottage")]
internal sealed class CottageDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        float height = 12 + Floors * 14;
        s.Box(26, 30, 7, 19, Sketch.Darker(Wall, 0.3f));
        s.Box(26, 48, 9, 2.5f, Roof);
        s.Block(20, 0, 48, 24, Sketch.Darker(Wall, 0.08f));
        s.Roof(16, 23, 64, 19, Roof, 42);
        s.Box(-18, 0, 44, height, Wall);
        s.Gable(-18, height, 44, 22, Wall, Sketch.Darker(Roof), 4.5f);
        s.Casement(-18, height + 1, 8, 8);
        for (int floor = 0; floor < Floors; floor++)
        {
            s.Box(-18, 8 + floor * 15, 28, 11, Accent);
            s.Casement(-18, 9 + floor * 15, 15, 9);
        }
        s.Arch(13, 0, 11, 18, Accent);
        s.Casement(30, 8, 9, 9);
        s.Oval(42, -2, 18, 11, Sketch.Leaf);
        s.Box(-32, 1, 44, 1.3f, Sketch.Trim);
        for (int i = 0; i < 9; i++)
            s.Box(i * 5 - 52, -3, 2.2f, 8, Sketch.Trim);
    }
}

/// <summary>A barn with a silo and hay bales.</summary>
[Drawing("farm")]
internal sealed class FarmDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        float silo = 40 + Floors * 8;
        s.Oval(36, silo - 10, 22, 21, Roof);
        s.Block(36, 0, 22, silo, Sketch.Trim);
        for (float y = 10; y < silo - 4; y += 11)
            s.Box(36, y, 22, 1, Sketch.Darker(Sketch.Trim));
        Vector2[] eaves = [new(-42, 26), new(-32, 46), new(-10, 57), new(12, 46), new(22, 26)];
        s.Shape(Wall, [new(-40, 0), .. eaves, new(20, 0)]);
        for (int i = 1; i < eaves.Length; i++)
            s.Line(eaves[i - 1], eaves[i], Roof, 4.5f);
        s.Casement(-10, 34, 10, 9);
        s.Box(-10, 0, 28, 25, Sketch.Trim);
        s.Box(-10, 0, 24, 23, Sketch.Darker(Wall));
        s.Line(new(-21, 1), new(1, 22), Sketch.Trim, 1.8f);
        s.Line(new(1, 1), new(-21, 22), Sketch.Trim, 1.8f);
        s.Box(-48, -3, 15, 9, Accent, 2);
        s.Box(-46, 6, 12, 7, Sketch.Darker(Accent, 0.1f), 2);
    }
}

/// <summary>A timber house under a wide roof, with a balcony on every floor.</summary>
[Drawing("chalet")]
internal sealed class ChaletDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        float height = 8 + Floors * 13;
        s.Box(24, height, 7, 22, Sketch.Darker(Sketch.Trim, 0.35f));
        s.Box(0, 0, 80, height, Wall);
        s.Gable(0, height, 80, 24, Wall, Roof, 6);
        s.Block(0, 0, 80, 15, Sketch.Darker(Sketch.Trim, 0.1f));
        s.Arch(0, 0, 10, 12, Accent);
        s.Windows(0, 4, 2, 1, new(14, 7), new(44, 0));
        s.Casement(0, height + 3, 12, 9);
        for (int floor = 1; floor < Floors; floor++)
        {
            float y = 2 + floor * 13;
            s.Windows(0, y + 3, 4, 1, new(11, 9), new(17, 0));
            s.Box(0, y, 86, 2, Roof);
            s.Box(0, y + 5, 86, 1.2f, Accent);
            for (int post = -6; post <= 6; post++)
                s.Box(post * 7, y + 2, 1.2f, 3, Accent);
        }
    }
}

/// <summary>Flat roofs and glass walls behind a pool.</summary>
[Drawing("villa")]
internal sealed class VillaDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        for (int floor = 0; floor < Floors; floor++)
        {
            float x = floor == 0 ? 0 : floor % 2 * -22 + 6;
            float y = floor * 21;
            float width = 100 - floor * 28;
            s.Block(x, y, width, 19, Wall);
            s.Box(x + width / 2 - 16, y, 12, 17, Accent);
            s.Windows(
                x - 11,
                y + 1,
                5 - floor * 2 + floor / 2,
                1,
                new(12.8f - floor / 2 * 4, 14),
                new(14 - floor / 2 * 4, 0)
            );
            s.Box(x - 2, y + 18, width + 12, 3, Roof);
        }
        s.Box(0, -4, 116, 4, Sketch.Trim);
        s.Shape(Sketch.Trim, new(-50, -3), new(26, -3), new(32, -15), new(-58, -15));
        s.Unlit.Shape(Sketch.Water, new(-47, -4.5f), new(23, -4.5f), new(27, -13), new(-53, -13));
        s.Box(-20, -9, 22, 1, Color.White.WithAlpha(0.6f));
        s.Box(46, -6, 1, 17, Sketch.Wood);
        s.Roof(46, 9, 22, 6, Accent);
    }
}

/// <summary>A country house with a columned porch.</summary>
[Drawing("manor")]
internal sealed class ManorDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        float height = Floors * 14 + 6;
        s.Box(-34, height, 6, 20, Sketch.Darker(Wall));
        s.Box(34, height, 6, 20, Sketch.Darker(Wall));
        s.Block(0, 0, 110, height, Wall);
        s.Roof(0, height, 116, 14, Roof, 88);
        for (int floor = 0; floor < Floors; floor++)
        {
            foreach (float x in (ReadOnlySpan<float>)[-44, -30, 30, 44])
                s.Casement(x, 6 + floor * 14, 6, 8);
        }
        s.Box(0, 0, 40, height, Sketch.Darker(Wall, 0.25f));
        s.Windows(0, 20, 3, Floors - 1, new(5, 8), new(12, 14));
        s.Arch(0, 2, 8, 14, Accent);
        for (int column = 0; column < 4; column++)
            s.Box(column * 12 - 18, 0, 3.4f, height, Sketch.Trim);
        s.Gable(0, height, 44, 15, Sketch.Trim, Sketch.Darker(Roof), 2.5f);
        s.Oval(0, height + 2, 6, 6, Accent);
        s.Box(0, -2, 48, 3.5f, Sketch.Trim);
        s.Box(-42, -3, 30, 6, Sketch.Leaf, 3);
        s.Box(42, -3, 30, 6, Sketch.Leaf, 3);
    }
}

/// <summary>A keep behind a battlemented wall and two turrets.</summary>
[Drawing("castle")]
internal sealed class CastleDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    protected override void DrawBuilding(Sketch s)
    {
        Turret(s, 19, 15, 24 + Floors * 7, Sketch.Darker(Wall, 0.15f));
        Turret(s, -4, 28, 28 + Floors * 8, Wall);
        Color rampart = Sketch.Darker(Wall, 0.1f);
        s.Box(0, 0, 80, 24, rampart);
        for (int i = -4; i <= 4; i++)
            s.Box(i * 8, 23, 5, 5, rampart);
        Turret(s, -42, 19, 38, Wall);
        Turret(s, 42, 19, 32, Wall);
        s.Arch(0, 0, 19, 20, Sketch.Darker(Wall, 0.3f));
        s.Arch(0, 0, 14, 17, Sketch.Wood);
        s.Box(-20, 9, 6, 12, Accent);
        s.Box(20, 9, 6, 12, Accent);
    }

    private void Turret(Sketch s, float x, float width, float height, Color stone)
    {
        s.Block(x, 0, width, height, stone);
        s.Flag(x, height + width * 0.7f, Accent);
        s.Roof(x, height, width + 6, width * 0.7f + 4, Roof);
        s.Windows(x - 1, height - 22, (int)(width / 13), 2, new(3.5f, 6), new(9, 11));
    }
}

/// <summary>A green island with a lodge, and one hut on stilts for each floor.</summary>
[Drawing("island")]
internal sealed class IslandDrawing(ArtRecipe recipe) : EstateDrawing(recipe)
{
    private static readonly Color s_Sand = Color.Parse("#F6E0AC");

    protected override void DrawBuilding(Sketch s)
    {
        s.Oval(-4, -15, 164, 31, Sketch.Water);
        s.Oval(-14, -7, 116, 21, s_Sand);
        s.Roof(-28, 6, 70, 30 + Floors * 8, Sketch.Darker(Sketch.Leaf, 0.15f), 9);
        s.Roof(4, 6, 56, 30, Sketch.Leaf, 7);
        s.Oval(-16, 1, 88, 11, Sketch.Leaf);
        s.Palm(-56, 2, 32, -6);
        s.Palm(22, 4, 38, 7);
        s.Block(-14, 1, 36, 14, Wall);
        s.Windows(-15, 2, 3, 1, new(7, 9), new(10, 0));
        s.Roof(-14, 14, 48, 12, Roof, 16);
        s.Box(42, -4, 56, 1.8f, Sketch.Wood);
        for (int hut = 0; hut < Floors; hut++)
        {
            float x = 63 - hut * 18;
            s.Box(x - 4, -9, 1.2f, 6, Sketch.Wood);
            s.Box(x + 4, -9, 1.2f, 6, Sketch.Wood);
            s.Box(x, -2.5f, 11, 8, Accent);
            s.Window(x, -2, 4, 5.5f);
            s.Roof(x, 5, 17, 7, Roof);
        }
    }
}
