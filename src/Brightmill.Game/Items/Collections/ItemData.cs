using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Brightmill.Game.Items.Collections;

/// <summary>A collection item or NFT, on sale or owned. Prices are whole dollars, or whole coins.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ItemData : IItem
{
    private string m_Icon = "";
    private string m_Name = "";
    private long m_Price;
    private long m_PurchasedPrice;
    private string m_Rarity = "";
    private bool m_IsHidden;

    [NonSerialized]
    private Sprite? m_IconSprite;

    [NonSerialized]
    private ItemRarity m_ParsedRarity;

    public ItemData() { }

    public ItemData(ItemConfig entry)
    {
        (m_Icon, m_Name, m_Price) = (entry.Icon, entry.Name, entry.Price);
        SetRarity(entry.Rarity);
    }

    public string Icon => m_Icon;
    public string Name => m_Name;
    public long Price => m_Price;
    public ItemRarity Rarity => m_ParsedRarity;
    public bool IsSpecial => ItemRarityHelper.IsSpecial(m_ParsedRarity);

    /// <summary>Left out of the shop and the total while it is not owned.</summary>
    public bool IsHidden
    {
        get => m_IsHidden;
        set => m_IsHidden = value;
    }

    /// <summary>What was paid, or the catalogue price when nothing was recorded.</summary>
    public long PurchasedPrice
    {
        get => m_PurchasedPrice != 0 ? m_PurchasedPrice : m_Price;
        set => m_PurchasedPrice = value;
    }

    public long RecordedPurchasedPrice => m_PurchasedPrice;

    public Sprite? IconSprite => m_IconSprite ??= Application.Current.Assets.Load<Sprite>(m_Icon);

    /// <summary>Replaces the normal tap on its card while a reward shows it.</summary>
    [field: NonSerialized]
    public Action<ItemData>? OnClickAction { get; set; }

    public void SetPrice(long price) => m_Price = price;

    /// <summary>For items whose icon is a name within a set of pictures rather than a key of its own.</summary>
    public void SetIconSprite(Sprite? sprite) => m_IconSprite = sprite;

    /// <summary>A text that names no rarity keeps the one it had.</summary>
    public void SetRarity(string rarity)
    {
        m_Rarity = rarity;
        // Parsed through the enum's type: the generic parsing is compiled anew for each enum, at start-up.
        if (
            Enum.TryParse(typeof(ItemRarity), rarity, ignoreCase: false, out object? parsed)
            && Enum.IsDefined(typeof(ItemRarity), parsed)
            && !int.TryParse(rarity, out _)
        )
            m_ParsedRarity = (ItemRarity)parsed;
    }

    [OnDeserialized]
    private void AfterRead(StreamingContext context) => SetRarity(m_Rarity);
}
