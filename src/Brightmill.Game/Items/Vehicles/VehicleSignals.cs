namespace Brightmill.Game.Items.Vehicles;

/// <summary>The car discount book's new total, a <see cref="float"/>.</summary>
public sealed class UpdateCarPricesSignal;

/// <summary>The bike discount book's new total, a <see cref="float"/>.</summary>
public sealed class UpdateBikePricesSignal;

/// <summary>The yacht discount book's new total, a <see cref="float"/>.</summary>
public sealed class UpdateYachtPricesSignal;

/// <summary>The plane discount book's new total, a <see cref="float"/>.</summary>
public sealed class UpdatePlanePricesSignal;
