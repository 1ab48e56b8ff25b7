namespace Brightmill.Game.Items.Vehicles;

/// <summary>The car discount book's new total, a <see cref="float"/>.</summary>
public sealed class UpdateCarPricesSignal : ISignal<float>;

/// <summary>The bike discount book's new total, a <see cref="float"/>.</summary>
public sealed class UpdateBikePricesSignal : ISignal<float>;

/// <summary>The yacht discount book's new total, a <see cref="float"/>.</summary>
public sealed class UpdateYachtPricesSignal : ISignal<float>;

/// <summary>The plane discount book's new total, a <see cref="float"/>.</summary>
public sealed class UpdatePlanePricesSignal : ISignal<float>;

/// <summary>A car was bought in the car shop.</summary>
public sealed class ItemBuyCarSignal : ISignal;
