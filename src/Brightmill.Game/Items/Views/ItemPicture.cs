namespace Brightmill.Game.Items.Views;

/// <summary>An item's drawing on the wash of its rarity, with the rarity's word in a corner.</summary>
public sealed class ItemPicture : Stack
{
    private const float TaggedTop = Space.Huge + Space.Tiny;

    private readonly CachedImage m_Image = new();
    private readonly Label m_Tag = Texts.Small();

    public ItemPicture(float aspectRatio)
    {
        AspectRatio = aspectRatio;
        Corners = Radius.Button;
        Add(m_Image.Padded(ImageInsets(Space.Large)));
        Add(m_Tag.Aligned(Align.Start, Align.Start).Padded(Space.Small));
        m_Tag.FontSize = 10;
        m_Tag.Color = Theme.Text;
    }

    public void Show(Sprite? sprite, ItemRarity rarity, bool isMirrored = false)
    {
        m_Image.Sprite = sprite;
        m_Image.Scale = new Vector2(isMirrored ? -1 : 1, 1);
        Background = RarityLook.Of(rarity);
        // Things without a rarity, such as sites, carry no word.
        bool isTagged = rarity != ItemRarity.None;
        m_Tag.ShowOrHide(isTagged ? LocalizeStub.Localize(RarityLook.TagKey(rarity)).ToUpperInvariant() : "");
        // A picture that fills its frame would lie under the word.
        m_Image.Padding = ImageInsets(isTagged ? TaggedTop : Space.Large);
    }

    private static Insets ImageInsets(float top) => new(Space.Medium, top, Space.Medium, Space.Small);
}
