using Newtonsoft.Json;

namespace Brightmill.Game.Items.Apartments;

/// <summary>An owned or offered apartment. Prices are whole dollars; name and description are text keys.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Apartment : IItem
{
    private int m_Id;
    private string m_Icon = "";
    private string m_Name = "";
    private string m_Description = "";
    private long m_Price;
    private long m_PurchasedPrice;
    private bool m_IsMain;

    // Stored for the file's shape only: what may be bought is the node's list of ids.
    private bool m_Available = false;
    private ItemRarity m_Rarity;

    [NonSerialized]
    private Sprite? m_IconSprite;

    public Apartment() { }

    public Apartment(ItemApartmentConfig entry) =>
        (m_Id, m_Icon, m_Name, m_Description, m_Price, m_Rarity) = (
            entry.Id,
            entry.Icon,
            entry.Name,
            entry.Description,
            entry.Price,
            entry.Rarity
        );

    public int Id => m_Id;
    public string Name => m_Name;
    public string Description => m_Description;
    public long Price => m_Price;
    public ItemRarity Rarity => m_Rarity;
    public bool IsSpecial => ItemRarityHelper.IsSpecial(m_Rarity);
    public bool StoredAvailable => m_Available;

    public bool IsMain
    {
        get => m_IsMain;
        set => m_IsMain = value;
    }

    /// <summary>What was paid, or the catalogue price for one that was given.</summary>
    public long PurchasedPrice => m_PurchasedPrice != 0 ? m_PurchasedPrice : m_Price;

    public long RecordedPurchasedPrice
    {
        get => m_PurchasedPrice;
        set => m_PurchasedPrice = value;
    }

    public Sprite? IconSprite =>
        m_IconSprite ??= Application.Current.Assets.Load<Sprite>("Icons/ItemApartments/" + m_Icon);

    /// <summary>What a tap on its shop card does; an offer sets its own.</summary>
    [field: NonSerialized]
    public Action<Apartment>? OnClickAction { get; set; }

    public void SetPrice(long price) => m_Price = price;

    /// <summary>An offer names its bundle here, as a text key.</summary>
    public void SetDescription(string key) => m_Description = key;
}
