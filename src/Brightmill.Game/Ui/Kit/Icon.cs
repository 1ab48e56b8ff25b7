using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Ui.Kit;

/// <summary>A small one-colour picture.</summary>
public sealed class Icon : Image
{
    public Icon(Sprite? sprite = null, Color? color = null, float size = Sizes.Icon)
        : base(sprite, color ?? Theme.Text) => Width = Height = size;
}

/// <summary>A rounded square holding a picture from the art files, or an icon on a wash of its colour.</summary>
public sealed class IconTile : Image
{
    public IconTile(float size = Sizes.Tile)
    {
        Width = Height = size;
        Corners = size / 4;
    }

    public IconTile(Glyph icon, Color color, float size = Sizes.Tile)
        : this(size) => Show(icon, color);

    public void Show(Glyph icon, Color color) => Sprite = new TileDrawing(icon, color);
}
