/*
 * Lays an icon and a label in a row and colours both, and the background behind them, from one
 * Color, which is read back from the label.
 */
namespace Brightmill.Game.Ui.Kit;

/// <summary>A short coloured text, with an optional icon, on a wash of its colour.</summary>
public class Pill : Row
{
    public Pill(Color color, Sprite? icon = null, string? key = null)
        : base(Space.Tiny)
    {
        Icon = Add(new Icon(icon, size: Sizes.SmallIcon));
        Icon.SetActive(icon is not null);
        Label = Add(Texts.Tag(key));
        Padding = new Insets(10, 5);
        Corners = Corners.Round;
        AlignX = Align.Start;
        // Must follow the creation of Icon and Label, since the setter writes to both.
        Color = color;
    }

    public Icon Icon { get; }
    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Color Color
    {
        get => Label.Color;
        set => (Icon.Tint, Label.Color, Background) = (value, value, Theme.Wash(value));
    }
}
