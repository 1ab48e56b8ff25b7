namespace Brightmill.Game.Ui.Kit;

/// <summary>Named values, ruled off from each other: <c>new KeyValueTable { { "price", m_Price } }</c>.</summary>
public sealed class KeyValueTable : Card
{
    public KeyValueTable()
        : base(gap: 0) => Padding = new Insets(Space.Large, Space.Tiny);

    /// <summary>Returns the line, so that it can be hidden.</summary>
    public Row Add(string key, Element value) =>
        Add(
            new Row(Space.Medium) { Texts.Body(key).Colored(Theme.Muted).Wrapped(2).Grow(), value }.Padded(
                0,
                Space.Medium
            )
        );

    protected override void DrawOverChildren(Painter painter)
    {
        for (int i = 1; i < Items.Count; i++)
            painter.FillRect(Items[i].Bounds with { Height = 1 }, Theme.Raised);
    }
}
