using System.Globalization;
using Brightmill.Game.Items;

namespace Brightmill.Game.Progression.Rewards;

/// <summary>A thing to grant. Each class has exactly one <see cref="IRewardCollector"/>.</summary>
public interface IReward;

public sealed record CarReward(ItemRarity Rarity) : IReward;

public sealed record BikeReward(ItemRarity Rarity) : IReward;

public sealed record PlaneReward(ItemRarity Rarity) : IReward;

public sealed record YachtReward(ItemRarity Rarity) : IReward;

public sealed record ApartmentReward(ItemRarity Rarity) : IReward;

/// <summary>A collection item: <see cref="Item"/> names the category.</summary>
public sealed record ItemReward(string Item, string? Info) : IReward
{
    public ItemRarity Rarity { get; } = RarityText.Parse(Info);
}

/// <summary>An NFT: <see cref="Item"/> names the collection.</summary>
public sealed record NftReward(string Item, string? Info) : IReward
{
    public ItemRarity Rarity { get; } = RarityText.Parse(Info);
}

public sealed record BankCardReward(int Id) : IReward;

public sealed record SkipItReward(int Amount) : IReward;

public sealed record StockCompetitionEnergyReward(int Amount) : IReward;

public sealed record NoAdsReward : IReward;

public sealed record BusinessIncreaseReward(int Amount) : IReward;

public sealed class GoldReward(long amount) : IReward
{
    public long GetAmount() => amount;
}

public sealed class DiamondReward(long amount) : IReward
{
    public long GetAmount() => amount;
}

public static class RarityText
{
    /// <summary>A member's exact name or its number; anything else is <see cref="ItemRarity.None"/>.</summary>
    public static ItemRarity Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return ItemRarity.None;
        // Through the enum's type: the generic parsing and checking are compiled anew for each enum, at start-up.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number))
            return Enum.IsDefined(typeof(ItemRarity), (ItemRarity)number)
                ? (ItemRarity)number
                : ItemRarity.None;
        return
            Enum.TryParse(typeof(ItemRarity), text, ignoreCase: false, out object? rarity)
            && Enum.IsDefined(typeof(ItemRarity), rarity)
            ? (ItemRarity)rarity
            : ItemRarity.None;
    }
}
