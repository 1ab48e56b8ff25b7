/*
 * Lets callers ask any item kind whether an item is owned.
 */
namespace Brightmill.Game.Items;

public interface IItemController
{
    bool IsItemPurchased(IItem item);
}
