namespace Brightmill.Game.Items.Vehicles;

/// <summary>What the profile shows of the main vehicle: its picture, its base price in whole dollars and its rarity.</summary>
public sealed record MainTransportInfo(Sprite? IconSprite, long Price, ItemRarity Rarity);
