/*
 * Shows one of two stacked layers, the item's picture or a placeholder, with a caption for the
 * kind and an optional name below. Show and ShowPlaceholder each switch both layers, the name and
 * Picture together, so the parts stay in step; a new slot starts on the placeholder.
 */
using Brightmill.Game.Items;
using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Platform.Profile.Views;

/// <summary>The chosen main item of one kind with its picture, or a placeholder that says none is chosen.</summary>
public sealed class MainItemSlot : Card
{
    /// <summary>
    /// Shared by both layers, so the slot keeps its shape when one replaces the other.
    /// </summary>
    private const float PictureRatio = 1.4f;

    private readonly ItemPicture m_Selected = new(PictureRatio);
    private readonly Stack m_Placeholder;
    private readonly Label m_Name = Texts.Small().Hidden();

    public MainItemSlot(string kindKey, Glyph placeholder)
        : base(Space.Tiny)
    {
        Padding = Space.Small;
        m_Placeholder = new Stack
        {
            new Icon(placeholder, Theme.Muted.WithAlpha(0.5f), Sizes.LargeTile / 2).Aligned(
                Align.Center,
                Align.Center
            ),
            Texts.Small("profile/not_chosen").Centered().Aligned(y: Align.End).Padded(Space.Small),
        };
        m_Placeholder.AspectRatio = PictureRatio;
        m_Placeholder.Filled(Theme.Raised.WithAlpha(0.5f), Radius.Button);
        Add(new Stack { m_Selected.Hidden(), m_Placeholder });
        Add(Texts.Caption(kindKey));
        Add(m_Name);
    }

    /// <summary>
    /// Follows the visible layer, not Picture: a slot shown with a null icon counts as chosen.
    /// </summary>
    public bool IsChosen => m_Selected.ActiveSelf;

    /// <summary>The picture of the chosen item; null while none is chosen.</summary>
    public Sprite? Picture { get; private set; }

    public void Show(Sprite? icon, ItemRarity rarity, string? name = null)
    {
        Picture = icon;
        m_Selected.Show(icon, rarity);
        m_Selected.SetActive(true);
        m_Placeholder.SetActive(false);
        // Without a name the label gets empty text, so the name of an earlier item does not stay.
        m_Name.ShowOrHide(name ?? "");
    }

    public void ShowPlaceholder()
    {
        Picture = null;
        m_Selected.SetActive(false);
        m_Placeholder.SetActive(true);
        m_Name.ShowOrHide("");
    }
}
