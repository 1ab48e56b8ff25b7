namespace Brightmill.Game.Ui.Kit;

/// <summary>A named setting with its switch at the right. A click anywhere on it flips the switch.</summary>
public sealed class SwitchRow : TapCard
{
    private readonly Pressable m_Control;

    public SwitchRow(string titleKey, Pressable control, Glyph? icon = null)
    {
        Padding = new Insets(icon is null ? Space.Large : Space.Medium, Space.Medium);
        Row line = Add(new Row(Space.Medium));
        if (icon is not null)
            line.Add(new IconTile(icon, Theme.Gain));
        line.Add(Texts.Name(titleKey).Wrapped(2).Grow());
        line.Add(m_Control = control);
    }

    protected override void OnClicked() => m_Control.Click();
}
