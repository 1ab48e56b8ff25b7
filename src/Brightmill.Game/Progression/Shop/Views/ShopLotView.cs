/*
 * Shows one purchasable lot and reports a press with the lot's id. The constructor builds the
 * layout and wires the button once; Init then supplies the picture, price, amount, id and
 * callback.
 */
using System.Globalization;

namespace Brightmill.Game.Progression.Shop.Views;

/// <summary>One lot: its picture and amount over the button with its price.</summary>
public sealed class ShopLotView : Card
{
    private readonly Image m_Image = new() { Width = 72, Height = 72 };
    private readonly Label m_Amount = Texts.Value().Centered();
    private readonly Image m_CurrencyImage = new Icon(Icons.Ticket, Theme.Event, Sizes.SmallIcon);
    private Action<int>? m_BuyAction;
    private int m_Id;

    public ShopLotView()
        : base(Space.Small)
    {
        // Three lots share a dialog's width, so the price keeps its size on narrow sides.
        Padding = new Insets(Space.Small, Space.Medium);
        ItemAlign = Align.Center;
        Add(m_Image);
        Add(new Row(Space.Tiny) { m_CurrencyImage, m_Amount }.Aligned(Align.Center));
        // The handler reads the callback and id when pressed, so calling Init again retargets the
        // button without adding a second handler. Before Init a press does nothing.
        BuyButton = Add(Button.Primary().Compact().OnClick(() => m_BuyAction?.Invoke(m_Id)));
        BuyButton.Padding = new Insets(Space.Small, Space.Tiny);
        BuyButton.Name = "shop_lot_buy";
    }

    public Button BuyButton { get; }

    public void Init(
        string? preview,
        string price,
        Action<int> buyAction,
        int id,
        int amount,
        string amountText
    )
    {
        // Without a preview path the present picture stays.
        if (!string.IsNullOrEmpty(preview))
            m_Image.Sprite = Application.Current.Assets.Load<Sprite>(preview);
        BuyButton.Text = price;
        (m_BuyAction, m_Id) = (buyAction, id);
        // A given text wins over the number: amount 5 with an empty text shows "5". With an empty
        // text and amount 0 the label is left unchanged.
        if (!string.IsNullOrEmpty(amountText))
            m_Amount.Text = amountText;
        else if (amount != 0)
            m_Amount.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    public void DisableCurrencyImage() => m_CurrencyImage.SetActive(false);
}
