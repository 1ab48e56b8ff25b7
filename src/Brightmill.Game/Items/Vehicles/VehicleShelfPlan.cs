namespace Brightmill.Game.Items.Vehicles;

/// <summary>How a controller makes one of its shelves: the kind, its save node, its table and its price signal.</summary>
public sealed record VehicleShelfPlan(
    VehicleKind Kind,
    string NodeName,
    Func<IConfigLoader, IVehicleTable?> LoadTable,
    Action<float> AnnouncePrices
);
