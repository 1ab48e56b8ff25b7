using Brightmill.Game.Ui.Badges;
using Newtonsoft.Json;

namespace Brightmill.Game.Items.Collections;

/// <summary>One category's or collection's items. An item is in one list at most, by object.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ItemCategoryData
{
    private List<ItemData>? m_AvailableItems = [];
    private List<ItemData>? m_PurchasedItems = [];
    private AlertData? m_AlertData;
    private bool m_IsHidden;

    public List<ItemData> AvailableItems => m_AvailableItems ??= [];
    public List<ItemData> PurchasedItems => m_PurchasedItems ??= [];
    public AlertData AlertData => m_AlertData ??= new();
    public bool IsHidden => m_IsHidden;

    public int PurchasedCount => PurchasedItems.Count;

    /// <summary>Owned items, and those on sale that are not hidden.</summary>
    public int TotalCount => AvailableItems.Count(item => !item.IsHidden) + PurchasedItems.Count;

    public bool IsEmpty => AvailableItems.Count == 0 && PurchasedItems.Count == 0;

    public bool PurchaseItem(ItemData item) => Move(item, AvailableItems, PurchasedItems);

    public bool SellItem(ItemData item) => Move(item, PurchasedItems, AvailableItems);

    public bool ContainsItem(string name) =>
        AvailableItems.Any(item => item.Name == name) || PurchasedItems.Any(item => item.Name == name);

    /// <summary>Keeps only what the trading contest gave; the catalogue refills the rest at the next start.</summary>
    public void ResetData()
    {
        m_AvailableItems = [];
        m_PurchasedItems = [.. PurchasedItems.Where(item => ItemRarityHelper.IsRestorable(item.Rarity))];
        (m_AlertData, m_IsHidden) = (new(), false);
    }

    /// <summary>Adds the entries that neither list names, in catalogue order.</summary>
    public void Merge(IEnumerable<ItemConfig> entries)
    {
        foreach (ItemConfig entry in entries.Where(entry => !ContainsItem(entry.Name)))
            AvailableItems.Add(new ItemData(entry));
        foreach (ItemData item in AvailableItems.Where(item => item.IsSpecial))
            item.IsHidden = true;
    }

    /// <summary>One special item per rarity, those on sale winning over owned ones.</summary>
    public Dictionary<ItemRarity, ItemData> Specials()
    {
        var specials = new Dictionary<ItemRarity, ItemData>();
        foreach (ItemData item in AvailableItems.Concat(PurchasedItems).Where(item => item.IsSpecial))
            specials.TryAdd(item.Rarity, item);
        return specials;
    }

    private static bool Move(ItemData item, List<ItemData> from, List<ItemData> to)
    {
        if (!from.Remove(item))
            return false;
        to.Add(item);
        return true;
    }
}

/// <summary>Categories by name, as the save holds them.</summary>
public sealed class ItemCategoriesDictionary : Dictionary<string, ItemCategoryData>;

[Controller]
public sealed class ItemsData : SaveNode, IResettableData
{
    private ItemCategoriesDictionary? m_Categories;

    public ItemCategoriesDictionary Categories => m_Categories ??= [];

    public void ResetData()
    {
        foreach (ItemCategoryData category in Categories.Values)
            category.ResetData();
    }
}
