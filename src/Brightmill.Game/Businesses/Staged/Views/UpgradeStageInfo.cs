/*
 * Lays out picture, number above name, and state icon once in the constructor. Show then refills
 * the same widgets and sets every one of them on each call, so a row can be given another stage
 * without keeping anything of the last one.
 */
namespace Brightmill.Game.Businesses.Staged.Views;

/// <summary>One stage on the ladder: reached, next or locked, and lit while it is being built.</summary>
public sealed class UpgradeStageInfo : Row
{
    public const int Reached = 1;
    public const int Next = 0;
    public const int Locked = 2;

    private readonly IconTile m_Picture = new(Sizes.Tile);
    private readonly Label m_Number = Texts.Small();
    private readonly Label m_NameText = Texts.Name().Wrapped();
    private readonly Icon m_StateIcon = new(size: Sizes.Icon);

    public UpgradeStageInfo()
        : base(Space.Medium)
    {
        Add(m_Picture);
        Add(new Column(2) { m_Number, m_NameText }.Grow());
        Add(m_StateIcon);
    }

    /// <param name="isBuilding">On only for the stage whose upgrade runs.</param>
    public void Show(int stage, string name, Sprite? picture, int state, bool isBuilding)
    {
        m_Number.Text = LocalizeStub.Localize("stage_number", stage);
        m_NameText.Text = name;
        m_NameText.Color = state == Locked ? Theme.Muted : Theme.Text;
        m_Picture.Sprite = picture;
        // The fade follows the state alone. A Locked stage with isBuilding true gets the timer
        // icon but stays at 0.35, while a Reached one keeps its check, as that case is tested
        // first.
        m_Picture.Alpha = state == Locked ? 0.35f : 1;
        (Glyph glyph, Color color) = state switch
        {
            Reached => (Icons.Check, Theme.Gain),
            _ when isBuilding => (Icons.Timer, Theme.Event),
            Next => (Icons.Forward, Theme.Info),
            _ => (Icons.Lock, Theme.Muted),
        };
        (m_StateIcon.Sprite, m_StateIcon.Tint) = (glyph, color);
    }
}
