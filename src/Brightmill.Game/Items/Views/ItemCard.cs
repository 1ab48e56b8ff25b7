namespace Brightmill.Game.Items.Views;

/// <summary>An item in a grid: its picture on its rarity's colours, its name, a second line and one button.</summary>
public sealed class ItemCard : Card
{
    private readonly ItemPicture m_Picture = new(1.4f);
    private readonly Label m_Name = Texts.Name();
    private readonly Label m_Line = Texts.Small();
    private readonly Pill m_Main = new Pill(Theme.Gain, key: "items/main").Hidden();
    private readonly Pill m_New = new Pill(Theme.Event, key: "items/new").Hidden();
    private Action? m_Tap;

    public ItemCard()
        : base(Space.Small)
    {
        Padding = Space.Small;
        Add(
            new Stack
            {
                m_Picture,
                // Inset from the corner by a wrapper: padding on a pill itself would swell it.
                new Stack
                {
                    m_Main.Aligned(Align.End, Align.Start),
                    m_New.Aligned(Align.End, Align.Start),
                }.Padded(Space.Small),
            }
        );
        Add(m_Name);
        Add(m_Line);
        Add(Button.OnClick(() => m_Tap?.Invoke()));
    }

    public Button Button { get; } = Button.Primary().Compact();

    /// <summary>Marks a card that an offer or the trading contest has just put in a shop.</summary>
    public void SetNew(bool isNew) => m_New.SetActive(isNew);

    /// <summary>An offer's card skin and rays on the picture; <see cref="Show"/> takes them away.</summary>
    public void ShowOffer(Sprite? cardImage, Color? rays) => m_Picture.ShowOffer(cardImage, rays);

    /// <summary>What the card shows, for finding it.</summary>
    public object? Item { get; private set; }

    /// <param name="line">Hidden when empty.</param>
    /// <param name="isLit">The button's main look; otherwise it is greyed and still pressable.</param>
    public void Show(
        object item,
        (Sprite? Sprite, ItemRarity Rarity, bool IsMirrored) picture,
        string name,
        string line,
        string buttonText,
        bool isLit,
        bool isMain,
        Action tap
    )
    {
        Item = item;
        m_Picture.Show(picture.Sprite, picture.Rarity, picture.IsMirrored);
        m_Name.Text = name;
        m_Line.ShowOrHide(line);
        m_Main.SetActive(isMain);
        m_New.SetActive(false);
        Button.Text = buttonText;
        Button.Look = isLit ? ButtonLook.Primary : ButtonLook.Disabled;
        m_Tap = tap;
    }
}
