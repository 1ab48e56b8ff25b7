namespace Brightmill.Game.Ui.Toolkit;

/// <summary>A font and the colour that its letters are filled with.</summary>
public sealed record TMPFontMaterialPair(FontWeight Font, Color Material)
{
    public void SetFont(Label text) => (text.Weight, text.Color) = (Font, Material);
}
