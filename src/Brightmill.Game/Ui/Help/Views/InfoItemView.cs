/*
 * Shows one step and is reused for later pages: InfoWindowView calls Init to fill and reveal it,
 * then sets the arrow's colour and visibility, and Disable hides it again.
 */
namespace Brightmill.Game.Ui.Help.Views;

/// <summary>A step of a help page. Pictures alternate between the sides, and an arrow leads from each to the next.</summary>
public sealed class InfoItemView : Column
{
    private readonly IconTile m_Icon = new(Sizes.LargeTile);
    private readonly Label m_Text = Texts.Body().Wrapped();
    private readonly StepArrow m_Arrow = new(inset: Sizes.LargeTile / 2);

    public InfoItemView()
    {
        Add(new Row(Space.Large) { m_Icon, m_Text.Grow() });
        Add(m_Arrow);
    }

    public void Init(InfoItem item, bool rotateArrow)
    {
        m_Icon.Sprite = item.Icon;
        m_Text.Text = item.Text;
        RotateArrow(rotateArrow);
        SetActive(true);
    }

    public void ToggleArrow(bool isOn) => m_Arrow.SetActive(isOn);

    public void SetArrowColor(Color color) => m_Arrow.Color = color;

    public void Disable() => SetActive(false);

    /// <summary>
    /// When leading right, the picture stands left of the text. Otherwise the negative scale
    /// mirrors the arrow, the picture moves behind the text, and the text aligns to the end, beside
    /// it.
    /// </summary>
    private void RotateArrow(bool leadsRight)
    {
        m_Arrow.Scale = new Vector2(leadsRight ? 1 : -1, 1);
        m_Icon.SiblingIndex = leadsRight ? 0 : 1;
        m_Text.TextAlign = leadsRight ? Align.Start : Align.End;
    }
}
