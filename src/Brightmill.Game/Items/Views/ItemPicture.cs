namespace Brightmill.Game.Items.Views;

/// <summary>An item's drawing on the wash of its rarity, with the rarity's word in a corner.</summary>
public sealed class ItemPicture : Stack
{
    private const float CardWidth = 38;
    private const float TaggedTop = Space.Huge + Space.Tiny;

    private readonly CachedImage m_Rays = new();
    private readonly CachedImage m_Image = new();
    private readonly CachedImage m_Card = new()
    {
        Width = CardWidth,
        AspectRatio = 1.6f,
        Corners = Space.Tiny,
        Border = (Theme.Text.WithAlpha(0.6f), 1),
    };
    private readonly Label m_Tag = Texts.Small();

    public ItemPicture(float aspectRatio)
    {
        AspectRatio = aspectRatio;
        Corners = Radius.Button;
        Add(m_Rays.Hidden());
        Add(m_Image.Padded(ImageInsets(Space.Large)));
        // Inset by a wrapper, so that the border hugs the skin rather than an empty margin.
        Add(new Stack { m_Card.Aligned(Align.End, Align.End).Hidden() }.Padded(Space.Small));
        Add(m_Tag.Aligned(Align.Start, Align.Start).Padded(Space.Small));
        m_Tag.FontSize = 10;
        m_Tag.Color = Theme.Text;
    }

    public void Show(Sprite? sprite, ItemRarity rarity, bool isMirrored = false)
    {
        m_Image.Sprite = sprite;
        m_Image.Scale = new Vector2(isMirrored ? -1 : 1, 1);
        Background = RarityLook.Of(rarity);
        ShowOffer(null, null);
        // Things without a rarity, such as sites, carry no word.
        bool isTagged = rarity != ItemRarity.None;
        m_Tag.ShowOrHide(isTagged ? LocalizeStub.Localize(RarityLook.TagKey(rarity)).ToUpperInvariant() : "");
        // A picture that fills its frame would lie under the word.
        m_Image.Padding = ImageInsets(isTagged ? TaggedTop : Space.Large);
    }

    /// <summary>An offer's card skin in the corner and rays behind; nulls take them away.</summary>
    public void ShowOffer(Sprite? card, Color? rays)
    {
        m_Card.Sprite = card;
        m_Card.SetActive(card is not null);
        m_Rays.Sprite = rays is { } colour ? new RaysDrawing(colour) : null;
        m_Rays.SetActive(rays is not null);
    }

    private static Insets ImageInsets(float top) => new(Space.Medium, top, Space.Medium, Space.Small);
}
