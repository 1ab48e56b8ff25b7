/*
 * Lays out a reward's icon beside its count. SetValues fills both and returns the row itself, so
 * it can be created, filled and added in one expression.
 */
namespace Brightmill.Game.Network.SupportMail.Views;

/// <summary>One reward of a letter.</summary>
public sealed class SupportMailWindowItem : Row
{
    private readonly Icon m_IconImage;
    private readonly Label m_CountLabel;

    public SupportMailWindowItem()
        : base(Space.Small)
    {
        m_IconImage = Add(new Icon());
        m_CountLabel = Add(Texts.Value());
    }

    public SupportMailWindowItem SetValues(Sprite icon, string text)
    {
        m_IconImage.Sprite = icon;
        m_CountLabel.Text = text;
        return this;
    }
}
