using Brightmill.Game.Progression.Rewards;

namespace Brightmill.Game.Items;

/// <summary>
/// Shows a special item that a reward names among its kind's items, and takes it away again. A shop that sells
/// rewards, such as the trading contest's, makes one of each implementing class and keys it by <see cref="ItemType"/>.
/// </summary>
public interface IItemPanelFactory
{
    string ItemType { get; }

    void Init(IItemController controller);

    /// <summary>The shared special item of the reward's rarity, or null.</summary>
    IItem? GetItem(IReward reward);

    /// <summary>Shows the item in its kind's shop, where a tap runs the action; null when there is no such item.</summary>
    IItem? CreatePanel(IReward reward, Action? onClick);

    void RemovePanel(IItem item);

    bool IsItemPurchased(IItem item);
}
