namespace Brightmill.Game.Items.Cars;

/// <summary>The car shop's buy button sent a purchase.</summary>
public sealed class ItemBuyCarSignal;
