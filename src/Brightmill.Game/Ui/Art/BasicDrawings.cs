/*
 * Draws recipe pictures built around one icon, which is looked up at construction, so a recipe
 * without a valid glyph fails there and not while drawing. Tile and coin size their icon by the
 * area's shorter side, while the bare glyph is handed the whole area. A tint recolours the tile's
 * wash and icon alike, but on the coin only the icon.
 */
namespace Brightmill.Game.Ui.Art;

/// <summary>An icon on a wash of its colour.</summary>
[Drawing("tile")]
public sealed class TileDrawing(Glyph icon, Color color) : Sprite
{
    public TileDrawing(ArtRecipe recipe)
        : this(recipe.Icon, recipe.ColorAt(0)) { }

    public override bool StaysInArea => true;

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        float side = Math.Min(area.Width, area.Height);
        painter.FillRect(area, Theme.Wash(tint ?? color), Math.Min(side / 4, Radius.Sheet));
        // On a 200 by 100 area the wash fills it all, and the icon is a centred square of 56.
        icon.Draw(painter, Rect.Around(area.Center, side * 0.56f, side * 0.56f), tint ?? color);
    }
}

/// <summary>A bare icon.</summary>
[Drawing("glyph")]
public sealed class GlyphDrawing(ArtRecipe recipe) : Sprite
{
    private readonly Glyph m_Icon = recipe.Icon;
    private readonly Color m_Color = recipe.ColorAt(0);

    public override bool StaysInArea => true;

    public override void Draw(Painter painter, Rect area, Color? tint) =>
        m_Icon.Draw(painter, area, tint ?? m_Color);
}

/// <summary>An icon struck on a disc that shades from the first colour to the second.</summary>
[Drawing("coin")]
public sealed class CoinDrawing(ArtRecipe recipe) : Sprite
{
    private readonly Glyph m_Icon = recipe.Icon;
    private readonly Fill m_Metal = new(recipe.ColorAt(0), recipe.ColorAt(1));

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        float side = Math.Min(area.Width, area.Height);
        // With a side of 100 the disc is 100 across, the rim 88 and the icon 52.
        Rect Part(float share) => Rect.Around(area.Center, side * share, side * share);
        painter.FillOval(Part(1), m_Metal);
        painter.StrokeRect(Part(0.88f), Color.White.WithAlpha(0.3f), Math.Max(1, side / 90), Corners.Round);
        m_Icon.Draw(painter, Part(0.52f), tint ?? Theme.OnAccent.WithAlpha(0.85f));
    }
}
