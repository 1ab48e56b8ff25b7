namespace Brightmill.Game.Items;

/// <summary>The profile adds up these counts.</summary>
public interface IPurchasedItemsCounter
{
    int GetPurchaseItemsCount();
}

/// <summary>The profile adds up these values, in cents.</summary>
public interface IPurchasedItemsCostCounter
{
    BigInteger GetAllPurchasedItemsCost();
}
