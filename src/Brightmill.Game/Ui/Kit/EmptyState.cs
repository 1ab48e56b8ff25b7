namespace Brightmill.Game.Ui.Kit;

/// <summary>Stands in for an empty list: what will appear in it, and how to get it.</summary>
public sealed class EmptyState : Column
{
    public EmptyState(Glyph icon, string titleKey, string hintKey, Color? color = null)
        : base(Space.Small)
    {
        Padding = Space.Huge;
        Add(new IconTile(icon, color ?? Theme.Muted, Sizes.LargeTile));
        Add(Texts.Section(titleKey).Centered().Wrapped().Padded(new Insets(0, Space.Small, 0, 0)));
        Add(Texts.Paragraph(hintKey).Centered());
    }
}
