using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Items.Vehicles.Views;

/// <summary>A vehicle in a list: its picture, name and a second line; in a shop, its price is the button.</summary>
public sealed class VehicleCard : Card
{
    private readonly ItemPicture m_Picture = new(1.4f);
    private readonly Label m_Name = Texts.Name();
    private readonly Label m_Description = Texts.Small();
    private readonly Pill m_Main = new Pill(Theme.Gain, key: "items/main").Hidden();
    private Action<Vehicle>? m_Tap;

    public VehicleCard()
        : base(Space.Small)
    {
        Padding = Space.Small;
        Add(new Stack { m_Picture, m_Main.Aligned(Align.End, Align.Start).Padded(Space.Small) });
        Add(m_Name);
        Add(m_Description);
        Add(PriceButton.OnClick(() => m_Tap?.Invoke(Vehicle)));
    }

    public Button PriceButton { get; } = Button.Primary().Compact();

    public Vehicle Vehicle { get; private set; } = null!;

    /// <param name="price">The starting price of a catalogue model in a shop; null for the owned and for offers.</param>
    public void Show(Vehicle vehicle, bool isShop, BigInteger? price, bool isAffordable, Action<Vehicle> tap)
    {
        Vehicle = vehicle;
        m_Picture.Show(vehicle.IconSprite, vehicle.Rarity, isMirrored: isShop && vehicle.IsSpecial);
        m_Name.Text = vehicle.Name;
        m_Description.ShowOrHide(price is null ? vehicle.Description : "");
        m_Main.SetActive(!isShop && vehicle.IsMain);
        PriceButton.Text = price is { } cents
            ? DollarStringFormatter.Format(cents)
            : LocalizeStub.Localize("items/view");
        PriceButton.Look = isAffordable ? ButtonLook.Primary : ButtonLook.Disabled;
        m_Tap = tap;
    }
}
