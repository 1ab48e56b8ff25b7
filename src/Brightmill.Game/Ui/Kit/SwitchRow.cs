namespace Brightmill.Game.Ui.Kit;

/// <summary>A named setting with its control at the right.</summary>
public sealed class SwitchRow : Card
{
    public SwitchRow(string titleKey, Element control, Glyph? icon = null)
    {
        Padding = new Insets(icon is null ? Space.Large : Space.Medium, Space.Medium);
        Row line = Add(new Row(Space.Medium));
        if (icon is not null)
            line.Add(new IconTile(icon, Theme.Gain));
        line.Add(Texts.Name(titleKey).Wrapped(2).Grow());
        line.Add(control);
    }
}
