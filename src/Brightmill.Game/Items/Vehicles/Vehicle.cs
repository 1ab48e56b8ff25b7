using Newtonsoft.Json;

namespace Brightmill.Game.Items.Vehicles;

/// <summary>
/// A car, bike, yacht or plane that the player owns or is offered. Prices are whole dollars. Two vehicles of the
/// same model and options are equal, whatever either cost.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public abstract class Vehicle : IItem, IMendable
{
    private string m_Icon = "";
    private string m_Name = "";
    private long m_Price;
    private long m_PurchasedPrice;
    private ItemRarity m_Rarity;

    [NonSerialized]
    private Sprite? m_IconSprite;

    protected Vehicle() { }

    protected Vehicle(VehicleConfig entry) =>
        (m_Icon, m_Name, m_Price, m_Rarity) = (entry.Icon, entry.Name, entry.Price, entry.Rarity);

    /// <summary>A sale pays a share of what was paid. The base price is part of the model, which is the table's.</summary>
    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        m_PurchasedPrice = mending.Clamp("vehicle's price paid", m_PurchasedPrice, 0, long.MaxValue);
        return mending.Changes;
    }

    public string Icon => m_Icon;
    public string Name => m_Name;
    public long Price => m_Price;

    public ItemRarity Rarity
    {
        get => m_Rarity;
        protected set => m_Rarity = value;
    }

    /// <summary>What was paid, or the base price for one that was granted.</summary>
    public long PurchasedPrice => m_PurchasedPrice != 0 ? m_PurchasedPrice : m_Price;

    public long RecordedPurchasedPrice
    {
        get => m_PurchasedPrice;
        set => m_PurchasedPrice = value;
    }

    public Sprite? IconSprite =>
        m_IconSprite ??= Application.Current.Assets.Load<Sprite>(IconFolder + m_Icon);

    public bool IsSpecial => ItemRarityHelper.IsSpecial(m_Rarity);

    /// <summary>Not saved: true while it is the player's main vehicle.</summary>
    [field: NonSerialized]
    public bool IsMain { get; set; }

    /// <summary>The second line of its card.</summary>
    [field: NonSerialized]
    public string Description { get; set; } = "";

    /// <summary>The card skin that an offer sells with it, shown on its picture.</summary>
    [field: NonSerialized]
    public Sprite? CardImage { get; set; }

    /// <summary>The colour of the rays behind it on an offer's card; none without.</summary>
    [field: NonSerialized]
    public Color? RaysColor { get; set; }

    /// <summary>What a tap on its shop card does; an offer sets its own.</summary>
    [field: NonSerialized]
    public Action<Vehicle>? OnClickAction { get; set; }

    /// <summary>Null until chosen.</summary>
    public abstract IVehicleOption? First { get; }

    public abstract IVehicleOption? Second { get; }

    protected abstract string IconFolder { get; }

    /// <summary>Cars and bikes tell rarities apart; yachts and planes do not.</summary>
    protected virtual bool ComparesRarity => false;

    public void SetPrice(long price) => m_Price = price;

    public abstract void SetOptions(IVehicleOption first, IVehicleOption second);

    /// <summary>The options between bars; one missing, as in a save that lost it, leaves no bar standing alone.</summary>
    public string OptionsText =>
        string.Join(" | ", new[] { First?.Text, Second?.Text }.Where(text => !string.IsNullOrEmpty(text)));

    public override bool Equals(object? obj) =>
        obj is Vehicle other
        && other.GetType() == GetType()
        && other.m_Name == m_Name
        && other.m_Price == m_Price
        && (!ComparesRarity || other.m_Rarity == m_Rarity)
        && Equals(other.First, First)
        && Equals(other.Second, Second);

    public override int GetHashCode() =>
        HashCode.Combine(m_Name, m_Price, ComparesRarity ? m_Rarity : 0, First, Second);

    /// <summary>An old save may lack the rarity; it follows from the price.</summary>
    protected void TakeRarityFromPrice()
    {
        if (m_Rarity == ItemRarity.None)
            m_Rarity = ItemRarityHelper.GetVehicleRarity(m_Price);
    }
}
