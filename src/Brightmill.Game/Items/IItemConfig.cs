namespace Brightmill.Game.Items;

/// <summary>A catalogue entry of a vehicle.</summary>
public interface IItemConfig
{
    string Type { get; }
    string Icon { get; }
    string Name { get; }

    /// <summary>Whole dollars.</summary>
    long Price { get; }

    ItemRarity Rarity { get; }
}
