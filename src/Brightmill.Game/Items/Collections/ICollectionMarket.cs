namespace Brightmill.Game.Items.Collections;

/// <summary>What a collection is bought with: dollars for collection items, a coin for NFTs.</summary>
public interface ICollectionMarket
{
    /// <summary>What the player holds of the category's currency, in its smallest unit.</summary>
    BigInteger GetBalance(string category);

    /// <summary>The price shown and charged, after the discount.</summary>
    BigInteger GetPrice(string category, ItemData item);

    BigInteger GetSalePrice(string category, ItemData item);

    /// <summary>What an owned item cost.</summary>
    BigInteger GetPaid(string category, ItemData item);

    string Format(string category, BigInteger amount);

    /// <summary>Not yet within reach: shown, but not for sale.</summary>
    bool IsLocked(string category, ItemData item);

    /// <summary>False where the collection has no price to pay, so only a grant brings its items.</summary>
    bool IsForSale(string category, ItemData item);
}
