/*
 * Builds a clickable row with a title, a hint and a forward arrow, either beside an icon or under
 * a wide cover. Both public constructors go through the private one, which wires the click; Init
 * supplies the action later.
 */
namespace Brightmill.Game.Investments.Views;

/// <summary>A way into a market or a list of holdings, which can be locked.</summary>
public sealed class InvestmentButtonView : ListRow
{
    private const float LockedAlpha = 0.25f;
    private const float CoverAspectRatio = 1.9f;

    private Action? m_Callback;

    public InvestmentButtonView(string titleKey, string hintKey, Glyph icon, Color color)
        : this(titleKey, hintKey) => Tile.Show(icon, color);

    /// <summary>Under a wide picture instead of beside an icon.</summary>
    public InvestmentButtonView(string titleKey, string hintKey, string coverKey)
        : this(titleKey, hintKey)
    {
        Sprite? cover = Application.Current.Assets.Load<Sprite>(coverKey);
        // The cover takes the place of the icon, so the tile's slot is hidden.
        TileSlot.SetActive(false);
        Details.Add(new Image(cover) { AspectRatio = CoverAspectRatio, Corners = Radius.Button });
        Line.Padded(Space.Tiny).BringToFront();
    }

    private InvestmentButtonView(string titleKey, string hintKey)
        : base(titleKey)
    {
        Line.Add(new Icon(Icons.Forward, Theme.Muted));
        Subtitle = LocalizeStub.Localize(hintKey);
        // Reads m_Callback at the moment of the click, so Init may come after construction and a
        // later Init replaces the action. A click before Init does nothing.
        Clicked += () => m_Callback?.Invoke();
    }

    public void Init(Action callback) => m_Callback = callback;

    public void Lock() => (Alpha, Interactable) = (LockedAlpha, false);

    public void Unlock() => (Alpha, Interactable) = (1, true);
}
