using Brightmill.Game.Items.Nft;
using Brightmill.Game.Progression.Rewards;

namespace Brightmill.Game.Items.Collections;

/// <summary>A kind that keeps one special item per rarity and category, as the collections and NFTs do.</summary>
public interface ISpecialItemSource : IItemController
{
    bool TryGetItem(ItemRarity rarity, string categoryName, out ItemData? item);

    /// <summary>Makes the special item the player's, without payment.</summary>
    void BuySpecialItem(ItemData item, string categoryName);

    /// <summary>Shows the categories' counts anew, such as after a special item was listed or hidden.</summary>
    void UpdateCounters();
}

/// <summary>Lists a reward's special collection item in its category, hidden again when the reward goes.</summary>
public abstract class CollectionRewardPanelFactory(string itemType) : IItemPanelFactory
{
    protected ISpecialItemSource? Source { get; private set; }

    public string ItemType => itemType;

    public void Init(IItemController controller) => Source = controller as ISpecialItemSource;

    public IItem? GetItem(IReward reward)
    {
        ItemData? item = null;
        return
            Name(reward) is var (category, rarity) && Source?.TryGetItem(rarity, category, out item) == true
            ? item
            : null;
    }

    public IItem? CreatePanel(IReward reward, Action? onClick)
    {
        if (GetItem(reward) is not ItemData item)
            return null;
        item.OnClickAction = _ => onClick?.Invoke();
        item.IsHidden = false;
        Source?.UpdateCounters();
        return item;
    }

    public void RemovePanel(IItem item)
    {
        if (item is not ItemData data)
            return;
        data.IsHidden = true;
        Source?.UpdateCounters();
    }

    public bool IsItemPurchased(IItem item) => Source?.IsItemPurchased(item) ?? false;

    /// <summary>The category or collection, and the rarity, that the reward names; null for another reward.</summary>
    protected abstract (string Category, ItemRarity Rarity)? Name(IReward reward);
}

public sealed class ItemRewardPanelFactory() : CollectionRewardPanelFactory("CollectionItem")
{
    protected override (string, ItemRarity)? Name(IReward reward) =>
        reward is ItemReward item ? (item.Item, item.Rarity) : null;
}

public sealed class NftRewardItemPanelFactory() : CollectionRewardPanelFactory("NFT")
{
    public Result<int> GetTotalItemsCount(string collectionName) =>
        (Source as NftController)?.GetTotalCollectionItemsCount(collectionName) ?? new Result<int>(0, false);

    public Result<int> GetPurchasedItemsCount(string collectionName) =>
        (Source as NftController)?.GetPurchaseCollectionItemsCount(collectionName)
        ?? new Result<int>(0, false);

    protected override (string, ItemRarity)? Name(IReward reward) =>
        reward is NftReward nft ? (nft.Item, nft.Rarity) : null;
}
