namespace Brightmill.Game.Ui.Kit;

/// <summary>A rounded panel whose children form a column. Unless filled, it takes the colour that suits its ground.</summary>
public class Card : Column
{
    public Card(float gap = Space.Small)
        : base(gap)
    {
        Padding = Space.Large;
        Corners = Radius.Card;
    }

    protected override void OnCreated()
    {
        if (!Background.IsVisible)
            Background = Theme.CardOn(Parent);
    }
}

/// <summary>A card that is pressed as a whole. Its children lie over each other.</summary>
public class TapCard : Tappable
{
    public TapCard()
    {
        Padding = Space.Medium;
        Corners = Radius.Card;
    }

    protected override void OnCreated()
    {
        if (!Surface.IsVisible)
            Surface = Theme.CardOn(Parent);
    }
}

public sealed class Divider : Element
{
    public Divider()
    {
        Height = 1;
        Background = Theme.Raised;
    }
}

/// <summary>The heading of a list, with room for a note at its right.</summary>
public sealed class SectionHeader : Row
{
    public SectionHeader(string key, Element? note = null)
        : base(Space.Small)
    {
        Padding = new Insets(0, Space.Tiny, 0, 0);
        Add(Texts.Section(key).Grow());
        if (note is not null)
            Add(note);
    }
}
