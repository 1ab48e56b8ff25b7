/*
 * Builds one tab of the main screen's bar, an icon on a rounded pill above a small title. The
 * constructor creates the parts once, and OnStateChanged only restyles them whenever the toggle's
 * state changes.
 */
namespace Brightmill.Game.Ui.Main;

public sealed class TabButton : ThemedToggle
{
    private readonly Icon m_Icon;
    private readonly Label m_Title;
    private readonly Stack m_Pill;

    public TabButton(string titleKey, Glyph icon)
    {
        m_Icon = new Icon(icon);
        m_Title = Texts.Small(titleKey).Centered();
        IconSlot = new Stack { m_Icon }.Sized(Sizes.Icon + Space.Huge, Sizes.Icon);
        m_Pill = new Stack { IconSlot }.Sized(56, 30);
        m_Pill.Corners = Corners.Round;
        Add(new Column(2) { m_Pill, m_Title }.Aligned(y: Align.Center));
        // Gives the parts their first colours and weight; it must follow their creation, since it
        // writes to all three.
        OnStateChanged();
    }

    /// <summary>Holds the icon and the tab's badge.</summary>
    public Stack IconSlot { get; }

    protected override void OnStateChanged()
    {
        m_Pill.Background = IsOn ? Theme.Wash(Theme.Gain) : Tappable.Lit(Color.Clear, this);
        m_Icon.Tint = IsOn ? Theme.Gain : Theme.Muted;
        m_Title.Color = IsOn ? Theme.Text : Theme.Muted;
        m_Title.Weight = IsOn ? FontWeight.Bold : FontWeight.Medium;
    }
}
